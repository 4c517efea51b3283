/*
 * Builds one tune from text when the class is initialised: two note strings and their chord lines
 * give a verse and a chorus, and Tune runs through both, first plain and then with more parts.
 * Everything is counted in bars of eight steps, with commas for half steps. Tune must remain below
 * the two sections, whose fields its initialiser reads.
 */
using static Tamsel.Content.BassInstruments;
using static Tamsel.Content.Drum;
using static Tamsel.Content.HeldInstruments;
using static Tamsel.Content.Score;
using static Tamsel.Content.StruckInstruments;

namespace Tamsel.Content;

/// <summary>The temple chase: war drums under a winding reed, on a B scale with a flat second.</summary>
public static class TempleChaseTune
{
    /// <summary>
    /// The notes keep to B, C, D sharp, E, F sharp, G and A; a plain D or C sharp would lose the
    /// flavour.
    /// </summary>
    private const string Theme = """
        b4  -   -   c5  d#5 -   f#5 -   | f#5 g5  f#5 e5  d#5 -   b4  .
        c5  -   -   e5  g5  -   e5  c5  | d#5 -   c5,d#5 c5  b4  -   .   .
        b4  -   -   c5  d#5 -   f#5 -   | a5  b5  a5  g5  e5  -   c5  .
        g5  -   e5  g5  e5  -   c5  -   | b4  -   -   -   .   .   .   .
        """;

    /// <summary>
    /// The d6 in bar 6 is the one D natural, to suit the G chord. The final c5 leans down on the b4
    /// that opens Theme.
    /// </summary>
    private const string Answer = """
        b5  -   -   -   g5  -   e5  g5  | b5  b5  .   b5  b5  a5  g5  .
        a5  -   -   -   e5  -   c5  e5  | f#5 f#5 .   f#5 f#5 e5  d#5 .
        b5  -   -   -   g5  -   e5  g5  | d6  -   -   -   b5  -   g5  b5
        c6  -   a5  -   g5  -   e5  -   | f#5 -   -   e5  d#5 -   c5  .
        """;

    /// <summary>
    /// War drum and bass strike together on steps 1, 4 and 7, a 3+3+2 grouping.
    /// </summary>
    private static readonly TuneSection Verse = new(
        "B | B | C | B | B | Am | C | B",
        Melody(Oboe, Theme),
        Arpeggio(Banjo, "1 1,1 5 1 1,1 5 8 5"),
        Bass(ElectricBass, "1 - . 1 - . 1 1"),
        Beat(WarDrum, "x . . x . . x ."),
        Beat(HighConga, ". o,o x . o,o x . x,o"),
        Beat(Shaker, "x o x o x o x o"));

    /// <summary>
    /// Splitting all eight shaker steps gives sixteen hits to the bar, twice the verse's eight.
    /// </summary>
    private static readonly TuneSection Chorus = new(
        "Em | Em | Am | B | Em | G | Am C | B",
        Melody(Brass, Answer, octave: -1),
        Strum(Fiddle, "x o,o x o,o x o,o x o"),
        Bass(ElectricBass, "1 1 . 1 1 . 5 1"),
        Beat(WarDrum, "x o . x x . . ."),
        Beat(Tom, ". . x . . o,o x o"),
        Beat(Woodblock, ". x . . . x . x"),
        Beat(Shaker, "x,o x,o x,o x,o x,o x,o x,o x,o"),
        Opening(Crash, "x . . . . . . ."));

    /// <summary>
    /// The brass plays Answer an octave down, so the oboe's doubling at written pitch lies an
    /// octave above it.
    /// </summary>
    public static Tune Tune { get; } = new(
        "mfx_temple_chase",
        Tempo: 144,
        Verse,
        Verse.With(Double(Marimba, Theme), Pad(Strings, "x - - - - - - -"), Fill(Tom, ". . . . x,x x,o x,x x,x")),
        Chorus,
        Chorus.With(Double(Oboe, Answer), Fill(Snare, ". . . . o,o o,o x,o x,x")));
}
