/*
 * Photographs the classic menu in three visits, which start drivers of their own and so don't
 * depend on one another's progress. The fresh visit goes through the launch itself, from the
 * consent question to the loading screen. The late one and the stands start at the menu, with
 * progress arranged by a callback to LaunchToMenu. Pictures are told apart by a stage suffix,
 * "-fresh" or "-late", that the helpers put into the name.
 */
using Tamsel.Classic;
using Tamsel.Content;
using Tamsel.Driver;
using static Tamsel.Classic.GameEnum;

namespace Tamsel.Tour;

/// <summary>The classic game's splash, menu and loading screen, and the menu's popups, fresh and late in the game.</summary>
internal sealed class ClassicMenuStop : ITourStop
{
    /// <summary>
    /// Each text serves twice: as the button to click and, in lower case, as the end of the
    /// picture's name.
    /// </summary>
    private static readonly string[] Popups =
        ["HEROES", "SKINS", "SPECIAL", "MONSTERS", "PETS", "MAP", "DAILY", "CHALLENGES", "RANKING"];

    public string Name => "classic-menu";

    public void Visit(ITourCamera camera)
    {
        VisitFresh(camera);
        VisitLate(camera);
        VisitStands(camera);
    }

    /// <summary>
    /// Gives the save a mixed state, with some things bought or claimed and others not, so that the
    /// popups show both. The money is set before the purchases.
    /// </summary>
    private static void ArrangeLateGame()
    {
        ClassicSteps.Unlock(37);
        GameModels.SetMoney(23450);
        GameModels.GetData().EnderEyeAmount = 10;
        SkinModels.WatchAds(9);
        foreach (int id in (int[])[1, 2, 20, 4])
            SkinModels.Buy(id);

        SkinMonsterModels.Buy(MonsterType.Wither);
        AnimalModels.Buy(3);
        DailyRewardModels.GetData().DayIndex = 4;
        // Day 3 is skipped, which leaves a gap among the claimed days.
        foreach (int day in (int[])[1, 2, 4])
            DailyRewardModels.Claim(day);

        for (int level = 1; level <= 12; level++)
        {
            ChallengeModels.UpdateChallengeOne(0, level);
            ChallengeModels.UpdateChallengeTwo(1, level);
            ChallengeModels.UpdateChallengeThree(level);
            // The first number runs from 2 to 8 and isn't in order: level 1 gives 7, level 6 gives
            // 2, level 7 gives 8 and level 12 gives 3.
            GameModels.AddLeaderboard(8 - level % 7, level * 3, 50);
        }
    }

    private void VisitFresh(ITourCamera camera)
    {
        using var game = new GameDriver(GameKind.Classic).Launch().AnswerConsent(allow: false);
        game.Wait(1.2f);
        camera.Shoot(Name + "-splash");
        game.WaitForScene(Constants.MenuScene);
        ShootNightAndDay(game, camera, "-fresh");
        ShootPopups(game, camera, "-fresh", [.. Popups, "Settings", "DragonGate"]);

        game.ClickAndSettle("DAILY");
        // A plain click, without settling, so that the picture 0.65 seconds later catches the
        // coins in flight. The click on Start below is timed in the same way.
        game.Click("Day 1");
        game.Wait(0.65f);
        camera.Shoot(Name + "-coin-burst");
        game.ClickAndSettle("Close");
        game.ClickWhenReady("Start");
        game.Wait(0.9f);
        camera.Shoot(Name + "-loading");
    }

    private void VisitLate(ITourCamera camera)
    {
        using var game = new GameDriver(GameKind.Classic).LaunchToMenu(ArrangeLateGame);
        ShootNightAndDay(game, camera, "-late");
        ShootPopups(game, camera, "-late", Popups);
        WindowShapes.InEach(shape =>
        {
            game.Wait(0.2f);
            camera.Shoot($"{Name}-late-{shape}");
        });
    }

    private void VisitStands(ITourCamera camera)
    {
        // The other values follow from the level by whole-number arithmetic, to vary the stands.
        // Level 14 gives 4 eyes, character 5, pet 4 and mode 1; level 40 gives 12 eyes, character
        // 4, pet 0 and mode 0.
        foreach (int level in (int[])[14, 15, 16, 40])
        {
            using var game = new GameDriver(GameKind.Classic).LaunchToMenu(() =>
            {
                ClassicSteps.Unlock(level);
                GameModels.GetData().EnderEyeAmount = level * 3 / 10;
                GameModels.EquipCharacter((MonsterType)(level % 9));
                AnimalModels.Buy(level % 10);
                ZubSave.SetMode(level / 2 % 2);
            });
            game.Wait(1);
            camera.Shoot($"{Name}-stand-level-{level}");
        }
    }

    /// <summary>
    /// Expects the menu to open at night, as the first picture is named before anything is clicked.
    /// It leaves the menu switched over, so popups shot afterwards have the day behind them.
    /// </summary>
    private void ShootNightAndDay(GameDriver game, ITourCamera camera, string stage)
    {
        game.Wait(1);
        camera.Shoot($"{Name}{stage}-night");
        game.ClickAndSettle("DayAndNight");
        camera.Shoot($"{Name}{stage}-day");
    }

    /// <summary>
    /// Closes each popup before the next click, so the menu's buttons can be reached again and the
    /// menu is left without a popup.
    /// </summary>
    private void ShootPopups(GameDriver game, ITourCamera camera, string stage, string[] buttons)
    {
        foreach (string button in buttons)
        {
            game.ClickAndSettle(button);
            camera.Shoot($"{Name}{stage}-popup-{button.ToLowerInvariant()}");
            game.ClickAndSettle("Close");
        }
    }
}
