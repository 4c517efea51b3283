namespace Tamsel.Content;

/// <summary>Pieces that several of the frost's levels use.</summary>
public static class FrostSections
{
    private const float FlurryPitch = 20;
    private const float IcicleLength = 2.2f;
    private const float IcicleHeight = 4.6f;
    private const float IcicleRadius = 0.45f;
    private const float RailDrop = 1;

    private static readonly ParticleStyle Flurry = new(Palette.White)
    {
        Shape = ParticleShape.Flake,
        Burst = 25,
        Rate = 14,
        Life = 5,
        Size = 0.15f,
        Origin = new(0, 5, 0),
        Area = new(14, 4, 14),
        Velocity = new(0.8f, -1.8f, 0),
        Scatter = new(0.4f, 0.2f, 0.4f),
        Glow = 1,
    };

    /// <summary>Lets it snow all along the way.</summary>
    public static Course Snowing(this Course course) => course.AlongTheWay(Flurry, FlurryPitch);

    /// <summary>Wide ground that the way enters off its middle, which lies some way to the right of the cursor.</summary>
    public static Course GroundAside(this Course course, float x, float length, float width, Deck? deck = null)
    {
        Slab ground = null!;
        var last = course.Last;
        course.Last = last with { Middle = course.Cursor };
        course.Islet(new Vector3(x, 0, length / 2), length, width, islet => islet.Remember(out ground), deck);
        course.Last = last;
        return course.Enter(ground);
    }

    /// <summary>Chevrons on the last floor that point the way on.</summary>
    public static Course Waymark(this Course course, float x, float z, float yaw) => course.Reserve(x, z, 1.5f).Draw(mesh => mesh
        .At(new(x, 0, z), mark => mark.Mirrored(side => side
            .Decal(new(0.3f, 0, -0.4f), new(0.28f, 1.1f), Palette.Amber, Faces.Top, roll: -45, layer: 4)
            .Decal(new(0.3f, 0, 0.4f), new(0.28f, 1.1f), Palette.Amber, Faces.Top, roll: -45, layer: 4)), yaw));

    /// <summary>A ferry that runs on a pair of rails between two trestles.</summary>
    public static Course Funicular(this Course course, Vector3 travel, float seconds, float phase = 0)
    {
        course.Ferry(travel.Z, travel.Y, travel.X, seconds, phase).Coin();
        float depth = course.Last.Middle.Position.Y - course.SeaLevel;
        var gauge = Vector3.Cross(Vector3.UnitY, travel).Normalized() * 1.2f;
        return course.Draw(mesh =>
        {
            foreach (var rail in (ReadOnlySpan<Vector3>)[gauge, -gauge])
            {
                Vector3 end = rail - Vector3.UnitY * RailDrop, start = end - travel;
                mesh.Beam(start, end, 0.22f, Palette.Purple.Topped(Palette.Lilac))
                    .Beam(start with { Y = -depth }, start, 0.3f, Palette.Iron)
                    .Beam(end with { Y = -depth }, end, 0.3f, Palette.Iron);
            }
        });
    }

    /// <summary>An icicle that grows and drops, over and over, on a marked spot. It needs a thick floor to sink into.</summary>
    public static Course Icefall(this Course course, float x, float z, float phase = 0, float seconds = 2.8f)
    {
        var root = course.Put("Icefall", x, z).AddChild("Root");
        var icicle = root.AddMesh("Icicle", Meshes.Cached("frost icicle", mesh => mesh
            .Lathe(default, [default, new(IcicleRadius * 0.6f, 1)], Palette.Danger.Glowing(0.5f), sides: 5)
            .Lathe(default, [new(IcicleRadius * 0.6f, 1), new(IcicleRadius, IcicleLength), new(0, IcicleLength + 0.3f)],
                Palette.Foam.Glowing(0.4f), sides: 5)));
        icicle.Deadly(Vector3.UnitY * 0.3f, new Vector3(0.7f, IcicleLength - 0.4f, 0.7f));
        var ripe = Vector3.UnitY * IcicleHeight;
        root.Add(Cycle(TweenChannel.Position, ripe + Vector3.UnitY * IcicleLength, ripe, Ease.OutQuad));
        icicle.Add(Cycle(TweenChannel.Position, default, -Vector3.UnitY * (IcicleHeight + IcicleLength + 1), Ease.Snap));

        // The icicle hangs above the picture, so the spot fills up to tell when it strikes.
        course.Put("Warning", x, z)
            .Showing(mesh => mesh.Disc(default, 0.75f, Palette.Danger.Glowing(0.5f), Faces.Top, layer: 5))
            .Add(Cycle(TweenChannel.Scale, new(0.01f, 1, 0.01f), Vector3.One, Ease.InQuad, lead: 0.47f));
        return course.Reserve(x, z, 1.2f).Draw(mesh => mesh
            .Disc(new(x, 0, z), 0.9f, Palette.Danger.Glowing(0.5f), Faces.Top, layer: 3)
            .Disc(new(x, 0, z), 0.75f, Palette.Foam, Faces.Top, layer: 4));

        TweenAnimation Cycle(TweenChannel channel, Vector3 from, Vector3 to, Ease ease, float lead = 0) => new()
        {
            Channel = channel,
            From = from,
            To = to,
            Duration = seconds,
            Delay = -seconds * (phase + lead),
            Ease = ease,
            Looping = Looping.Restart,
        };
    }
}
