namespace Tamsel.Content;

/// <summary>One of the things Scout can wear.</summary>
/// <param name="Print">Paints the front of the coat, around its middle; the back gets the same.</param>
/// <param name="Headgear">Drawn with the top of the head at the origin.</param>
internal sealed record Outfit(
    string Name, Color Coat, Color Trim, Color Trousers, Color Boots,
    Action<MeshBuilder, Color> Print, Action<MeshBuilder> Headgear)
{
    /// <summary>Drawn with the middle of the back at the origin.</summary>
    public Action<MeshBuilder>? Back { get; init; }

    public Color Hair { get; init; } = Palette.Brown;

    public Color Skin { get; init; } = Palette.SkinLight;

    public MouthShape Mouth { get; init; } = MouthShape.Laugh;
}
