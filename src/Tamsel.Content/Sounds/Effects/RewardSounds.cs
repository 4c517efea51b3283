/*
 * Composes the sound effects for buttons, pickups, purchases and results from synthesised tones,
 * noise and short phrases. All pairs each name with its recipe and mix settings, and the longer
 * recipes are private properties or helpers below it. Layers are joined with + and delayed with
 * At, so the times in a recipe must agree with the step lengths of its phrases.
 */
using static Tamsel.Content.HeldInstruments;
using static Tamsel.Content.StruckInstruments;
using static Tamsel.Content.Synth;
using static Tamsel.Content.Waveform;

namespace Tamsel.Content;

/// <summary>Buttons, pickups, purchases and the fanfares at the end of a level.</summary>
public static class RewardSounds
{
    /// <summary>
    /// Each read composes the list anew, so a caller that needs it more than once should keep the
    /// array.
    /// </summary>
    public static SoundEffect[] All =>
    [
        new("sfx_click", Ping(0.09f, 620, 980, 1040) + Noise(0.02f).Struck().BandPass(1, 2800).Gain(0.4f), Level: -5),
        new("sfx_countdown", Tone(Triangle, 0.3f, 880).Decay(0.07f) + Ping(0.15f, 1760).Gain(0.3f) + Drum.Woodblock.Sound),
        new("sfx_coin_collect", Phrase(Chime, 0.04f, "a5 e6 a6"), Level: -2),
        new("sfx_chest_collect_coin", Coins(15, 0.75f), Level: -1, Room: 0.3f),
        new("sfx_buy", Till + Phrase(Chime, 0.08f, ". g6 c7 - -") + Coins(5, 0.25f).At(0.2f).Gain(0.35f), Room: 0.3f),
        new("sfx_equip_skin", Swish(0.2f) + Phrase(Marimba, 0.06f, ". . d5 a5") + Phrase(Chime, 0.06f, ". . . . d6 -"),
            Room: 0.3f),
        new("sfx_claim_item", Ping(0.16f, 320, 760, 900) + Phrase(Marimba, 0.06f, ". g5 d6"), Level: -1),
        new("sfx_put_item", Ping(0.18f, 260, 150) + Phrase(Chime, 0.055f, "c5 g5 c6 e6 - -"), Room: 0.4f),
        new("sfx_check_point", Phrase(Marimba, 0.08f, "f5 a5 c6") + Phrase(Chime, 0.08f, ". . . f6 - - -"), Room: 0.5f),
        new("sfx_popup_score", Swish(0.26f) + Phrase(Xylophone, 0.045f, ". . g4 b4 d5 g5 b5") + Sparkle.At(0.3f), Room: 0.4f),
        new("sfx_final_match", AllFound, Level: 1, Room: 0.6f),
        new("sfx_win", Victory, Level: 1, Room: 0.6f),
        new("sfx_lose", Defeat, Room: 0.5f),
        new("sfx_clap", Scatter(130, 2.2f, Handclap), Level: -4, Room: 0.8f),
    ];

    /// <summary>A few faint high bells.</summary>
    public static Sound Sparkle => Phrase(Chime, 0.05f, "g6 d7 b6 g7").Gain(0.3f);

    /// <summary>
    /// Two bursts 0.045 seconds apart make the double clack of a drawer, over a short falling
    /// knock.
    /// </summary>
    private static Sound Till =>
        (Noise(0.06f) + Noise(0.08f).At(0.045f)).Struck().BandPass(2, 2200).Gain(1.5f) + Ping(0.1f, 240, 180);

    /// <summary>
    /// Six steps of 0.06 seconds end at 0.36, just where the brass enters. Its pitches are g4, c5
    /// and e5, the chord that the run has spelled out. A change of step length must move the brass
    /// as well.
    /// </summary>
    private static Sound AllFound =>
        Phrase(Xylophone, 0.06f, "g4 c5 e5 g5 c6 e6") + Sparkle.At(0.45f)
        + (Brass(392, 0.6f) + Brass(523.3f, 0.6f) + Brass(659.3f, 0.6f)).At(0.36f).Gain(0.35f);

    /// <summary>
    /// The four parts have 18 steps each and reach the final chord together on step 10, counted
    /// from 0. At 0.105 seconds a step that is 1.05 seconds, where the crash, tom and bells are
    /// placed.
    /// </summary>
    private static Sound Victory =>
        Phrase(Brass, 0.105f, "e5 g5 c6 - a5 c6 d6 - b5 d6 e6 - - - - - - -")
        + Phrase(Brass, 0.105f, "c5 e5 g5 - f5 a5 a5 - g5 b5 c6 - - - - - - -").Gain(0.6f)
        + Phrase(Brass, 0.105f, "c4 - - - f4 - - - g4 - g4 - - - - - - -").Gain(0.6f)
        + Phrase(BassInstruments.Tuba, 0.105f, "c3 - - . f2 - - . g2 - c3 - - - - - - -")
        + (Drum.Crash.Sound + Drum.Tom.Sound + Sparkle).At(1.05f);

    /// <summary>
    /// The clarinet's eight steps of 0.13 seconds end at 1.04. There the tuba reaches its low c2
    /// and the square wave starts its wobbling slide from e flat down to c.
    /// </summary>
    private static Sound Defeat =>
        Phrase(Clarinet, 0.13f, "eb5 - c5 - ab4 - f4 g4")
        + Phrase(BassInstruments.Tuba, 0.13f, "ab2 - - . f2 - g2 . c2 - - - - -")
        + Tone(Square, 0.85f, 311, 311, 305, 262).LowPass(1100, 500).Fade(0.02f, 0.35f).Vibrato(5.5f, 0.5f).At(1.04f);

    /// <summary>
    /// The two fades add up to the full length, so the swish swells and dies with no steady part.
    /// For 0.2 seconds they take 0.14 and 0.06.
    /// </summary>
    private static Sound Swish(float seconds) => Noise(seconds).BandPass(2, 600, 3800).Fade(seconds * 0.7f, seconds * 0.3f);

    private static Sound Coins(int count, float seconds) => Scatter(count, seconds, dice =>
    {
        // The six notes belong to one pentatonic scale, so coins that overlap do not clash. A pick
        // of c7 is key 96, about 2093 hertz.
        float hertz = NoteNames.Hertz(NoteNames.Key(dice.Pick(["e6", "g6", "a6", "c7", "d7", "e7"])));
        // The overtone at 2.4 times the pitch is not a whole multiple, which gives the coin its
        // metallic ring.
        return Ping(0.25f, hertz) + Ping(0.1f, hertz * 2.4f).Gain(0.35f);
    });

    /// <summary>
    /// The band's centre is drawn from the dice, so that a crowd of claps does not sound like one
    /// clap repeated.
    /// </summary>
    private static Sound Handclap(Dice dice) => Noise(0.07f).Struck().BandPass(2.2f, dice.Range(800f, 2300f));
}
