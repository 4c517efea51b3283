/*
 * Takes the school through one game, starting a different row for each kind of level. The overview
 * and the rooms are shot from fixed viewpoints in the first row, while the later pictures need the
 * player to walk up to an item or a hazard to run its course. Each StartRow replaces the level in
 * play, so a level's pictures must be taken before the next call.
 */
using Tamsel.Content;
using Tamsel.Driver;
using Tamsel.MainGame;

namespace Tamsel.Tour;

/// <summary>The school from above and room by room, and each kind of level in play.</summary>
public sealed class MainSchoolStop : ITourStop
{
    /// <summary>
    /// X and Z are the point looked at. The canteen at (-17, -15) is seen from (-17, 8.6, -23.4),
    /// aimed at height 1.5.
    /// </summary>
    private static readonly (string Name, float X, float Z)[] Rooms =
    [
        ("canteen", -17, -15), ("hall", -10, 0), ("library", -19.5f, 12), ("classroom", -6.5f, 12),
        ("art-room", 6.5f, 12), ("laboratory", 19.5f, 12), ("gym", 17.5f, -15),
    ];

    public string Name => "main-school";

    public void Visit(ITourCamera camera)
    {
        using var game = new GameDriver(GameKind.Main);
        game.StartRow(1).Wait(1);
        camera.Shoot("main-school-start");
        camera.ShootFrom("main-school-from-above", Viewpoint.Looking(new(0, 52, -44), new(0, 0, -3), 50));
        foreach (var (name, x, z) in Rooms)
            camera.ShootFrom($"main-school-{name}", Viewpoint.Looking(new(x, 8.6f, z - 8.4f), new(x, 1.5f, z), 55));

        game.Wait(4.5f);
        ShootAtItem(game, camera, "main-school-letters");

        game.StartRow(18, earlierPlays: 3).DeclineBoosters();
        // The position is read before ShootHazard waits, so both of its pictures look at the door
        // that was current at the start.
        ShootHazard(game, camera, "door", A_Monster_B_Door_Manager.Instance.CurrentDoor!.Transform.Position);
        game.StartRow(27, earlierPlays: 3).DeclineBoosters();
        ShootHazard(game, camera, "fire", A_Monster_E_Fire_Manager.Instance.CurrentRoom!.Transform.Position);

        game.StartRow(10, earlierPlays: 1).DeclineBoosters().Wait(5);
        ShootAtItem(game, camera, "main-school-generators");
        game.StartRow(20, earlierPlays: 1).DeclineBoosters().Wait(5);
        ShootAtItem(game, camera, "main-school-notebooks");
        game.Press(UI_ButtonCardBoard.Shortcut);
        game.Wait(0.8f);
        camera.Shoot("main-school-disguise");
    }

    /// <summary>
    /// Needs an item in the level. The walk ends within 4.5 of where the item first stood, or on
    /// the player's death, and the picture is taken either way.
    /// </summary>
    private static void ShootAtItem(GameDriver game, ITourCamera camera, string name)
    {
        var item = ChosenLevel.NearestItem()!.Transform.Position;
        new ArenaPilot(game).WalkTo(item,
            until: () => Vector3.Distance(ArenaPilot.Position, item) < 4.5f || game.Player().IsDeath);
        camera.Shoot(name);
    }

    /// <summary>
    /// One viewpoint serves both pictures, taken after 1 and 4.5 seconds of waiting, so they differ
    /// only by what happened in between.
    /// </summary>
    private static void ShootHazard(GameDriver game, ITourCamera camera, string name, Vector3 place)
    {
        var view = Viewpoint.Looking(place + new Vector3(2, 9, -12), place, 55);
        game.Wait(1);
        camera.ShootFrom($"main-school-{name}-warning", view);
        game.Wait(3.5f);
        camera.ShootFrom($"main-school-{name}-deadly", view);
    }
}
