namespace Tamsel.Content;

/// <summary>Faceted round shapes. They stand along y with a flat side to the front; a pitch of 90 lays them along +z.</summary>
public static class RoundShapes
{
    public static MeshBuilder Prism(
        this MeshBuilder mesh, Vector3 foot, float radius, float height, Paint paint, int sides = 8, Vector3 turn = default) =>
        mesh.Cone(foot, radius, height, paint, radius, sides, turn);

    /// <summary>A cone, cut off when <paramref name="top"/> gives its upper radius.</summary>
    public static MeshBuilder Cone(
        this MeshBuilder mesh, Vector3 foot, float radius, float height, Paint paint, float top = 0, int sides = 8,
        Vector3 turn = default) =>
        mesh.Lathe(foot, [new(0, 0), new(radius, 0), new(top, height), new(0, height)], paint, sides, turn);

    public static MeshBuilder Ball(this MeshBuilder mesh, Vector3 center, float radius, Paint paint, int sides = 8) =>
        mesh.Egg(center, new Vector3(radius), paint, sides);

    /// <summary>A ball with a radius of its own along each axis.</summary>
    public static MeshBuilder Egg(this MeshBuilder mesh, Vector3 center, Vector3 radii, Paint paint, int sides = 8,
        Vector3 turn = default)
    {
        int bands = sides / 2 + 1;
        Span<Vector2> profile = stackalloc Vector2[bands + 1];
        for (int i = 0; i <= bands; i++)
            profile[i] = new Vector2(float.SinPi((float)i / bands), 1 - float.CosPi((float)i / bands));
        return mesh.Push(center, turn, radii).Lathe(-Vector3.UnitY, profile, paint, sides).Pop();
    }

    /// <summary>The upper half of a ball, open below.</summary>
    public static MeshBuilder Dome(
        this MeshBuilder mesh, Vector3 foot, float radius, float height, Paint paint, int sides = 8, Vector3 turn = default) =>
        mesh.Lathe(
            foot, [new(radius, 0), new(radius * 0.88f, height * 0.5f), new(radius * 0.52f, height * 0.88f), new(0, height)],
            paint, sides, turn);

    /// <summary>A hoop with a square section: rims, tyres, pond edges.</summary>
    public static MeshBuilder Ring(
        this MeshBuilder mesh, Vector3 foot, float inner, float outer, float height, Paint paint, int sides = 12,
        Vector3 turn = default) =>
        mesh.Lathe(
            foot, [new(inner, 0), new(outer, 0), new(outer, height), new(inner, height), new(inner, 0)], paint, sides, turn);

    /// <summary>Spins a profile of (radius, height) points, given from the bottom up along the outside.</summary>
    /// <param name="stripe">The paint of every other side: tents, balloons, lollipops.</param>
    public static MeshBuilder Lathe(
        this MeshBuilder mesh, Vector3 foot, ReadOnlySpan<Vector2> profile, Paint paint, int sides = 8, Vector3 turn = default,
        Paint? stripe = null)
    {
        float height = 0;
        foreach (var point in profile)
            height = MathF.Max(height, point.Y);

        mesh.Push(foot, turn);
        for (int side = 0; side < sides; side++)
        {
            Vector3 from = Maths.Heading(360 * (side - 0.5f) / sides), to = Maths.Heading(360 * (side + 0.5f) / sides);
            var sidePaint = side % 2 == 1 ? stripe ?? paint : paint;
            for (int i = 1; i < profile.Length; i++)
            {
                Vector2 low = profile[i - 1], high = profile[i];
                var outward = Spun(new Vector2(high.Y - low.Y, low.X - high.X), from + to);
                ReadOnlySpan<Vector3> corners = [Spun(low, from), Spun(low, to), Spun(high, to), Spun(high, from)];
                mesh.Polygon(low.X == 0 ? corners[1..] : high.X == 0 ? corners[..3] : corners, outward, sidePaint, height);
            }
        }

        return mesh.Pop();
    }

    private static Vector3 Spun(Vector2 point, Vector3 heading) => heading * point.X + Vector3.UnitY * point.Y;
}
