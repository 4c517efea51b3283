namespace Tamsel.Content;

/// <summary>Photographs of what is hunted, for the counter.</summary>
internal static class HuntPictures
{
    /// <summary>A letter, a generator and a notebook.</summary>
    public static readonly Sprite[] ByKind =
    [
        MainPictures.Photograph(() => HuntItems.Letter('A'), new(0, 1.1f, 0), reach: 0.85f),
        MainPictures.Photograph(HuntItems.Generator, new(0, 0.85f, 0), reach: 1.15f),
        MainPictures.Photograph(HuntItems.Notebook, new(0, 1.1f, 0), reach: 0.85f),
    ];
}
