namespace Tamsel.Content;

/// <summary>A frequency that glides through evenly spaced values over the length of a layer.</summary>
public readonly struct Sweep(float[] hertz)
{
    /// <summary>The frequency at a share of the way, from 0 to 1. It glides by musical intervals, not by hertz.</summary>
    public float At(float progress)
    {
        float place = progress * (hertz.Length - 1);
        int index = (int)place;
        return index + 1 < hertz.Length ? hertz[index] * MathF.Pow(hertz[index + 1] / hertz[index], place - index) : hertz[^1];
    }
}
