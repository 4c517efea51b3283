namespace Tamsel.Engine;

/// <summary>
/// Where, in one view, the figure that the camera keeps in view stands: whatever comes between it and the eye there is
/// drawn thinned out, so that the figure shows through.
/// </summary>
/// <remarks>
/// Nearer is measured along the ground, toward where the eye looks: a camera that looks down on a tall figure sees the
/// top of its head nearer than a wall at its feet, which hides its legs all the same.
/// </remarks>
/// <param name="Center">The middle of the oval, from -1 to 1 across and up.</param>
/// <param name="Reach">Half the oval's width and height, in the same measure.</param>
/// <param name="Ahead">Level, of length 1: the way the eye looks, along the ground.</param>
/// <param name="Depth">How far ahead of the eye the middle of the figure is: what is nearer gives way.</param>
/// <param name="Floor">The height of the figure's feet. The ground it stands on, and all that is lower, never gives way.</param>
public readonly record struct SightLine(Vector2 Center, Vector2 Reach, Vector3 Eye, Vector3 Ahead, float Depth, float Floor)
{
    /// <summary>The share of a face's samples still drawn where it gives way most: enough to tell what it is.</summary>
    public const float LeastCover = 0.4f;

    /// <summary>The outer share of the oval, over which a face comes back to whole.</summary>
    public const float Rim = 0.3f;

    /// <summary>In metres behind the middle of the figure, over which a face comes back to whole.</summary>
    /// <remarks>
    /// What is nearer than the middle gives way in full: the wall it leans on, or a monster at its back. The figure's own
    /// faces never do.
    /// </remarks>
    public const float DepthRamp = 0.3f;

    /// <summary>In metres above the feet, over which a face begins to give way.</summary>
    public const float FloorRamp = 0.2f;

    public float AheadOf(Vector3 point) => Vector3.Dot(point - Eye, Ahead);

    /// <summary>How far ahead of the eye the nearest point of a box lies.</summary>
    public float NearestOf(Bounds bounds) => AheadOf(bounds.Center) - Vector3.Dot(Vector3.Abs(Ahead), bounds.Size) / 2;

    /// <summary>How much of a face at a point is drawn: 1 in full.</summary>
    /// <param name="inView">Where the point falls in the view, from -1 to 1 across and up.</param>
    public float CoverAt(Vector2 inView, Vector3 point)
    {
        float inside = Math.Clamp((1 - ((inView - Center) / Reach).Length()) / Rim, 0, 1);
        float before = Math.Clamp((Depth - AheadOf(point)) / DepthRamp + 1, 0, 1);
        float above = Math.Clamp((point.Y - Floor) / FloorRamp, 0, 1);
        return 1 - (1 - LeastCover) * inside * before * above;
    }

    /// <summary>Whether anything in a box could give way, for a box that lies wholly in front of the eye.</summary>
    /// <param name="extent">Where the box falls in the view.</param>
    public bool Touches(Rect extent, Bounds bounds) =>
        bounds.Max.Y > Floor && NearestOf(bounds) < Depth + DepthRamp && extent.Overlaps(new Rect(Center - Reach, Center + Reach));
}
