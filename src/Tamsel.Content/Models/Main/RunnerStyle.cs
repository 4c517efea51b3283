namespace Tamsel.Content;

/// <summary>What sets one runner apart from the others.</summary>
/// <param name="Trim">The colour of its shoes and hands.</param>
/// <param name="Touch">Draws what is its alone: ears, a tail, a cape.</param>
internal sealed record RunnerStyle(char Letter, Color Color, Color Trim, FaceStyle Face, Action<FigureBuilder> Touch)
{
    /// <summary>The colour of the patch that the face is on.</summary>
    public Color Muzzle { get; init; } = Color.Lighter(0.55f);

    public Color LetterColor { get; init; } = Palette.White;

    /// <summary>How far behind the back its letter lies, on top of a pack or a cape.</summary>
    public float PackDepth { get; init; }
}
