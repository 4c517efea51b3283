/*
 * Plays the shops of the menu through their buttons and checks both what is stored and which
 * figure or pet then stands on the stage. A test launches to the menu, often with a callback that
 * arranges the saved state first, and then clicks its way through the popups. Looks are compared
 * by reference with the one that LookOf gives for a character and skin. A further launch in the
 * same test keeps what was saved, and so stands for a restart.
 */
using Tamsel.Content;
using Tamsel.Driver;
using static Tamsel.Classic.GameEnum;

namespace Tamsel.Classic.Tests;

/// <summary>Earning and wearing skins, characters and pets in the menu.</summary>
public sealed class CollectionTests : ClassicStory
{
    /// <summary>
    /// Single demands exactly one running slot, so a stage with two figures or none fails here,
    /// before a look is compared.
    /// </summary>
    private static Look LookOnStage => UI_Monster.Instance.Slots.Single(slot => slot.IsRunning).Require<Figure>().Look;

    private static string PetOnStage => UI_Animal.Instance.AnimalList.Single(pet => pet.IsActive).Name;

    [Fact]
    public void WhatANewPlayerCollectsIsOnTheStageInTheLevelAndThereAfterARestart()
    {
        Game.LaunchToMenu(() => GameModels.SetMoney(4500));
        Game.ClickAndSettle("SKINS");
        // 4500 does not pay for this outfit, so the click must leave it unowned. The reward of the
        // first day adds 500, and the second try then spends exactly the 5000.
        Game.Click(Outfit(2, "Buy"));
        Assert.False(SkinModels.IsBuy(2));

        Open("DAILY");
        Game.Click("Day 1");
        Game.ExpectText("5000");

        Open("SKINS");
        Game.Click(Outfit(2, "Buy"));
        Game.ExpectText("0");
        Assert.Same(LookOf(MonsterType.Steve, 2), LookOnStage);

        Game.ClickAndWatchAd(Outfit(1, "Watch"));
        // Watching the ad only earns outfit 1; outfit 2 stays equipped until WEAR is clicked.
        Assert.Equal(2, SkinModels.GetData().EquipId);
        Game.Click(Outfit(1, "WEAR"));
        Assert.Same(LookOf(MonsterType.Steve, 1), LookOnStage);

        Open("MONSTERS");
        Game.ClickAndWatchAd("Rattle/Watch");
        Open("PETS");
        Game.Click("Previous");
        Game.Click("Previous");
        Game.ClickAndWatchAd("CLAIM");
        Open("HEROES");
        Game.ClickAndSettle("Rattle/CHOOSE");
        ExpectTheRobotAndItsPet();

        Game.ClickAndSettle("MAP");
        Game.Click("Level 1");
        Game.WaitForLevel();
        Assert.Same(LookOf(MonsterType.Skeleton, 1), SteveController.Instance.Monster!.Skin!.BodyRenderer.Look);

        Game.LaunchToMenu();
        ExpectTheRobotAndItsPet();
        Assert.Equal((0, 1), (Saved.Money, SkinModels.GetData().EquipId));
        Assert.True(SkinModels.IsBuy(2) && DailyRewardModels.IsClaimed(1));

        static void ExpectTheRobotAndItsPet()
        {
            Assert.Same(LookOf(MonsterType.Skeleton, 1), LookOnStage);
            Assert.Equal(Pets.NameOf(8), PetOnStage);
        }
    }

    [Fact]
    public void OnlyAdsWatchedToTheEndCountTowardASkin()
    {
        Game.LaunchToMenu().ClickAndSettle("SKINS");
        Game.WaitForAds();
        Game.Click(Outfit(9, "Watch"));
        Game.CloseAdEarly();

        // The first count is read after the ad that was closed early and must still be 0/3. Each
        // pass reads the count and then watches one ad to its end, so the third pass makes the
        // skin wearable.
        foreach (string count in (string[])["0/3", "1/3", "2/3"])
        {
            Assert.Equal(count, PopupSkin.Instance.Slots[9].TxtWatchAds.Text);
            Game.ClickAndWatchAd(Outfit(9, "Watch"));
        }

        Assert.True(Game.CanClick(Outfit(9, "WEAR")));
    }

    [Fact]
    public void ASpecialSkinTakesInterstitialsAndVideosInTurnAndTheLaterOnesWaitForLevelTen()
    {
        Game.LaunchToMenu(() => ClassicSteps.Unlock(9)).ClickAndSettle("SPECIAL");
        Assert.False(Game.CanClick(Outfit(21, "Watch")));

        List<bool> videos = [];
        // Runs until the button can no longer be clicked, so the list holds the number of ads as
        // well as their order: four, with a video as second and fourth.
        while (Game.CanClick(Outfit(20, "Watch")))
        {
            Game.WaitForAds();
            Game.ClickAndSettle(Outfit(20, "Watch"));
            videos.Add(Game.OpenCard() == "RewardedAd");
            Game.WatchAd();
        }

        Assert.Equal([false, true, false, true], videos);
        Game.Click(Outfit(20, "WEAR"));
        Assert.Same(LookOf(MonsterType.Steve, 20), LookOnStage);

        Game.LaunchToMenu(() => ClassicSteps.Unlock(10)).ClickAndSettle("SPECIAL");
        Assert.True(Game.CanClick(Outfit(21, "Watch")));
    }

    [Fact]
    public void TheStageWearsItsOwnMonsterSkinWhateverHappensToTheOthers()
    {
        Game.LaunchToMenu(() =>
        {
            GameModels.SetMoney(25000);
            GameModels.EquipCharacter(MonsterType.Elderman);
        });
        Game.ClickAndSettle("MONSTERS");
        Game.Click("Stilts/Buy");
        Game.Click("Cinder/Buy");
        // Stilts is the Elderman on the stage, so undressing Cinder must not change the look
        // there.
        Game.Click("Cinder/TAKE OFF");
        Assert.Same(LookOf(MonsterType.Elderman, 1), LookOnStage);
        Assert.Equal(0, Saved.Money);

        Open("HEROES");
        Game.ClickAndSettle("Jelly/CHOOSE");
        Game.ClickAndSettle("MONSTERS");
        // Stilts loses the skin while Jelly is on the stage, so the bare look can only come from
        // what was stored by the time Stilts is chosen again.
        Game.Click("Stilts/TAKE OFF");
        Open("HEROES");
        Game.ClickAndSettle("Stilts/CHOOSE");
        Assert.Same(LookOf(MonsterType.Elderman, 0), LookOnStage);
    }

    [Fact]
    public void TheFreeSkinStandOpensAfterLevelThreeAndNeverOffersWhatIsOwned()
    {
        Game.LaunchToMenu(() => ClassicSteps.Unlock(3));
        Assert.False(Game.CanClick("FREE SKIN"));

        Game.LaunchToMenu(() => ClassicSteps.Unlock(4)).ClickAndSettle("SKINS");
        // Earning outfit 1 first takes it out of what the stand may offer; the stand then gives
        // skin 3.
        Game.ClickAndWatchAd(Outfit(1, "Watch"));
        Game.ClickAndSettle("Close");
        Game.ClickAndWatchAd("FREE SKIN");
        Assert.Same(LookOf(MonsterType.Steve, 3), LookOnStage);
        Assert.False(IsShown("FreeSkinStand"));

        // Skins 1 and 3 are still owned from the launch before. With 7, 10 and 17 added, the stand
        // has nothing left to show.
        Game.LaunchToMenu(() => Array.ForEach([7, 10, 17], SkinModels.Buy));
        Assert.False(IsShown("FreeSkinStand"));
    }

    [Fact]
    public void TheSkinListScrollsByWheelAndByDragAndADragBuysNothing()
    {
        Game.LaunchToMenu(() => GameModels.SetMoney(65000)).ClickAndSettle("SKINS");
        var list = Scenes.Find<ScrollView>()!;

        // The drag starts on a buy button that the player can afford, so a drag mistaken for a
        // click would show up as missing money.
        Game.Drag(Outfit(2, "Buy"), new Vector2(0, 60));
        Assert.True(list.Offset > 40);
        Assert.Equal(65000, Saved.Money);

        // A button outside the visible part of the list counts as not clickable, so scrolling is
        // all that changes the answer.
        Assert.False(Game.CanClick(Outfit(18, "Buy")));
        Game.Wheel(list, 5);
        Assert.True(Game.CanClick(Outfit(18, "Buy")));
    }

    private static string Outfit(int id, string button) => $"{Characters.OutfitName(id)}/{button}";

    /// <summary>
    /// Closes the popup in front before it clicks the menu button of the next, so call it only
    /// while a popup is open. The first popup of a test is opened with ClickAndSettle alone.
    /// </summary>
    private void Open(string popup)
    {
        Game.ClickAndSettle("Close");
        Game.ClickAndSettle(popup);
    }
}
