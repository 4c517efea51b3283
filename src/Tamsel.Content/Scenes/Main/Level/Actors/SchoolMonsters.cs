using Tamsel.MainGame;

namespace Tamsel.Content;

/// <summary>
/// The five letter monsters. A chaser runs slower than the player and faster than a bot. The first sees far but runs
/// only a little faster than a bot, so that a player who keeps moving gets away from it and one who stands still is found.
/// </summary>
internal static class SchoolMonsters
{
    private const float WalkSpeed = 2.8f;

    // Less than a wall's thickness and an agent's clearance together, so that nobody is killed through a wall.
    private const float Reach = 1.1f;
    private const float WarningDistance = 9;

    // A beginner's monster keeps to the far corner of the school, and the first chaser runs slower.
    private const float WanderRadius = 12;
    private const float BeginnerWanderRadius = 9;
    private const float FirstChaserSpeed = 3;
    private const float BeginnerFirstChaserSpeed = 2.9f;

    // The first chaser keeps closer to each place it heads for, so that when it heads for the yard it passes the start.
    private const float FirstChaserWanderRadius = 9.5f;

    public static Dictionary<int, Template> ById() => new()
    {
        [0] = Monster(0, body => Chaser(Walking(body), new A_Monster_A
        {
            Radius = 9,
            SpeedRun = FirstChaserSpeed,
            BeginnerSpeedRun = BeginnerFirstChaserSpeed,
        }, FirstChaserWanderRadius)),
        [1] = Monster(1, body => ArenaHazards.AddWarning(body, ArenaHazards.DoorWarning).Add<A_Monster_B>()),
        [2] = Monster(2, Prickly),
        [3] = Monster(3, body => Chaser(Walking(body), new A_Monster_D { Radius = 7, SpeedRun = 4.4f })),
        [4] = Monster(4, body => ArenaHazards.AddWarning(body, ArenaHazards.FireSize).Add<A_Monster_E>()),
    };

    private static Template Monster(int id, Func<SceneObject, A_MonsterBase> addRules) => new($"Monster {id}", body =>
    {
        body.Layer = Layers.Enemy;
        LetterMonsters.AddTo(body, id);
        body.Add(new BlobShadow { Radius = 1.2f });
        addRules(body).Id = id;
    });

    private static SceneObject Walking(SceneObject body) => body.Add(new NavAgent { Speed = WalkSpeed, Radius = 0.6f }).Owner;

    private static LetterChaser Chaser(SceneObject body, LetterChaser chaser, float wanderRadius = WanderRadius)
    {
        (chaser.SpeedWalk, chaser.RandomCenterRadius) = (WalkSpeed, wanderRadius);
        chaser.BeginnerCenterRadius = BeginnerWanderRadius;
        (chaser.RadiusAttack, chaser.Mask) = (Reach, Layers.Player | Layers.Rival);
        (chaser.RadiusDetect, chaser.MaskPlayer) = (WarningDistance, Layers.Player);
        return body.Add(chaser);
    }

    private static A_Monster_C Prickly(SceneObject body)
    {
        Walking(body).Add(new CapsuleCollider { Center = new(0, 1.6f, 0), Radius = 0.95f, Height = 3.6f, IsTrigger = true });
        body.Add<Trap>();
        body.AddChild(Meshes.Model("DangerRing", m => m.Ring(new(0, 0.04f, 0), 1.15f, 1.35f, 0.03f, Palette.Danger.Glowing())));
        return body.Add(new A_Monster_C
        {
            SpeedWalk = 3.4f,
            RandomCenterRadius = WanderRadius,
            BeginnerCenterRadius = BeginnerWanderRadius,
            RadiusDetect = WarningDistance,
            MaskPlayer = Layers.Player,
        });
    }
}
