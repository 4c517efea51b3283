/*
 * Builds the splash and loading scenes, which share one pattern: a running track with figures on
 * it, a canvas over it, and a manager that is added last. The splash hands its progress bar to
 * SplashManager, while the loading scene fills its bar with a tween of its own. Both get that bar
 * from one helper, which hands it over empty.
 */
using Tamsel.Classic;
using ZubGame;

namespace Tamsel.Content;

/// <summary>The two scenes that are only waited through: the splash and the way into a level.</summary>
public static class ClassicWaitScenes
{
    private const float RunnerPitch = 1.8f;
    /// <summary>
    /// Distance along the track of the first runner; each of the others follows RunnerPitch further
    /// back.
    /// </summary>
    private const float Lead = 5.6f;
    private const int CoinsAhead = 3;

    private static readonly string[] Tips =
    [
        "Coins mark the way.",
        "Every level hides a chest worth 300 gold.",
        "Red-orange things are deadly.",
        "A pane that will break is faintly cracked.",
        "Levels that end in 4, 8 and 0 hold an eye for the portal.",
        "Lose one life at most to earn an A.",
        "Come back tomorrow for more daily gold.",
    ];

    public static void BuildSplash(SceneObject root)
    {
        SoundBank.AddTo(root);
        ServicesObject.AddTo(root);
        // Looks for a component below the root, so it has to come after the services are added;
        // when there is none, no GameHandle is added.
        root.FindBelow<ZubExecute>()?.Owner.Add<GameHandle>();

        Stage.World.Sky = Skies.Day with { FogStart = 60, FogEnd = 150 };
        var track = RunningTrack.AddTo(root, Meadow.World, distance: 17);
        // The runners start in a file and each is slightly faster than the one ahead: the first
        // stands at 5.6 with speed 0.9, the second at 3.8 with 0.93, the third at 2 with 0.96.
        foreach (var (i, type) in Cast.HeroFirst.Index())
            RunningTrack.Run(track.AddChild(Characters.Build(type)), new(0, 0, Lead - i * RunnerPitch), speed: 0.9f + 0.03f * i);

        root.AddChild(Dragon.Build().Placed(new(-9.5f, 6, 9), yaw: 128, scale: 0.62f));
        root.AddChild(Meshes.Model("Balloon", mesh => MeadowProps.Balloon.Draw(mesh, new Dice(3))))
            .Placed(new(16.5f, -4.6f, 24), scale: 0.6f);

        var screen = root.Canvas("Splash");
        screen.Logo("Block Run", (0, 205), 0.9f);
        var debug = Launcher.Options.Settings.Debug;
        // A debug level above zero switches the test mode on; zero leaves it off.
        root.Add(new SplashManager
        {
            IsTestFull = debug.ClassicTestProfile,
            IsTest = debug.ClassicTestLevel > 0,
            Level = debug.ClassicTestLevel,
            ProgressBar = Bar(screen),
        });
    }

    public static void BuildLoading(SceneObject root)
    {
        SoundBank.AddTo(root);
        int level = GameModels.GetCurrentLevel();
        // Levels count from 1 and the list from 0, so level 1 reads entry 0. The dragon level has
        // a row of its own and must not index the list.
        var row = GameManager.IsDragonLevel ? DragonLevel.Row : ClassicLevels.All[level - 1];
        row.AddSky(root);
        var track = RunningTrack.AddTo(root, row.World, distance: 12);
        RunningTrack.Run(track.Extra(GameModels.GetData().MonsterChoose, "Run").Owner, new(0.4f, 0, 0));
        RunningTrack.Run(track.AddChild(Pets.Build(AnimalModels.GetData().EquipId)), new(0.6f, 0, -2.1f));
        // The coins lie ahead of the runner at 1.9, 3.1 and 4.3, in the same lane at 0.4.
        for (int i = 0; i < CoinsAhead; i++)
            track.AddMesh("Coin", PickupModels.Coin, new(0.4f, 0.9f, 1.9f + i * 1.2f)).Add<Bobber>();

        var screen = root.Canvas("Loading");
        screen.Group("Title", (0, 240)).Scaled(1.2f).Ribbon(GameManager.IsDragonLevel ? "THE DRAGON" : $"LEVEL {level}", 0, 440);
        // Tips go round with the level number: with seven of them, level 7 shows the last and
        // level 8 the first again.
        screen.Plate("Tip", (0, 142), (760, 52)).Text(Tips[(level - 1) % Tips.Length], (0, 1), 710, 26);

        var bar = Bar(screen);
        // Takes its length from LoadingManager, so that the bar and the wait keep the same time
        // when that constant changes.
        bar.Owner.TweenValue(0, 1, LoadingManager.Seconds, share => bar.FillAmount = share);
        root.Add<LoadingManager>();
    }

    private static Image Bar(SceneObject screen)
    {
        var bar = screen.Pin(Anchors.Bottom).ProgressBar((0, 84), (620, 40), UiColors.Green);
        bar.FillAmount = 0;
        return bar;
    }
}
