/*
 * Sets a waltz out as static data, with two note strings feeding a verse and a chorus that Tune
 * then lists plain and with added parts. Bars here have six steps, and a note line, chord line or
 * pattern must keep to that count to stay aligned. Tune reads both sections while it is
 * initialised, so they must be declared before it.
 */
using static Tamsel.Content.BassInstruments;
using static Tamsel.Content.Drum;
using static Tamsel.Content.HeldInstruments;
using static Tamsel.Content.Score;
using static Tamsel.Content.StruckInstruments;

namespace Tamsel.Content;

/// <summary>The run for hearts: a quick, sweet waltz in E flat major for music box and strings.</summary>
public static class LoveRunTune
{
    private const string Theme = """
        g5  -   -   ab5 bb5 -   | d6  -   bb5 -   g5  -
        c6  -   -   bb5 ab5 -   | bb5 -   -   -   .   .
        g5  -   -   f5  eb5 -   | ab5 -   c6  -   f5  -
        f5  -   -   g5  ab5 d5  | eb5 -   -   -   .   .
        """;

    /// <summary>
    /// The b5 in the sixth bar sounds as C flat, the minor third of the Abm chord beneath it.
    /// </summary>
    private const string Answer = """
        c5  -   eb5 -   ab5 -   | f5  -   -   -   d5  -
        bb4 -   d5  -   g5  -   | eb5 -   -   -   c5  -
        c5  -   f5  -   ab5 -   | b5  -   -   -   ab5 -
        g5  -   bb5 -   g5  eb5 | f5  -   -   -   bb4 -
        """;

    private static readonly TuneSection Verse = new(
        "Eb | Gm | Ab | Eb | Cm | Fm | Bb7 | Eb",
        Melody(MusicBox, Theme),
        Strum(Pizzicato, ". . x . x ."),
        Bass(UprightBass, "1 - - - . . | 1 - - . 5 -"),
        Beat(Kick, "x . . . . ."),
        Beat(Brush, ". . x . o ."));

    /// <summary>
    /// The arpeggio counts degrees from the chord's root: over Ab, "1 5 8 10 8 5" gives ab, eb, ab,
    /// c, ab, eb.
    /// </summary>
    private static readonly TuneSection Chorus = new(
        "Ab | Bb | Gm | Cm | Fm | Abm | Eb | Bb7",
        Melody(Fiddle, Answer),
        Pad(Strings, "x - - - - -"),
        Arpeggio(Guitar, "1 5 8 10 8 5"),
        Bass(UprightBass, "1 - - - 5 -"),
        Beat(Kick, "x . . . . o"),
        Beat(Brush, ". . x . x ."),
        Beat(Shaker, "x o x o x o"));

    public static Tune Tune { get; } = new(
        "mfx_love_run",
        Tempo: 160,
        Verse,
        Verse.With(Double(Flute, Theme), Pad(Strings, "x - - - - -"), Beat(Shaker, "x . x o x .")),
        Chorus,
        Chorus.With(Double(MusicBox, Answer, octave: 1), Opening(Crash, "o . . . . .")))
    {
        // Six steps over three beats leave two steps to a beat.
        BeatsPerBar = 3,
    };
}
