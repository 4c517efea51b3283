namespace Tamsel.Engine;

/// <summary>The curves that motions are written with, each over a phase from 0 to 1.</summary>
public static class Curves
{
    /// <summary>Swings between -1 and 1, once in a phase.</summary>
    public static float Wave(float phase) => float.SinPi(2 * phase);

    /// <summary>Rises from 0 to 1 and bounces off 0 again, once in a phase.</summary>
    public static float Hop(float phase) => MathF.Abs(float.SinPi(phase));

    /// <summary>Eases through (phase, value) keys, and holds the first and the last.</summary>
    public static float Keys(float phase, params ReadOnlySpan<(float Phase, float Value)> keys)
    {
        for (int i = 1; i < keys.Length; i++)
        {
            if (phase > keys[i].Phase)
                continue;
            float share = Maths.Progress(keys[i - 1].Phase, keys[i].Phase, phase);
            return float.Lerp(keys[i - 1].Value, keys[i].Value, Maths.Smooth(share));
        }

        return keys[^1].Value;
    }
}
