namespace Tamsel.Classic;

/// <summary>The pose of one joint of a rig.</summary>
public sealed class BoneTransform
{
    public Transform Bone = null!;
    public Vector3 Position;
    public Vector3 Rotation;
}
