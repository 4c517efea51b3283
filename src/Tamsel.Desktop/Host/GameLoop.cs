/*
 * Opens the window, starts the runtime, loads the first scene and repeats frames until EventPump
 * wants to quit. Once the try block is entered, Runtime.Stop runs however the game ends; the audio
 * is disposed before it and the window after it.
 */
using Tamsel.Content;

namespace Tamsel.Desktop;

/// <summary>Runs a game in a window until the player closes it.</summary>
internal static class GameLoop
{
    public static void Run(LaunchOptions options)
    {
        Typeface.PrepareAhead();
        using var window = new GameWindow(options.Game == GameKind.Main ? "Tamsel: Letter Hunt" : "Tamsel: Block Run");
        GameWindow.SyncWithDisplay(true);

        Runtime.Start((ulong)Random.Shared.NextInt64(), () => DateTime.Now);
        try
        {
            Log.Written += ShowInTerminal;
            // Set before the scene loads, so that building it already sees the real size.
            Screen.Size = window.PixelSize;
            Scenes.Load(Launcher.Prepare(options));
            using var audio = new AudioDevice();
            Play(window);
        }
        catch (Exception fault) when (fault is not LaunchException)
        {
            // Left unhandled it would end the process on the spot, with nothing in the log and the last changes unsaved.
            Log.Fault("the game loop", fault);
            // A LaunchException skips this and keeps its own message.
            throw new LaunchException($"The game had to stop. The log in {options.DataFolder} says why.");
        }
        finally
        {
            Runtime.Stop();
        }
    }

    private static void Play(GameWindow window)
    {
        var renderer = new FrameRenderer(window);
        using var events = new EventPump(window);
        var pacer = new FramePacer();
        while (!events.WantsToQuit)
        {
            float seconds = pacer.WaitForFrame();
            events.Pump();
            // Pump sleeps while in the background, so this does not spin.
            if (Runtime.IsInBackground)
                continue;

            Screen.Size = window.PixelSize;
            Runtime.Step(seconds);
            // Read after the step, so that what the game asked for in this frame takes effect
            // before the next events.
            window.CapturesPointer = Controls.CapturesPointer;
            window.TakesText = Input.WantsText;
            renderer.Draw();
            window.Present();
        }
    }

    private static void ShowInTerminal(LogLevel level, string line)
    {
        if (level > LogLevel.Info)
            Console.Error.WriteLine(line);
    }
}
