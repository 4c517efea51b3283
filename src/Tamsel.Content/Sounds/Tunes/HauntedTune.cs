/*
 * Writes out one looping tune as two eight-bar sections, from which Tune builds a form of 24 bars:
 * the verse, the verse with more players, then the chorus. At 132 beats a minute that is about
 * 43.6 seconds. Melodies are written as fixed notes, while bass, arpeggio and chords follow the
 * progression, so a changed chord moves the accompaniment but not the tune above it.
 */
using static Tamsel.Content.BassInstruments;
using static Tamsel.Content.Drum;
using static Tamsel.Content.HeldInstruments;
using static Tamsel.Content.Score;
using static Tamsel.Content.StruckInstruments;

namespace Tamsel.Content;

/// <summary>The main game: a haunted fairground in G minor, with rattling bones and a wailing ghost.</summary>
public static class HauntedTune
{
    private const string Theme = """
        g5  g5  .   d5  bb5 -   a5  g5  | g5  g5  .   eb5 bb5 -   .   .
        c6  c6  .   g5  eb5 -   f5  g5  | f#5 -   a5  -   d5  -   .   .
        g5  g5  .   d5  bb5 -   a5  g5  | g5  g5  .   bb5 eb6 -   d6  .
        c6  bb5 g5  eb5 d5  f#5 a5  f#5 | g5  .   d5  .   g4  .   .   .
        """;

    private const string Answer = """
        eb5 -   -   -   g5  -   -   eb5 | d5  -   -   -   bb4 -   -   -
        c5  -   -   -   eb5 -   ab5 -   | g5  -   -   -   -   -   .   .
        g5  -   -   -   c6  -   -   g5  | bb5 -   -   a5  g5  -   d5  -
        c#5 -   e5  -   g5  -   a5  -   | f#5 -   -   -   d5  -   .   .
        """;

    /// <summary>
    /// In the seventh bar Cm holds steps 0 to 3 and D7 steps 4 to 7, so the tuba's second "1 . 5 ."
    /// falls on D7.
    /// </summary>
    private static readonly TuneSection Verse = new(
        "Gm | Eb | Cm | D7 | Gm | Eb | Cm D7 | Gm",
        Melody(Xylophone, Theme),
        Strum(Organ, ". x . x . x . x"),
        Bass(Tuba, "1 . 5 . 1 . 5 ."),
        Beat(Kick, "x . . . x . . ."),
        Beat(Brush, ". . x . . . x ."),
        Fill(Woodblock, ". . . . . x,o x,o x"));

    /// <summary>
    /// The snare fill joins the regular snare in the last bar, and rests on step 6, where that one
    /// hits.
    /// </summary>
    private static readonly TuneSection Chorus = new(
        "Cm | Gm | Ab | Eb | Cm | Gm | A7 | D7",
        Melody(Theremin, Answer) with { Level = -2 },
        Pad(Organ, "x - - - - - - -"),
        Arpeggio(Xylophone, "1 3 5 8 10 8 5 3"),
        Bass(Tuba, "1 - . 1 5 - . ."),
        Beat(Kick, "x . . x x . . ."),
        Beat(Snare, ". . . . . . x ."),
        Beat(Hat, "x o x o x o x o"),
        Opening(Crash, "x . . . . . . ."),
        Fill(Snare, ". . . . o,o o,o . x,x"));

    /// <summary>
    /// Stays below Verse and Chorus, because static initializers run in textual order and would
    /// find them null here.
    /// </summary>
    public static Tune Tune { get; } = new(
        "mfx_gameplay_1",
        Tempo: 132,
        Verse,
        Verse.With(Double(Organ, Theme, octave: -1), Beat(Hat, ". x . x . x . x")),
        Chorus);
}
