namespace Tamsel.MainGame;

/// <summary>One multiplier under the win popup's arrow.</summary>
public sealed class WinSquare : MonoBase
{
    private const float Swell = 1.1f;
    private const float SwellSeconds = 0.2f;

    public int Value;

    public void Collide() => Transform.TweenScale(Swell, SwellSeconds).Then(() => Transform.TweenScale(1, SwellSeconds));
}
