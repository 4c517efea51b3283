/*
 * Plays one rainbow level and photographs it at set moments: the start, a view from above, a
 * monster close by, the orange or purple warning, and the mission table at the end. Visit opens a
 * single game and passes it to the helpers, which restart the level whenever they need a fresh
 * run. PlayUntil does the searching: it replays the level under different seeds until a moment is
 * reached alive, and leaves the game at that moment for the next picture.
 */
using Tamsel.Content;
using Tamsel.Driver;
using Tamsel.MainGame;

namespace Tamsel.Tour;

/// <summary>Each rainbow level as it starts, from above, in play and won, with the orange and purple warnings.</summary>
public sealed class MainRainbowStop(int level) : ITourStop
{
    private const int MostTries = 8;

    /// <summary>
    /// Level 0 lies outside the 1 to 6 that Parts hands out as stops of their own.
    /// </summary>
    public MainRainbowStop()
        : this(0)
    {
    }

    public string Name => $"main-rainbow-{level}";

    public IEnumerable<ITourStop> Parts => Enumerable.Range(1, 6).Select(number => new MainRainbowStop(number));

    public void Visit(ITourCamera camera)
    {
        using var game = new GameDriver(GameKind.Main);
        game.StartRainbow(level).DeclineBoosters().Wait(0.6f);
        camera.Shoot($"{Name}-start");
        camera.ShootFrom($"{Name}-from-above", Viewpoint.Looking(new(0, 50, -47), new(0, 0, 2), 52));

        PlayUntil(game, IsMonsterInView);
        camera.Shoot($"{Name}-play");
        if (level == 3)
            ShootOrange(game, camera);
        if (level == 4)
            ShootPond(game, camera);
        if (RGameModels.IsSurvivalLevel)
            return;

        // PlayUntil restarts the level, so this run doesn't depend on where the warning pictures
        // left the game.
        PlayUntil(game, () => UI_Mission.Instance.Camera.IsActive);
        game.Wait(1);
        camera.Shoot($"{Name}-table");
    }

    // Close by, with its face to the camera.
    private static bool IsMonsterInView() => Scenes.FindAll<WalkingMonster>().Exists(monster =>
        monster.Transform.Forward.Z < -0.3f
        && monster.Transform.Position - ArenaPilot.Position is { X: > -6 and < -1.5f or > 1.5f and < 6, Z: > 0 and < 4.5f });

    // With other luck each time, until the player lives to see the moment.
    private void PlayUntil(GameDriver game, Func<bool> moment)
    {
        // The seed is set before the level starts, so each try differs. PlayRainbow can also come
        // back because the run ended, hence the check on the game and the player before a try
        // counts.
        for (game.Seed = 1; game.Seed <= MostTries; game.Seed++)
        {
            game.StartRainbow(level).DeclineBoosters().PlayRainbow(until: moment);
            if (!RGameManager.Instance.IsEndGame && !game.Player().IsDeath)
                return;
        }

        throw new DriverException($"The player was stopped short in all {MostTries} tries.");
    }

    private void ShootOrange(GameDriver game, ITourCamera camera)
    {
        // The line is shot before PlayUntil begins another run to find the monster itself.
        game.StartRainbow(level).DeclineBoosters().WaitUntil(() => PathOrangeManager.Instance.CurrentPath is not null);
        camera.Shoot($"{Name}-orange-line");
        PlayUntil(game, () => Scenes.Find<RainbowMonster_Orange>() is not null);
        var wheel = PathOrangeManager.Instance.OrangeMonster;
        game.Wait(0.8f);

        // From ahead and high, so that no railing comes between, with its trail running off behind it.
        var ahead = wheel.Transform.Forward.Flat().Normalized();
        // For a wheel at the origin heading along +Z, side is +X, so the eye is at (2, 9, 6) and
        // looks at (0, 0, -3).
        var side = Vector3.Cross(Vector3.UnitY, ahead);
        camera.ShootFrom($"{Name}-orange-run", Viewpoint.Looking(
            wheel.Transform.Position + ahead * 6 + side * 2 + Vector3.UnitY * 9, wheel.Transform.Position - ahead * 3, 55));
    }

    private void ShootPond(GameDriver game, ITourCamera camera)
    {
        game.StartRainbow(level).DeclineBoosters().WaitUntil(() => Scenes.Find<PurpleWater>() is not null);
        var water = Scenes.Find<PurpleWater>()!;
        var pilot = new ArenaPilot(game);
        pilot.WalkTo(water.Transform.Position - Vector3.UnitZ * 5.2f);
        camera.Shoot($"{Name}-pond");
        // Steps in only until the warning comes on, then walks back, so the player stands 5.2
        // short of the pond's middle for the last two pictures.
        pilot.WalkTo(water.Transform.Position, until: () => water.Warning.IsActive);
        pilot.WalkTo(water.Transform.Position - Vector3.UnitZ * 5.2f);
        camera.Shoot($"{Name}-pond-warning");
        game.WaitUntil(() => water.Purple.PurpleCollide.IsActive);
        game.Wait(0.4f);
        camera.Shoot($"{Name}-pond-strike");
    }
}
