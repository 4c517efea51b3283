/*
 * Enters the rainbow levels through the menu and checks the price, the mission, the clock, the
 * outcome and what is saved of it. The tests read their starting values after the launch and
 * compare them once the level is over, so only the play in between can account for the difference.
 * One test crosses from rainbow to letter levels and back, to show that neither leaves objects,
 * texts or losses behind in the other. The last one plays nothing and measures the item points and
 * orange routes against the walkable ground.
 */
using Tamsel.Driver;
using static Tamsel.Classic.GameEnum;

namespace Tamsel.MainGame.Tests;

/// <summary>The six rainbow levels, played from the menu.</summary>
public sealed class RainbowLevelTests : LevelTest
{
    [Theory]
    [InlineData(1, 1, "bring the blocks to the table", "13/13")]
    [InlineData(2, 3, "bring the food to the table", "12/12")]
    [InlineData(3, 5, "bring the fuses to the table", "12/12")]
    [InlineData(4, 7, "bring the cells to the table", "10/10")]
    [InlineData(5, 9, "bring the crates to the table", "12/12")]
    [InlineData(6, 12, "stay alive to the end", "Survive!")]
    public void ALevelBoughtWithDiamondsIsWonAndCounted(int level, int price, string mission, string counter)
    {
        // Even levels are played with the touch controls and odd ones with the keyboard, so both
        // get used without doubling the cases.
        Game.Options = Game.Options with { Controls = level % 2 == 0 ? ControllerType.Mobile : ControllerType.Keyboard };
        // The purse holds exactly the price, so a purchase has to leave zero.
        Game.LaunchAsRegular(diamonds: price).EnterRainbow(level).Step();
        Game.ExpectText(mission);
        Assert.Equal(0, RGameModels.GetData.Diamond);
        int bossHealth = AlphabetModels.GetData.BossHealth;
        bool wasCounterSeen = false;
        // Looked for in each step, because the panel with the counter need not be open any more
        // when WinLevel returns.
        Game.Stepped += () => wasCounterSeen |= UI_BossAlphabet.Instance.Panel.IsActive && Game.Sees(counter);

        Game.WinLevel();

        Assert.True(wasCounterSeen);
        Assert.Equal(1, LevelModels.GetLevelOwner(level)!.Win);
        Assert.Equal(bossHealth - 1, AlphabetModels.GetData.BossHealth);
        // Winning a rainbow level must not move the letter levels on.
        Assert.Equal(1, AlphabetModels.GetAlphabetOwner(A_GameEnum.GameType.Alphabet)!.Level);
        // Where there is a table, each place has to hold exactly one item; a level without one
        // passes this by.
        if (Scenes.Find<MissionTable>() is { } table)
            Assert.All(table.BlockPointList, place => Assert.Single(place.Owner.FindAllBelow<ItemBase>()));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(6)]
    public void APlayerWhoOnlyHidesLoses(int level)
    {
        Game.StartRainbow(level).DeclineBoosters().Click("Hide");
        // Longer than the longest clock seen here, the 70 seconds of level 6, so running out of
        // time is covered as well as being caught.
        Game.WaitUntil(() => RGameManager.Instance.IsEndGame, timeout: 80);
        Assert.True(RPopupLose.Instance.PopupBase.IsShow);
    }

    [Fact]
    public void LetterAndRainbowLevelsShowNothingOfEachOther()
    {
        Game.StartRainbow(6).DeclineBoosters().WaitForText("Survive!");
        Game.ExpectText("01:10");

        GoHome().EnterLevel().DeclineBoosters().WaitForText("00:45");
        Assert.False(Game.Sees("Survive!"));
        Assert.Empty(Scenes.FindAll<RainbowMonster_Red>());
        Assert.Empty(Scenes.FindAll<ItemBase>());
        Assert.NotEmpty(Scenes.FindAll<A_Alphabet>());
        Player.Death();
        Game.WaitForText("YOU DIED");
        // The death just now was in a letter level and must not be booked on the rainbow level
        // played before it.
        Assert.Equal(0, LevelModels.GetLevelOwner(6)!.Lose);

        Game.ClickWhenReady("Replay");
        Game.Step(2);
        Game.DismissAd();
        // One diamond is the price of rainbow level 1, which is entered next.
        RGameModels.SetDiamond(1);
        Game.DeclineBoosters();
        GoHome().EnterRainbow(1).DeclineBoosters().WaitForText("01:00");
        Assert.False(Game.SeesPart("letters") || Game.SeesPart("/5"));
        Assert.Empty(Scenes.FindAll<A_ItemBase>());
        // Single hands back the only monster there is, and IsType then wants exactly the blue one,
        // not a derived type.
        Assert.IsType<RainbowMonster_Blue>(Assert.Single(Scenes.FindAll<A_MonsterBase>()));
    }

    [Theory]
    [InlineData(1, 0, true, true)]
    [InlineData(1, 2, false, false)]
    [InlineData(2, 2, true, false)]
    public void TheTableIsPointedOutToThoseWhoNeedIt(int level, int earlierPlays, bool atFirst, bool later)
    {
        // The callback prepares the saved state for the menu; with the level unlocked there, no
        // diamonds are needed to enter.
        Game.LaunchToMainMenu(() =>
        {
            Preferences.SetInt("menu_tutorial_level", 1);
            LevelModels.GetData.NumberPlay = earlierPlays;
            LevelModels.UnlockLevel(level);
        }).EnterRainbow(level).Step();
        Assert.Equal(atFirst, Scenes.Find<ArrowTutorial>() is not null);
        // Just past ten seconds: on level 2 the arrow has gone by then, while on a very first play
        // it still stands.
        Game.Wait(10.1f);
        Assert.Equal(later, Scenes.Find<ArrowTutorial>() is not null);
    }

    [Fact]
    public void EveryItemPointCanBeReachedAndNoOrangeRouteLeavesTheOpenGround()
    {
        foreach (int level in Enumerable.Range(1, 6))
        {
            Game.StartRainbow(level).Step(2);
            var start = ArenaPilot.Position;
            Assert.All(ItemGenerate.Instance.PointSpawnList, point => Assert.NotNull(Navigation.Sample(point.Position, 0.6f)));
            foreach (var path in PathOrangeManager.Instance.PathList)
            {
                var route = new Polyline(path.Points.Select(point => point.Position));
                // Samples the route at 0.00, 0.01 and so on up to 0.99 of its length.
                var steps = Enumerable.Range(0, 100).Select(step => route.At(step / 100f)).ToList();
                Assert.All(steps, place => Assert.NotNull(Navigation.Sample(place, 0.4f)));
                // Keeps the routes more than two units from where the player starts.
                Assert.All(steps, place => Assert.True(Vector3.Distance(place, start) > 2));
            }
        }
    }

    private GameDriver GoHome()
    {
        Game.ClickWhenReady("Pause");
        Game.ClickWhenReady("Home");
        return Game.WaitForMenu();
    }
}
