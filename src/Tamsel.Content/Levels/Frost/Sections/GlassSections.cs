namespace Tamsel.Content;

/// <summary>What goes with the great glass bridge.</summary>
public static class GlassSections
{
    private const float Span = 3.9f;
    private const float RowPitch = 3.8f;
    private const float FirstRow = 2.65f;
    private const float Height = 15;

    private static readonly Paint Steel = Palette.Blue.With(Surface.Panels).Topped(Palette.Snow);

    /// <summary>A sweeper beside the glass bridge that is about to be laid, level with one of its rows.</summary>
    /// <param name="row">Counted from 0.</param>
    /// <param name="side">-1 on the left, 1 on the right.</param>
    public static Course GlassSweeper(this Course course, int row, int side, float seconds, int arms = 1, float phase = 0)
    {
        var hub = course.Last.Middle.ToLocal(course.Cursor.Moved(side * Span, 0, FirstRow + row * RowPitch).Position);
        return course.Sweeper(hub.X, hub.Z, reach: 6.4f, seconds, arms, phase);
    }

    /// <summary>A tower of the bridge astride the last floor, stayed to its corners.</summary>
    public static Course BridgeTower(this Course course)
    {
        float x = course.Last.Width / 2 + 0.5f, end = course.Last.Length / 2 - 0.2f;
        float depth = course.Last.Middle.Position.Y - course.SeaLevel;
        foreach (float side in (ReadOnlySpan<float>)[-x, x])
            course.Put("Tower", side, 0).AddSolid(default, new Vector3(1.3f, Height, 1.5f));

        return course.Draw(mesh => mesh
            .Box(new(0, 7.5f, 0), new(2 * x, 0.9f, 0.9f), Steel)
            .Box(new(0, Height - 1.5f, 0), new(2 * x, 0.9f, 0.9f), Steel)
            .Mirrored(leg => leg
                .Taper(new(x, -depth, 0), new(2.4f, depth + Height, 2.8f), new(0.9f), Steel.Footed(), omit: Faces.Bottom)
                .Spire(new(x, Height, 0), 0.9f, 1.8f, Palette.Snow)
                .Beam(new(x, 7.5f, 0), new(-x, Height - 1.5f, 0), 0.35f, Palette.SkyBlue)
                .Block(new(x, 0, 0), new(2, 0.7f, 2.2f), Palette.Navy.Topped(Palette.Snow))
                .Block(new(x, 3.2f, 0), new(1.8f, 0.35f, 2), Palette.Yellow.Topped(Palette.Snow)))
            .Around(2, (way, _) =>
                way.Mirrored(leg => leg.Beam(new(x, Height - 1, 0), new(x - 0.7f, -0.2f, end), 0.14f, Palette.Navy))));
    }
}
