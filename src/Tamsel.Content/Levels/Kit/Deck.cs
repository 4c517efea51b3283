namespace Tamsel.Content;

/// <summary>How a kind of platform looks.</summary>
public sealed record Deck(Color Top, Surface Surface, Color Rim, Paint Under, Underside Underside)
{
    /// <summary>Open country, which gets the world's plants and props and a trodden trail by itself.</summary>
    public bool IsWild { get; init; }

    /// <summary>Draws more on every slab of this kind, given its width and length, around the middle of its top.</summary>
    public Action<MeshBuilder, Vector2>? Trim { get; init; }

    public Paint Cap => Rim.Topped(Top, Surface);

    /// <summary>The same deck with nothing below it, for where the way passes over itself.</summary>
    public Deck Afloat => this with { Underside = Underside == Underside.Posts ? Underside.Plate : Underside.Floating };
}
