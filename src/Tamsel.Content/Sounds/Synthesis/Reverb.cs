namespace Tamsel.Content;

/// <summary>A small warm room: damped echoes side by side, smeared by all-pass stages.</summary>
public static class Reverb
{
    /// <summary>By this time after a sound, its reverberation is too faint to hear.</summary>
    public const float TailSeconds = 0.9f;

    private const float Feedback = 0.75f;
    private const float Brightness = 0.55f;
    private const float Smear = 0.5f;

    // In frames. They share no factor, so that the echoes never line up into a ring.
    private static readonly int[] EchoDelays = [809, 877, 941, 1031, 1103, 1171];
    private static readonly int[] SmearDelays = [163, 317, 401];

    /// <summary>Adds the room's answer to <paramref name="dry"/> to a channel.</summary>
    /// <param name="widen">Extra frames of delay, which make one ear's room differ from the other's.</param>
    public static void Add(ReadOnlySpan<float> dry, Span<float> channel, float amount, int widen = 0)
    {
        var wet = new float[dry.Length];
        foreach (int delay in EchoDelays)
            AddEchoes(dry, wet, delay + widen);

        foreach (int delay in SmearDelays)
            SmearInPlace(wet, delay + widen);

        for (int i = 0; i < wet.Length; i++)
            channel[i] += wet[i] * amount / EchoDelays.Length;
    }

    private static void AddEchoes(ReadOnlySpan<float> dry, float[] wet, int delay)
    {
        var line = new float[delay];
        float damped = 0;
        for (int i = 0, at = 0; i < dry.Length; i++, at = at + 1 == delay ? 0 : at + 1)
        {
            wet[i] += line[at];
            damped += (line[at] - damped) * Brightness;
            line[at] = dry[i] + damped * Feedback;
        }
    }

    private static void SmearInPlace(float[] wet, int delay)
    {
        var line = new float[delay];
        for (int i = 0, at = 0; i < wet.Length; i++, at = at + 1 == delay ? 0 : at + 1)
        {
            float delayed = line[at];
            line[at] = wet[i] + delayed * Smear;
            wet[i] = delayed - line[at] * Smear;
        }
    }
}
