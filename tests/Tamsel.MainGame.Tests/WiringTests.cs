using Tamsel.Classic;
using Tamsel.Driver;

namespace Tamsel.MainGame.Tests;

/// <summary>Every scene of the main game holds what its rules reach for, from its start to its last popup.</summary>
public sealed class WiringTests : LevelTest
{
    [Fact]
    public void TheScreensBeforeALevelAndTheMonsterCatchLevel()
    {
        Game.Launch().AnswerConsent(allow: false).Wait(1);
        Game.ExpectWired();

        Game.LaunchAsRegular();
        foreach (string button in new[] { "Hats", "Runners", "Settings", "Monster" })
        {
            Game.ClickWhenReady(button);
            Game.ClickWhenReady("Close");
        }

        Game.ExpectWired();
        Game.ClickWhenReady("Letters");
        Game.ClickWhenReady("Hunt");
        Game.DismissAd();
        Game.WaitForScene(RConstants.LoadingScene);
        Game.ExpectWired();

        Game.WaitForScene(RConstants.GameMonsterScene);
        Assert.True(Game.CatchRivals());
        Game.ExpectWired();
    }

    [Theory]
    [InlineData(4)]
    [InlineData(18)]
    [InlineData(24)]
    public void TheSchoolWithEachKindOfItemAndEveryMonster(int row)
    {
        Game.StartRow(row, earlierPlays: 3).WinLevel();
        Game.ExpectWired();
    }

    [Theory]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void TheFairgroundWithEveryMonster(int level)
    {
        Game.StartRainbow(level).WinLevel();

        // The full table switches off the camera of a distance button, which this scene does not have.
        Game.ExpectWired(standIns: typeof(UI_ButtonCameraDistance));
    }
}
