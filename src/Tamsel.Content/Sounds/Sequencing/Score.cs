namespace Tamsel.Content;

/// <summary>The words in which tunes are written: each makes a line, placed in the mix as suits its job.</summary>
public static class Score
{
    private static readonly int BassRegister = NoteNames.Key("c2");
    private static readonly int ChordRegister = NoteNames.Key("g3");

    public static TuneLine Melody(Instrument instrument, string notes, int octave = 0) =>
        new(TuneRole.Melody, instrument, notes, Level: 0, Pan: 0, Room: 0.7f) { Register = octave * NoteNames.Octave };

    /// <summary>A second, quieter instrument on the melody.</summary>
    public static TuneLine Double(Instrument instrument, string notes, int octave = 0) =>
        Melody(instrument, notes, octave) with { Level = -7, Pan = 0.3f };

    public static TuneLine Bass(Instrument instrument, string degrees) =>
        new(TuneRole.Figure, instrument, degrees, Level: -4, Pan: 0, Room: 0) { Register = BassRegister };

    public static TuneLine Arpeggio(Instrument instrument, string degrees) =>
        new(TuneRole.Figure, instrument, degrees, Level: -10, Pan: 0.5f, Room: 0.7f) { Register = ChordRegister };

    public static TuneLine Strum(Instrument instrument, string rhythm) =>
        new(TuneRole.Chords, instrument, rhythm, Level: -12, Pan: -0.45f, Room: 0.5f) { Register = ChordRegister };

    /// <summary>Long chords far in the background.</summary>
    public static TuneLine Pad(Instrument instrument, string rhythm) =>
        Strum(instrument, rhythm) with { Level = -16, Pan = -0.2f, Room = 1 };

    public static TuneLine Beat(Drum drum, string rhythm) =>
        new(TuneRole.Drum, (_, _) => drum.Sound, rhythm, drum.Level, drum.Pan, drum.Room);

    /// <summary>A drum that plays in the first bar of a section only.</summary>
    public static TuneLine Opening(Drum drum, string rhythm) => Beat(drum, rhythm) with { Bars = ..1 };

    /// <summary>A drum that plays in the last bar of a section only.</summary>
    public static TuneLine Fill(Drum drum, string rhythm) => Beat(drum, rhythm) with { Bars = ^1.. };
}
