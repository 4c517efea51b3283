namespace Tamsel.Engine;

/// <summary>A run of quads that are drawn alike, or a preview that is drawn between them.</summary>
/// <param name="Texture">Null for flat colour.</param>
/// <param name="IsText">The texture's red is a distance field: above 0.5 inside a letter, falling to 0 away from it.</param>
/// <param name="Clip">The pixels outside which nothing is drawn.</param>
/// <param name="Viewport">The pixels that the preview fills.</param>
public record struct QuadBatch(
    Texture? Texture, bool IsText, Rect? Clip, int FirstQuad, int QuadCount, Preview? Preview = null, Rect Viewport = default);
