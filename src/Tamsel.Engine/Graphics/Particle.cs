/*
 * Turns one particle's state into loose world-space triangles without changing that state. Draw
 * derives size, colour and turn from Age, Life and the shared style, then builds the shape from
 * scaled axes. Every shape ends in AddDiamond; cubes reach it through AddNearerFace and fill the
 * solid list, the others the blended one.
 */
namespace Tamsel.Engine;

/// <summary>One flying speck, and how it is drawn.</summary>
internal struct Particle
{
    // The shares of its life in which it pops up, and after which it shrinks away.
    private const float GrownAt = 0.1f;
    private const float ShrinksFrom = 0.45f;
    private const float SparkleWaist = 0.22f;

    public Vector3 Position;
    public Vector3 Velocity;
    public Vector3 SpinAxis;
    public Color Color;
    public float Size;
    public float Age;
    public float Life;

    public readonly void Draw(DrawQueue queue, ParticleStyle style)
    {
        float share = Age / Life;
        // Life must be above zero. With a Life of 2, full size lasts from 0.2 to 0.9 seconds.
        float reach = Size / 2 * Curves.Keys(share, (0, 0.3f), (GrownAt, 1), (ShrinksFrom, 1), (1, 0));
        float angle = style.Spin * Maths.ToRadians * Age;
        // Squaring delays the change: at half of life only a quarter of the end colour is mixed
        // in.
        var color = Color.Lerp(Color, style.EndColor ?? Color, share * share);
        var ink = new Vertex(default, Vector3.UnitY, color.Packed, style.Glow);
        // A sparkle turns only within the view plane, with SpinAxis.X as its signed speed; the
        // rest tumble.
        var rotation = style.Shape == ParticleShape.Sparkle
            ? queue.Viewpoint.Rotation * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle * SpinAxis.X)
            : Quaternion.CreateFromAxisAngle(SpinAxis, angle + 1);
        Vector3 x = rotation.Rotate(Vector3.UnitX) * reach, y = rotation.Rotate(Vector3.UnitY) * reach;

        switch (style.Shape)
        {
            case ParticleShape.Sparkle:
                AddDiamond(queue.Blended, ink, Position, x, y * SparkleWaist);
                AddDiamond(queue.Blended, ink, Position, x * SparkleWaist, y);
                break;
            case ParticleShape.Flake:
                // Corners at these diagonals make a rectangle twice as long as wide.
                AddDiamond(queue.Blended, ink, Position, x + y / 2, y / 2 - x);
                break;
            default:
                var z = rotation.Rotate(Vector3.UnitZ) * reach;
                AddNearerFace(queue, ink, x, y, z);
                AddNearerFace(queue, ink, y, z, x);
                AddNearerFace(queue, ink, z, x, y);
                break;
        }
    }

    private static void AddDiamond(List<Vertex> triangles, in Vertex ink, Vector3 center, Vector3 first, Vector3 second)
    {
        Vertex a = ink with { Position = center + first }, c = ink with { Position = center - first };
        Vertex b = ink with { Position = center + second }, d = ink with { Position = center - second };
        triangles.AddRange((ReadOnlySpan<Vertex>)[a, b, c, a, c, d]);
    }

    // Of two opposite faces of a cube only one can be seen.
    private readonly void AddNearerFace(DrawQueue queue, in Vertex ink, Vector3 outward, Vector3 u, Vector3 v)
    {
        // Negating u together with outward keeps Cross(u, v) along outward, so the winding still
        // matches the normal.
        if (Vector3.Dot(outward, queue.Viewpoint.Eye - Position) < 0)
            (outward, u) = (-outward, -u);
        AddDiamond(queue.Solid, ink with { Normal = outward.Normalized() }, Position + outward, u + v, v - u);
    }
}
