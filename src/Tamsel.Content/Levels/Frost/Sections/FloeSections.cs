namespace Tamsel.Content;

/// <summary>What drifts on the polar sea. All of it lies just above the water.</summary>
public static class FloeSections
{
    private const int EddyCorners = 24;
    private const float WhaleWidth = 3.2f;
    private const float WhaleLength = 6;

    private static readonly Deck Drifting = new(Palette.Ice, Surface.Ice, Palette.Foam, Palette.IceDeep, Underside.Cliff);

    private static readonly Deck WhaleBack = new(Palette.Lilac, Surface.Leaves, Palette.Purple, Palette.Purple, Underside.Plate);

    /// <summary>A floe that drifts from side to side across the way.</summary>
    public static Course Floe(this Course course, float sweep, float seconds, float phase = 0, float width = 4)
    {
        course.Carrier(width, width, Drifting, isRound: true)
            .Placed(-Vector3.UnitX * (sweep / 2))
            .Sliding(Vector3.UnitX * sweep, seconds, phase, Ease.InOutSine);
        float clear = (sweep + width) / 2 + 4;
        return course.InSea(FrostSkyline.Brash, -clear, 0).InSea(FrostSkyline.Brash, clear, 1);
    }

    /// <summary>A ring of floes that circle a rookery. The way rides one to the far side.</summary>
    /// <param name="seconds">The time for one round; a negative one turns anticlockwise.</param>
    public static Course Eddy(this Course course, float radius, int floes, float seconds, float width = 4)
    {
        var hub = Vector3.UnitZ * radius;
        var loop = Enumerable.Range(0, EddyCorners)
            .Select(i => hub - Maths.Heading(360f * i / EddyCorners * MathF.Sign(seconds)) * radius)
            .ToList();
        for (int i = 1; i < floes; i++)
        {
            var floe = course.Ahead(width, width, Drifting, isRound: true);
            floe.Owner.Showing(mesh => mesh.Slab(floe, floe.Middle.Position.Y - course.SeaLevel, course.World.Shore))
                .Circling(loop, MathF.Abs(seconds), (float)i / floes)
                .AddFooting(floe);
        }

        course.Carrier(width, width, Drifting, isRound: true).Circling(loop, MathF.Abs(seconds));
        return course.InSea(PolarModels.Rookery, 0, radius).Coin().Arrive(2 * hub);
    }

    /// <summary>A whale that lies across the way and swims to and fro.</summary>
    public static Course Whale(this Course course, float sweep, float seconds, float phase = 0, bool facesLeft = false)
    {
        var whale = course.Carrier(WhaleWidth, WhaleLength, WhaleBack)
            .Placed(-Vector3.UnitX * (sweep / 2))
            .Sliding(Vector3.UnitX * sweep, seconds, phase, Ease.InOutSine);
        whale.AddChild("Whale")
            .Placed(default, facesLeft ? -90 : 90)
            .Showing(mesh => PolarModels.Whale(mesh, new Vector2(WhaleWidth, WhaleLength)))
            .AddEffect(Effects.Steam, new Vector3(0, 0, WhaleLength * 0.3f), scale: 0.6f);
        return course;
    }
}
