using Tamsel.Classic;
using Tamsel.Content;
using Tamsel.Driver;

namespace Tamsel.Tour;

/// <summary>Each classic level from above, and from the player's camera at points along the way: three, or LEVEL_SHOTS.</summary>
public sealed class ClassicLevelStop : ITourStop
{
    // How far the idol has rolled when it is out of its lair and squarely behind the hero.
    private const float IdolOnTheWay = 17;

    private LevelRow? _row;

    public string Name => $"classic-level-{_row?.Label()}";

    public IEnumerable<ITourStop> Parts => ClassicLevels.All.Select(row => new ClassicLevelStop { _row = row });

    public void Visit(ITourCamera camera)
    {
        using var game = new GameDriver(GameKind.Classic);
        game.StartLevel(_row!);
        camera.ShootFrom($"{Name}-above", LevelViews.Overview(Scenes.Find<Route>()!));

        var pilot = new Autopilot(game);
        var idol = Scenes.Find<TempleMonster>();
        int shots = int.TryParse(Environment.GetEnvironmentVariable("LEVEL_SHOTS"), out int wanted) ? wanted : 3;
        foreach (var (shot, index) in LevelViews.TellingPoints(pilot.Way, shots).Index())
        {
            pilot.Play(until: () =>
            {
                if (idol?.Follow.Distance > IdolOnTheWay)
                {
                    camera.ShootFrom(
                        $"{Name}-idol", LevelViews.Backward(SteveController.Instance.Body.Position, idol.Transform.Position));
                    idol = null;
                }

                return pilot.Index >= index;
            });
            camera.Shoot(shot == 0 ? Name : $"{Name}-{(char)('a' + shot)}");
        }
    }
}
