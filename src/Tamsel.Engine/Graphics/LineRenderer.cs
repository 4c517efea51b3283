namespace Tamsel.Engine;

/// <summary>A level ribbon through points in the world: a route marked on the floor.</summary>
public sealed class LineRenderer : Renderer
{
    // A mitre grows without bound as a corner sharpens; it stops at twice the width.
    private const float SharpestMitre = 0.5f;

    private const float ArrowSpacing = 2.4f;
    private const float ArrowSpeed = 4;

    public List<Vector3> Points = [];
    public float Width = 0.5f;
    public Color Color = Color.White;

    /// <summary>When set, arrowheads of this colour march from the first point toward the last.</summary>
    public Color? ArrowColor;

    /// <summary>How far above its points the ribbon floats, which keeps it clear of the floor.</summary>
    public float Lift = 0.04f;

    public override void Draw(DrawQueue queue)
    {
        for (int i = 1; i < Points.Count; i++)
        {
            var ((a, b), (d, c)) = (EdgesAt(i - 1), EdgesAt(i));
            queue.Blended.AddRange((ReadOnlySpan<Vertex>)[a, b, c, a, c, d]);
        }

        if (ArrowColor is { } color)
            DrawArrows(queue, color);
    }

    private void DrawArrows(DrawQueue queue, Color color)
    {
        float distance = (float)(Clock.Time * ArrowSpeed % ArrowSpacing);
        for (int i = 1; i < Points.Count; i++)
        {
            var leg = Points[i] - Points[i - 1];
            var ahead = leg.Normalized() * (Width / 4);
            var side = Vector3.Cross(Vector3.UnitY, ahead) * 1.3f;
            for (; distance < leg.Length(); distance += ArrowSpacing)
            {
                var place = Points[i - 1] + leg.Normalized() * distance + Vector3.UnitY * Lift;
                var notch = new Vertex(place, Vector3.UnitY, color.Packed, Glow: 1);
                var tip = notch with { Position = place + ahead };
                var left = notch with { Position = place - side - ahead / 2 };
                var right = notch with { Position = place + side - ahead / 2 };
                queue.Blended.AddRange((ReadOnlySpan<Vertex>)[notch, left, tip, notch, tip, right]);
            }

            distance -= leg.Length();
        }
    }

    private (Vertex Left, Vertex Right) EdgesAt(int index)
    {
        var point = Points[index];
        var before = (point - Points[Math.Max(index - 1, 0)]).Flat().Normalized();
        var after = (Points[Math.Min(index + 1, Points.Count - 1)] - point).Flat().Normalized();
        var along = (before + after).Normalized();
        float mitre = MathF.Max(SharpestMitre, MathF.Max(Vector3.Dot(along, before), Vector3.Dot(along, after)));
        var side = Vector3.Cross(Vector3.UnitY, along) * (Width / 2 / mitre);
        var middle = new Vertex(point + Vector3.UnitY * Lift, Vector3.UnitY, Color.Packed, Glow: 1);
        return (middle with { Position = middle.Position - side }, middle with { Position = middle.Position + side });
    }
}
