/*
 * Photographs what the classic game lays over a level. The local Play gives each visit a new
 * driver, a started level and a shoot function that first lets the game run for some seconds and
 * then takes the picture. The visits therefore can't disturb one another, but within a visit the
 * steps build on each other, since popups are reached by clicking through the ones before.
 */
using Tamsel.Classic;
using Tamsel.Content;
using Tamsel.Driver;
using static Tamsel.Classic.GameEnum;

namespace Tamsel.Tour;

/// <summary>All that the classic game shows over a level: controls, hints, and the popups of pause, death and victory.</summary>
internal sealed class ClassicScreensStop : ITourStop
{
    public string Name => "classic-screen";

    public void Visit(ITourCamera camera)
    {
        Play(1, VisitKeyboard);
        Play(1, VisitTouch, ControllerType.Mobile);
        Play(2, VisitDeaths);
        Play(3, VisitWinChain);
        Play(10, (_, shoot) => shoot("chase-intro", 1.2f));
        Play(1, (_, shoot) =>
        {
            PopupElderDragon.Instance.Show();
            shoot("dragon-won", 1);
        });

        // Runs one visit and disposes of its game afterwards. The controls are set before
        // StartLevel, so that the level begins with them.
        void Play(int level, Action<GameDriver, Action<string, float>> visit, ControllerType controls = ControllerType.Keyboard)
        {
            using var game = new GameDriver(GameKind.Classic);
            game.Options = game.Options with { Controls = controls };
            visit(game.StartLevel(level), (name, after) =>
            {
                game.Wait(after);
                camera.Shoot($"{Name}-{name}");
            });
        }
    }

    private static void VisitKeyboard(GameDriver game, Action<string, float> shoot)
    {
        shoot("first-level", 0.6f);
        game.Hold(Key.W);
        // Walks until some hint is active, then lets go of the key, so the hero doesn't walk on
        // while the hint is photographed.
        game.WaitUntil(() => UI_TutorialTrigger.Instance.TutorialList.Exists(hint => hint.IsActive));
        game.Hold(Key.W, isDown: false);
        shoot("hint", 0.3f);
        game.ClickWhenReady("Pause");
        shoot("pause", 0.5f);
    }

    private static void VisitTouch(GameDriver game, Action<string, float> shoot)
    {
        shoot("touch-first-level", 0.6f);
        game.HoldStick(new Vector2(0.2f, 0.9f));
        shoot("touch-pad", 0.3f);
        // The stick goes back to the centre before the pause, or the hero would still be steered
        // after RESUME, when the joystick is shot in each window shape.
        game.HoldStick(Vector2.Zero);
        game.ClickAndSettle("Pause");
        game.ClickAndSettle("SETTINGS");
        game.Click("Next control");
        game.Click("Follow finger");
        shoot("touch-settings", 0.3f);
        game.ClickAndSettle("Close");
        game.ClickAndSettle("RESUME");
        WindowShapes.InEach(shape => shoot($"touch-joystick-{shape}", 0.5f));
    }

    /// <summary>
    /// The first death is shot in two phases, the second 2 seconds after the first. Then the hero
    /// is revived and killed again until the hearts report that he is dead for good, however many
    /// lives that takes; only then is the last popup due.
    /// </summary>
    private static void VisitDeaths(GameDriver game, Action<string, float> shoot)
    {
        SteveController.Instance.Death();
        shoot("laugh", 1);
        shoot("died", 2);
        while (!UI_Heart.Instance.IsDeath)
        {
            game.Respawn();
            SteveController.Instance.Death();
        }

        shoot("revive", 3.5f);
    }

    /// <summary>
    /// Follows the popups after a victory in their order. Gold, eyes and the claimed skin are set
    /// before the first one shows, as later ones depend on them. Waits add up: the skin offer is
    /// shot 6 seconds after the finish picture.
    /// </summary>
    private static void VisitWinChain(GameDriver game, Action<string, float> shoot)
    {
        UI_Gold.Instance.UpdateGold(540);
        GameModels.GetData().EnderEyeAmount = 5;
        (GameManager.Instance.SkinClaimId, GameManager.Instance.IsEnderEyeClaimed) = (7, true);
        UI_BeforeFinish.Instance.Show();
        shoot("finish", 0.7f);
        shoot("skin-offer", 6);
        game.Click("NO THANKS");
        shoot("portal", 1);
        game.Click("CONTINUE");
        shoot("rating", 0.4f);
        // The path picks the Close button inside PopupRate, rather than one that another popup may
        // have.
        game.Click("PopupRate/Close");
        shoot("win", 0.6f);
        game.ClickAndWatchAd("x3 GOLD");
        shoot("win-tripled", 0.7f);
        WindowShapes.InEach(shape => shoot($"win-{shape}", 0.5f));
        game.Click("GRADE");
        shoot("grade", 0.5f);
    }
}
