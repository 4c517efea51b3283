namespace Tamsel.Content;

/// <summary>One oscillator, or noise, through a filter and an envelope that starts and ends at zero. Times in seconds.</summary>
/// <param name="Wave">Null for noise.</param>
public sealed record SoundLayer(Waveform? Wave, float Seconds, Sweep Pitch)
{
    // Pitch, filter and envelope are worked out once for this many samples.
    private const int Block = 16;
    private const float VibratoOnset = 0.2f;

    public float Start { get; init; }

    public float Gain { get; init; } = 1;

    public float Attack { get; init; } = 0.002f;

    /// <summary>The time in which the level falls halfway to <see cref="Sustain"/>.</summary>
    public float HalfLife { get; init; } = float.PositiveInfinity;

    public float Sustain { get; init; }

    /// <summary>The closing stretch of the layer, over which it fades out.</summary>
    public float Release { get; init; } = 0.02f;

    public (FilterBand Band, float Sharpness, Sweep Cutoff) Filter { get; init; } = (FilterBand.All, 1, new Sweep([1]));

    public (float Hertz, float Semitones) Vibrato { get; init; }

    public (float Hertz, float Depth) Tremolo { get; init; }

    public int EndFrame => Synth.Frames(Start) + Synth.Frames(Seconds);

    public void AddTo(Span<float> samples, Dice noise)
    {
        var output = samples[Synth.Frames(Start)..EndFrame];
        var filter = new SoundFilter(Filter.Band, Filter.Sharpness);
        float phase = 0;
        float level = 0;
        for (int first = 0; first < output.Length; first += Block)
        {
            var block = output[first..Math.Min(first + Block, output.Length)];
            float progress = (float)(first + block.Length) / output.Length;
            float slope = (LevelAt(progress * Seconds) - level) / block.Length;
            float hertz = HertzAt(progress);
            float[]? cycle = Wave?.CycleAt(hertz);
            filter.Tune(Filter.Cutoff.At(progress));
            foreach (ref float sample in block)
            {
                sample += level * filter.Pass(cycle is null ? noise.Range(-1f, 1f) : Read(cycle, phase));
                level += slope;
                phase += hertz / Mixer.SampleRate;
                phase -= MathF.Floor(phase);
            }
        }
    }

    private static float Read(float[] cycle, float phase)
    {
        float place = phase * Waveform.CycleLength;
        int index = (int)place;
        return float.Lerp(cycle[index], cycle[index + 1], place - index);
    }

    private float HertzAt(float progress)
    {
        float time = progress * Seconds;
        float semitones = Vibrato.Semitones * Maths.Smooth(time / VibratoOnset) * MathF.Sin(MathF.Tau * Vibrato.Hertz * time);
        return Pitch.At(progress) * MathF.Pow(2, semitones / 12);
    }

    private float LevelAt(float time)
    {
        float decay = float.Lerp(Sustain, 1, MathF.Pow(0.5f, time / HalfLife));
        float flutter = 1 - Tremolo.Depth * (1 - MathF.Cos(MathF.Tau * Tremolo.Hertz * time)) / 2;
        return Gain * Maths.Smooth(time / Attack) * decay * flutter * Maths.Smooth((Seconds - time) / Release);
    }
}
