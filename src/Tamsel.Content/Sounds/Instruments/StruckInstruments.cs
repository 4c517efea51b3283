/*
 * Synthesises mallet, bell, keyboard and plucked instruments by layering decaying partials over a
 * short attack. The methods fit the Instrument delegate, so they all take a length, but several
 * ignore it because a struck bar or string rings for its own time.
 */
using static Tamsel.Content.Synth;

namespace Tamsel.Content;

/// <summary>Instruments that are hit or plucked and then ring out.</summary>
public static class StruckInstruments
{
    private static readonly Waveform Gut = Waveform.Of(1, 0.55f, 0.3f, 0.12f, 0.08f, 0.04f);
    private static readonly Waveform Tine = Waveform.Of(1, 0.3f, 0.08f, 0.04f);

    /// <summary>
    /// Rings for 0.7 seconds whatever length is asked. The overtone lies two octaves up, as on a
    /// tuned marimba bar.
    /// </summary>
    public static Sound Marimba(float hertz, float seconds) =>
        Ping(0.7f, hertz) + Ping(0.16f, hertz * 4).Gain(0.3f) + Mallet(hertz);

    /// <summary>
    /// The overtone at three times the pitch, an octave and a fifth up, and the shorter ring set it
    /// apart from the marimba.
    /// </summary>
    public static Sound Xylophone(float hertz, float seconds) =>
        Ping(0.45f, hertz) + Ping(0.2f, hertz * 3).Gain(0.4f) + Ping(0.07f, hertz * 6).Gain(0.15f) + Mallet(hertz);

    /// <summary>
    /// Unlike the other bars and bells here, it adds the written length to its ring, so held steps
    /// are heard.
    /// </summary>
    public static Sound Chime(float hertz, float seconds) =>
        Ping(0.4f + seconds, hertz) + Ping(0.3f, hertz * 2).Gain(0.25f) + Ping(0.12f, hertz * 4.2f).Gain(0.1f);

    public static Sound MusicBox(float hertz, float seconds) =>
        Ping(1.5f, hertz) + Ping(0.8f, hertz * 2.003f).Gain(0.25f) + Ping(0.2f, hertz * 5.4f).Gain(0.12f);

    // The octave blooms a moment after the blow, a hair out of tune: that is the shimmer of a pan.
    public static Sound SteelDrum(float hertz, float seconds) =>
        Ping(0.8f, hertz) + Ping(0.7f, hertz * 2.006f).Fade(0.03f, 0.02f).Gain(0.7f) + Ping(0.4f, hertz * 3.01f).Gain(0.25f)
        + Ping(0.2f, hertz * 4.02f).Gain(0.12f) + Mallet(hertz);

    public static Sound ElectricPiano(float hertz, float seconds) =>
        Tone(Tine, seconds + 0.08f, hertz).Decay(0.4f).Fade(0.004f, 0.08f).Tremolo(4.5f, 0.2f)
        + Ping(0.12f, hertz * 7).Gain(0.08f);

    /// <summary>
    /// The filter closes from six times the pitch to the pitch itself, so a note of 440 hertz loses
    /// its overtones quickly and ends dull.
    /// </summary>
    public static Sound Pizzicato(float hertz, float seconds) =>
        Tone(Gut, 0.4f, hertz).Struck().Fade(0.005f, 0.02f).LowPass(hertz * 6, hertz * 1.5f, hertz);

    public static Sound Guitar(float hertz, float seconds) =>
        Tone(Gut, seconds + 0.12f, hertz).Decay(0.2f).Fade(0.003f, 0.1f)
        + Tone(Waveform.Saw, 0.15f, hertz).Struck().LowPass(3500).Gain(0.4f);

    /// <summary>
    /// The ping is slightly sharp, 441.3 against 440 hertz, and so beats slowly against the string.
    /// </summary>
    public static Sound Banjo(float hertz, float seconds) =>
        Tone(Waveform.Pulse, 0.55f, hertz).Struck().LowPass(4500, 1800, 900) + Ping(0.4f, hertz * 1.003f).Gain(0.3f);

    /// <summary>
    /// The knock of the stick is pitched an octave above the note, so it blends with the bar
    /// instead of clicking alike on each key.
    /// </summary>
    private static Sound Mallet(float hertz) => Noise(0.025f).Struck().BandPass(1.5f, hertz * 2).Gain(0.5f);
}
