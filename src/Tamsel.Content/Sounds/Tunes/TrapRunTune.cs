/*
 * Creates one tune from static text, turning two note strings with their chord lines into a verse
 * and a chorus and listing each in Tune plain and then with extra layers. The grid is eight steps
 * to the bar, and commas split steps in two for the fast runs. Verse and Chorus are read while
 * Tune is initialised, so they must stay above it.
 */
using static Tamsel.Content.BassInstruments;
using static Tamsel.Content.Drum;
using static Tamsel.Content.HeldInstruments;
using static Tamsel.Content.Score;
using static Tamsel.Content.StruckInstruments;

namespace Tamsel.Content;

/// <summary>The trap run: a driving, breathless piece in C minor for synthesisers.</summary>
public static class TrapRunTune
{
    private const string Theme = """
        c5  .   c5  eb5 .   c5  g5  -   | .   g5  f5  eb5 g5  -   c5  .
        c5  .   c5  eb5 .   c5  ab5 -   | .   bb5 ab5 g5  f5  -   d5  .
        c5  .   c5  eb5 .   c5  g5  -   | .   g5  bb5 g5  c6  -   g5  .
        ab5 -   g5  f5  c5  -   f5  ab5 | g5  -   d5  -   b4  -   g4  .
        """;

    /// <summary>
    /// The last bar runs down G7 from b5 to b4, the leading note to the c5 that opens Theme.
    /// </summary>
    private const string Answer = """
        eb5 -   -   -   ab5 -   -   g5  | f5  -   -   -   d5  -   f5  -
        g5  -   -   -   bb5 -   -   ab5 | g5  -   -   -   eb5 -   .   .
        eb5 -   -   -   ab5 -   c6  -   | bb5 -   -   -   f5  -   bb5 -
        bb5 -   -   g5  eb5 -   g5  -   | b5  -   -   -   g5  f5  d5  b4
        """;

    /// <summary>
    /// Cm7 in bar 6 matches the bb5 that Theme plays there, the seventh above C.
    /// </summary>
    private static readonly TuneSection Verse = new(
        "Cm | Cm | Ab | Bb | Cm | Cm7 | Fm | G",
        Melody(SawLead, Theme),
        Strum(SquareLead, "x . . x . . x ."),
        Bass(SynthBass, "1 1 8 1 1 8 1 5"),
        Beat(Kick, "x . x . x . x ."),
        Beat(Snare, ". . x . . . x ."),
        Beat(Hat, "o x o x o x o x,o"));

    /// <summary>
    /// The arpeggio splits all eight steps into sixteen notes. At 152 beats a minute and two steps
    /// to a beat, a note lasts about a tenth of a second.
    /// </summary>
    private static readonly TuneSection Chorus = new(
        "Ab | Bb | Gm | Cm | Ab | Bb | Eb | G7",
        Melody(SawLead, Answer),
        Pad(Strings, "x - - - - - - -"),
        Arpeggio(Pizzicato, "1,5 8,5 1,5 8,5 1,5 8,5 10,8 5,3"),
        Bass(SynthBass, "1 1,1 1 1,1 1 1,1 8 5"),
        Beat(Kick, "x . . x . x . ."),
        Beat(Snare, ". . x . . . x ."),
        Beat(OpenHat, "x . x . x . x ."),
        Opening(Crash, "x . . . . . . ."),
        Fill(Tom, ". . . . x,x x,o . x,x"));

    /// <summary>
    /// The second verse puts the open hat on the even steps, between the kicks, whereas the chorus
    /// has it on the odd ones.
    /// </summary>
    public static Tune Tune { get; } = new(
        "mfx_trap_run",
        Tempo: 152,
        Verse,
        Verse.With(Double(Xylophone, Theme), Beat(OpenHat, ". x . x . x . x"), Fill(Snare, ". . . . o,o o,o . x,x")),
        Chorus,
        Chorus.With(Double(Brass, Answer, octave: -1), Beat(Clap, ". . x . . . x x")));
}
