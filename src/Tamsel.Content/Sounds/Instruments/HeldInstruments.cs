/*
 * Synthesises wind, string, organ and lead instruments whose notes last as long as they are held.
 * Each method shapes a waveform with filters, fades and vibrato, and fits the Instrument delegate
 * so that phrases can take it by name. Each note is made slightly longer than asked, which leaves
 * room for its release to overlap the next one.
 */
using static Tamsel.Content.Synth;

namespace Tamsel.Content;

/// <summary>Instruments that are blown, bowed or keyed, and sound for as long as a note is held.</summary>
public static class HeldInstruments
{
    // Two oscillators this far apart beat slowly against each other, like two players.
    private const float Detune = 1.004f;

    private static readonly Waveform Pipe = Waveform.Of(1, 0.28f, 0.12f, 0.04f);
    /// <summary>
    /// Relative strengths of the overtones, counted from the fundamental. The zeros leave out the
    /// fifth and seventh.
    /// </summary>
    private static readonly Waveform Drawbars = Waveform.Of(1, 0.7f, 0.45f, 0.25f, 0, 0.12f, 0, 0.08f);

    /// <summary>
    /// The puff of breath an octave above the note lasts 0.14 seconds, however long the note is.
    /// </summary>
    public static Sound Flute(float hertz, float seconds) =>
        Tone(Pipe, seconds + 0.05f, hertz).Decay(0.3f, 0.7f).Fade(0.03f, 0.08f).Vibrato(5.2f, 0.14f)
        + Noise(0.14f).Struck().Fade(0.015f, 0.02f).BandPass(3, hertz * 2).Gain(0.5f);

    /// <summary>
    /// A square wave has only odd harmonics, which gives the hollow tone of a clarinet. The filter
    /// follows the pitch, 1408 hertz for a note of 440, so that the tone stays alike across the
    /// range.
    /// </summary>
    public static Sound Clarinet(float hertz, float seconds) =>
        Tone(Waveform.Square, seconds + 0.03f, hertz).LowPass(hertz * 3.2f)
            .Decay(0.2f, 0.7f).Fade(0.02f, 0.06f).Vibrato(5, 0.08f);

    public static Sound Oboe(float hertz, float seconds) =>
        Tone(Waveform.Pulse, seconds + 0.03f, hertz).LowPass(2300).Decay(0.2f, 0.7f).Fade(0.018f, 0.06f).Vibrato(6, 0.22f);

    public static Sound Theremin(float hertz, float seconds) =>
        Tone(Waveform.Triangle, seconds + 0.1f, hertz).Fade(0.07f, 0.16f).Vibrato(6.2f, 0.4f);

    /// <summary>
    /// The filter opens and closes in proportion to the pitch. A note of 440 hertz goes from 1100
    /// up to 1760, then down to 880, which makes the attack blare.
    /// </summary>
    public static Sound Brass(float hertz, float seconds) =>
        Pair(Waveform.Saw, seconds + 0.05f, hertz).LowPass(hertz * 2.5f, hertz * 4, hertz * 3, hertz * 2)
            .Decay(0.15f, 0.65f).Fade(0.018f, 0.08f).Vibrato(5.5f, 0.1f);

    public static Sound Fiddle(float hertz, float seconds) =>
        Tone(Waveform.Saw, seconds + 0.04f, hertz).LowPass(2600).Decay(0.25f, 0.7f).Fade(0.03f, 0.07f).Vibrato(5.8f, 0.18f);

    /// <summary>
    /// The slow fades need the extra 0.2 seconds, or a short note would hardly be heard before it
    /// died away.
    /// </summary>
    public static Sound Strings(float hertz, float seconds) =>
        Pair(Waveform.Saw, seconds + 0.2f, hertz).LowPass(900 + hertz * 1.5f).Fade(0.12f, 0.25f).Vibrato(4.8f, 0.07f);

    /// <summary>
    /// Tremolo and vibrato run at the same 6.3 beats a second, so loudness and pitch sway together
    /// as from a rotating loudspeaker.
    /// </summary>
    public static Sound Organ(float hertz, float seconds) =>
        Tone(Drawbars, seconds + 0.02f, hertz).Fade(0.008f, 0.06f).Tremolo(6.3f, 0.25f).Vibrato(6.3f, 0.06f);

    public static Sound SquareLead(float hertz, float seconds) =>
        Pair(Waveform.Square, seconds + 0.02f, hertz).LowPass(3200, 2000)
            .Decay(0.1f, 0.55f).Fade(0.005f, 0.05f).Vibrato(6, 0.15f);

    public static Sound SawLead(float hertz, float seconds) =>
        Pair(Waveform.Saw, seconds + 0.03f, hertz).LowPass(3400, 1900).Decay(0.12f, 0.6f).Fade(0.006f, 0.06f).Vibrato(6, 0.12f);

    /// <summary>
    /// At 440 hertz the second voice lies at 441.76, which gives about 1.8 beats a second, and more
    /// on higher notes. Its lower gain keeps the beating from cancelling the note.
    /// </summary>
    private static Sound Pair(Waveform wave, float seconds, float hertz) =>
        Tone(wave, seconds, hertz) + Tone(wave, seconds, hertz * Detune).Gain(0.45f);
}
