namespace Tamsel.Content;

/// <summary>Boxes and their relatives. A box is 12 triangles, or 44 with a bevel.</summary>
public static class BoxShapes
{
    private static readonly Vector2[] Quadrants = [new(-1, -1), new(-1, 1), new(1, 1), new(1, -1)];
    private static readonly Faces[] SideAfterQuadrant = [Faces.Left, Faces.Front, Faces.Right, Faces.Back];

    /// <summary>A box by its centre, about which it turns.</summary>
    public static MeshBuilder Box(
        this MeshBuilder mesh, Vector3 center, Vector3 size, Paint paint, float bevel = 0, Vector3 turn = default,
        Faces omit = Faces.None) =>
        mesh.Push(center, turn).Block(new Vector3(0, -size.Y / 2, 0), size, paint, bevel, omit: omit).Pop();

    /// <summary>A box by the middle of its foot, about which it turns.</summary>
    public static MeshBuilder Block(
        this MeshBuilder mesh, Vector3 foot, Vector3 size, Paint paint, float bevel = 0, Vector3 turn = default,
        Faces omit = Faces.None) =>
        bevel > 0
            ? mesh.Push(foot, turn).Bevelled(size, paint, bevel, omit).Pop()
            : mesh.Taper(foot, size, new Vector2(size.X, size.Z), paint, turn: turn, omit: omit);

    /// <summary>A block whose top has another width and depth, and may be shifted in x and z: roofs, spikes, snouts.</summary>
    public static MeshBuilder Taper(
        this MeshBuilder mesh, Vector3 foot, Vector3 size, Vector2 top, Paint paint, Vector2 shift = default,
        Vector3 turn = default, Faces omit = Faces.None)
    {
        Span<Vector3> low = stackalloc Vector3[4], high = stackalloc Vector3[4];
        for (int i = 0; i < 4; i++)
        {
            var upper = Quadrants[i] * top / 2 + shift;
            low[i] = new Vector3(Quadrants[i].X * size.X / 2, 0, Quadrants[i].Y * size.Z / 2);
            high[i] = new Vector3(upper.X, size.Y, upper.Y);
        }

        mesh.Push(foot, turn);
        for (int i = 0; i < 4; i++)
        {
            int next = (i + 1) % 4;
            var outward = Quadrants[i] + Quadrants[next];
            if (!omit.HasFlag(SideAfterQuadrant[i]))
                mesh.Polygon([low[i], low[next], high[next], high[i]], new Vector3(outward.X, 0, outward.Y), paint, size.Y);
        }

        if (!omit.HasFlag(Faces.Top))
            mesh.Polygon(high, Vector3.UnitY, paint, size.Y);
        if (!omit.HasFlag(Faces.Bottom))
            mesh.Polygon(low, -Vector3.UnitY, paint, size.Y);
        return mesh.Pop();
    }

    /// <summary>A ramp that rises toward +z.</summary>
    public static MeshBuilder Wedge(this MeshBuilder mesh, Vector3 foot, Vector3 size, Paint paint, Vector3 turn = default) =>
        mesh.Taper(foot, size, new Vector2(size.X, 0), paint, new Vector2(0, size.Z / 2), turn);

    /// <summary>A square bar between two points, which may thin toward its end: ropes, rails, branches, horns.</summary>
    public static MeshBuilder Beam(
        this MeshBuilder mesh, Vector3 from, Vector3 to, float thickness, Paint paint, float? tip = null)
    {
        var span = to - from;
        var turn = new Vector3(MathF.Atan2(span.Flat().Length(), span.Y) * Maths.ToDegrees, span.Yaw(), 0);
        return mesh.Taper(
            from, new Vector3(thickness, span.Length(), thickness), new Vector2(tip ?? thickness), paint, turn: turn);
    }

    private static MeshBuilder Bevelled(this MeshBuilder mesh, Vector3 size, in Paint paint, float bevel, Faces omit)
    {
        var half = size / 2;
        var inner = Vector3.Max(half - new Vector3(bevel), Vector3.Zero);

        // The point of the face across an axis that lies nearest to a corner of the box.
        Vector3 Point(Vector3 corner, int axis) => corner * inner.WithElement(axis, half[axis]) + new Vector3(0, half.Y, 0);

        for (int axis = 0; axis < 3; axis++)
        {
            int second = (axis + 1) % 3, third = (axis + 2) % 3;
            Vector3 a = Unit(axis), b = Unit(second), c = Unit(third);
            for (int side = 0; side < 2; side++)
            {
                var n = side == 0 ? -a : a;
                if (!omit.HasFlag((Faces)(1 << (axis * 2 + side))))
                {
                    mesh.Polygon(
                        [Point(n - b - c, axis), Point(n - b + c, axis), Point(n + b + c, axis), Point(n + b - c, axis)],
                        n, paint, size.Y);
                }
            }

            foreach (var quadrant in Quadrants)
            {
                var edge = b * quadrant.X + c * quadrant.Y;
                mesh.Polygon(
                    [Point(edge - a, second), Point(edge + a, second), Point(edge + a, third), Point(edge - a, third)],
                    edge, paint, size.Y);
            }
        }

        foreach (var quadrant in Quadrants)
        {
            foreach (var corner in (ReadOnlySpan<Vector3>)[new(quadrant, -1), new(quadrant, 1)])
                mesh.Polygon([Point(corner, 0), Point(corner, 1), Point(corner, 2)], corner, paint, size.Y);
        }

        return mesh;
    }

    private static Vector3 Unit(int axis) => Vector3.Zero.WithElement(axis, 1);
}
