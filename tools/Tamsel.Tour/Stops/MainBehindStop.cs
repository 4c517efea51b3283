using Tamsel.Content;
using Tamsel.Driver;
using Tamsel.MainGame;

namespace Tamsel.Tour;

/// <summary>The player's figure where walls, trees and monsters stand between it and the camera.</summary>
public sealed class MainBehindStop : ITourStop
{
    // Each walk ends facing north, so that the camera looks over what it passed.
    private static readonly (string Name, (float X, float Z)[] Walk)[] SchoolWalks =
    [
        ("yard-wall", [(2, -8), (2, -1.5f), (6, -1.5f)]),
        ("tree", [(8.2f, -9), (8.2f, -5.2f)]),
        ("classroom-wall", [(-6.5f, 3), (-6.5f, 7.5f), (-9, 8)]),
        ("hall-lockers", [(-12.5f, -1), (-12.5f, 4.2f)]),
    ];

    public string Name => "main-behind";

    public void Visit(ITourCamera camera)
    {
        using var game = new GameDriver(GameKind.Main);
        game.StartRow(1).Wait(1);
        Scenes.FindAll<RivalAI>().ForEach(rival => rival.SetActive(false));
        Scenes.FindAll<WalkingMonster>().ForEach(monster => monster.SetActive(false));
        var pilot = new ArenaPilot(game) { Caution = null };
        foreach (var (name, walk) in SchoolWalks)
        {
            foreach (var (x, z) in walk)
                pilot.WalkTo(new Vector3(x, 0, z));

            game.Wait(1.2f);
            camera.Shoot($"{Name}-{name}");
        }
    }
}
