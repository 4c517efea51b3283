/*
 * Plays the playground hunt to each of its ends with one driver: a win by catching the rivals, a
 * loss by waiting, and a loss by the clock. Each hunt starts from the menu, so the popup before it
 * must be left or the game launched again.
 */
using Tamsel.Content;
using Tamsel.Driver;
using Tamsel.MainGame;

namespace Tamsel.Tour;

/// <summary>The playground, a hunt in it, and the popups that end one.</summary>
public sealed class MainMonsterCatchStop : ITourStop
{
    public string Name => "main-monster-catch";

    public void Visit(ITourCamera camera)
    {
        using var game = new GameDriver(GameKind.Main);
        game.LaunchAsRegular().EnterMonsterCatch().Wait(1);
        camera.Shoot($"{Name}-start");
        camera.ShootFrom($"{Name}-from-above", Viewpoint.Looking(new(0, 40, -38), new(0, 0, -1), 52));

        // Stops when at most four rivals are left and one is 3 to 4 metres away on the negative Z
        // side: a gap of (0, 0, -3.5) will do, (0, 0, 3.5) won't.
        game.CatchRivals(until: () => MonsterCatchSteps.Prey is { Count: <= 4 } prey
            && prey.Exists(rival => rival.Transform.Position - ArenaPilot.Position is { Z: < 0 } gap && gap.Length() is > 3 and < 4));
        camera.Shoot($"{Name}-play");

        game.CatchRivals();
        game.ClearWinPopup();
        game.Wait(4.5f);
        camera.Shoot($"{Name}-win");

        game.LeaveWinPopup();
        game.EnterMonsterCatch().WaitUntil(() => A_Monster_GameManager.Instance.IsEndGame, timeout: 46);
        game.Wait(3.5f);
        camera.Shoot($"{Name}-lose");

        // The bots would take the items before the clock runs out.
        game.LaunchToMainMenu().EnterMonsterCatch().Step();
        // Takes 40 seconds off the clock, so that little time is left to wait.
        A_Monster_PanelTime.Instance.UpdateTime(-40);
        game.WaitForText("Replay");
        camera.Shoot($"{Name}-time-up");
    }
}
