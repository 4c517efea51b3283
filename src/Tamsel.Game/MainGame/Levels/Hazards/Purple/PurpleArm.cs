namespace Tamsel.MainGame;

/// <summary>A tentacle that stretches along its z axis. The hand follows its tip, so that it is never squashed.</summary>
public sealed class PurpleArm : Component
{
    private const float StretchSeconds = 0.5f;

    private static readonly Vector3 Coiled = new(1, 1, 0.12f);

    public Transform PointHand = null!;
    public Transform Hand = null!;

    public void Action() =>
        Transform.TweenScale(Vector3.One, StretchSeconds).Then(() => Transform.TweenScale(Coiled, StretchSeconds));

    protected override void OnStart() => Transform.LocalScale = Coiled;

    protected override void OnLateUpdate() => Hand.Position = PointHand.Position;
}
