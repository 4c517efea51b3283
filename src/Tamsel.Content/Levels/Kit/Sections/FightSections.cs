using Tamsel.Classic;

namespace Tamsel.Content;

/// <summary>A fight: an arena, its enemies and TNT, and last of all the safe zone, where the way ends.</summary>
public static class FightSections
{
    private const int Bounty = 100;
    private const int Health = 3;
    private const float Reach = 0.9f;
    private const float ZoneRadius = 3;

    /// <summary>
    /// Makes the last floor the ground that enemies walk. Keep a gap between it and the start, so that they cannot get there.
    /// </summary>
    public static Course Arena(this Course course, bool withGun = false)
    {
        var slab = course.Last;
        slab.Owner.Add(new NavSurface { Area = Bounds.Around(Vector3.UnitY, new Vector3(slab.Width + 1, 4, slab.Length + 1)) });
        course.Root.Add(new LevelFight { HasGun = withGun, StevePosition = course.Route.Points[0].Respawn! });
        LevelPanels.AddFight(course.Root);
        return course;
    }

    /// <summary>One of the enemies that must die.</summary>
    public static Course Fighter(this Course course, float x, float z, float speed = 3)
    {
        var enemy = Arm(course.Last.Owner.AddChild("Fighter").Placed(course.Last.At(x, z), yaw: 180), course.World.Brute);
        enemy.SetSpeed(speed);
        course.Fight().EnemyList.Add(enemy);
        return course.Reserve(x, z, 1);
    }

    /// <summary>A pit that sends out further enemies, one at a time. They need not die for the win.</summary>
    public static Course Spawner(this Course course, float x, float z, int count, float speed = 3)
    {
        int kind = course.World.Brute;
        var pit = course.Put("Spawner", x, z).Showing(HazardModels.SpawnPit);
        pit.Add(new Item_SpawnEnemy
        {
            SpawnPoint = pit.Transform,
            NumberSpawn = count,
            EnemySpeed = speed,
            EnemyList = [new("Fighter", root => Arm(root, kind))],
        });
        return course.Reserve(x, z, 1.6f);
    }

    public static Course Tnt(this Course course, float x = 0, float z = 0)
    {
        course.Fight().TntList.Add(course.Prize("Tnt", x, z, PickupModels.Tnt).Add<Item_Tnt>());
        return course;
    }

    /// <summary>The ring that all the TNT arms. The way ends in its middle.</summary>
    public static Course SafeZone(this Course course, float x = 0, float z = 0)
    {
        var zone = course.Put("SafeZone", x, z).Showing(mesh => CourseModels.ArmedZone(mesh, ZoneRadius)).Hidden();
        zone.Showing(mesh => CourseModels.ZoneGlow(mesh, ZoneRadius))
            .Add(new SphereCollider { IsTrigger = true, Radius = ZoneRadius });
        zone.Add<Item_SafeZone>();
        course.Fight().SafeZone = zone;
        return course.Via(x, z).Reserve(x, z, ZoneRadius + 0.5f)
            .Draw(mesh =>
                mesh.Ring(course.Last.At(x, z), ZoneRadius - 0.2f, ZoneRadius + 0.2f, 0.05f, Palette.StoneLight, sides: 16));
    }

    private static LevelFight Fight(this Course course) => course.Root.Require<LevelFight>();

    private static EnemyFight Arm(SceneObject root, int kind)
    {
        (root.Tag, root.Layer) = (Tags.Enemy, Layers.Enemy);
        root.Add<NavAgent>();
        root.Add(new CapsuleCollider { IsTrigger = true, Radius = 0.5f, Height = 2, Center = Vector3.UnitY });
        var sensor = root.AddChild("Reach", new Vector3(0, 1, 0.3f)).Add(new SphereCast { Radius = Reach, Mask = Layers.Player });
        var enemy = root.Add(new EnemyFight { CastAttack = sensor, AttackTime = 1.5f, CoinReward = Bounty });
        root.Shadowed(0.7f).AddFigure(BruteModel.Looks[kind]).Play("Idle");

        var target = root.AddChild("Health", Vector3.UnitY);
        target.Layer = Layers.Enemy;
        target.Add(new SphereCollider { IsTrigger = true, Radius = 0.5f });
        target.Add(new EnemyTakeDamage
        {
            Enemy = enemy,
            Health = Health,
            HitEffect = target.AddEffect(Effects.Hit, waits: true),
        });
        return enemy;
    }
}
