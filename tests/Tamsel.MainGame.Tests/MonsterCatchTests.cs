using Tamsel.Content;
using Tamsel.Driver;

namespace Tamsel.MainGame.Tests;

/// <summary>The level in which the player is the monster, played from the menu.</summary>
public sealed class MonsterCatchTests : IDisposable
{
    private const string DistanceKey = "setting_camera_distance_monster";

    private readonly GameDriver _game = new(GameKind.Main);

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(A_GameEnum.GameType.Alphabet, typeof(A_Alphabet))]
    [InlineData(A_GameEnum.GameType.Generator, typeof(A_Generator))]
    [InlineData(A_GameEnum.GameType.Notes, typeof(A_Note))]
    public void CatchingEveryBotPaysFiveTimesTheCoinsAndTwiceTheDiamonds(A_GameEnum.GameType kind, Type item)
    {
        _game.LaunchAsRegular(diamonds: 10).EnterMonsterCatch(kind).Step();
        _game.ExpectText("00:45");
        Assert.Equal(Enumerable.Repeat(item, 5), Scenes.FindAll<A_ItemBase>().Select(found => found.GetType()));
        var (coins, diamonds) = (RGameModels.GetData.Coin, RGameModels.GetData.Diamond);
        int progress = AlphabetModels.GetAlphabetOwner(kind)!.Level;

        Assert.True(_game.CatchRivals());
        Assert.Equal((coins + 600 * 5, diamonds + 2), (RGameModels.GetData.Coin, RGameModels.GetData.Diamond));
        Assert.Equal(progress, AlphabetModels.GetAlphabetOwner(kind)!.Level);

        var arrow = A_Monster_PopupWin.Instance.WinArrow;
        _game.ClearWinPopup();
        _game.ClickWhenReady("Claim");
        _game.WatchAd();
        _game.WaitForMenu();
        Assert.Equal((coins + 600 * 5 + 1500 * 5 * arrow.Value, diamonds + 4), (RGameModels.GetData.Coin, RGameModels.GetData.Diamond));
    }

    [Fact]
    public void AMonsterWhoStandsStillLosesTheItemsAndIsOfferedADiamond()
    {
        _game.LaunchAsRegular().EnterMonsterCatch().WaitForText("YOU LOSE", timeout: 45);
        _game.ExpectText("5/5");
        Assert.False(_game.Sees("Revive"));
        int diamonds = RGameModels.GetData.Diamond;

        _game.ClickWhenReady("+1 diamond");
        _game.WatchAd();
        _game.WaitForMenu();

        Assert.Equal(diamonds + 1, RGameModels.GetData.Diamond);
    }

    [Fact]
    public void TheMonsterTakesNoItemsAndCanStillWinInExtraTime()
    {
        _game.LaunchAsRegular().EnterMonsterCatch().Step();
        MonsterCatchSteps.Prey.ForEach(rival => rival.Require<NavAgent>().IsStopped = true);
        var item = Scenes.Find<A_ItemBase>()!;
        new ArenaPilot(_game).WalkTo(item.Transform.Position);
        _game.WaitForText("TIME UP", timeout: 45);
        _game.ExpectText("0/5");

        _game.ClickWhenReady("+20 seconds");
        _game.WatchAd();
        _game.WaitForText("00:20");

        Assert.All(MonsterCatchSteps.Prey, rival => Assert.False(rival.Require<NavAgent>().IsStopped));
        MonsterCatchSteps.Prey.Skip(1).ToList().ForEach(rival => rival.Death());
        Assert.True(_game.CatchRivals());
    }

    [Fact]
    public void TheCameraDistanceStartsOverFromABadIndexWrapsAndIsRemembered()
    {
        _game.LaunchAsRegular();
        Preferences.SetInt(DistanceKey, 7);
        _game.EnterMonsterCatch().Wait(0.1f);
        foreach (float distance in new[] { 11, 14, 17, 11 })
        {
            Assert.Equal(distance, Scenes.Find<CameraRig>()!.FollowDistance);
            _game.Click("Camera");
        }

        _game.LaunchToMainMenu().EnterMonsterCatch().Wait(0.1f);
        Assert.Equal(14, Scenes.Find<CameraRig>()!.FollowDistance);
    }
}
