namespace Tamsel.Content;

/// <summary>One cycle of a tone, built from its harmonics. High notes get fewer, so that none folds back.</summary>
/// <param name="strength">The amplitude of each harmonic, counted from 1.</param>
public sealed class Waveform(Func<int, float> strength)
{
    public const int CycleLength = 1024;

    private const int MostHarmonics = 48;
    private const float HighestHertz = 0.4f * Mixer.SampleRate;

    private readonly Lazy<float[][]> _cycles = new(() => BuildCycles(strength));

    public static Waveform Sine { get; } = Of(1);

    public static Waveform Triangle { get; } = new(n => n % 2 == 0 ? 0 : (n % 4 == 1 ? 1f : -1f) / (n * n));

    public static Waveform Saw { get; } = new(n => 1f / n);

    public static Waveform Square { get; } = new(n => n % 2 == 0 ? 0 : 1f / n);

    /// <summary>A narrow pulse: nasal, like a reed or a string plucked near its end.</summary>
    public static Waveform Pulse { get; } = new(n => MathF.Sin(n * MathF.PI / 4) / n);

    public static Waveform Of(params float[] harmonics) => new(n => n <= harmonics.Length ? harmonics[n - 1] : 0);

    /// <summary>The cycle to play at a pitch. Its first sample is repeated at the end, for interpolation.</summary>
    public float[] CycleAt(float hertz) => _cycles.Value[Math.Min((int)(HighestHertz / hertz), MostHarmonics)];

    private static float[][] BuildCycles(Func<int, float> strength)
    {
        var cycles = new float[MostHarmonics + 1][];
        cycles[0] = new float[CycleLength + 1];
        for (int n = 1; n <= MostHarmonics; n++)
        {
            float amplitude = strength(n);
            cycles[n] = amplitude == 0 ? cycles[n - 1] : [.. cycles[n - 1]];
            for (int i = 0; amplitude != 0 && i <= CycleLength; i++)
                cycles[n][i] += amplitude * MathF.Sin(MathF.Tau * n * i / CycleLength);
        }

        return cycles;
    }
}
