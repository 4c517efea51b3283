namespace Tamsel.Engine;

/// <summary>How far each joint is from rest. Joints the skeleton lacks are passed over, so figures can share motions.</summary>
public sealed class Pose
{
    private readonly Skeleton _skeleton;
    private readonly (Vector3 Shift, Quaternion Rotation, Vector3 Scale)[] _joints;

    internal Pose(Skeleton skeleton)
    {
        _skeleton = skeleton;
        _joints = new (Vector3, Quaternion, Vector3)[skeleton.Joints.Count];
        Rest();
    }

    internal (Vector3 Shift, Quaternion Rotation, Vector3 Scale) this[int joint] => _joints[joint];

    /// <summary>Pitch leans a body forward and swings a hanging limb back; roll lifts a right arm outward.</summary>
    public Pose Turn(string joint, float pitch, float yaw = 0, float roll = 0)
    {
        if (_skeleton.IndexOf(joint) is >= 0 and var index)
            _joints[index].Rotation = Maths.Euler(pitch, yaw, roll);
        return this;
    }

    /// <summary>Turns a right joint by the angles and its left twin by their mirror image.</summary>
    public Pose TurnPair(string right, string left, float pitch, float yaw = 0, float roll = 0) =>
        Turn(right, pitch, yaw, roll).Turn(left, pitch, -yaw, -roll);

    public Pose Move(string joint, float x, float y, float z)
    {
        if (_skeleton.IndexOf(joint) is >= 0 and var index)
            _joints[index].Shift = new Vector3(x, y, z);
        return this;
    }

    public Pose Scale(string joint, float x, float y, float z)
    {
        if (_skeleton.IndexOf(joint) is >= 0 and var index)
            _joints[index].Scale = new Vector3(x, y, z);
        return this;
    }

    /// <summary>Makes a joint taller or flatter while it keeps its volume.</summary>
    public Pose Stretch(string joint, float height) => Scale(joint, 1 / MathF.Sqrt(height), height, 1 / MathF.Sqrt(height));

    internal void Rest() => Array.Fill(_joints, (Vector3.Zero, Quaternion.Identity, Vector3.One));

    internal void CopyFrom(Pose other) => other._joints.CopyTo(_joints, 0);

    internal void BlendToward(Pose other, float share)
    {
        for (int i = 0; i < _joints.Length; i++)
        {
            var (from, to) = (_joints[i], other._joints[i]);
            _joints[i] = (Vector3.Lerp(from.Shift, to.Shift, share), Quaternion.Lerp(from.Rotation, to.Rotation, share),
                Vector3.Lerp(from.Scale, to.Scale, share));
        }
    }
}
