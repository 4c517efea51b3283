using Tamsel.MainGame;

namespace Tamsel.Content;

/// <summary>The rainbow monsters: how fast and sharp-eyed they are, and where they appear.</summary>
internal static class FairMonsters
{
    // Less than a fence's thickness and an agent's clearance together, so that nobody is killed through a fence.
    private const float Reach = 1.2f;
    private const float CactusReach = 1.5f;

    /// <param name="pace">What the speeds of the blue and the yellow chaser are multiplied by.</param>
    public static void AddTo(Arena arena, float pace)
    {
        var north = arena.Points("North", (0, 20), (-19.5f, 19.5f));
        arena.Root.Add(new RainbowMonster_Manager
        {
            CenterPoint = arena.Root.Transform,
            BlueMonsterPrefab = Walker("Blue", RainbowMonsters.Blue, () => new RainbowMonster_Blue
            {
                Radius = 5.5f,
                RadiusAttack = Reach,
                SpeedWalk = 2.6f * pace,
                SpeedRun = 3.3f * pace,
                RandomCenterRadius = FairLayout.Reach,
            }),
            GreenMonsterPrefab = Walker("Green", Cactus, () =>
                new RainbowMonster_Green { RadiusAttack = CactusReach, SpeedWalk = 2.4f, TimeIdle = 2.5f }),
            YellowMonsterPrefab = Walker("Yellow", RainbowMonsters.Yellow, () => new RainbowMonster_Yellow
            {
                Radius = 4.5f,
                RadiusAttack = Reach,
                SpeedWalk = 2.3f * pace,
                SpeedRun = 3.6f * pace,
            }),
            RedMonsterPrefab =
                Walker("Red", RainbowMonsters.Red, () => new RainbowMonster_Red { RadiusAttack = Reach, SpeedRun = 4.3f }),
            Purple = FairHazards.AddPurple(arena),
            BlueSpawnList = north,
            GreenSpawnList = arena.Points("Side gates", (-20, 0), (20, 0)),
            YellowSpawnList = arena.Points("South", (-19.5f, -19.5f), (19.5f, -19.5f)),
            RedSpawnList = north,
        });
        FairHazards.AddOrange(arena);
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
}
