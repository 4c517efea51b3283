namespace Tamsel.Content;

/// <summary>One note of a tune, timed in steps from the tune's beginning, and the chord under it.</summary>
public readonly record struct TuneNote(TuneLine Line, int Key, float Step, float Steps, bool IsSoft, Chord Chord);
