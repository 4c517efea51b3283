/*
 * Assembles one tune from static text: the two note strings and their chord lines become Verse and
 * Chorus, and Tune strings together the verse, a busier verse and the chorus. Eight steps make a
 * bar, and a comma splits a step into two halves, which is how the faster notes fit without a
 * finer grid. The initialisers run in written order, so Tune has to come last.
 */
using static Tamsel.Content.BassInstruments;
using static Tamsel.Content.Drum;
using static Tamsel.Content.HeldInstruments;
using static Tamsel.Content.Score;
using static Tamsel.Content.StruckInstruments;

namespace Tamsel.Content;

/// <summary>The main game: a funky race for the letters in E minor, over a bouncing synthesiser bass.</summary>
public static class ScrambleTune
{
    /// <summary>
    /// In "e5,g5" both notes fall within the third step, so the bar still counts eight.
    /// </summary>
    private const string Theme = """
        e5  .   e5,g5 .   b5  -   a5  g5  | a5  .   .   e5  .   c#5 e5  .
        e5  .   e5,g5 .   b5  -   d6  b5  | a5  -   -   g5  e5  .   .   .
        d5  .   d5,g5 .   b5  -   a5  g5  | e5  .   e5,a5 .   c#6 -   b5  a5
        g5  -   e5  g5  a5  -   f#5 d5  | e5  -   -   .   .   .   .   .
        """;

    /// <summary>
    /// The last bar ends on d#5, the third of B7 and the leading note to the verse's E.
    /// </summary>
    private const string Answer = """
        .   g4  c5  e5  g5  -   e5  -   | f#5 -   -   a5  -   -   f#5 -
        .   f#4 b4  d5  f#5 -   d5  -   | e5  -   -   g5  -   -   b4  -
        .   g4  c5  e5  g5  -   c6  -   | a5  -   -   f#5 -   -   d5  -
        e5  -   a5  -   c6  -   b5  a5  | b5  -   -   -   f#5 -   d#5 -
        """;

    /// <summary>
    /// A half step can be silent: ".,1" in the bass rests and then plays the root, off the grid of
    /// whole steps.
    /// </summary>
    private static readonly TuneSection Verse = new(
        "Em7 | A7 | Em7 | A7 | G | A | C D | Em",
        Melody(SquareLead, Theme),
        Strum(ElectricPiano, ". x . .,x . . x ."),
        Bass(SynthBass, "1 .,1 . 8 1 .,5 8 5"),
        Beat(Kick, "x .,o . . x . . o"),
        Beat(Clap, ". . x . . . x ."),
        Beat(Hat, "x x,o x x x x,o x x,o"));

    /// <summary>
    /// The kick takes the odd steps and the open hat the even ones, so moving either breaks their
    /// alternation.
    /// </summary>
    private static readonly TuneSection Chorus = new(
        "C | D | Bm7 | Em | C | D | Am | B7",
        Melody(Brass, Answer),
        Pad(Strings, "x - - - - - - -"),
        Strum(Guitar, ". x,o . x . x,o . x"),
        Bass(SynthBass, "1 8 1 8 1 8 1 8"),
        Beat(Kick, "x . x . x . x ."),
        Beat(Clap, ". . x . . . x ."),
        Beat(OpenHat, ". x . x . x . x"),
        Opening(Crash, "x . . . . . . ."),
        Fill(Tom, ". . . . . x,o x x,x"));

    public static Tune Tune { get; } = new(
        "mfx_gameplay_2",
        Tempo: 124,
        Verse,
        Verse.With(Double(Marimba, Theme), Beat(HighConga, ". .,o . x . . o,o ."), Fill(Snare, ". . . . x .,x . x,x")),
        Chorus);
}
