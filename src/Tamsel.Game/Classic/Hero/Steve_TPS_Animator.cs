namespace Tamsel.Classic;

/// <summary>What belongs to the third-person rig's animation: its gun and the pose that holds it.</summary>
public sealed class Steve_TPS_Animator : MonoBase
{
    public AnimationController? NormalController;
    public AnimationController? ShooterController;
    public Vector3 FollowPosition;
    public SceneObject Gun = null!;
    public bool IsActiveBone;
    public List<BoneTransform> BoneList = [];
}
