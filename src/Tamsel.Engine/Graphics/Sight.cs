namespace Tamsel.Engine;

/// <summary>
/// Where, in one view, the figure that the camera keeps in view stands: whatever comes between it and the eye there is
/// drawn thinned out, so that the figure shows through.
/// </summary>
/// <param name="Center">The middle of the oval, from -1 to 1 across and up.</param>
/// <param name="Reach">Half the oval's width and height, in the same measure.</param>
/// <param name="Depth">How far in front of the eye the figure begins: only what is nearer gives way.</param>
/// <param name="Floor">The height of the figure's feet. The ground it stands on, and all that is lower, never gives way.</param>
public readonly record struct Sight(Vector2 Center, Vector2 Reach, float Depth, float Floor)
{
    /// <summary>The share of a face's samples still drawn where it gives way most: enough to tell what it is.</summary>
    public const float LeastCover = 0.4f;

    /// <summary>The outer share of the oval, over which a face comes back to whole.</summary>
    public const float Rim = 0.3f;

    /// <summary>In metres: a face nearer than the figure by this much gives way fully.</summary>
    public const float DepthRamp = 0.4f;

    /// <summary>In metres above the feet, over which a face begins to give way.</summary>
    public const float FloorRamp = 0.2f;

    /// <summary>How much of a face at this place in the view, at this depth and height, is drawn: 1 in full.</summary>
    /// <param name="inView">From -1 to 1 across and up.</param>
    public float CoverAt(Vector2 inView, float depth, float height)
    {
        float inside = Math.Clamp((1 - ((inView - Center) / Reach).Length()) / Rim, 0, 1);
        float before = Math.Clamp((Depth - depth) / DepthRamp, 0, 1);
        float above = Math.Clamp((height - Floor) / FloorRamp, 0, 1);
        return 1 - (1 - LeastCover) * inside * before * above;
    }

    /// <summary>Whether anything in a box could give way, for a box that lies wholly in front of the eye.</summary>
    /// <param name="extent">Where the box falls in the view.</param>
    /// <param name="nearest">The depth of its nearest corner.</param>
    public bool Touches(Rect extent, float nearest, Bounds bounds) =>
        nearest < Depth && bounds.Max.Y > Floor && extent.Overlaps(new Rect(Center - Reach, Center + Reach));
}
