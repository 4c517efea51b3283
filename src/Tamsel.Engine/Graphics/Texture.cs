namespace Tamsel.Engine;

/// <summary>A picture that is only made when it is first drawn, so a run without a window never pays for it.</summary>
public abstract class Texture(int width, int height)
{
    public int Width => width;

    public int Height => height;

    /// <summary>Its size at four bytes to a pixel.</summary>
    public int ByteCount => width * height * 4;

    /// <summary>
    /// How many times halved the picture is best read for a quad: the smallest size that still has at least one of its
    /// pixels to each one drawn, leaning to the larger size, which keeps icons crisp. Up to two of its pixels to one drawn
    /// take the full size, up to four the first halving, and so on.
    /// </summary>
    /// <param name="corners">The quad's four corners, in order around it.</param>
    /// <param name="viewport">The size in pixels of what the view and projection map onto.</param>
    /// <param name="sizeCount">How many sizes there are, the full one among them.</param>
    public int Halvings(ReadOnlySpan<QuadVertex> corners, in Matrix4x4 viewProjection, Vector2 viewport, int sizeCount)
    {
        Vector2 a = OnScreen(corners[0], viewProjection, viewport), b = OnScreen(corners[1], viewProjection, viewport);
        Vector2 d = OnScreen(corners[3], viewProjection, viewport);
        if (!float.IsFinite(a.X + b.X + d.X))
            return 0;

        var pixels = new Vector2(width, height);
        float along = ((corners[1].Uv - corners[0].Uv) * pixels).Length() / MathF.Max(Vector2.Distance(a, b), 1e-3f);
        float across = ((corners[3].Uv - corners[0].Uv) * pixels).Length() / MathF.Max(Vector2.Distance(a, d), 1e-3f);

        // A hair of slack, so that a picture made at twice the size it is drawn at, as most are, keeps its full size.
        const float Slack = 0.01f;
        float ratio = MathF.Max(along, across);
        if (!(ratio > 2))
            return 0;

        return Math.Min((int)MathF.Ceiling(MathF.Log2(ratio) - Slack) - 1, sizeCount - 1);
    }

    // In pixels; not finite when the corner lies behind the eye.
    private static Vector2 OnScreen(in QuadVertex corner, in Matrix4x4 viewProjection, Vector2 viewport)
    {
        var clip = Vector4.Transform(new Vector4(corner.Position, 1), viewProjection);
        return clip.W > 0 ? new Vector2(clip.X, clip.Y) / clip.W * viewport / 2 : new Vector2(float.NaN);
    }
}
