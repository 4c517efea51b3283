/*
 * Plays the first row several times with one driver, and provokes another ending each time:
 * victory, death, time running out. The last run is by touch. The local Shoot waits half a second
 * for popups to settle; two pictures go straight to the camera instead.
 */
using Tamsel.Classic;
using Tamsel.Content;
using Tamsel.Driver;
using Tamsel.MainGame;

namespace Tamsel.Tour;

/// <summary>Every popup of a level in which the player is hunted, and the same level played by touch.</summary>
public sealed class MainPopupsStop : ITourStop
{
    public string Name => "main-play";

    public void Visit(ITourCamera camera)
    {
        using var game = new GameDriver(GameKind.Main);
        game.StartRow(1, earlierPlays: 1);
        Shoot("boosters");
        game.DeclineBoosters().Click("Pause");
        Shoot("pause");
        game.Click("Resume");
        game.DismissAd();

        // The boss popup, the free hat and the win come up in this order, each waited for by its
        // text.
        game.HuntItems(until: () => game.Sees("Boss hit!"));
        game.Wait(0.6f);
        Shoot("boss");
        game.WaitForText("A free hat!");
        Shoot("free-hat");
        game.ClearWinPopup();
        game.WaitForText("No thanks");
        Shoot("win");

        game.StartRow(1);
        var monster = Scenes.Find<A_Monster_A>()!.Transform;
        game.RunAtMonster(until: () => Vector3.Distance(monster.Position, ArenaPilot.Position) < 4);

        // Shot without the half second of waiting, in which the monster would close the gap of 4
        // metres.
        camera.Shoot("main-play-monster-near");
        game.RunAtMonster(until: () => game.Player().IsDeath);
        Shoot("killed");
        game.WaitForText("Replay");
        Shoot("you-died");

        // The bots would finish the mission long before the clock runs out.
        game.StartRow(1);
        UI_PanelTime.Instance.UpdateTime(-44);
        game.WaitForText("Replay");
        Shoot("time-up");

        // Set before the row starts, so that the level is built with touch controls.
        game.Options = game.Options with { Controls = GameEnum.ControllerType.Mobile };
        game.StartRow(1).Wait(5);
        Shoot("touch");
        RPopupCheckInternet.Instance.Show();
        game.Step();
        camera.Shoot("main-play-no-connection");

        void Shoot(string name)
        {
            game.Wait(0.5f);
            camera.Shoot($"main-play-{name}");
        }
    }
}
