using System.Runtime.InteropServices;

namespace Tamsel.Content;

/// <summary>Measures sound roughly as an ear does, so that clips and notes are levelled by number instead of by guess.</summary>
public static class Loudness
{
    private const int Window = Mixer.SampleRate / 10;
    private const float HighestPeak = 0.89f;

    // An ear hears little of what lies below the first of these, and is keenest above the second.
    private const float RumbleHertz = 110;
    private const float PresenceHertz = 2000;
    private const float PresenceBoost = 0.8f;

    public static float FromDecibels(float decibels) => MathF.Pow(10, decibels / 20);

    /// <summary>The level of the loudest tenth of a second, in decibels below full scale.</summary>
    public static float Of(ReadOnlySpan<float> samples)
    {
        const float rumbleRate = MathF.Tau * RumbleHertz / Mixer.SampleRate;
        const float presenceRate = MathF.Tau * PresenceHertz / Mixer.SampleRate;
        var recent = new float[Window];
        float rumble = 0, body = 0;
        double energy = 0, most = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            rumble += (samples[i] - rumble) * rumbleRate;
            body += (samples[i] - body) * presenceRate;
            float heard = samples[i] - rumble + (samples[i] - body) * PresenceBoost;
            energy += heard * heard - recent[i % Window];
            recent[i % Window] = heard * heard;
            most = Math.Max(most, energy);
        }

        return 10 * MathF.Log10((float)most / Window);
    }

    /// <summary>The channels as a clip's samples, at a loudness or as near to it as their peaks allow.</summary>
    public static short[] Master(float decibels, int frames, params float[][] channels)
    {
        float loudness = channels.Max(channel => Of(channel.AsSpan(0, frames)));
        float gain = GainFor(decibels, loudness, channels.Max(channel => Peak(channel)));
        var samples = new short[frames * channels.Length];
        for (int side = 0; side < channels.Length; side++)
        {
            for (int i = 0; i < frames; i++)
                samples[i * channels.Length + side] = (short)MathF.Round(channels[side][i] * gain * short.MaxValue);
        }

        return samples;
    }

    /// <summary>
    /// Masters a stereo pair as <see cref="Master"/> does, without a third array: the clip's own samples hold the left
    /// channel as floats, one in the room of each pair of samples, and each pair is written once its float is read.
    /// </summary>
    public static void MasterInPlace(float decibels, short[] clip, ReadOnlySpan<float> right)
    {
        var left = MemoryMarshal.Cast<short, float>(clip.AsSpan());
        float gain = GainFor(decibels, MathF.Max(Of(left), Of(right)), MathF.Max(Peak(left), Peak(right)));
        for (int i = 0; i < right.Length; i++)
        {
            float leftSample = left[i];
            clip[2 * i] = (short)MathF.Round(leftSample * gain * short.MaxValue);
            clip[2 * i + 1] = (short)MathF.Round(right[i] * gain * short.MaxValue);
        }
    }

    private static float GainFor(float decibels, float loudness, float peak) =>
        MathF.Min(FromDecibels(decibels - loudness), HighestPeak / peak);

    private static float Peak(ReadOnlySpan<float> samples)
    {
        float peak = 0;
        foreach (float sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));

        return peak;
    }
}
