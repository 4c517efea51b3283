/*
 * Composes one tune as static data, passing note strings, chord lines and eight-step patterns to
 * the imported helpers to form a verse and a chorus. Tune then plays two verses and two choruses,
 * with parts layered on by With. Because its initialiser reads Verse and Chorus, both must be
 * declared above it.
 */
using static Tamsel.Content.BassInstruments;
using static Tamsel.Content.Drum;
using static Tamsel.Content.HeldInstruments;
using static Tamsel.Content.Score;
using static Tamsel.Content.StruckInstruments;

namespace Tamsel.Content;

/// <summary>Obstacle courses: a bright dash over the clouds in C major.</summary>
public static class SkywayTune
{
    private const string Theme = """
        g5  -   -   e5  -   g5  c6  -   | b5  -   -   g5  -   d5  .   .
        e5  -   -   c5  -   e5  a5  -   | a5  g5  f5  -   c5  -   .   .
        g5  -   -   e5  -   g5  c6  d6  | e6  -   -   b5  -   g5  .   .
        a5  -   c6  a5  g5  -   b5  d6  | c6  -   -   -   .   .   .   .
        """;

    /// <summary>
    /// The last two bars hold c6 against Gsus and settle on b5 over G. The closing d5, e5, f5 then
    /// climb towards the g5 that opens Theme.
    /// </summary>
    private const string Answer = """
        f5  f5  .   f5  .   e5  d5  .   | d5  -   g5  -   b4  -   .   .
        g5  g5  .   g5  .   f5  e5  .   | e5  -   a5  -   c5  -   .   .
        a5  a5  .   a5  .   g5  f5  .   | f#5 -   a5  -   c6  -   a5  -
        g5  -   -   -   c6  -   d6  -   | b5  -   -   -   .   d5  e5  f5
        """;

    /// <summary>
    /// The lead sounds an octave below the written notes, so g5 is heard as g4. The kick falls on
    /// steps 1, 4 and 5, where the bass also strikes.
    /// </summary>
    private static readonly TuneSection Verse = new(
        "C | G | Am | F | C | Em | F G | C",
        Melody(SquareLead, Theme, octave: -1),
        Strum(Guitar, "x . o x . o x o"),
        Bass(ElectricBass, "1 - . 1 1 . 5 8"),
        Beat(Kick, "x . . x x . . ."),
        Beat(Snare, ". . x . . . x ."),
        Beat(Hat, "x o x o x o x o"));

    private static readonly TuneSection Chorus = new(
        "Dm | G | Em | Am | F | D7 | Gsus | G",
        Melody(ElectricPiano, Answer),
        Pad(Organ, "x - - - - - - -"),
        Arpeggio(Marimba, "1 5 8 1 5 8 5 3"),
        Bass(ElectricBass, "1 1 . 1 . 5 8 5"),
        Beat(Kick, "x o . x . . . ."),
        Beat(Clap, ". . x . . . x ."),
        Beat(Shaker, "x o x o x o x o"),
        Fill(Snare, ". . . . o o,o x x,x"));

    /// <summary>
    /// The crash is added to the opening verse alone, since the second is built from Verse itself.
    /// There the chime has no octave shift, so it sounds an octave above the lead.
    /// </summary>
    public static Tune Tune { get; } = new(
        "mfx_course_0",
        Tempo: 138,
        Verse.With(Opening(Crash, "x . . . . . . .")),
        Verse.With(Double(Chime, Theme), Pad(Strings, "x - - - x - - -"), Fill(Tom, ". . . . x x,o . x")),
        Chorus,
        Chorus.With(Double(Brass, Answer, octave: -1), Beat(OpenHat, ". x . x . x . x")));
}
