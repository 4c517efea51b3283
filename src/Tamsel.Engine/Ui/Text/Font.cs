namespace Tamsel.Engine;

/// <summary>A typeface as a distance field. Lengths are shares of the text size.</summary>
/// <param name="spread">How far outside a letter its field falls to 0.</param>
public sealed class Font(Texture texture, Dictionary<char, Glyph> glyphs, float capHeight, float spread)
{
    public const float LineHeight = 1.22f;

    private const char Unknown = '?';

    public Texture Texture => texture;

    public float CapHeight => capHeight;

    public Glyph this[char character] => glyphs.GetValueOrDefault(character) ?? glyphs[Unknown];

    public bool Has(char character) => glyphs.ContainsKey(character);

    /// <summary>The value of the field at a distance outside a letter.</summary>
    public float FieldAt(float distance) => 0.5f - 0.5f * distance / spread;
}
