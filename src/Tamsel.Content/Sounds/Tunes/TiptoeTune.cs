/*
 * Defines one tune as static data, with note strings, chord lines and step patterns combined into
 * Verse and Chorus, and Tune playing the verse, a doubled verse and the chorus. Bars count eight
 * steps, but some patterns run over two bars to vary the rhythm. The sections must be declared
 * before Tune, which reads them as it is initialised.
 */
using static Tamsel.Content.BassInstruments;
using static Tamsel.Content.Drum;
using static Tamsel.Content.HeldInstruments;
using static Tamsel.Content.Score;
using static Tamsel.Content.StruckInstruments;

namespace Tamsel.Content;

/// <summary>The main game: sneaking past the monsters in D minor, on plucked strings and a clarinet.</summary>
public static class TiptoeTune
{
    /// <summary>
    /// The g#5 is a passing neighbour of a5, while the g#4 in bar 7 belongs to the E7 chord.
    /// </summary>
    private const string Theme = """
        d5  .   .   a4  d5  e5  f5  .   | a5  .   g#5 a5  f5  .   d5  .
        g5  .   .   d5  g5  a5  bb5 .   | a5  .   g#5 a5  f5  -   .   .
        f5  .   .   d5  f5  g5  f5  .   | d5  .   .   bb4 d5  f5  d5  .
        e5  .   g#4 .   b4  .   d5  .   | c#5 -   e5  .   a4  .   .   .
        """;

    private const string Answer = """
        bb4 -   -   d5  g5  -   f5  -   | e5  -   -   c5  g4  -   bb4 -
        a4  -   -   c5  f5  -   e5  -   | d5  -   -   -   .   f5  d5  c5
        bb4 -   -   d5  g5  -   bb5 -   | a5  -   -   f5  d5  -   f5  -
        f5  -   d5  -   e5  -   c#5 -   | d5  -   -   .   a4  .   c#5 .
        """;

    /// <summary>
    /// E7 leads to A7 and A7 to D minor, so the verse ends wanting its own first chord.
    /// </summary>
    private static readonly TuneSection Verse = new(
        "Dm | Dm | Gm | Dm | Bb | Gm | E7 | A7",
        Melody(Pizzicato, Theme),
        Strum(ElectricPiano, ". . x . . . x . | . . x . . x . ."),
        Bass(UprightBass, "1 - 5 . 8 - 5 ."),
        Beat(Kick, "x . . . x . . ."),
        Beat(Rim, ". . x . . . x ."),
        Beat(Hat, "x . x o x . x o"));

    /// <summary>
    /// The pad strikes again on step 5, where the second chord starts in the bars "Bb A7" and "Dm
    /// A7"; a single held note would miss that change.
    /// </summary>
    private static readonly TuneSection Chorus = new(
        "Gm7 | C7 | F | Bb | Gm | Dm | Bb A7 | Dm A7",
        Melody(Clarinet, Answer),
        Pad(Strings, "x - - - x - - -"),
        Arpeggio(Pizzicato, ". 5 8 . . 5 8 5"),
        Bass(UprightBass, "1 - 3 - 5 - 1 -"),
        Beat(Kick, "x . . o x . . ."),
        Beat(Brush, ". . x . . . x o"),
        Beat(Hat, "x . x o x . x o"),
        Fill(Tom, ". . . . . x x o"));

    /// <summary>
    /// The woodblock's first bar is empty on purpose: the pattern is two bars long, so it sounds
    /// only in the second.
    /// </summary>
    public static Tune Tune { get; } = new(
        "mfx_gameplay_0",
        Tempo: 118,
        Verse,
        Verse.With(Double(Clarinet, Theme, octave: -1), Beat(Woodblock, ". . . . . . . . | . . . . . o . x")),
        Chorus)
    {
        Swing = 0.15f,
    };
}
