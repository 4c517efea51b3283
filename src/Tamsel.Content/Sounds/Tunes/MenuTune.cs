/*
 * Prepares one tune when the class is initialised: the note strings become the lead parts of Verse
 * and Chorus, and Tune plays the verse, a fuller verse and the chorus. The text is written on an
 * even grid of eight steps to the bar, and the swing is set apart from it on the Tune. Verse and
 * Chorus have to be declared before Tune, because its initialiser reads them.
 */
using static Tamsel.Content.BassInstruments;
using static Tamsel.Content.Drum;
using static Tamsel.Content.HeldInstruments;
using static Tamsel.Content.Score;
using static Tamsel.Content.StruckInstruments;

namespace Tamsel.Content;

/// <summary>Both menus: an easy, swinging stroll in F major for marimba and flute.</summary>
public static class MenuTune
{
    private const string Theme = """
        a4  c5  .   f5  -   .   a5  g5  | e5  -   .   c5  e5  -   .   .
        d5  f5  .   bb5 -   .   a5  f5  | g5  -   -   .   e5  d5  c5  .
        a4  c5  .   f5  -   .   a5  c6  | a5  -   .   f5  d5  -   .   e5
        d5  -   bb5 -   g5  -   e5  g5  | f5  -   -   -   .   .   .   .
        """;

    /// <summary>
    /// The closing bar spells out the C7 chord with g5, e5 and c5, which pulls back to the verse's
    /// F.
    /// </summary>
    private const string Answer = """
        f5  -   -   d5  f5  -   bb5 -   | g5  -   -   e5  g5  -   c6  -
        c6  -   a5  -   e5  -   g5  -   | f5  -   -   e5  d5  -   .   .
        d5  -   -   bb4 d5  -   g5  -   | e5  -   -   c5  e5  -   a5  -
        bb5 -   a5  g5  f5  -   d5  f5  | g5  -   -   -   e5  -   c5  .
        """;

    /// <summary>
    /// Bar 7 holds two chords: the theme's d5 and bb5 fit Gm, and its g5, e5, g5 in the last four
    /// steps fit C.
    /// </summary>
    private static readonly TuneSection Verse = new(
        "F | Am | Bb | C | F | Dm | Gm C | F",
        Melody(Marimba, Theme),
        Strum(Guitar, ". . x o . . x ."),
        Bass(UprightBass, "1 - - . 5 - . 1"),
        Beat(Kick, "x . . . o . . ."),
        Beat(Shaker, "x o x o x o x o"));

    /// <summary>
    /// The arpeggio uses only degrees 1, 3, 5 and 8, so the seventh of Am7 comes from the g5 in
    /// Answer.
    /// </summary>
    private static readonly TuneSection Chorus = new(
        "Bb | C | Am7 | Dm | Gm | Am | Bb | C7",
        Melody(Flute, Answer),
        Strum(ElectricPiano, "x - - x - - . ."),
        Arpeggio(Marimba, "1 5 8 5 3 5 8 5"),
        Bass(UprightBass, "1 - 3 - 5 - 3 -"),
        Beat(Kick, "x . . o x . . ."),
        Beat(Brush, ". . x . . . x ."),
        Beat(Shaker, "x o x o x o x o"),
        Fill(LowConga, ". . . . . x x o"));

    public static Tune Tune { get; } = new(
        "mfx_menu",
        Tempo: 104,
        Verse,
        Verse.With(Double(Flute, Theme), Beat(Rim, ". . x . . . x ."), Fill(HighConga, ". . . . x o x .")),
        Chorus)
    {
        // Swing makes the steps uneven in time, so the patterns need no rewriting to change the
        // feel.
        Swing = 0.12f,
    };
}
