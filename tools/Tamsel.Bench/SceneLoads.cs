using Tamsel.Classic;
using Tamsel.Content;
using Tamsel.Desktop;
using Tamsel.Driver;
using Tamsel.MainGame;

namespace Tamsel.Bench;

/// <summary>Loads scenes over and over and shows whether memory grows.</summary>
internal static class SceneLoads
{
    private const int Loads = 240;

    // One round goes through every classic level, so that from the second row on the rows can be compared.
    private const int LoadsPerRow = 80;
    private const int FramesPerLoad = 3;

    public static void Run(GameWindow window, FrameRenderer renderer)
    {
        Console.WriteLine("game      loads  managed_kb  rss_mb  gpu_objects");
        using (var main = new GameDriver(GameKind.Main).LaunchAsRegular().EnterLevel())
            Cycle(main, load => load % 2 == 0 ? RConstants.MenuScene : RConstants.GameScene);

        using var classic = new GameDriver(GameKind.Classic).LaunchToMenu(() => ClassicSteps.Unlock(Constants.MaxLevel));
        Cycle(classic, load =>
        {
            GameModels.SetCurrentLevel(load / 2 % Constants.MaxLevel + 1);
            return load % 2 == 0 ? Constants.MenuScene : Constants.GameScene;
        });

        void Cycle(GameDriver game, Func<int, string> sceneOf)
        {
            for (int load = 1; load <= LoadsPerRow + Loads; load++)
            {
                Scenes.Load(sceneOf(load));
                game.Step(FramesPerLoad);
                renderer.Draw();
                window.Present();
                if (load % LoadsPerRow != 0)
                    continue;

                long managed = GC.GetTotalMemory(forceFullCollection: true) >> 10;
                Console.WriteLine(FormattableString.Invariant(
                    $"{game.Options.Game,-9}{load,6}{managed,12}{Environment.WorkingSet >> 20,8}{renderer.GpuObjectCount,13}"));
            }
        }
    }
}
