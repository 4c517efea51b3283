/*
 * Plays school levels to their end and checks what a win pays, saves and shows. The longest test
 * wins all rows on one save, while the others start a chosen row and look at one part of the
 * ending. That ending runs from the last item through the boss panel to the win popup. Totals that
 * must survive are read after another launch.
 */
using Tamsel.Classic;
using Tamsel.Driver;
using static Tamsel.MainGame.A_GameEnum;

namespace Tamsel.MainGame.Tests;

/// <summary>Whole levels of the school, played to their end.</summary>
public sealed class CampaignTests : SchoolTest
{
    [Fact]
    public void EveryRowIsWonInOrderFromAFreshSave()
    {
        Game.LaunchToMainMenu();
        int coins = 0;
        foreach (var row in AlphabetModels.DataList)
        {
            // Nine letter levels pay for the generators, and those for the notebooks.
            Game.EnterLevel(row.Type).Step(2);
            Assert.Equal(row, A_ItemProcessing.Instance.AlphabetConfig);
            // The level must hold exactly the monsters of its row in the same order, and those not
            // yet active count as well.
            Assert.Equal(row.MonsterArrays,
                Scenes.Root.FindAllBelow<A_MonsterBase>(includeInactive: true).Select(monster => monster.Id));
            Game.WinLevel();
            // The payment grows with the number of plays: 500 for the first, 600 for the second,
            // 700 for the third. Lost tries raise that number too, so it is read from the save and
            // not taken from the loop.
            coins += 500 + 100 * (LevelModels.GetData.NumberPlay - 1);
            Game.LeaveWinPopup();
        }

        Game.LaunchToMainMenu();
        // Each of the 28 rows won brings one diamond, and opening the two other kinds costs 5 and
        // 10, which leaves 13.
        Assert.Equal((coins, 28 - 5 - 10), Purse);
        // Plays beyond 28 are lost tries. The boss starts at 30, so 28 wins bring it to 2, and
        // after 30 plays it may stand anywhere from 0 to 2.
        Assert.InRange(LevelModels.GetData.NumberPlay, 28, 45);

        // A boss point stays spent when a death gets in just before the win popup.
        Assert.InRange(AlphabetModels.GetData.BossHealth, 2 - (LevelModels.GetData.NumberPlay - 28), 2);
        Assert.Equal(
            [
                (GameType.Alphabet, 9, 45), (GameType.AlphabetMonster, 0, 0),
                (GameType.Generator, 19, 50), (GameType.Notes, 29, 45),
            ],
            AlphabetModels.GetData.AlphabetOwners.Select(owner => (owner.Type, owner.Level, owner.Amount)));
    }

    [Theory]
    [InlineData(GameEnum.ControllerType.Keyboard)]
    [InlineData(GameEnum.ControllerType.Mobile)]
    public void ANewPlayerWinsTakesTheHatClaimsAndFindsItAllAgain(GameEnum.ControllerType controls)
    {
        // The controls are set before the launch, so that the whole game starts with them.
        Game.Options = Game.Options with { Controls = controls };
        Game.LaunchToMainMenu().EnterLevel().Step(2);
        Game.ExpectText("find the letters");
        Assert.False(Game.Sees("Boosters"));
        Game.WaitForText("00:45", timeout: 5.1f);
        Game.ExpectText(controls == GameEnum.ControllerType.Mobile ? "Drag to move" : "Move");

        Assert.True(Game.HuntItems());
        Assert.Equal((500, 1), Purse);
        Game.ClickWhenReady("Wear it");
        Assert.False(Game.CanClick("No thanks"));
        Game.WaitForText("5000");
        Game.ClickAndWatchAd("Claim");
        Game.WaitForMenu();

        Game.LaunchToMainMenu();
        // The claim adds 5000 coins and a diamond to the 500 and 1 of the win, and the new launch
        // shows that both were saved.
        Assert.Equal((5500, 2), Purse);
        Assert.Equal((3, 29), (RSkinModels.GetData.EquipId, AlphabetModels.GetData.BossHealth));
        Game.EnterLevel().Step(2);
        Assert.Equal([5, 6, 7, 8, 9], Scenes.FindAll<A_Alphabet>().Select(letter => letter.Id));
        Assert.NotNull(Player.Body.FindChild("Hat_3"));
    }

    [Fact]
    public void TheFirstLevelIsWonByAPlayerWhoOnlyFollowsTheArrow()
    {
        // The seed must be set before StartRow. One of the six games may be lost, since this
        // player takes no care to avoid the monster.
        int wins = Enumerable.Range(1, 6).Count(seed =>
        {
            Game.Seed = (ulong)seed;
            return Game.StartRow(1).HuntItems(isCareful: false);
        });

        Assert.InRange(wins, 5, 6);
    }

    /// <summary>
    /// The second case starts at zero, where the health must stay and not turn negative.
    /// </summary>
    [Theory]
    [InlineData(30, 29)]
    [InlineData(0, 0)]
    public void TheBossLosesItsPointAtOnceShowsItHalfASecondLaterAndGivesWayToTheWinAfterTwo(int health, int after)
    {
        Game.StartRow(1, arrange: () => AlphabetModels.GetData.BossHealth = health);
        // Without bots and monsters, nobody else takes the letters and nothing kills the player
        // before the boss panel opens.
        SendAway<RivalAI>();
        SendAway<WalkingMonster>();
        var boss = UI_BossAlphabet.Instance;
        Game.HuntItems(isCareful: false, until: () => boss.Panel.IsActive);
        double opened = Clock.Time;
        Assert.Equal((after, false), (AlphabetModels.GetData.BossHealth, Controls.IsLive));

        // Records the first text and then each change with its delay. Health 30 gives "30" at 0
        // and "29" at 0.5 seconds, while health 0 never changes and leaves one entry.
        List<(double Seconds, string Health)> shown = [(0, boss.TxtHp.Text)];
        while (!RPopupWin.Instance.PopupBase.IsShow)
        {
            Game.Step();
            if (boss.Panel.IsActive && boss.TxtHp.Text != shown[^1].Health)
                shown.Add((Clock.Time - opened, boss.TxtHp.Text));
        }

        Assert.Equal(2, Clock.Time - opened, 0.05);
        Assert.False(boss.Panel.IsActive);
        (double, string)[] expected = health == after ? [(0, $"{health}")] : [(0, $"{health}"), (0.5, $"{after}")];
        Assert.Equal(expected, shown.Select(step => (Math.Round(step.Seconds, 1), step.Health)));
    }

    [Fact]
    public void TheFirstCatchOfALevelMayComeBehindTheWinPopup()
    {
        StartAlone();
        Game.WinLevel();
        var bot = RGameManager.Instance.RivalAiList[0];
        // The bot is woken after the win, so its death is the first catch of the level and happens
        // behind the popup.
        bot.SetActive(true);
        bot.Death();
        Game.Wait(2);

        Assert.Single(UI_AvatarManager.Instance.Slots, slot => slot.IsDeath);
    }

    [Fact]
    public void TheThirdPlayAsksForARatingInsteadOfOfferingTheHat()
    {
        StartAlone(earlierPlays: 2);
        Game.WinLevel();

        Assert.True(PopupRate.Instance.PopupBase.IsShow);
        Assert.False(RPopupFirstPlayReward.Instance.PopupBase.IsShow);
        // This is the third play, so the win pays 500 + 2 * 100 = 700.
        Assert.Equal((700, 1), Purse);
    }
}
