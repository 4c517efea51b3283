/*
 * Plays a new save from the menu through the numbered levels, then the dragon, then the challenge
 * prizes, all in one session. Win checks that the expected level is loaded before a pilot plays
 * it, and LeaveForMenu returns to the menu between stages. The order matters, as each stage goes
 * on from the screen and save that the last one left.
 */
using Tamsel.Content;
using Tamsel.Driver;
using Xunit.Abstractions;

namespace Tamsel.Classic.Tests;

/// <summary>The whole classic game in one sitting, with nothing arranged.</summary>
public sealed class CampaignTests(ITestOutputHelper output) : ClassicStory
{
    private const int Eyes = 12;

    [Fact]
    public void AFreshSaveIsPlayedThroughEveryLevelAndTheDragonToAFullPortalAndThreeChallenges()
    {
        Game.LaunchToMenu().PlayFromMenu();
        // The dragon is left out because it is entered from the menu by its own gate.
        foreach (var row in ClassicLevels.All.Where(row => row.Number != LevelRow.Dragon))
        {
            Win(row);
            Assert.Equal(1, GameManager.Instance.TotalChest);
            Game.GoThroughWinChain();
            // The last level is left through Menu below, so it must not click NEXT here.
            if (row.Number == Constants.MaxLevel)
                break;

            Game.Click("NEXT");
            Game.WaitForScene(Constants.LoadingScene);
            Game.WaitForLevel();
        }

        LeaveForMenu("Menu");
        Game.ClickWhenReady("DragonGate");
        Game.WaitForLevel();
        Win(ClassicLevels.All.Single(row => row.Number == LevelRow.Dragon));
        LeaveForMenu("NEXT");

        Assert.True(Saved.IsPassElderDragon);
        // One eye for each slot, so the portal can be full.
        Assert.Equal((Eyes, Eyes), (Saved.EnderEyeAmount, UI_EnderGate.Instance.Slots.Count));
        Assert.True(UI_EnderGate.Instance.PortalEffect.IsActiveInScene);

        Game.ClickAndSettle("CHALLENGES");
        int[] prizes = [ChallengeModels.COne.SkinId, ChallengeModels.CTwo.SkinId, ChallengeModels.CThree.SkinId];
        foreach (var (index, skin) in prizes.Index())
        {
            // Checked before the claim too, so that the ad is shown to be what grants the skin.
            // Index 0 is the button under Challenge 1.
            Assert.False(SkinModels.IsBuy(skin));
            Game.ClickAndWatchAd($"Challenge {index + 1}/CLAIM");
            Assert.True(SkinModels.IsBuy(skin));
        }
    }

    private void Win(LevelRow row)
    {
        // Catches a wrong level loaded by the step before, which the pilot might still win.
        Assert.Equal(row.TemplateName, Scenes.Find<Route>()!.Owner.Name);
        var pilot = Game.WinClassicLevel();
        output.WriteLine($"level {row.Label()}: {pilot.Seconds:0} s, {pilot.Deaths.Count} deaths");
    }

    private void LeaveForMenu(string button)
    {
        Game.ClickWhenReady(button);
        Game.WaitForScene(Constants.MenuScene);
        Game.Step(2);
    }
}
