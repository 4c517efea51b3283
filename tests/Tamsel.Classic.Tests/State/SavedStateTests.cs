/*
 * Stores a document or single preferences, launches the game on them and checks what the models
 * then report or write back. The cases cover a first visit, an older document, values out of
 * range, unreadable text and the debug profile, followed by the rules for unlocking levels and
 * counting challenges. Stored input has to be in place before the splash reads it, which is why it
 * is written in callbacks handed to the driver.
 */
using Tamsel.Driver;
using static Tamsel.Classic.GameEnum;

namespace Tamsel.Classic.Tests;

/// <summary>What the splash makes of whatever is stored.</summary>
public sealed class SavedStateTests : ClassicStory
{
    private static string Stored => Preferences.GetString(SavedDocument.Key);

    [Fact]
    public void AFirstVisitToTheMenuStoresTheStartingProfile()
    {
        Game.LaunchToMenu();

        // The comparison is on the exact text, so the order of fields and their defaults count as
        // well. The line breaks only keep the literal readable and are taken out before comparing.
        const string expected = """
            {"GameData":{"MaxLevel":1,"Money":0,"EnderEyeAmount":0,"MonsterChoose":"Steve","IsPassElderDragon":false,
            "Leaderboards":[]},"SkinData":{"EquipId":0,"Owners":[{"Id":0,"NumberWatchAds":0,"IsClaim":true}]},
            "DailyRewardData":{"DayIndex":1,"Owners":[]},"AnimalData":{"EquipId":0,"Owners":[0]},"SkinMonsterData":{"Owners":[]},
            "ChallengeData":{"OwnerOne":{"Id":0,"TotalTime":0,"LevelPassList":[],"IsClaim":false},
            "OwnerTwo":{"Id":0,"TotalChest":0,"LevelPassList":[],"IsClaim":false},
            "OwnerThree":{"Id":0,"TotalLevel":0,"LevelPassList":[],"IsClaim":false}},"IsFirst":true,"IsSecond":true}
            """;
        Assert.Equal(expected.ReplaceLineEndings(""), Stored);
        Assert.Equal((1, 0.5f), (GameModels.GetCurrentLevel(), ZubSave.GetSensitive()));
        Assert.True(SoundManager.Instance.IsMusicOn && SoundManager.Instance.IsSoundOn && ZubSave.IsNightMode);
    }

    [Fact]
    public void AnOlderDocumentKeepsItsProgressAndGainsWhatItLacks()
    {
        // Lists and whole sections are null or absent here. The three updates below write to just
        // those places, so they would throw if loading had not filled them in.
        Launch("""
            {"GameData":{"MaxLevel":7,"Money":90,"Leaderboards":null},"SkinData":{"Owners":null},
             "ChallengeData":{"OwnerOne":null,"OwnerTwo":{"TotalChest":4,"LevelPassList":null}},"IsFirst":true}
            """);
        ChallengeModels.UpdateChallengeOne(5, 1);
        ChallengeModels.UpdateChallengeTwo(1, 1);
        GameModels.AddLeaderboard(0, 1, 1);

        Assert.Equal((7, 90), (Saved.MaxLevel, Saved.Money));
        // The 4 chests already stored plus the 1 added above give 5, so filling in the missing
        // list did not reset its neighbour.
        Assert.Equal(5, ChallengeModels.GetData().OwnerTwo.TotalChest);
        Assert.Equal([0], AnimalModels.GetData().Owners);
        Assert.False(SkinModels.IsBuy(3));
    }

    [Fact]
    public void ValuesOutsideTheirRangeFallBackAndTheGameStillPlays()
    {
        Game.LaunchToMenu(beforeSplash: () =>
        {
            // Each number or name lies outside what the game accepts: a level of -3, money of -5,
            // an unknown monster both as a number and as a name.
            Preferences.SetString(SavedDocument.Key, """
                {"GameData":{"MaxLevel":-3,"Money":-5,"MonsterChoose":31,"Leaderboards":[{"MonsterId":77}]},
                 "SkinData":{"EquipId":24},"AnimalData":{"EquipId":-1},
                 "SkinMonsterData":{"Owners":[{"MonsterType":"Ghost","IsEquip":true}]},"IsFirst":true,"IsSecond":true}
                """);
            string[] indexes = ["current_level", "setting_camera", "setting_control", "setting_camera_distance", "env_mode"];
            // These settings are stored under their own keys and not in the document, so they have
            // to be spoiled one by one.
            foreach (string key in indexes)
                Preferences.SetInt(key, 99);
        });

        Assert.Equal((1, 1, 0), (Saved.MaxLevel, GameModels.GetCurrentLevel(), Saved.Money));
        Assert.Equal(
            (MonsterType.Steve, 0, 0), (Saved.MonsterChoose, SkinModels.GetData().EquipId, AnimalModels.GetData().EquipId));
        // Correct values after loading are not enough: a bad index might only be used once a level
        // builds its camera and controls, so one is played for a moment.
        Game.PlayFromMenu();
        Game.Wait(0.5f);
        Assert.Equal(ViewType.ThirdPerson, SteveController.Instance.ViewType);
    }

    [Fact]
    public void ALostDocumentStartsAfreshAtLevelOneWhateverLevelWasCurrent()
    {
        // The current level is stored apart from the document and survives its loss. Left at 17 it
        // would lie beyond the only unlocked level, so it has to fall back to 1 as well.
        Launch("{not json", currentLevel: 17);

        Assert.Equal((1, 1), (Saved.MaxLevel, GameModels.GetCurrentLevel()));
    }

    [Fact]
    public void TheDebugProfileHasEverything()
    {
        Game.WithSettings("""{"debug":{"classicTestProfile":true}}""").Launch();

        Assert.Equal((40, 23), (Saved.MaxLevel, SkinModels.GetData().EquipId));
        Assert.All(SkinModels.DataList, row => Assert.True(SkinModels.IsBuy(row.Id)));
        Assert.All(SkinMonsterModels.DataList, row => Assert.True(SkinMonsterModels.GetOwner(row.MonsterType)!.IsEquip));
    }

    /// <summary>
    /// With 7 unlocked, finishing 7 opens 8, while replaying 3 changes nothing. Level 40 is the
    /// last, so finishing it leaves the maximum at 40.
    /// </summary>
    [Theory]
    [InlineData(7, 7, 8)]
    [InlineData(7, 3, 7)]
    [InlineData(40, 40, 40)]
    public void OnlyTheNewestLevelUnlocksAnother(int unlocked, int played, int expected)
    {
        Launch($$"""{"GameData":{"MaxLevel":{{unlocked}}},"IsFirst":true}""", played);
        GameModels.SetMaxLevel();

        // The comma after the number keeps a longer one from matching, as 80 would match 8.
        Assert.Contains($"\"MaxLevel\":{expected},", Stored, StringComparison.Ordinal);
    }

    [Fact]
    public void ChallengesCountALevelOnceAndKeepASittingThatWasLongEnough()
    {
        Game.Launch();
        // Fetched once before the updates and read after them, so the updates have to change this
        // same object.
        var data = ChallengeModels.GetData();
        // The result is 650: neither the sum of the sittings, 1290, nor the last one, 30. A short
        // sitting after a long one must not overwrite it.
        foreach (int seconds in (int[])[590, 20, 650, 30])
            ChallengeModels.UpdateChallengeOne(seconds, 4);

        // The second round repeats level 4, so the chests stay at 3 instead of 6 and the level
        // count stays at 1.
        for (int i = 0; i < 2; i++)
        {
            ChallengeModels.UpdateChallengeTwo(3, 4);
            ChallengeModels.UpdateChallengeThree(4);
        }

        ChallengeModels.ClaimChallengeThree();
        // Level 5 is new, yet the count stays at 1 because the challenge has been claimed.
        ChallengeModels.UpdateChallengeThree(5);

        Assert.Equal((650, 3, 1), (data.OwnerOne.TotalTime, data.OwnerTwo.TotalChest, data.OwnerThree.TotalLevel));
        Assert.Equal([4], data.OwnerOne.LevelPassList);
    }

    private void Launch(string document, int currentLevel = 1) => Game.Launch(() =>
    {
        Preferences.SetString(SavedDocument.Key, document);
        GameModels.SetCurrentLevel(currentLevel);
    });
}
