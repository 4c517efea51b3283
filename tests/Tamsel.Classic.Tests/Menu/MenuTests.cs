/*
 * Drives the menu from the launch onwards: splash, map, dragon gate, stage, ranking, calendar,
 * settings and challenges. Most tests arrange the saved progress in the callback of LaunchToMenu,
 * click as a player would, and read the result from the live popups and stage objects. Saved data
 * carries over between launches within a test, and the tests of the splash, the day and night
 * switch and the calendar depend on that.
 */
using Tamsel.Content;
using Tamsel.Driver;
using static Tamsel.Classic.GameEnum;

namespace Tamsel.Classic.Tests;

/// <summary>The way from the splash through the menu into a level, and what the stage shows of the player's progress.</summary>
public sealed class MenuTests : ClassicStory
{
    [Fact]
    public void TheSplashTakesThreeSecondsAtTheFirstLaunchAndSixAfterwards()
    {
        // The second pass finds what the first launch stored, and so gets the longer splash.
        // Clock.Time is compared as it stands, which means that each launch starts it from zero;
        // otherwise the second reading would be near 9.2.
        foreach (double seconds in (double[])[3.1, 6.1])
        {
            Game.LaunchToMenu();
            Assert.Equal(seconds, Clock.Time, tolerance: 0.2);
        }
    }

    [Fact]
    public void TheMapOpensAtTheCurrentLevelAndPlaysOnlyWhatIsUnlockedAndClicked()
    {
        Game.LaunchToMenu(() =>
        {
            ClassicSteps.Unlock(9);
            GameModels.SetCurrentLevel(7);
        });
        Game.ClickAndSettle("MAP");
        var map = PopupMap.Instance;
        // Slots count from zero, so level 7 is at index 6. An X near 0 shows that the map opened
        // at this slot.
        Assert.Equal(0, map.Slots[6].Transform.Position.X, tolerance: 1);
        Assert.Same(map.Slots[6], map.Slots.Single(slot => slot.LevelImage.Sprite == slot.CurrentSprite));

        float opened = map.Scroll.Offset;
        // Level 8 is unlocked, so a drag mistaken for a click would leave the menu; the scene name
        // below rules that out.
        Game.Drag("Level 8", new Vector2(-150, 0));
        Game.Wait(1);
        Assert.True(map.Scroll.Offset > opened + 100);
        Assert.Equal(Constants.MenuScene, Scenes.ActiveName);

        float dragged = map.Scroll.Offset;
        Assert.False(Game.CanClick("Level 16"));
        Game.Wheel(map.Scroll, 3);
        Assert.True(Game.CanClick("Level 16"));
        Game.Wheel(map.Scroll, -3);
        Assert.Equal(dragged, map.Scroll.Offset, tolerance: 5);

        // Level 10 is one past the newest unlocked level, so a message comes up and no level
        // starts. Once it is closed, an older level can still be played.
        Game.ClickAndSettle("Level 10");
        Game.ExpectText("KEEP PLAYING TO UNLOCK!");
        Game.ClickAndSettle("Yes");
        Game.Click("Level 2");
        Game.WaitForLevel();
        Assert.True(IsShown("Level_2"));
    }

    [Fact]
    public void TheDragonGateOpensAtLevelFortyAndTheMapLeadsBackToTheNumberedLevels()
    {
        Game.LaunchToMenu(() => ClassicSteps.Unlock(39));
        Assert.True(Scenes.Find<UI_ButtonElderDragon>()!.Hand.IsActive);
        Game.ClickAndSettle("DragonGate");
        Game.ExpectText("PASS 40 LEVEL TO ENTER END PORTAL");

        Game.LaunchToMenu(() => ClassicSteps.Unlock(40));
        // Both the dragon level and the numbered ones become the same empty lane, so only the name
        // of the loaded level tells which way the gate and the map have led.
        Lane.ReplaceLevels(GameType.Course, () => []);
        Assert.False(Scenes.Find<UI_ButtonElderDragon>()!.Hand.IsActive);
        Game.Click("DragonGate");
        Game.WaitForLevel();
        Assert.True(IsShown("Level_ElderDragon"));

        Game.ClickAndSettle("Pause");
        Game.Click("MENU");
        Game.WaitForScene(Constants.MenuScene);
        Game.ClickAndSettle("MAP");
        Game.Click("Level 1");
        Game.WaitForLevel();
        Assert.True(IsShown("Level_1"));
    }

    [Theory]
    [InlineData(1, 0, "Course stand")]
    [InlineData(28, 7, "Trap stand")]
    [InlineData(35, 11, "Fight stand")]
    [InlineData(36, 12, "Heart stand")]
    [InlineData(40, 15, "Chase stand")]
    public void TheStageShowsTheKindOfTheNextLevelAndTheEyesCollected(int level, int eyes, string stand)
    {
        Game.LaunchToMenu(() =>
        {
            ClassicSteps.Unlock(level);
            Saved.EnderEyeAmount = eyes;
        });

        Game.ExpectText($"LEVEL {level}");
        Assert.Equal(stand, UI_Stand.Instance.StandList.Single(item => item.IsActive).Name);
        // At most twelve eyes light up: 15 collected still show 12. The portal needs those twelve,
        // so it is off at 11 and on at 12.
        Assert.Equal(Math.Min(eyes, 12), UI_EnderGate.Instance.Slots.Count(slot => slot.EnderEye.IsActive));
        Assert.Equal(eyes >= 12, UI_EnderGate.Instance.PortalEffect.IsActive);
    }

    [Fact]
    public void TheDayAndNightSwitchDecidesTheSkyAndIsRemembered()
    {
        Game.LaunchToMenu();
        Assert.Same(ClassicMenuStage.Night, Stage.World.Sky);

        Game.Click("DayAndNight");
        // This launch arranges nothing, so the day sky can come only from what the click stored.
        Game.LaunchToMenu();
        Assert.Same(ClassicMenuStage.Day, Stage.World.Sky);
    }

    [Fact]
    public void TheRankingPutsMorePointsFirstAndThenTheShorterTime()
    {
        Game.LaunchToMenu(() =>
        {
            // The two entries for Slime add up to 5 points, level with Steve, and the shorter time
            // puts Steve ahead. Ghost leads with 6 points in spite of the longest single time.
            GameModels.AddLeaderboard((int)MonsterType.Slime, 4, 80);
            GameModels.AddLeaderboard((int)MonsterType.Slime, 1, 20);
            GameModels.AddLeaderboard((int)MonsterType.Steve, 5, 60);
            GameModels.AddLeaderboard((int)MonsterType.Ghost, 6, 99);
        });
        Game.ClickAndSettle("RANKING");

        // Rows without an entry are not running, so the filter leaves just the three that are
        // filled.
        var rows = PopupLeaderboard.Instance.Slots.Where(row => row.IsRunning)
            .Select(row => $"{row.TxtName.Text} {row.TxtPoint.Text}");
        Assert.Equal(["Wisp 6 POINTS", "Scout 5 POINTS", "Jelly 5 POINTS"], rows);
    }

    [Fact]
    public void ARankingOfEveryCharacterScrollsByWheelAndByDrag()
    {
        Game.LaunchToMenu(() =>
        {
            // Points fall as the number of the type rises, which gives the ranking a known order.
            // Steve's 2 points, 10 less 8, put him in the last row.
            foreach (var type in Cast.All)
                GameModels.AddLeaderboard((int)type, 10 - (int)type, 60);
        });
        Game.ClickAndSettle("RANKING");
        var list = PopupLeaderboard.Instance.Slots[0].Owner.FindAbove<ScrollView>()!;
        var row = PopupLeaderboard.Instance.Slots[^1];
        var last = row.TxtPoint.Rect;

        Assert.False(UiPicker.IsInSight(last));
        Game.Wheel(list, 5);
        Assert.True(UiPicker.IsInSight(last));
        Assert.Equal($"{Characters.NameOf(MonsterType.Steve)} 2 POINTS", $"{row.TxtName.Text} {row.TxtPoint.Text}");

        // The negative Y pulls the list back towards its start, so the last row goes out of sight
        // again.
        Game.Drag(list.Window.OnScreen.Center, new Vector2(0, -400));
        Game.Wait(1);
        Assert.False(UiPicker.IsInSight(last));
    }

    [Fact]
    public void TheCalendarPaysOneDayForEachNewDateAndIgnoresAClockSetBack()
    {
        (int DaysLater, bool Claims, int Gold)[] visits =
        [
            (0, true, 500), (0, true, 500),
            (1, false, 500),
            (5, true, 2500),
            (-3, true, 2500), (3, true, 2500),
            (1, true, 5500), (1, true, 9500), (1, true, 18500), (1, true, 28500), (1, true, 39500),
            (1, true, 39500),
        ];

        Game.Launch();
        // The gold is the running total. The first claim pays 500 and a second on the same date
        // nothing. The visit five days later pays 2000, the second reward, although days were
        // missed. The five daily visits after that add 3000, 4000, 9000, 10000 and 11000, and the
        // last visit adds nothing to the 39500.
        foreach (var (daysLater, claims, gold) in visits)
        {
            // Each offset counts from the visit before, so -3 followed by 3 returns to a date that
            // has already been paid.
            Game.Date = Game.Date.AddDays(daysLater);
            Game.LaunchToMenu().ClickAndSettle("DAILY");
            // Clicks every day and not just the one that is due, so it is left to the calendar to
            // pay no more than one.
            for (int day = 1; claims && day <= DailyRewardModels.DataList.Count; day++)
                Game.Click($"Day {day}");

            Assert.Equal($"{gold}", UI_PanelGold.Instance.TxtGold.Text);
        }
    }

    [Fact]
    public void TheMenuSettingsShowTheStoredSensitivityAndStopTheMusicAtOnce()
    {
        // The number shown is ten times the stored value, with halves going to the even neighbour:
        // 2.5 shows as 2 and 7.5 as 8.
        foreach (var (stored, shown) in new[] { (0.5f, "5"), (0.25f, "2"), (0.75f, "8") })
        {
            Game.LaunchToMenu(() => ZubSave.SetSensitive(stored)).ClickAndSettle("Settings");
            Game.ExpectText(shown);
        }

        Assert.True(SoundManager.Instance.IsMusicPlay("mfx_menu"));
        Game.Click("Music");
        Assert.False(SoundManager.Instance.IsMusicPlay("mfx_menu"));
        // Turning the music on again brings back the setting only; the menu track is still silent
        // a second later.
        Game.Click("Music");
        Game.Wait(1);
        Assert.True(SoundManager.Instance.IsMusicOn);
        Assert.False(SoundManager.Instance.IsMusicPlay("mfx_menu"));
    }

    [Theory]
    [InlineData(5, "PASS LEVEL 5 TO UNLOCK CHALLENGES")]
    [InlineData(6, "collect chest each level")]
    public void TheChallengesOpenWithLevelSix(int level, string text)
    {
        Game.LaunchToMenu(() => ClassicSteps.Unlock(level)).ClickAndSettle("CHALLENGES");

        Game.ExpectText(text);
        // Holds for both rows: at level 5 the challenges are shut, and at level 6 they are open
        // but none has been won.
        Assert.False(Game.CanClick("CLAIM"));
    }
}
