using System.Diagnostics;
using Tamsel.Classic;
using Tamsel.Content;
using Tamsel.Desktop;
using Tamsel.Driver;
using Tamsel.MainGame;

namespace Tamsel.Bench;

/// <summary>Loads scenes over and over and shows whether memory grows.</summary>
internal static class SceneLoads
{
    // One round goes through every classic level, so that from the second row on the rows can be compared.
    private const int LoadsPerRow = 80;
    private const int Rows = 6;
    private const int FramesPerLoad = 3;

    public static void Run(GameWindow window, FrameRenderer renderer)
    {
        Console.WriteLine("game      loads  managed_kb  native_kb  rss_mb  peak_mb  gpu_objects");
        using (var main = Drawn(new GameDriver(GameKind.Main)).LaunchAsRegular().EnterLevel())
            Cycle(main, load => load % 2 == 0 ? RConstants.MenuScene : RConstants.GameScene);

        // Each game runs in a process of its own when played, so what the first left behind is not counted against the
        // second.
        Heap.Shrink();
        NativeHeap.GiveBackFreed();
        ForgetPeak();

        using var classic = Drawn(new GameDriver(GameKind.Classic)).LaunchToMenu(() => ClassicSteps.Unlock(Constants.MaxLevel));
        Cycle(classic, load =>
        {
            GameModels.SetCurrentLevel(load / 2 % Constants.MaxLevel + 1);
            return load % 2 == 0 ? Constants.MenuScene : Constants.GameScene;
        });

        // Every frame is drawn, from the launch on, as in play: drawing is what lets a left scene's memory go.
        GameDriver Drawn(GameDriver game)
        {
            game.Stepped += () =>
            {
                renderer.Draw();
                window.Present();
            };
            return game;
        }

        void Cycle(GameDriver game, Func<int, string> sceneOf)
        {
            for (int load = 1; load <= LoadsPerRow * Rows; load++)
            {
                // A player stays in a scene for longer than its tune takes to make, so the next scene is not built beside it.
                AudioClip.AllMade().Wait();
                Scenes.Load(sceneOf(load));
                game.Step(FramesPerLoad);

                if (load % LoadsPerRow == 0)
                    Report(game, load, renderer);
            }
        }
    }

    // Linux lets a process start its peak resident size again from the present one.
    private static void ForgetPeak()
    {
        try
        {
            File.WriteAllText("/proc/self/clear_refs", "5");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine("The peak cannot be started again here, so the second game's includes the first's.");
        }
    }

    // The tune of the last scene may still be under way. What stays is what counts, so the row waits for it. The
    // driver's own record of lines and clips is not the game's.
    private static void Report(GameDriver game, int load, FrameRenderer renderer)
    {
        AudioClip.AllMade().Wait();
        game.LogLines.Clear();
        game.Heard.Clear();
        long managed = GC.GetTotalMemory(forceFullCollection: true) >> 10;
        long native = NativeHeap.BytesInUse >> 10 ?? -1;
        using var process = Process.GetCurrentProcess();
        Console.WriteLine(FormattableString.Invariant(
            $"{game.Options.Game,-9}{load,6}{managed,12}{native,11}{process.WorkingSet64 >> 20,8}{process.PeakWorkingSet64 >> 20,9}{renderer.GpuObjectCount,13}"));
    }
}
