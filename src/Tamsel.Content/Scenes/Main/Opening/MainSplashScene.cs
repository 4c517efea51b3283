using Tamsel.MainGame;

namespace Tamsel.Content;

/// <summary>The first screen of the main game: the logo over a chase, and the bar that waits for the services.</summary>
public static class MainSplashScene
{
    public static void Build(SceneObject root)
    {
        // First, so that an erased save is gone before the services count this launch.
        var debug = Launcher.Options.Settings.Debug;
        var splash = root.AddChild("Splash")
            .Add(new RSplashManager { IsTest = debug.MainErasesSave, IsTestFull = debug.MainTestProfile });
        SoundBank.AddTo(root);
        ServicesObject.AddTo(root);
        ServicesObject.AddSplashAdTo(root);
        StreetChase.AddTo(root, Skies.Day, body: 0, hat: 0, monster: 0);

        var canvas = root.Canvas("Interface");
        canvas.Logo(MainScenes.Title, (0, 205), 0.92f);
        splash.Bar = canvas.Pin(Anchors.Bottom).ProgressBar((0, 74), (560, 34), UiColors.Green);
    }
}
