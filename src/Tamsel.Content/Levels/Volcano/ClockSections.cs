namespace Tamsel.Content;

/// <summary>The moving floors of the clock tower, and what holds its galleries up.</summary>
internal static class ClockSections
{
    /// <summary>From the middle of the way to the wall on its left.</summary>
    public const float Wall = 7;

    private static readonly Deck BrassWork = new(Palette.Brass, Surface.Snow, Palette.Copper, Palette.Iron, Underside.Plate);

    public static Course Cog(this Course course, float width, float seconds, bool isOverTheWay = false)
    {
        var deck = seconds > 0 ? BrassWork : BrassWork with { Top = Palette.Silver, Rim = Palette.Slate };
        course.Carrier(width, width, deck, isRound: true).Spinning(seconds).Showing(mesh => mesh
            .Teeth(width / 2, 0.4f, deck.Top.Darker(0.15f))
            .Disc(default, 0.6f, deck.Rim, Faces.Top)
            .Around(4, (spoke, _) => spoke.Disc(new(0, 0, width * 0.28f), width * 0.12f, deck.Rim, Faces.Top)));
        float axle = isOverTheWay ? 1 : course.Freeboard();
        course.Coin().Draw(mesh => mesh.Prism(-Vector3.UnitY * (axle + 0.5f), 0.5f, axle, Palette.Iron, sides: 6));
        return isOverTheWay ? course.Braced(z: 0) : course;
    }

    public static Course ClockWeight(this Course course, float rise, float phase)
    {
        course.Lift(rise, seconds: 2.2f, phase).Coin();
        course.Last.Owner.Showing(mesh => mesh
            .Cone(new(0, -2, 0), 0.5f, 1.4f, Palette.Brass, top: 1.3f)
            .Box(new(-1.8f, -0.25f, 0), new(0.6f), Palette.Copper));
        return course.Draw(mesh => mesh
            .HeavyChain(new(-1.9f, -rise - 2, 0), new(-1.9f, 4.5f, 0))
            .Beam(new(-Wall, 4.5f, 0), new(-1.4f, 4.5f, 0), 0.5f, Palette.WoodDark)
            .Beam(new(-Wall, -rise - 2, 0), new(-1.4f, -rise - 2, 0), 0.5f, Palette.WoodDark));
    }

    /// <summary>A pendulum that swings across the last floor from an arm on the wall.</summary>
    public static Course WallPendulum(this Course course, float z, float seconds, float phase = 0) => course
        .Pendulum(z, seconds, phase, ClockModels.PendulumBob)
        .Draw(mesh => mesh
            .Beam(new(-Wall, HazardSections.SwingHeight, z), new(0.6f, HazardSections.SwingHeight, z), 0.2f, Palette.Brass)
            .Decal(course.Last.At(0, z), new(course.Last.Width - 0.3f, 1),
                Palette.DangerDark.With(Surface.Checker.Scaled(0.5f)), Faces.Top));

    /// <summary>Props the last floor up from the wall on its left, which leaves the way below it clear.</summary>
    public static Course Braced(this Course course, float? z = null) => course.Draw(mesh =>
    {
        float end = course.Last.Length / 2 - 0.6f;
        foreach (float along in z is { } only ? [only] : (float[])[-end, end])
        {
            mesh.Beam(new(-Wall, -0.9f, along), new(1, -0.9f, along), 0.5f, Palette.WoodDark)
                .Beam(new(-Wall, -4.5f, along), new(-1, -1, along), 0.4f, Palette.WoodDark);
        }
    });

    /// <summary>Hangs the last floor by four chains from two girders across the top of the tower.</summary>
    public static Course Hung(this Course course, Spot tower, float x, float z)
    {
        var middle = course.Last.Middle.ToLocal(tower.Position + Vector3.UnitY * (ClockTower.Top - 0.5f));
        foreach (float end in (float[])[-z, z])
        {
            course.Draw(mesh => mesh
                .Box(middle with { Z = end }, new(2 * ClockTower.Half, 0.7f, 0.6f), Palette.WoodDark)
                .Mirrored(side => side.HeavyChain(new(x, -0.2f, end), new(x, middle.Y, end))));
        }

        return course;
    }

    public static Course HungBell(this Course course)
    {
        course.Put("Yoke", 0, 3.5f, y: 7).AddChild("Bell").Showing(ClockModels.Bell).Rocking(new Vector3(0, 0, 22), 1.3f);
        return course.Draw(mesh => mesh.At(new(0, 0, 3.5f),
            frame => HazardModels.Gantry(frame, 3.7f, 7, spread: 1, Palette.WoodDark)));
    }
}
