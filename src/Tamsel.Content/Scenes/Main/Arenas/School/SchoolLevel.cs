using Tamsel.MainGame;

namespace Tamsel.Content;

/// <summary>What a letter, generator or notebook level places in the school: items, monsters, hazards and portals.</summary>
internal static class SchoolLevel
{
    private static readonly (float X, float Z)[] ItemPlaces =
    [
        (-19.5f, 13.5f), (-20.5f, 18.6f), (-19.8f, 9), (-15.5f, 14),
        (-6.5f, 13.2f), (-9.5f, 20), (-6.5f, 9), (-10.5f, 13.8f),
        (6.5f, 13), (6.5f, 18.4f), (5.6f, 8.8f), (2.6f, 14.6f),
        (19.5f, 14), (21, 18), (18.6f, 9.4f), (15.8f, 14.4f),
        (-22.5f, 1), (-14.5f, 1), (0, 0.6f), (14.5f, 1), (22.5f, 1),
        (-16.5f, -14), (-22.8f, -7.4f), (-17.4f, -7), (-17.6f, -21),
        (17.5f, -14), (17.5f, -20), (17.5f, -8), (22, -14), (-5.5f, -8), (0, -22),
    ];

    // The bots stroll at the monsters' walking pace, so that a player who only waits for them to fill the counter waits
    // long enough for a monster to come by.
    private const float RivalSpeed = 2.8f;

    private static readonly (float X, float Z)[] RivalPlaces =
        [(-2.4f, -13.4f), (2.4f, -13.4f), (-5, -14.6f), (5, -14.6f), (-2.6f, -17), (2.6f, -17), (-7.4f, -13.6f)];

    // A beginner's monsters appear at the third spawn point and wander about the second centre, both far from the yard.
    private static readonly (float X, float Z)[] MonsterPlaces = [(-19.5f, 13.5f), (-6.5f, 13.5f), (19.5f, 14), (6.5f, 14)];

    // The yard by the start is listed twice, so that a monster comes by a player who only waits there now and then.
    private static readonly (float X, float Z)[] WanderCentres =
        [(0, 1), (16, 14), (-19, 14), (-6, 14), (-18, -14), (18, -14), (0, -14), (-16, 1), (16, 1), (0, -14)];

    public static LevelSite AddTo(SceneObject root)
    {
        Stage.World.Sky = ChosenLevel.Kind switch
        {
            A_GameEnum.GameType.Generator => Skies.Night,
            A_GameEnum.GameType.Notes => Skies.Dusk,
            _ => Skies.Day,
        };

        var arena = School.Build(root);
        arena.Spikes((-9, 2.4f), (9, -0.6f), (21.4f, -18.4f)).FallOutArea();
        root.Add(new A_Monster_B_Door_Manager { DoorList = [.. School.HallDoors.Select(arena.DeadlyDoor)] });
        root.Add(new A_Monster_E_Fire_Manager
        {
            RoomList = [.. new[] { School.Library, School.Classroom, School.ArtRoom, School.Laboratory }.Select(arena.RoomFire)],
        });

        var itemPoints = arena.Points("Items", ItemPlaces);
        root.AddItemSpawner<A_ItemProcessing>(itemPoints).BeginnerSpawnList =
            [.. itemPoints.Where((_, i) => IsAwayFromTheMonster(ItemPlaces[i]))];
        root.Add(new A_AlphabetMonsterManager
        {
            MonsterList = SchoolMonsters.ById(),
            SpawnList = arena.Points("Monsters", MonsterPlaces),
            NavMeshPointList = arena.Points("Centres", WanderCentres),
        });

        List<SceneObject> portals =
        [
            .. arena.PortalPair(Palette.Cyan, (-24.3f, 20.2f, 135), (24.3f, -22.3f, -45)),
            .. arena.PortalPair(Palette.Magenta, (24.3f, 20.2f, -135), (-24.3f, -22.3f, 45)),
        ];

        arena.Finish();
        return new LevelSite(Start: (0, -15), RivalPlaces) { Portals = portals, RivalSpeed = RivalSpeed };
    }

    // Outside the corner where a beginner's monster paces.
    private static bool IsAwayFromTheMonster((float X, float Z) place) =>
        place.X < School.ArtRoom.Min.X || place.Z < School.ArtRoom.Min.Y;
}
