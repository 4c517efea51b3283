namespace Tamsel.Content;

/// <summary>Pieces that several of the frost's levels use.</summary>
public static class FrostSections
{
    private const float FlurryPitch = 20;
    private const float IcicleLength = 2.2f;
    private const float IcicleHeight = 3;
    private const float IcicleRadius = 0.55f;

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
    public static Course Snowing(this Course course) => course.Later(() =>
    {
        List<Vector3> places = [];
        foreach (var place in course.Route.Points.Select(point => point.Position))
        {
            if (places.Exists(other => Vector3.Distance(other, place) < FlurryPitch))
                continue;

            places.Add(place);
            course.Root.AddChild("Flurry", place).Add(new ParticleSystem(Flurry));
        }
    });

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

    /// <summary>The same prop on both sides of the last floor, each facing its middle line.</summary>
    public static Course Twin(this Course course, CourseProp prop, float x, float z) =>
        course.Prop(prop, -x, z, yaw: 90).Prop(prop, x, z, yaw: -90);

    /// <summary>An icicle that grows, drops onto a marked spot and grows again. The floor must be thick enough to swallow it.</summary>
    public static Course Icefall(this Course course, float x, float z, float phase = 0, float seconds = 2.8f)
    {
        var root = course.Put("Icefall", x, z).AddChild("Root");
        var icicle = root.AddMesh("Icicle", Meshes.Cached("frost icicle", mesh => mesh
            .Lathe(default, [default, new(IcicleRadius * 0.6f, 1)], Palette.Danger.Glowing(0.5f), sides: 5)
            .Lathe(default, [new(IcicleRadius * 0.6f, 1), new(IcicleRadius, IcicleLength), new(0, IcicleLength + 0.3f)],
                Palette.Foam.Glowing(0.4f), sides: 5)));
        icicle.Deadly(Vector3.UnitY * 0.3f, new Vector3(0.7f, IcicleLength - 0.4f, 0.7f));
        root.Add(Stroke(IcicleHeight + IcicleLength, IcicleHeight, Ease.OutQuad));
        icicle.Add(Stroke(0, -IcicleHeight - IcicleLength - 1, Ease.Snap));
        return course.Reserve(x, z, 1.2f).Draw(mesh => mesh
            .Disc(new(x, 0, z), 0.9f, Palette.Danger.Glowing(0.5f), Faces.Top, layer: 3)
            .Disc(new(x, 0, z), 0.72f, Palette.Navy, Faces.Top, layer: 4));

        TweenAnimation Stroke(float from, float to, Ease ease) => new()
        {
            From = Vector3.UnitY * from,
            To = Vector3.UnitY * to,
            Duration = seconds,
            Delay = -seconds * phase,
            Ease = ease,
            Looping = Looping.Restart,
        };
    }
}
