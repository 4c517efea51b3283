/*
 * Draws a fan of 14 triangles from just above the guard's feet, skipped when out of view. Each
 * edge point comes from a raycast at the sensor's eye, so walls shorten the fan, and its colour is
 * fainter at the centre than at the rim.
 */
namespace Tamsel.Classic;

/// <summary>Shows on the floor what a guard can see. It stops at walls, as the guard's sight does.</summary>
public sealed class SightField : Renderer
{
    private const int Slices = 14;
    private const float Lift = 0.05f;
    private const float InnerAlpha = 0.4f;
    private const float OuterAlpha = 0.8f;

    public SightSensor Sight = null!;
    public Color Color;

    public override void Draw(DrawQueue queue)
    {
        var foot = Sight.Transform.Position + Vector3.UnitY * Lift;
        if (!queue.IsInView(Bounds.Around(foot, new Vector3(Sight.Range * 2))))
            return;

        var last = Edge(foot, 0);
        for (int slice = 1; slice <= Slices; slice++)
        {
            var next = Edge(foot, slice);
            queue.Blended.Add(Corner(foot, InnerAlpha));
            queue.Blended.Add(last);
            queue.Blended.Add(next);
            // Neighbouring triangles share this point, so 14 slices need only 15 raycasts.
            last = next;
        }
    }

    private Vertex Edge(Vector3 foot, int slice)
    {
        // Spreads the slices evenly about the guard's yaw: with an Angle of 90, slice 0 lies at
        // -45, 7 at 0 and 14 at +45.
        var way = Maths.Heading(Sight.Transform.Yaw + Sight.Angle * ((float)slice / Slices - 0.5f));
        float reach = Physics.Raycast(Sight.Eye, way, Sight.Range, Layers.Default, out var hit) ? hit.Distance : Sight.Range;
        return Corner(foot + way * reach, OuterAlpha);
    }

    private Vertex Corner(Vector3 position, float alpha) => new(position, Vector3.UnitY, Color.WithAlpha(alpha).Packed, Glow: 1);
}
