namespace Tamsel.Content;

/// <summary>What one instrument plays in a section. A pattern shorter than the section repeats.</summary>
/// <param name="Level">Decibels against the melody, for each note.</param>
/// <param name="Pan">From -1, left, to 1, right.</param>
/// <param name="Room">How much of it reverberates, from 0 to 1.</param>
public sealed record TuneLine(TuneRole Role, Instrument Instrument, string Pattern, float Level, float Pan, float Room)
{
    /// <summary>For a melody, the semitones by which it is moved; for what follows the chords, its lowest key.</summary>
    public int Register { get; init; }

    /// <summary>The bars of the section in which it plays.</summary>
    public Range Bars { get; init; } = ..;

    public IEnumerable<int> Keys(string symbol, Chord chord) => Role switch
    {
        TuneRole.Melody => [NoteNames.Key(symbol) + Register],
        TuneRole.Figure => [chord.Key(symbol, Register)],
        _ when symbol is not ("x" or "o") => throw new FormatException($"\"{symbol}\" is not a hit."),
        TuneRole.Chords => chord.Voicing(Register),
        _ => [0],
    };
}
