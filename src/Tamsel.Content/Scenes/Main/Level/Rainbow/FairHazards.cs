/*
 * Builds the orange wheel and the purple pond together with their warnings, and ties each to its
 * rules. AddOrange makes the wheel, the ribbon that marks its way and a PathOrange for each route,
 * and gives them to a PathOrangeManager. AddPurple nests the monster, the strike, the warning and
 * the water in one hidden object, which it returns. The parts are built before the component that
 * refers to them.
 */
using Tamsel.MainGame;

namespace Tamsel.Content;

/// <summary>The two monsters that chase nobody, and how they warn: the orange wheel on its line, the purple pond.</summary>
internal static class FairHazards
{
    private const float WheelSpeed = 13;
    private const float WheelRadius = 0.8f;
    private const float RunnerRadius = 0.4f;
    private const float PondRadius = FairLayout.PondRadius;
    /// <summary>
    /// Above the table's floor disc, which lies on layer 4, so that a warning stays visible where
    /// flat shapes overlap.
    /// </summary>
    private const int WarningLayer = 8;

    // How far from the middle a route meets a gate, passes the end of a yard's fence, and rounds the table.
    private const float Gate = FairLayout.Reach - 1;
    private const float Gap = 19.4f;
    private const float Bend = 6.4f;

    // None passes the table's ring or the player's start.
    private static readonly (float X, float Z)[][] OrangeRoutes =
    [
        [(-Gate, 0), (-Bend, 0), (-4.6f, 4.6f), (0, Bend), (4.6f, 4.6f), (Bend, 0), (Gate, 0)],
        [(0, Gate), (0, Bend), (-4.6f, 4.6f), (-Bend, 0), (-Bend, -Bend), (-8, -Gap), (0, -Gap), (0, -Gate)],
        [(Gate, 0), (Gap, 0), (Gap, -8), (8, -8), (8, -Gap), (-8, -Gap), (-8, -8), (-Gap, -8), (-Gap, 0), (-Gate, 0)],
        [(0, -Gate), (0, -Gap), (8, -Gap), (8, -8), (Bend, 0), (8, 8), (8, Gap), (0, Gap), (0, Gate)],
        [(-Gate, 0), (-Gap, 0), (-Gap, 8), (-8, 8), (-8, Gap), (8, Gap), (8, 8), (Gap, 8), (Gap, 0), (Gate, 0)],
    ];

    private static readonly Vector3 Water = new(PondRadius, 0, PondRadius);

    private static readonly ParticleStyle Splash =
        ParticleStyles.Chunks with { Colors = [Palette.Foam, Palette.Lilac], Burst = 60, Area = Water, Scatter = new(1, 3, 1) };

    private static readonly ParticleStyle Bubbles =
        ParticleStyles.Smoke with { Burst = 12, Rate = 50, Size = 0.45f, Area = Water, Scatter = new(1) };

    public static void AddOrange(Arena arena)
    {
        var wheel = arena.Root.AddChild(RainbowMonsters.Orange().Hidden());
        wheel.Layer = Layers.Enemy;
        // Reaches from 1.4 - 1.8 = -0.4 up to 3.2, so the rounded lower end dips into the floor.
        wheel.Add(new CapsuleCollider { Center = new(0, 1.4f, 0), Radius = WheelRadius, Height = 3.6f, IsTrigger = true });
        wheel.Add(new BlobShadow { Radius = 1.2f });
        wheel.Add(new ParticleSystem(ParticleStyles.Smoke with { Burst = 0, Rate = 30, Scatter = new(2) }));

        var line = arena.Root.AddChild("OrangeLine").Hidden();
        // The band is 2 * (0.8 + 0.4) = 2.4 wide: a runner whose middle is outside it is more than
        // 1.2 from the line, beyond the wheel's touch.
        var ribbon = line.Add(new LineRenderer
        {
            Width = 2 * (WheelRadius + RunnerRadius),
            Color = Palette.Danger.WithAlpha(0.8f),
            ArrowColor = Palette.Lemon,
            Lift = FlatShapes.Lift * WarningLayer,
        });
        arena.Root.Add(new PathOrangeManager
        {
            OrangeMonster = wheel.Add(new RainbowMonster_Orange { Anim = wheel.Require<Animator>() }),
            LineOrange = line.Add(new LineOrange { Line = ribbon }),
            PathList = [.. OrangeRoutes.Select(route => Route(arena.Points("Route", route)))],
        });
    }

    /// <returns>The monster with all that makes its pond deadly, switched off.</returns>
    public static SceneObject AddPurple(Arena arena)
    {
        var pond = arena.Root.AddChild("Purple", FairLayout.Pond).Hidden();
        var monster = pond.AddChild(RainbowMonsters.Purple(PondRadius - 0.5f).Placed(default, yaw: 215));
        // Wading gives the strike and the water the same trigger, so a runner who counts as being
        // in the pond is also within the strike.
        var strike = Wading(pond.AddChild("Strike")).Add<PurpleCollide>().Owner;
        strike.AddChild(Wash(Palette.Danger.WithAlpha(0.7f)));
        strike.Add(new ParticleSystem(Splash));

        var warning = pond.AddChild("Warning").Hidden();
        warning.AddChild(Meshes.Model("PondRing", m =>
            m.Ring(default, PondRadius - 0.2f, PondRadius + 0.5f, 0.16f, Palette.Danger.Glowing(), sides: 16)));
        warning.AddChild(Wash(Palette.Danger.WithAlpha(0.45f))).Pulsing(0.55f, 0.18f);
        warning.Add(new ParticleSystem(Bubbles));

        // Arms and hands are paired by their position in the two lists, and each name must exist
        // in the model, or Arm fails on a null.
        var arms = PondMonster.Arms.Zip(PondMonster.Hands, (arm, hand) => Arm(monster.FindChild(arm)!, monster.FindChild(hand)!));
        var rules = monster.Add(new RainbowMonster_Purple { PurpleCollide = strike, ArmList = [.. arms] });
        // Comes last, since it refers to both the rules and the warning.
        Wading(pond.AddChild("Water")).Add(new PurpleWater { Purple = rules, Warning = warning });
        return pond;
    }

    /// <summary>
    /// The component goes on the object that holds the points, found through the first of them, so
    /// a route needs at least one point.
    /// </summary>
    private static PathOrange Route(List<Transform> points)
    {
        // The time follows from the length, so the wheel is equally fast on long and short routes:
        // one that is 52 long gets 52 / 13 = 4.
        float length = new Polyline(points.Select(point => point.Position)).Length;
        return points[0].Owner.Parent!.Add(new PathOrange { Points = points, Time = length / WheelSpeed });
    }

    private static PurpleArm Arm(SceneObject arm, SceneObject hand) =>
        arm.Add(new PurpleArm { PointHand = arm.FindChild(PondMonster.PointHand)!.Transform, Hand = hand.Transform });

    /// <summary>
    /// The colour is part of the mesh's name, because the two washes differ only in that and must
    /// not pass for the same mesh.
    /// </summary>
    private static SceneObject Wash(Color color) => Meshes.Model($"PondWash {color}", m =>
        m.Disc(default, PondRadius, color.Glowing(), Faces.Top, sides: 16, layer: WarningLayer));

    // A runner touches it once its middle is over the water.
    private static SceneObject Wading(SceneObject zone) =>
        zone.Add(new SphereCollider { Center = Vector3.UnitY, Radius = PondRadius - RunnerRadius, IsTrigger = true }).Owner;
}
