/*
 * Draws a fake shadow as blended triangles. Draw culls by distance and view, FindGround probes
 * downward for a surface, and DrawDisc fans slices around the middle while Corner fits each vertex
 * to that surface. The same ground hit is handed through all of them. Outside the world no physics
 * is asked and a level plane stands in for the hit.
 */
namespace Tamsel.Engine;

/// <summary>A soft disc of shade on the ground below its object, smaller and fainter the higher that is.</summary>
public sealed class BlobShadow : Renderer
{
    public float Radius = 0.65f;

    private const int Sides = 12;
    private const float Opacity = 0.46f;
    private const float CoreShare = 0.5f;
    private const float Reach = 14;
    private const float HalvingHeight = 5;
    private const float ProbeHeight = 0.4f;
    private const float ProbeRadius = 0.3f;
    private const float Lift = 0.03f;
    private const float FlattestWall = 0.5f;
    private const float DrawDistance = 45;

    private static readonly Color Shade = new(0.1f, 0.1f, 0.52f);

    public override void Draw(DrawQueue queue)
    {
        var position = Transform.Position;
        float radius = Radius * MathF.Abs(Transform.Scale.X);
        // Spans from 0.5 above the object to 14.5 below, which covers the whole ground probe, so a
        // shadow stays in view when its object is not.
        var column = Bounds.Around(position - Vector3.UnitY * (Reach / 2), new Vector3(radius * 2, Reach + 1, radius * 2));
        if (Vector3.Distance(position, queue.Viewpoint.Eye) > DrawDistance || !queue.IsInView(column))
            return;

        // This hit has no collider, so Corner must check IsInWorld before it reads one.
        var ground = new RayHit(null!, position.Flat(), Vector3.UnitY, 0);
        if (IsInWorld && !FindGround(position, out ground))
            return;

        // At 5 above the ground the share is 5 / (5 + 5) = 0.5, which halves the radius and takes
        // opacity from 0.46 to about 0.33.
        float share = HalvingHeight / (HalvingHeight + MathF.Max(0, position.Y - ground.Point.Y));
        DrawDisc(queue.Blended, ground, position, radius * share, Shade.WithAlpha(Opacity * MathF.Sqrt(share)).Packed);
    }

    private static bool FindGround(Vector3 position, out RayHit ground)
    {
        var origin = position + Vector3.UnitY * ProbeHeight;
        bool isFound = Physics.Raycast(origin, -Vector3.UnitY, Reach, Layers.Default, out ground);
        // The ray starts 0.4 up, so this accepts ground less than 0.4 below the object without the
        // wider probe.
        if (isFound && ground.Distance < ProbeHeight * 2)
            return ground.Normal.Y > FlattestWall;

        // Whoever stands on the very edge has nothing straight below.
        bool isOnEdge = Physics.SphereCast(origin, ProbeRadius, -Vector3.UnitY, ProbeHeight, Layers.Default, out var edge);
        // A sphere that meets an edge can report a slanted normal, which would tilt the disc.
        if (isOnEdge)
            ground = edge with { Normal = Vector3.UnitY };

        return isOnEdge || (isFound && ground.Normal.Y > FlattestWall);
    }

    private void DrawDisc(List<Vertex> triangles, in RayHit ground, Vector3 position, float radius, uint color)
    {
        var middle = Corner(ground, ground.Point, color);
        uint clear = Shade.WithAlpha(0).Packed;
        Vertex lastInner = default, lastOuter = default;
        for (int i = 0; i <= Sides; i++)
        {
            var spoke = Maths.Heading(360f * i / Sides) * radius;
            var inner = Corner(ground, position + spoke * CoreShare, color);
            var outer = Corner(ground, position + spoke, clear);
            ReadOnlySpan<Vertex> slice = [middle, lastInner, inner, lastInner, lastOuter, outer, lastInner, outer, inner];
            // The first pass has no previous corners to join; the thirteenth closes the ring.
            if (i > 0)
                triangles.AddRange(slice);

            (lastInner, lastOuter) = (inner, outer);
        }
    }

    // Lays a point on the ground's plane, and draws it back to the edge if it would hang in the air.
    private Vertex Corner(in RayHit ground, Vector3 point, uint color)
    {
        // Moves the point only vertically. FindGround lets no normal through with Y at or below
        // 0.5, so the division holds.
        point.Y -= Vector3.Dot(point - ground.Point, ground.Normal) / ground.Normal.Y;
        if (IsInWorld && Convex.Sphere(point, 0).GapTo(ground.Collider.Shape, out var edge, out _) > Lift && !IsSupported(point))
            point = edge;

        return new Vertex(point + ground.Normal * Lift, ground.Normal, color, Glow: 1);
    }

    private static bool IsSupported(Vector3 point) =>
        Physics.Raycast(point + Vector3.UnitY * ProbeHeight, -Vector3.UnitY, ProbeHeight + Lift * 3, Layers.Default, out _);
}
