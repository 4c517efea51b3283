namespace Tamsel.Content;

/// <summary>The job of a line in a tune, which decides what the symbols of its notation mean.</summary>
public enum TuneRole
{
    /// <summary>Symbols are notes: "f#5".</summary>
    Melody,

    /// <summary>Symbols are degrees of the chord of the moment: "1", "3", "5", "7", "8" or "10".</summary>
    Figure,

    /// <summary>"x" plays the whole chord of the moment, and "o" plays it softly.</summary>
    Chords,

    /// <summary>"x" is a hit, and "o" a soft one.</summary>
    Drum,
}
