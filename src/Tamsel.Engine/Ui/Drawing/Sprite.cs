namespace Tamsel.Engine;

/// <summary>A picture for an <see cref="Image"/>.</summary>
/// <param name="Size">Its natural size in interface units.</param>
/// <param name="Border">Above 0, the rim of this many units keeps its shape and only the middle stretches.</param>
/// <param name="Solid">When given, all of the picture more than this many units in from its edges is opaque.</param>
public sealed record Sprite(Texture Texture, Vector2 Size, float Border = 0, float? Solid = null)
{
    public Sprite(Texture texture) : this(texture, new Vector2(texture.Width, texture.Height))
    {
    }
}
