/*
 * Takes one driver through the main game's menu in a single long session. It launches first as a
 * new player, for the splash and the tutorial, and then again as a regular one with coins and
 * diamonds. From there each step builds on the last: what is bought, unlocked or typed shows in
 * later pictures, so the steps can't be reordered freely.
 */
using Tamsel.Content;
using Tamsel.Driver;
using Tamsel.MainGame;

namespace Tamsel.Tour;

/// <summary>The main game from its splash to its loading screen, with every popup of the menu.</summary>
public sealed class MainMenuStop : ITourStop
{
    private const float Settling = 0.5f;

    public string Name => "main-menu";

    public void Visit(ITourCamera camera)
    {
        using var game = new GameDriver(GameKind.Main);
        game.Launch().AnswerConsent(allow: false).Wait(1);
        camera.Shoot("main-menu-splash");
        game.WaitForMenu().Wait(Settling);
        camera.Shoot("main-menu-tutorial");

        // The coins and diamonds pay for the unlocking and shopping that follow.
        game.LaunchAsRegular(coins: 14500, diamonds: 8).WaitForAds();
        camera.Shoot("main-menu-new-player");
        Open("Monster", "main-menu-choice-without-level");
        game.Click("Close");
        Open("Notebooks", "main-menu-locked");
        game.Click("Yes");
        Open("Rainbow 1", "main-menu-unlock");
        game.Click("Yes");

        game.ClickWhenReady("Hats");
        game.ClickWhenReady("Hat 2");
        game.Click("Buy");
        // Hat 2 has been bought by now, so the picture shows an owned hat beside the selected Hat
        // 8.
        Open("Hat 8", "main-menu-hats");
        game.Click("Close");
        game.ClickWhenReady("Runners");
        game.ClickWhenReady("Body 1/Buy");
        game.Click("Body 2/Watch");
        game.WatchAd();
        camera.Shoot("main-menu-runners");
        game.Click("Close");

        Open("Settings", "main-menu-settings");
        Open("Suggest a name", "main-menu-name");
        game.Type("Name", "Captain Zoë");
        game.Click("Confirm");
        game.Wait(Settling);
        camera.Shoot("main-menu");
        WindowShapes.InEach(shape =>
        {
            game.Step();
            camera.Shoot($"main-menu-{shape}");
        });
        game.Step();

        Open("Letters", "main-menu-choice");
        // An ad comes between this click and the loading scene, and has to be dismissed before the
        // wait.
        game.Click("Hunt");
        game.DismissAd();
        game.WaitForScene(RConstants.LoadingScene);
        game.Wait(Settling);
        camera.Shoot("main-menu-loading");

        // Moves the mouse to the far corner before the picture, so that it doesn't hover over the
        // button or the popup.
        void Open(string button, string picture)
        {
            game.ClickWhenReady(button);
            game.MoveMouse(Ui.Size);
            game.Wait(Settling);
            camera.Shoot(picture);
        }
    }
}
