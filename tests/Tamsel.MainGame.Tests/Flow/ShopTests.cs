using Tamsel.Content;
using Tamsel.Driver;

namespace Tamsel.MainGame.Tests;

public sealed class ShopTests : IDisposable
{
    private readonly GameDriver _game = new(GameKind.Main);

    private static int HatOnStage => A_SkinHatManager.Instance.SkinList.FindIndex(hat => hat.IsActive) + 1;

    private static Look BodyOnStage => A_SkinHatManager.Instance.Require<Figure>().Look;

    private static (int Coins, int Diamonds) Purse => (RGameModels.GetData.Coin, RGameModels.GetData.Diamond);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AHatIsTriedOnBoughtOnceAndStillWornAfterARestart()
    {
        _game.LaunchAsRegular(coins: 2000).Click("Hats");
        _game.ExpectText("Watch ad");

        _game.Click("Hat 4");
        Assert.True(RPopupSkin.Instance.HatSlot.Skin.SkinList[3].IsActive);
        _game.Click("4000");
        _game.ExpectText("Not enough money");
        _game.Click("Yes");
        Assert.Equal((0, 2000), (HatOnStage, Purse.Coins));

        _game.ClickWhenReady("Hat 2");
        _game.Click("2000");
        _game.ExpectText("Wearing");
        Assert.False(_game.CanClick("Buy"));
        Assert.Equal((2, "0"), (HatOnStage, UI_PanelCoinMenu.Instance.TxtValue.Text));

        _game.LaunchToMainMenu().Click("Hats");
        _game.ExpectText("Wearing");
        Assert.Equal((2, 0), (HatOnStage, Purse.Coins));
    }

    [Fact]
    public void AnAdPaysAHatAndADiamondOnlyWhenItIsWatched()
    {
        _game.LaunchAsRegular().WaitForAds();
        _game.Click("Hats");
        _game.Click("Watch ad");
        _game.CloseAdEarly();
        Assert.Equal((0, 0), (HatOnStage, Purse.Diamonds));

        foreach (string hat in new[] { "Hat 1", "Hat 5" })
        {
            _game.WaitForAds();
            _game.Click(hat);
            _game.Click("Watch ad");
            _game.WatchAd();
        }

        Assert.Equal((5, "2"), (HatOnStage, UI_PanelDiamondMenu.Instance.TxtValue.Text));

        _game.Click("Hat 1");
        _game.Click("Wear");
        Assert.Equal(1, HatOnStage);
        Assert.Equal([1], RPopupSkin.Instance.Slots.Where(slot => slot.EquipIcon.IsActive).Select(slot => slot.GetSkinConfig.Id));
        Assert.Equal(13, RPopupSkin.Instance.Slots.Count(slot => slot.LockIcon.IsActive));
    }

    [Fact]
    public void BodiesAreBoughtWithCoinsOrAnAdAndTheAvatarWearsTheLastChoice()
    {
        _game.LaunchAsRegular(coins: 12000).WaitForAds();
        _game.Click("Runners");
        Assert.False(_game.Sees("Wearing"));

        _game.Click("Body 3/Buy");
        _game.ExpectText("Not Enough coins");
        _game.Click("Yes");

        _game.ClickWhenReady("Body 2/Watch");
        _game.WatchAd();
        Assert.Same(Runners.Look(2), BodyOnStage);

        _game.Click("Body 1/Buy");
        Assert.Same(Runners.Look(1), BodyOnStage);
        _game.Click("Body 2/Wear");
        Assert.True(_game.CanClick("Body 1/Wear"));

        _game.LaunchToMainMenu();
        Assert.Same(Runners.Look(2), BodyOnStage);
        Assert.Equal((2000, 1), Purse);
    }

    [Fact]
    public void SwitchesAndNameAreKeptAndTheNameIsNeverReadAsMarkup()
    {
        _game.LaunchAsRegular().Click("Settings");
        _game.Click("Sound");
        _game.Click("Music");
        _game.Heard.Clear();
        _game.Click("Music");
        Assert.Equal(["mfx_menu"], _game.Heard);

        _game.Type("Name", "<color=red>Maximilian");
        _game.Click("Save");

        _game.LaunchToMainMenu().Click("Settings");
        _game.ExpectText("<color=red>Maxim");
        Assert.Equal("<color=red>Maxim", Scenes.Find<MenuNameTag>()!.TxtName.ShownText);
        Assert.Equal([Frames.SwitchOn, Frames.SwitchOff], Scenes.FindAll<RSettingSwitch>().Select(setting => setting.Icon.Sprite));
    }

    [Fact]
    public void TheNameEntryProposesANameThatOnlyConfirmingSaves()
    {
        _game.LaunchAsRegular().Click("Settings");
        _game.Click("Suggest a name");
        _game.Press(Key.Escape);
        Assert.False(RPopupInputName.Instance.IsSetName);
        Assert.True(string.IsNullOrEmpty(RGameModels.GetData.Name));

        _game.ClickWhenReady("Settings");
        _game.Click("Suggest a name");
        _game.Click("Confirm");

        Assert.Matches(@"^Player\d{4}$", RGameModels.GetData.Name);
        Assert.True(RPopupInputName.Instance.IsSetName);
    }
}
