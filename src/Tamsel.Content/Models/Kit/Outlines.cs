namespace Tamsel.Content;

/// <summary>Outlines around the origin, for patches and plates.</summary>
public static class Outlines
{
    private static readonly Vector2[] UnitHeart =
    [
        new(0, 0.5f), new(0.3f, 0.85f), new(0.7f, 0.85f), new(1, 0.5f), new(0.95f, 0.05f),
        new(0, -0.9f), new(-0.95f, 0.05f), new(-1, 0.5f), new(-0.7f, 0.85f), new(-0.3f, 0.85f),
    ];

    public static Vector2[] Oval(Vector2 radii, int sides = 8) =>
        [.. Enumerable.Range(0, sides).Select(i => Toward((i + 0.5f) / sides) * radii)];

    /// <summary>A rectangle with its corners cut off.</summary>
    public static Vector2[] Rounded(Vector2 size, float corner)
    {
        var (x, y) = (size.X / 2, size.Y / 2);
        Vector2[] right = [new(x - corner, y), new(x, y - corner), new(x, corner - y), new(x - corner, -y)];
        return [.. right, .. right.Select(point => -point)];
    }

    /// <summary>A star with a point straight up. With many points and a large inner radius it is a saw or a cog.</summary>
    public static Vector2[] Star(float outer, float inner, int points = 5) =>
        [.. Enumerable.Range(0, points * 2).Select(i => Toward(i / (points * 2f)) * (i % 2 == 0 ? outer : inner))];

    public static Vector2[] Heart(float radius) => [.. UnitHeart.Select(point => point * radius)];

    private static Vector2 Toward(float turns) => new(float.SinPi(2 * turns), float.CosPi(2 * turns));
}
