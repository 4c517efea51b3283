namespace Tamsel.Engine;

/// <summary>What a quad is filled with.</summary>
/// <param name="Edge">For text, the value of the distance field at which the colour ends.</param>
internal readonly record struct Ink(Texture? Texture, uint Color, bool IsText = false, float Edge = 0.5f);
