/*
 * Synthesises four bass instruments, each a method that turns a pitch and a length into one note.
 * They share the signature of Instrument, so a phrase can take any of them by name.
 */
using static Tamsel.Content.Synth;

namespace Tamsel.Content;

/// <summary>Low instruments, each with enough overtones to be heard on a small loudspeaker.</summary>
public static class BassInstruments
{
    private static readonly Waveform Round = Waveform.Of(1, 0.6f, 0.3f, 0.15f, 0.06f);

    /// <summary>
    /// The saw pluck lasts 0.12 seconds whatever the note's length, so short and long notes start
    /// alike.
    /// </summary>
    public static Sound UprightBass(float hertz, float seconds) =>
        Tone(Round, seconds + 0.04f, hertz).Decay(0.22f, 0.1f).Fade(0.006f, 0.06f)
        + Tone(Waveform.Saw, 0.12f, hertz).Struck().LowPass(900).Gain(0.4f);

    public static Sound ElectricBass(float hertz, float seconds) =>
        Tone(Waveform.Saw, seconds, hertz).LowPass(1000, 500, 380).Decay(0.15f, 0.5f).Fade(0.004f, 0.04f);

    /// <summary>
    /// The sine keeps the fundamental strong while the filter closes on the pulse.
    /// </summary>
    public static Sound SynthBass(float hertz, float seconds) =>
        (Tone(Waveform.Pulse, seconds, hertz).LowPass(1900, 600, 300) + Tone(Waveform.Sine, seconds, hertz).Gain(0.4f))
            .Decay(0.1f, 0.5f).Fade(0.004f, 0.03f);

    /// <summary>
    /// The filter opens from 300 to 750 hertz before closing again, which gives the note its
    /// swelling, blown start.
    /// </summary>
    public static Sound Tuba(float hertz, float seconds) =>
        Tone(Waveform.Saw, seconds, hertz).LowPass(300, 750, 500, 300).Decay(0.2f, 0.6f).Fade(0.02f, 0.06f);
}
