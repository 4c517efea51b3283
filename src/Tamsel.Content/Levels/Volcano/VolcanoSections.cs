namespace Tamsel.Content;

/// <summary>What only the volcano has: pillars that heave in the lava, geysers and trip hammers.</summary>
public static class VolcanoSections
{
    private const float PillarWidth = 3.4f;
    private const float SinkTime = 3.4f;
    private const float Drowned = 1.5f;
    private const float JetRadius = 0.85f;
    private const float JetHeight = 2.5f;
    private const float HammerLift = 102;
    private const float HammerReach = 1.1f;
    private const float EmberPitch = 22;

    private static readonly ParticleStyle Embers = new(Palette.LavaBright, Palette.FlameCore, Palette.Ember)
    {
        Rate = 7,
        Life = 3.5f,
        Size = 0.13f,
        Area = new(EmberPitch * 0.6f, 1, EmberPitch * 0.6f),
        Velocity = new(0.3f, 1.8f, 0),
        Scatter = new(0.4f),
        Glow = 1,
    };

    private static readonly Deck Riser = new(Palette.Verdigris, Surface.Tiles, Palette.Pine, Palette.Basalt, Underside.Plate);
    private static readonly Deck Diver = Riser with { Top = Palette.Pink, Rim = Palette.Magenta.Darker(0.25f) };

    /// <summary>How high the last floor stands above the lava.</summary>
    public static float Freeboard(this Course course) => course.Last.Middle.Position.Y - course.SeaLevel;

    /// <summary>A pillar that dips a little and never goes under.</summary>
    public static Course BobbingPillar(this Course course, float phase)
    {
        course.Pillar(Riser, 0).Sliding(-Vector3.UnitY * 1.1f, 1.8f, phase, Ease.InOutSine);
        return course;
    }

    /// <summary>A pillar that lifts the hero; the way goes on from its highest.</summary>
    public static Course RisingPillar(this Course course, float rise, float phase = 0)
    {
        course.Pillar(Riser, rise).Sliding(Vector3.UnitY * rise, 2.2f, phase);
        return course.Arrive(Vector3.UnitY * rise);
    }

    /// <summary>A pillar that lingers at the top, then goes under for a moment.</summary>
    /// <param name="lag">How many seconds after others of its kind it comes up.</param>
    public static Course SinkingPillar(this Course course, float lag = 0)
    {
        course.Pillar(Diver, 0)
            .Sliding(-Vector3.UnitY * (course.Freeboard() + Drowned), SinkTime, 1 - lag / (2 * SinkTime), Ease.InQuad);
        return course;
    }

    /// <summary>A jet of lava that shoots up through a vent in the last floor.</summary>
    public static Course Geyser(this Course course, float x, float z, float phase = 0, float seconds = 1.6f)
    {
        var vent = course.Put("Geyser", x, z).Showing(Meshes.Cached("volcano vent", mesh => mesh
            .Lathe(default, [new(JetRadius + 0.5f, 0), new(JetRadius + 0.25f, 0.14f), new(JetRadius, 0.03f)], Palette.BasaltDark)
            .Disc(default, JetRadius + 0.05f, Palette.Danger.Glowing(), Faces.Top, layer: 3)));
        vent.AddMesh("Jet", Meshes.Cached("volcano jet", DrawJet), Vector3.UnitY * (0.12f - JetHeight))
            .Sliding(Vector3.UnitY * (JetHeight - 0.12f), seconds, phase, Ease.Snap)
            .Deadly(default, new Vector3(JetRadius * 1.3f, JetHeight - 0.3f, JetRadius * 1.3f));
        return course.Reserve(x, z, JetRadius + 0.8f);
    }

    /// <summary>Geysers side by side across the last floor, which shoot together.</summary>
    public static Course GeyserRow(this Course course, float z, float phase = 0)
    {
        int count = (int)MathF.Round(course.Last.Width / 2.5f);
        return course.KeepBare().Repeat(count, i => course.Geyser(course.Last.Width * ((i + 0.5f) / count - 0.5f), z, phase));
    }

    /// <summary>A trip hammer that stands beside the last floor and strikes all its width.</summary>
    /// <param name="side">-1 stands on the left, 1 on the right.</param>
    public static Course Hammer(this Course course, float z, int side, float phase = 0, float seconds = 1.4f)
    {
        float reach = course.Last.Width / 2 + HammerReach;
        var head = new Vector3(1.7f, 1.2f, course.Last.Width - 0.3f);
        var arm = course.Put("Hammer", side * reach, z, head.Y / 2, yaw: -90 * side)
            .Showing(ForgeModels.HammerStand).AddChild("Arm");
        arm.Showing(mesh => ForgeModels.Hammer(mesh, reach, head)).Deadly(new(0, -head.Y / 2, reach), head - new Vector3(0.25f));
        arm.Add(new TweenAnimation
        {
            Channel = TweenChannel.Rotation,
            From = new Vector3(-HammerLift, 0, 0),
            Duration = seconds,
            Delay = -2 * seconds * phase,
            Ease = Ease.Snap,
        });
        return course.KeepBare()
            .Draw(mesh => HazardModels.WarningStripes(mesh, course.Last.At(0, z), new Vector2(head.Z, head.X)));
    }

    /// <summary>Lets sparks drift up from the lava all along the way.</summary>
    public static Course Smouldering(this Course course) => course.AlongTheWay(Embers, EmberPitch, y: -2);

    /// <summary>Draws around a point of the lava, given in the measures of the last floor.</summary>
    public static Course InLava(this Course course, float x, float z, Action<MeshBuilder> draw, float yaw = 0) =>
        course.Draw(mesh => mesh.At(new Vector3(x, -course.Freeboard(), z), draw, yaw));

    private static SceneObject Pillar(this Course course, Deck deck, float rise)
    {
        const float Radius = PillarWidth / 2 * DeckShapes.ToCorner - 0.3f;
        var pillar = course.Carrier(PillarWidth, PillarWidth, deck, isRound: true);
        float length = course.Freeboard() + rise;
        pillar.AddSolid(-Vector3.UnitY * length, new Vector3(Radius * 1.5f, length - 0.1f, Radius * 1.5f));
        course.InLava(0, 0, mesh => mesh.Lathe(default, [new(Radius + 0.9f, 0), new(0, 0.15f)], Palette.Ember.Glowing()));
        return pillar.Showing(mesh => mesh.Lathe(
            -Vector3.UnitY * length, [new(Radius, 0), new(Radius, length - 0.5f)], Palette.Ash.With(Surface.Rock),
            stripe: Palette.Basalt.With(Surface.Rock)));
    }

    private static void DrawJet(MeshBuilder mesh) => mesh
        .Lathe(default, [new(JetRadius * 0.7f, 0), new(JetRadius * 0.85f, JetHeight * 0.7f), new(0, JetHeight)],
            Palette.LavaBright.Glowing())
        .Around(8, (side, i) =>
        {
            float height = JetHeight * (0.5f + 0.15f * (i % 3));
            var tongue = (i % 2 == 0 ? Palette.Danger : Palette.Flame).Glowing();
            side.Beam(new(0, 0, JetRadius * 0.5f), new(0, height, JetRadius * 1.1f), 0.65f, tongue, tip: 0.12f)
                .Box(new(0, height + 0.3f, JetRadius * 1.2f), new(0.24f), Palette.FlameCore.Glowing(), turn: new(45, 0, 45));
        });
}
