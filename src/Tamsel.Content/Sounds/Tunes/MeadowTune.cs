/*
 * Turns two note strings and their chord lines into a verse and a chorus, then joins them into one
 * Tune of three sections. Bars have twelve steps instead of eight, in four groups of three, which
 * gives the jig its lilt. Patterns, melodies and the StepsPerBeat setting depend on one another,
 * so a change of grid has to reach them all. The sections are static fields that Tune reads, and
 * must stay above it.
 */
using static Tamsel.Content.BassInstruments;
using static Tamsel.Content.Drum;
using static Tamsel.Content.HeldInstruments;
using static Tamsel.Content.Score;
using static Tamsel.Content.StruckInstruments;

namespace Tamsel.Content;

/// <summary>Obstacle courses: a skipping jig in D major for whistle, fiddle and banjo.</summary>
public static class MeadowTune
{
    /// <summary>
    /// Two bars of twelve steps fill a line, so four lines cover the verse's eight chord bars.
    /// </summary>
    private const string Theme = """
        d5  -   a4  d5  e5  f#5 a5  -   f#5 d5  -   .   | b5  -   g5  d5  -   b5  a5  -   f#5 d5  -   .
        b4  -   f#4 b4  c#5 d5  f#5 -   d5  b4  -   .   | e5  f#5 g5  b5  -   g5  e5  -   c#5 a4  -   .
        d5  -   a4  d5  e5  f#5 a5  -   f#5 d5  -   .   | b5  -   g5  b5  c#6 d6  a5  -   f#5 d5  -   .
        g5  a5  b5  d5  -   g5  e5  -   a5  c#5 -   e5  | d5  -   -   a4  -   -   d5  -   -   .   .   .
        """;

    private const string Answer = """
        g5  -   -   -   -   e5  c5  -   e5  g5  -   a5  | b5  -   -   -   -   -   g5  -   -   d5  -   -
        f#5 -   -   -   -   g5  a5  -   -   d6  -   -   | a5  -   -   -   -   -   .   .   .   f#5 -   .
        g5  -   -   -   -   e5  c5  -   e5  g5  -   c6  | b5  -   -   -   -   -   d6  -   -   b5  -   -
        g5  -   -   b5  -   g5  e5  -   -   g5  -   f#5 | e5  -   -   -   -   -   a4  -   b4  c#5 -   .
        """;

    /// <summary>
    /// Two chords between bar lines share the bar. Over "G D" the theme plays b5, g5, d5 for six
    /// steps and then a5, f#5, d5, so the second chord belongs on step 7.
    /// </summary>
    private static readonly TuneSection Verse = new(
        "D | G D | Bm | Em A | D | G D | G A | D",
        Melody(Flute, Theme),
        Strum(Guitar, "x - o x - . x - o x - ."),
        Bass(UprightBass, "1 - . 5 - . 1 - . 5 - ."),
        Beat(Kick, "x . . . . . x . . . . ."),
        Beat(LowConga, ". . o x . o . . o x o o"),
        Beat(Shaker, "x . o x . o x . o x . o"));

    /// <summary>
    /// The C chord lies outside D major, which is why Answer has c5 where Theme has c#5.
    /// </summary>
    private static readonly TuneSection Chorus = new(
        "C | G | D | D | C | G | Em | A",
        Melody(Fiddle, Answer),
        Pad(Organ, "x - - - - - - - - - - -"),
        Arpeggio(Banjo, "1 5 8 10 8 5 1 5 8 10 8 5"),
        Bass(UprightBass, "1 - - - - 1 5 - - 8 - 5"),
        Beat(Kick, "x . . . . o x . . . . ."),
        Beat(Snare, ". . . x . . . . . x . ."),
        Beat(Shaker, "x o o x o o x o o x o o"),
        Opening(Crash, "x . . . . . . . . . . ."),
        Fill(Tom, ". . . . . . x o o x o x"));

    public static Tune Tune { get; } = new(
        "mfx_course_2",
        Tempo: 112,
        Verse,
        Verse.With(Double(Banjo, Theme, octave: -1), Beat(Clap, ". . . x . . . . . x . .")),
        Chorus)
    {
        // Twelve steps at three to a beat make four beats, so the snare's steps 4 and 10 fall on
        // beats 2 and 4.
        StepsPerBeat = 3,
    };
}
