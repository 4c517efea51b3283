namespace Tamsel.Content;

/// <summary>Some bars of a tune: a chord progression and the lines played over it.</summary>
/// <param name="Progression">The chords of each bar, which share it equally: "C | Am | F G | C".</param>
public sealed record TuneSection(string Progression, params TuneLine[] Lines)
{
    public int BarCount => Notation.Bars(Progression).Length;

    /// <summary>The same section with more players.</summary>
    public TuneSection With(params TuneLine[] more) => this with { Lines = [.. Lines, .. more] };
}
