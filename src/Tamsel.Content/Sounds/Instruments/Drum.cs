/*
 * Defines the drum kit as ready-made sounds, each with its level, stereo position and amount of
 * room. The pieces are static properties with initialisers, so each is built once and then shared.
 * Sound effects borrow some of them through Sound alone, which leaves the mix values behind.
 */
using static Tamsel.Content.Synth;

namespace Tamsel.Content;

/// <summary>A piece of the drum kit, and its place in the mix.</summary>
/// <param name="Level">Decibels against the melody.</param>
/// <param name="Pan">From -1, left, to 1, right.</param>
public sealed record Drum(Sound Sound, float Level, float Pan = 0, float Room = 0.3f)
{
    /// <summary>
    /// Room is 0 here, where the other pieces keep the default of 0.3, so the low end stays dry.
    /// </summary>
    public static Drum Kick { get; } =
        new(Ping(0.26f, 170, 68, 54, 48, 46) + Noise(0.03f).Struck().LowPass(2500).Gain(0.25f), Level: -6, Room: 0);

    public static Drum Snare { get; } =
        new(Noise(0.22f).Struck().BandPass(0.6f, 3200, 2000) + Ping(0.13f, 230, 175).Gain(0.6f), -8);

    public static Drum Brush { get; } = new(Noise(0.25f).Struck().Fade(0.012f, 0.02f).BandPass(0.7f, 3600), -14, 0.15f);

    public static Drum Rim { get; } =
        new(Ping(0.06f, 1650) + Ping(0.08f, 480) + Noise(0.025f).Struck().HighPass(2000), -14, -0.2f);

    /// <summary>
    /// Three bursts 0.011 seconds apart imitate hands that do not quite meet at once. Only the last
    /// is long enough to form the tail.
    /// </summary>
    public static Drum Clap { get; } =
        new((Noise(0.04f) + Noise(0.04f).At(0.011f) + Noise(0.2f).At(0.022f)).Struck().BandPass(1.3f, 1400), -10, 0.1f);

    public static Drum Hat { get; } = new(Noise(0.07f).Struck().BandPass(1.5f, 8500), -17, 0.35f);

    /// <summary>
    /// Has the level and position of Hat, so the two pass for one cymbal, closed and open.
    /// </summary>
    public static Drum OpenHat { get; } = new(Noise(0.3f).Struck().BandPass(1.5f, 8000), -17, 0.35f);

    public static Drum Shaker { get; } = new(Noise(0.12f).Struck().Fade(0.02f, 0.02f).BandPass(2, 6200), -17, -0.4f);

    public static Drum Crash { get; } = new(Noise(1.8f).Struck().BandPass(0.9f, 6500, 4800), -13, -0.25f);

    public static Drum Woodblock { get; } = new(Ping(0.09f, 930) + Ping(0.04f, 2400).Gain(0.3f), -15, 0.45f);

    /// <summary>
    /// Tuned a fifth above LowConga, 330 against 220 hertz, and placed on the opposite side.
    /// </summary>
    public static Drum HighConga { get; } = new(Skin(0.18f, 330), -12, 0.4f);

    public static Drum LowConga { get; } = new(Skin(0.26f, 220), -11, -0.3f);

    public static Drum Tom { get; } = new(Skin(0.36f, 135), -7, -0.2f);

    public static Drum WarDrum { get; } = new(Skin(0.6f, 72) + Noise(0.25f).Struck().LowPass(500, 200), -4);

    /// <summary>
    /// A struck skin starts sharp and settles. At 220 hertz it begins at 297 and sinks to about
    /// 202, with an overtone at 506 for half the time and a slap of noise around 1320.
    /// </summary>
    private static Sound Skin(float seconds, float hertz) =>
        Ping(seconds, hertz * 1.35f, hertz, hertz * 0.95f, hertz * 0.92f) + Ping(seconds / 2, hertz * 2.3f).Gain(0.3f)
        + Noise(0.04f).Struck().BandPass(1, hertz * 6).Gain(0.5f);
}
