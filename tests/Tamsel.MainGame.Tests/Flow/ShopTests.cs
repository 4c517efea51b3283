/*
 * Buys, wins and wears hats and bodies through the popups, and edits the settings and the name,
 * checking both what is on stage and what is saved. HatOnStage and BodyOnStage read the avatar
 * itself, while Purse gives coins and diamonds together. Launching again within a test keeps the
 * saved state, so what is checked afterwards must have been stored and not merely shown.
 */
using Tamsel.Content;
using Tamsel.Driver;

namespace Tamsel.MainGame.Tests;

/// <summary>The two shops, the settings and the name entry.</summary>
public sealed class ShopTests : MainGameTest
{
    /// <summary>
    /// Counts from one like the hats' names; FindIndex gives -1 when no hat is active, so 0 stands
    /// for a bare head.
    /// </summary>
    private static int HatOnStage => A_SkinHatManager.Instance.SkinList.FindIndex(hat => hat.IsActive) + 1;

    private static Look BodyOnStage => A_SkinHatManager.Instance.Require<Figure>().Look;

    [Fact]
    public void AHatIsTriedOnBoughtOnceAndStillWornAfterARestart()
    {
        Game.LaunchAsRegular(coins: 2000).Click("Hats");
        Game.ExpectText("Watch ad");

        Game.Click("Hat 4");
        // Hat 4 has index 3. It is tried on in the popup only; the avatar on stage stays
        // bareheaded.
        Assert.True(RPopupSkin.Instance.HatSlot.Skin.SkinList[3].IsActive);
        Game.Click("4000");
        Game.ExpectText("Not enough money");
        Game.Click("Yes");
        Assert.Equal((0, 2000), (HatOnStage, Purse.Coins));

        Game.ClickWhenReady("Hat 2");
        // Costs exactly what is there, so the purse ends at zero.
        Game.Click("2000");
        Game.ExpectText("Wearing");
        Assert.False(Game.CanClick("Buy"));
        Assert.Equal((2, "0"), (HatOnStage, UI_PanelCoinMenu.Instance.TxtValue.Text));

        Game.LaunchToMainMenu().Click("Hats");
        Game.ExpectText("Wearing");
        Assert.Equal((2, 0), (HatOnStage, Purse.Coins));
    }

    [Fact]
    public void AnAdPaysAHatAndADiamondOnlyWhenItIsWatched()
    {
        Game.LaunchAsRegular().WaitForAds();
        Game.Click("Hats");
        Game.Click("Watch ad");
        // Breaking off the ad must bring neither the hat nor the diamond.
        Game.CloseAdEarly();
        Assert.Equal((0, 0), (HatOnStage, Purse.Diamonds));

        foreach (string hat in new[] { "Hat 1", "Hat 5" })
        {
            Game.WaitForAds();
            Game.Click(hat);
            Game.Click("Watch ad");
            Game.WatchAd();
        }

        // Two ads watched to the end give two diamonds, and the hat won last is the one worn.
        Assert.Equal((5, "2"), (HatOnStage, UI_PanelDiamondMenu.Instance.TxtValue.Text));

        Game.Click("Hat 1");
        // Hat 1 is owned by now, so it is put on again without another ad.
        Game.Click("Wear");
        Assert.Equal(1, HatOnStage);
        Assert.Equal([1], RPopupSkin.Instance.Slots.Where(slot => slot.EquipIcon.IsActive).Select(slot => slot.GetSkinConfig.Id));
        Assert.Equal(13, RPopupSkin.Instance.Slots.Count(slot => slot.LockIcon.IsActive));
    }

    [Fact]
    public void BodiesAreBoughtWithCoinsOrAnAdAndTheAvatarWearsTheLastChoice()
    {
        Game.LaunchAsRegular(coins: 12000).WaitForAds();
        Game.Click("Runners");
        Assert.False(Game.Sees("Wearing"));

        Game.Click("Body 3/Buy");
        Game.ExpectText("Not Enough coins");
        Game.Click("Yes");

        Game.ClickWhenReady("Body 2/Watch");
        Game.WatchAd();
        Assert.Same(Runners.Look(2), BodyOnStage);

        // Costs 10000 of the 12000 coins, which leaves the 2000 checked at the end; the one
        // diamond there comes from the ad for body 2.
        Game.Click("Body 1/Buy");
        Assert.Same(Runners.Look(1), BodyOnStage);
        Game.Click("Body 2/Wear");
        Assert.True(Game.CanClick("Body 1/Wear"));

        Game.LaunchToMainMenu();
        // Body 1 was bought later, but body 2 was put on last, and that is what counts after the
        // restart.
        Assert.Same(Runners.Look(2), BodyOnStage);
        Assert.Equal((2000, 1), Purse);
    }

    [Fact]
    public void SwitchesAndNameAreKeptAndTheNameIsNeverReadAsMarkup()
    {
        Game.LaunchAsRegular().Click("Settings");
        Game.Click("Sound");
        Game.Click("Music");
        Game.Heard.Clear();
        Game.Click("Music");
        // The music starts again and nothing else is heard: with the sound switched off, the click
        // itself stays silent.
        Assert.Equal(["mfx_menu"], Game.Heard);

        Game.Type("Name", "<color=red>Maximilian");
        Game.Click("Save");

        Game.LaunchToMainMenu().Click("Settings");
        // The name is cut to 16 characters: the tag takes 11 and leaves 5 for "Maxim".
        Game.ExpectText("<color=red>Maxim");
        // The tag shows up letter by letter in the shown text, so it was not taken as a colour.
        Assert.Equal("<color=red>Maxim", Scenes.Find<MenuNameTag>()!.TxtName.ShownText);
        var switches = Scenes.FindAll<RSettingSwitch>().Select(setting => setting.Icon.Sprite);
        Assert.Equal([Frames.SwitchOn, Frames.SwitchOff], switches);
    }

    [Fact]
    public void TheNameEntryProposesANameThatOnlyConfirmingSaves()
    {
        Game.LaunchAsRegular().Click("Settings");
        Game.Click("Suggest a name");
        // Leaves the entry without confirming, so the proposed name must not be saved.
        Game.Press(Key.Escape);
        Assert.False(RPopupInputName.Instance.IsSetName);
        Assert.True(string.IsNullOrEmpty(RGameModels.GetData.Name));

        Game.ClickWhenReady("Settings");
        Game.Click("Suggest a name");
        Game.Click("Confirm");

        Assert.Matches(@"^Player\d{4}$", RGameModels.GetData.Name);
        Assert.True(RPopupInputName.Instance.IsSetName);
    }
}
