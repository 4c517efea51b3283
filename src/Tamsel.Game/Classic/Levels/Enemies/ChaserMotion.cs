namespace Tamsel.Classic;

/// <summary>Shows a chaser running while it follows its track, and at rest otherwise.</summary>
public sealed class ChaserMotion : MonoBase
{
    public SplineFollower Follow = null!;
    public Animator Anim = null!;

    protected override void OnUpdate() =>
        Anim.Play(Follow.IsFollowing && Follow.Distance < Follow.Curve.Length ? EnemyStates.Run : EnemyStates.Idle);
}
