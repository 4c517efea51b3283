/*
 * Builds one tune as static data: note strings and chord lines go through the imported helpers
 * into a verse and a chorus, which Tune lists in playing order. Static initialisers run from top
 * to bottom, so Verse and Chorus must stay above Tune, or it would read unset fields. Melody,
 * chords and patterns share a grid of eight steps to the bar.
 */
using static Tamsel.Content.BassInstruments;
using static Tamsel.Content.Drum;
using static Tamsel.Content.HeldInstruments;
using static Tamsel.Content.Score;
using static Tamsel.Content.StruckInstruments;

namespace Tamsel.Content;

/// <summary>Obstacle courses: a calypso in A major for steel drums.</summary>
public static class IslandTune
{
    private const string Theme = """
        c#5 e5  .   c#5 e5  .   a5  .   | f#5 .   .   d5  .   f#5 a5  .
        g#5 b5  .   g#5 e5  .   f#5 g#5 | a5  .   .   e5  .   c#5 .   .
        c#5 e5  .   c#5 e5  .   a5  b5  | a5  .   .   f#5 .   a5  d6  .
        b5  .   g#5 e5  .   d5  b4  .   | a4  .   c#5 .   a4  .   .   .
        """;

    /// <summary>
    /// The last bar lies over E, the dominant of A, so it leads back to the verse's opening chord.
    /// </summary>
    private const string Answer = """
        a5  -   -   f#5 -   -   c#5 -   | e5  -   -   g#5 -   -   .   .
        f#5 -   -   d5  -   -   a4  -   | c#5 -   -   e5  -   -   .   .
        d5  -   -   f#5 -   -   b5  -   | a5  -   -   c#6 -   -   a5  -
        f#5 -   -   a5  -   -   f#5 e5  | e5  -   -   -   .   .   b4  .
        """;

    /// <summary>
    /// The rim part spans two bars, with hits on steps 1, 4, 7 and then 3, 5: a 3-2 son clave,
    /// which breaks if its bars are swapped.
    /// </summary>
    private static readonly TuneSection Verse = new(
        "A | D | E | A | A | D | E7 | A",
        Melody(SteelDrum, Theme),
        Strum(Guitar, ". x . x,o . x . x,o"),
        Bass(UprightBass, "1 - . 3 5 - 3 ."),
        Beat(Kick, "x . . . x . . ."),
        Beat(Rim, "x . . x . . x . | . . x . x . . ."),
        Beat(Shaker, "x,o o,o x,o o,o x,o o,o x,o o,o"));

    /// <summary>
    /// A comma splits one step in two, so the high conga's ".,x" is a rest and then a hit, and its
    /// bar still counts eight steps.
    /// </summary>
    private static readonly TuneSection Chorus = new(
        "F#m | C#m | D | A | Bm | F#m | D | E",
        Melody(Flute, Answer),
        Strum(Marimba, "x . . x . . x ."),
        Arpeggio(SteelDrum, ". 5 8 . 5 8 . 5"),
        Bass(UprightBass, "1 - - 5 - - 8 -"),
        Beat(Kick, "x . x . x . x ."),
        Beat(HighConga, ". .,x . x . .,x . o"),
        Beat(LowConga, ". . . . . . x x"),
        Beat(Shaker, "x o x o x o x o"),
        Fill(Tom, ". . . . x,o x . x,x"));

    public static Tune Tune { get; } = new(
        "mfx_course_1",
        Tempo: 122,
        Verse,
        Verse.With(Double(Marimba, Theme, octave: -1), Beat(HighConga, ". o x . . o . ."), Beat(LowConga, ". . . . . . x o")),
        Chorus,
        Chorus.With(Double(SteelDrum, Answer), Beat(Clap, ". . x . . . x .")));
}
