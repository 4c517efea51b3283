/*
 * Checks how the saved document is created, completed, repaired and changed through the models.
 * The constructor opens a bare game with a sound manager before each test. A test then either puts
 * a document into the preferences and runs Init, or starts from an empty store. Several tests load
 * the configuration again before they assert, so that they judge what was saved and not what was
 * still in memory.
 */
using static Tamsel.MainGame.A_GameEnum;

namespace Tamsel.MainGame.Tests;

/// <summary>The saved document: first starts, older and hand-made saves, and the models over it.</summary>
public sealed class SavedStateTests : MainGameTest
{
    public SavedStateTests() => Game.Open(root => root.Add<SoundManager>());

    private static string Stored => Preferences.GetString(SavedDocument.Key);

    [Fact]
    public void AFirstStartWritesTheStartingDocumentAndASecondLeavesItAlone()
    {
        const string expected = """
            {"GameData":{"MaxLevel":0,"Diamond":0,"Coin":0,"Name":null},
            "LevelData":{"NumberPlay":0,"OpenApps":0,"LevelOwners":[]},
            "SkinData":{"EquipId":0,"Owners":[]},"BodyData":{"EquipId":0,"Owners":[]},
            "AlphabetData":{"BossHealth":30,"AlphabetOwners":[{"Level":1,"Amount":0,"Type":"Alphabet"},
            {"Level":0,"Amount":0,"Type":"AlphabetMonster"}],"LevelOwners":["Alphabet","AlphabetMonster"]},
            "IsFirst":true,"IsSecond":true,"IsThird":true}
            """;

        RZubSave.Init();
        Assert.True(SoundManager.Instance.IsMusicOn && SoundManager.Instance.IsSoundOn);
        // The music is turned off between the two starts, because a second start that applied the
        // defaults again would turn it back on.
        SoundManager.Instance.MusicOff();
        RZubSave.Init();

        // The expected text is broken over several lines for reading, while the stored document is
        // a single line.
        Assert.Equal(expected.ReplaceLineEndings(""), Stored);
        Assert.False(SoundManager.Instance.IsMusicOn);
    }

    [Fact]
    public void AnOlderSaveGetsOnlyTheStepsItLacks()
    {
        // IsFirst marks the first step as done, so Alphabet is not added to the owners. The
        // remaining steps still run: they add 30 to the boss's health, 4 + 30 = 34, and add
        // AlphabetMonster.
        Start("""{"AlphabetData":{"BossHealth":4},"IsFirst":true}""");

        Assert.Equal(34, AlphabetModels.GetData.BossHealth);
        Assert.Equal([GameType.AlphabetMonster], AlphabetModels.GetData.LevelOwners);
    }

    [Fact]
    public void AHandMadeSaveIsMadePlayable()
    {
        Start("""
            {"GameData":{"Coin":-5},"LevelData":{"LevelOwners":null},"SkinData":{"EquipId":99},
             "BodyData":{"EquipId":-1,"Owners":[{"Id":2,"IsClaim":true},{"Id":2}]},
             "AlphabetData":{"AlphabetOwners":[{"Level":22,"Type":"Notes"},{"Level":77,"Type":"Alphabet"}],
                             "LevelOwners":["Alphabet","Generator","Notes"]},"IsFirst":true}
            """);

        // A negative purse becomes zero, and the equipped ids 99 and -1 both fall back to 0.
        Assert.Equal((0, 0, 0), (RGameModels.GetData.Coin, RSkinModels.GetData.EquipId, RBodyModels.GetData.EquipId));
        Assert.False(LevelModels.IsUnlockLevel(1) || RSkinModels.IsBuy(1));
        // Two records share Id 2 and one of them lacks the claim, yet the body must still count as
        // bought.
        Assert.True(RBodyModels.IsBuy(2));
        // The owners keep their order. Notes moves from 22, which is no row, to 23; Alphabet drops
        // from 77 to its last row, 9; Generator was unlocked without a record and gets one at its
        // first row, 10; AlphabetMonster is added at 0.
        Assert.Equal([23, 9, 10, 0], AlphabetModels.GetData.AlphabetOwners.Select(owner => owner.Level));
    }

    /// <summary>
    /// The first call opens a kind at its first row, and each row finished after that adds 5.
    /// Alphabet has 9 rows, which gives 45, and a further call on the last row adds nothing. The
    /// rows of Notes skip 22.
    /// </summary>
    [Theory]
    [InlineData(GameType.Alphabet, new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 9, 9 }, 45)]
    [InlineData(GameType.Generator, new[] { 10, 11, 12, 13, 14, 15, 16, 17, 18, 19, 19 }, 50)]
    [InlineData(GameType.Notes, new[] { 20, 21, 23, 24, 25, 26, 27, 28, 29, 29, 29 }, 45)]
    public void ProgressWalksAKindsRowsAndThenStaysOnTheLast(GameType kind, int[] levels, int total)
    {
        // Init would already give Alphabet a record at level 1, so the document is loaded without
        // it and the first SetMaxLevel starts from nothing.
        RZubSave.LoadZubConfig();
        foreach (int level in levels)
        {
            AlphabetModels.SetMaxLevel(kind);
            RZubSave.LoadZubConfig();
            Assert.Equal(level, AlphabetModels.GetAlphabetOwner(kind)!.Level);
        }

        Assert.Equal(total, AlphabetModels.GetAlphabetOwner(kind)!.Amount);
    }

    [Fact]
    public void OwningKeepsOneRecordForEachItem()
    {
        RZubSave.Init();
        RSkinModels.WatchAds(1);
        RSkinModels.Buy(3);
        // The repeated purchase must not add a second record for skin 3.
        RSkinModels.Buy(3);
        RZubSave.LoadZubConfig();

        Assert.Equal([1, 3], RSkinModels.GetData.Owners.Select(owner => owner.Id));
        Assert.Equal((3, 5), (RSkinModels.GetData.EquipId, RSkinModels.GetSkinWatchAds()!.Id));
        Assert.Equal(0, RBodyModels.GetSkinWatchAds()!.Id);
    }

    /// <summary>
    /// SetCoin adds to the purse, which holds 200 by then: 200 - 300 stops at 0, and a sum past the
    /// largest int stays at that int.
    /// </summary>
    [Theory]
    [InlineData(-300, 0)]
    [InlineData(int.MaxValue, int.MaxValue)]
    public void ThePurseNeitherGoesNegativeNorWraps(int change, int expected)
    {
        RZubSave.Init();
        RGameModels.SetCoin(200);
        RGameModels.SetCoin(change);

        Assert.Equal(expected, RGameModels.GetData.Coin);
    }

    [Fact]
    public void TheRainbowRecordsCountOnlyWhatIsUnlockedAndTheirCapHolds()
    {
        RZubSave.Init();
        string before = Stored;
        // Level 4 is still locked, so its result is dropped and the stored text must not change at
        // all.
        LevelModels.UpdateStatsLevel(4, RGameEnum.LevelType.Lose);
        Assert.Equal(before, Stored);

        LevelModels.UnlockLevel(4);
        LevelModels.UpdateStatsLevel(4, RGameEnum.LevelType.Lose);
        LevelModels.UpdateStatsLevel(4, RGameEnum.LevelType.Win);
        LevelModels.UpdateStatsLevel(4, RGameEnum.LevelType.Lose);
        RZubSave.LoadZubConfig();
        Assert.Equal((1, 2), (LevelModels.GetLevelOwner(4)!.Win, LevelModels.GetLevelOwner(4)!.Lose));

        // The cap rises only from the chosen level, and never past three.
        int[] chosen = [1, 0, 1, 2, 3, 3];
        int[] reached = [0, 1, 2, 3, 3, 3];
        // The first pass chooses 1 while the cap is 0 and changes nothing. The choices 0, 1 and 2
        // then each equal the cap and raise it by one, up to 3.
        for (int i = 0; i < chosen.Length; i++)
        {
            RGameModels.SetCurrentLevel(chosen[i]);
            RGameModels.SetMaxLevel();
            Assert.Equal(reached[i], RGameModels.GetData.MaxLevel);
        }

        RGameModels.SetCurrentLevel(6);
        Assert.Equal((0, 70, "Red", ""), (LevelModels.GetMaxItemByLevel(), LevelModels.GetTimeByLevel(),
            LevelModels.GetNameLevel(6), LevelModels.GetNameLevel(7)));
    }

    /// <summary>
    /// The document has to be in place before Init, which reads it and completes it.
    /// </summary>
    private static void Start(string document)
    {
        Preferences.SetString(SavedDocument.Key, document);
        RZubSave.Init();
    }
}
