/*
 * Maps time to progress for tweens. Apply picks a curve, and curves that share a shape are built
 * from one helper: OutBack is InBack turned end for end, and Dwell and Snap squeeze InOutSine.
 */
namespace Tamsel.Engine;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;
    private const float DwellRest = 0.12f;
    private const float SnapRest = 0.4f;

    /// <summary>Maps a share of the time, from 0 to 1, to a share of the way.</summary>
    public static float Apply(this Ease ease, float t) => ease switch
    {
        Ease.OutQuad => t * (2 - t),
        Ease.InQuad => t * t,
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InBack => PullBack(t),
        Ease.OutBack => 1 - PullBack(1 - t),
        Ease.OutBounce => Bounce(t),
        Ease.Dwell => Resting(DwellRest, t),
        Ease.Snap => Resting(SnapRest, t),
        _ => t,
    };

    /// <summary>
    /// The sine ease is squeezed between rest and 1 - rest, so with 0.4 the whole move runs from t
    /// = 0.4 to 0.6.
    /// </summary>
    private static float Resting(float rest, float t) => Ease.InOutSine.Apply(Maths.Progress(rest, 1 - rest, t));

    /// <summary>
    /// Dips to about -0.1 near t = 0.42, so callers must accept shares outside 0 to 1.
    /// </summary>
    private static float PullBack(float t) => t * t * (t + Overshoot * (t - 1));

    private static float Bounce(float t)
    {
        // Four parabolas meet at height 1, where x is 1, 2 and 2.5, and the last ends there at
        // 2.75.
        float x = t * 2.75f;
        var (middle, depth) = x switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 0.25f),
            < 2.5f => (2.25f, 0.0625f),
            _ => (2.625f, 0.015625f),
        };
        return 1 - depth + (x - middle) * (x - middle);
    }
}
