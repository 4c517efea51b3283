namespace Tamsel.Engine;

/// <summary>One character of a <see cref="Font"/>, measured in shares of the text size.</summary>
/// <param name="Area">Its quad, from the pen on the baseline, with room for the outline; empty for a space.</param>
/// <param name="Uv">The texture coordinates of the quad's bottom left and top right.</param>
public sealed record Glyph(float Advance, Rect Area, Rect Uv);
