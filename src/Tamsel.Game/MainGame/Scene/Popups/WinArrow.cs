namespace Tamsel.MainGame;

/// <summary>Swings over the win popup's squares and takes the multiplier of the one it touched last.</summary>
public sealed class WinArrow : MonoBase
{
    public TweenAnimation Tween = null!;

    public int Value { get; private set; } = 1;

    public void StopTween() => Tween.Destroy();

    public override void OnTriggerEnter2D(UiTrigger other)
    {
        if (!other.HasTag(RTags.WinSquare) || other.Get<WinSquare>() is not { } square)
            return;

        square.Collide();
        Value = square.Value;
    }
}
