using Tamsel.MainGame;

namespace Tamsel.Content;

/// <summary>The six rainbow monsters: how fast and sharp-eyed they are, where they appear, and how they warn.</summary>
internal static class FairMonsters
{
    // Less than a fence's thickness and an agent's clearance together, so that nobody is killed through a fence.
    private const float Reach = 1.2f;
    private const float CactusReach = 1.5f;
    private const float WheelSpeed = 13;
    private const float WheelRadius = 0.8f;
    private const float RunnerRadius = 0.4f;
    private const float Gate = FairLayout.Reach - 1;
    private const float Gap = 19.4f;
    private const float Bend = 6.4f;
    private const int WarningLayer = 8;

    // None passes the table's ring or the player's start.
    private static readonly (float X, float Z)[][] OrangeRoutes =
    [
        [(-Gate, 0), (-Bend, 0), (-4.6f, 4.6f), (0, Bend), (4.6f, 4.6f), (Bend, 0), (Gate, 0)],
        [(0, Gate), (0, Bend), (-4.6f, 4.6f), (-Bend, 0), (-Bend, -Bend), (-8, -Gap), (0, -Gap), (0, -Gate)],
        [(Gate, 0), (Gap, 0), (Gap, -8), (8, -8), (8, -Gap), (-8, -Gap), (-8, -8), (-Gap, -8), (-Gap, 0), (-Gate, 0)],
        [(0, -Gate), (0, -Gap), (8, -Gap), (8, -8), (Bend, 0), (8, 8), (8, Gap), (0, Gap), (0, Gate)],
        [(-Gate, 0), (-Gap, 0), (-Gap, 8), (-8, 8), (-8, Gap), (8, Gap), (8, 8), (Gap, 8), (Gap, 0), (Gate, 0)],
    ];

    public static void AddTo(Arena arena)
    {
        var north = arena.Points("North", (0, 20), (-19.5f, 19.5f));
        arena.Root.Add(new RainbowMonster_Manager
        {
            CenterPoint = arena.Root.Transform,
            BlueMonsterPrefab = Walker("Blue", RainbowMonsters.Blue, () => new RainbowMonster_Blue
            {
                Radius = 6.2f,
                RadiusAttack = Reach,
                SpeedWalk = 2.8f,
                SpeedRun = 4.7f,
                RandomCenterRadius = FairLayout.Reach,
            }),
            GreenMonsterPrefab = Walker("Green", Cactus, () =>
                new RainbowMonster_Green { RadiusAttack = CactusReach, SpeedWalk = 2.4f, TimeIdle = 2.5f }),
            YellowMonsterPrefab = Walker("Yellow", RainbowMonsters.Yellow, () => new RainbowMonster_Yellow
            {
                Radius = 4.5f,
                RadiusAttack = Reach,
                SpeedWalk = 4.2f,
                SpeedRun = 5,
            }),
            RedMonsterPrefab =
                Walker("Red", RainbowMonsters.Red, () => new RainbowMonster_Red { RadiusAttack = Reach, SpeedRun = 5.8f }),
            Purple = Purple(arena.Root.AddChild("Purple", FairLayout.Pond).Hidden()),
            BlueSpawnList = north,
            GreenSpawnList = arena.Points("Side gates", (-20, 0), (20, 0)),
            YellowSpawnList = arena.Points("South", (-19.5f, -19.5f), (19.5f, -19.5f)),
            RedSpawnList = north,
        });
        AddOrange(arena);
    }

    private static Template Walker(string name, Func<SceneObject> model, Func<HuntingMonster> rules) => new(name, body =>
    {
        body.Layer = Layers.Enemy;
        body.AddChild(model());
        body.AddEffect(Effects.Puff, scale: 2);
        body.Add(new BlobShadow { Radius = 1.2f });
        body.Add(new NavAgent { Radius = 0.6f });
        body.Add(rules()).Mask = Layers.Player | Layers.Rival;
    });

    // Its touch kills without a chase, so it wears its reach on the floor.
    private static SceneObject Cactus()
    {
        var cactus = RainbowMonsters.Green();
        cactus.AddChild(Meshes.Model("CactusReach", m =>
            m.Ring(new(0, 0.06f, 0), CactusReach, CactusReach + 0.2f, 0.03f, Palette.Danger.Glowing())));
        return cactus;
    }

    private static void AddOrange(Arena arena)
    {
        var wheel = arena.Root.AddChild(RainbowMonsters.Orange().Hidden());
        wheel.Layer = Layers.Enemy;
        wheel.Add(new CapsuleCollider { Center = new Vector3(0, 1.4f, 0), Radius = WheelRadius, Height = 3.6f,
            IsTrigger = true });
        wheel.Add(new BlobShadow { Radius = 1.2f });
        wheel.Add(new ParticleSystem(ParticleStyles.Smoke with { Burst = 0, Rate = 30, Scatter = new(2) }));

        var line = arena.Root.AddChild("OrangeLine").Hidden();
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

    private static PathOrange Route(List<Transform> points) => points[0].Owner.Parent!.Add(
        new PathOrange { Points = points, Time = new Polyline(points.Select(point => point.Position)).Length / WheelSpeed });

    private static SceneObject Purple(SceneObject pond)
    {
        const float radius = FairLayout.PondRadius;
        var monster = pond.AddChild(RainbowMonsters.Purple(radius - 0.5f).Placed(default, yaw: 215));
        var strike = Wading(pond.AddChild("Strike")).Add<PurpleCollide>().Owner;
        strike.AddChild(Wash(Palette.Danger.WithAlpha(0.7f)));
        strike.Add(new ParticleSystem(ParticleStyles.Chunks with { Colors = [Palette.Foam, Palette.Lilac], Burst = 60,
            Area = new(radius, 0, radius), Scatter = new(1, 3, 1) }));

        var warning = pond.AddChild("Warning").Hidden();
        warning.AddChild(Meshes.Model("PondRing", m =>
            m.Ring(default, radius - 0.2f, radius + 0.5f, 0.16f, Palette.Danger.Glowing(), 16)));
        warning.AddChild(Wash(Palette.Danger.WithAlpha(0.45f))).Pulsing(0.55f, 0.18f);
        warning.Add(new ParticleSystem(ParticleStyles.Smoke with { Burst = 12, Rate = 50, Size = 0.45f,
            Area = new(radius, 0, radius), Scatter = new(1) }));

        var rules = monster.Add(new RainbowMonster_Purple
        {
            PurpleCollide = strike,
            ArmList = [.. PondMonster.Arms.Zip(PondMonster.Hands, (arm, hand) =>
                Arm(monster.FindChild(arm)!, monster.FindChild(hand)!))],
        });
        Wading(pond.AddChild("Water")).Add(new PurpleWater { Purple = rules, Warning = warning });
        return pond;
    }

    private static PurpleArm Arm(SceneObject arm, SceneObject hand) =>
        arm.Add(new PurpleArm { PointHand = arm.FindChild(PondMonster.PointHand)!.Transform, Hand = hand.Transform });

    private static SceneObject Wash(Color color) =>
        Meshes.Model($"PondWash {color}", m =>
            m.Disc(default, FairLayout.PondRadius, color.Glowing(), Faces.Top, sides: 16, layer: WarningLayer));

    // A runner touches it once its middle is over the water.
    private static SceneObject Wading(SceneObject zone) =>
        zone.Add(new SphereCollider { Center = Vector3.UnitY, Radius = FairLayout.PondRadius - RunnerRadius,
            IsTrigger = true }).Owner;
}
