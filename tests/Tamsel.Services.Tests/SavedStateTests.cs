/*
 * Tests how preferences and saved documents come through restarts, damaged files and failed
 * writes. Most tests set up main.json or its neighbours ending in .bak, .bad and .tmp by hand,
 * launch over them and then look at both the values in play and the files. StartEmpty acts as the
 * restart, since it opens the game again on the same data folder. Changes reach the disk apart
 * from the call that makes them, so a test either stops the runtime before it reads a file or runs
 * frames through Await until the file has changed.
 */
using System.Text.Json.Nodes;
using Tamsel.Content;

namespace Tamsel.Services.Tests;

public sealed class SavedStateTests : ServicesTest
{
    /// <summary>
    /// Worked out anew at each use from the current options, so it follows a change of data folder.
    /// </summary>
    private string SavePath => InDataFolder("main.json");

    [Fact]
    public void EntriesSurviveARestartAndEachGameHasItsOwn()
    {
        StartEmpty();
        Preferences.SetInt("gold", -5);
        Preferences.SetFloat("look", 0.1f);
        Preferences.SetFloat("odd", float.NaN);
        Preferences.SetString("name", "\"é\n😀");

        StartEmpty();
        Assert.Equal((-5, "\"é\n😀"), (Preferences.GetInt("gold"), Preferences.GetString("name")));
        // Tuples compare their floats with Equals, under which NaN equals NaN; the == operator
        // would call them different.
        Assert.Equal((0.1f, float.NaN), (Preferences.GetFloat("look"), Preferences.GetFloat("odd")));

        // The same key under the other game must be absent and read as 0, not as the -5 saved
        // above.
        Game.Options = Game.Options with { Game = GameKind.Classic };
        StartEmpty();
        Assert.Equal(0, Preferences.GetInt("gold"));
    }

    [Fact]
    public void TheDiskNeverHoldsHalfOfAFramesChanges()
    {
        SaveGold(0);
        StartEmpty();
        for (int bought = 1; bought <= 200; bought++)
        {
            // From here until hats is set, the two entries are out of step: in round 3 gold is -3
            // and hats still 2. The pause gives a writer time to put that sum of -1 on disk, which
            // the check below would catch.
            Preferences.SetInt("gold", -bought);
            Thread.Sleep(1);
            var onDisk = IntsOnDisk();
            // Until the first round has been saved the file has no hats entry, which counts as 0.
            Assert.Equal(0, (int)onDisk["gold"]! + ((int?)onDisk["hats"] ?? 0));

            Preferences.SetInt("hats", bought);
            Game.Step();
        }

        // The last round may still be unsaved when the loop ends, so frames run until its value
        // arrives.
        Await(() => (int?)IntsOnDisk()["hats"] == 200);
    }

    /// <summary>
    /// The cases run from broken JSON to sound JSON of the wrong shape. The number 99999999999 is
    /// well formed but exceeds the int maximum of 2147483647.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{"ints":{"gold":2""")]
    [InlineData("\0\u0001 garbage")]
    [InlineData("null")]
    [InlineData("""{"other":1}""")]
    [InlineData("""{"ints":[2]}""")]
    [InlineData("""{"ints":{"gold":"two"}}""")]
    [InlineData("""{"ints":{"gold":99999999999}}""")]
    [InlineData("""{"strings":{"name":null}}""")]
    public void AnUnreadableFileIsSetAsideAndTheBackupTakesOver(string damage)
    {
        // The second save turns the first into the backup, so main.json holds 2 and the .bak file
        // 1. Reading 1 after the damage therefore proves that the backup was used.
        SaveGold(1);
        SaveGold(2);
        File.WriteAllText(SavePath, damage);

        StartEmpty();
        Assert.Equal(1, Preferences.GetInt("gold"));
        Assert.Equal(1, Logged("set aside"));

        // Stopping brings the recovered state to disk, so main.json can be read straight away and
        // must hold 1 again.
        Runtime.Stop();
        Assert.Equal(damage, File.ReadAllText(SavePath + ".bad"));
        Assert.Equal(1, (int?)IntsOnDisk()["gold"]);
    }

    [Fact]
    public void TheBackupOfADocumentOutlastsWritesThatComeBeforeItIsRead()
    {
        // Both files are sound JSON and only the text of the document differs, so nothing is found
        // wrong at launch. The write for launches must not let the damaged text of main.json take
        // the place of the whole one in the backup.
        File.WriteAllText(SavePath + ".bak", """{"strings":{"game":"whole"}}""");
        File.WriteAllText(SavePath, """{"strings":{"game":"damaged"}}""");
        StartEmpty();

        Preferences.SetInt("launches", 1);
        Game.Step();
        Await(() => File.ReadAllText(SavePath).Contains("launches", StringComparison.Ordinal));

        Assert.Equal("whole", Preferences.GetBackupString("game"));
    }

    [Fact]
    public void WithNoUsableBackupTheGameStartsAfreshAndEarlierWrecksAreKept()
    {
        // The name for a wreck is already taken, and neither main.json nor its backup is JSON.
        // Both must be set aside without overwriting the first, which makes three wrecks.
        File.WriteAllText(SavePath + ".bad", "first");
        File.WriteAllText(SavePath, "second");
        File.WriteAllText(SavePath + ".bak", "third");

        SaveGold(3);

        Assert.Equal(1, Logged("afresh"));
        Assert.Equal(["first", "second", "third"], Wrecks().Order());
        Assert.Equal(3, (int?)IntsOnDisk()["gold"]);
    }

    [Theory]
    [InlineData("""{"Gold":""", true)]
    [InlineData("""{"Gold":"lots"}""", true)]
    [InlineData("""{"Friends":[null]}""", true)]
    [InlineData("null", false)]
    public void AnUnreadableDocumentIsSetAsideAndTheBackupsTakesOver(string damage, bool hasBackup)
    {
        StartEmpty();
        if (hasBackup)
            SavedDocument.Save(new Purse { Gold = 40 });

        StartEmpty();
        // The damaged text is stored as an ordinary string inside a sound file, so the launch
        // succeeds and the fault shows only when the document is loaded.
        Preferences.SetString(SavedDocument.Key, damage);

        // The second launch shows that the recovery was itself saved: the gold is the same, and
        // there is still one wreck and one log line.
        for (int launch = 0; launch < 2; launch++)
        {
            StartEmpty();
            Assert.Equal(hasBackup ? 40 : 0, SavedDocument.Load<Purse>().Gold);
        }

        Assert.Equal([damage], Wrecks());
        Assert.Equal(1, Logged("set aside"));
    }

    [Fact]
    public void AFailedWriteLeavesTheOldFileAndIsTriedAgainByItself()
    {
        SaveGold(1);
        // A folder that bears the temporary file's name keeps a file from being created there, so
        // the write fails before main.json is touched.
        var obstacle = Directory.CreateDirectory(SavePath + ".tmp");
        StartEmpty();

        Preferences.SetInt("gold", 2);
        Await(() => Logged("Saving failed") == 1);
        Assert.Equal(1, (int?)IntsOnDisk()["gold"]);

        obstacle.Delete();
        // No entry is set again after the obstacle has gone, so the 2 can only come from a retry.
        Await(() => (int?)IntsOnDisk()["gold"] == 2);
    }

    [Fact]
    public void AWriteToAFullDiskLeavesNoTruncatedFileToStandInTheWayOfTheNextTry()
    {
        SaveGold(1);

        // A device that takes no byte: the file is created, and then its contents fail to go in.
        File.CreateSymbolicLink(SavePath + ".tmp", "/dev/full");
        StartEmpty();

        Preferences.SetInt("gold", 2);
        Await(() => Logged("Saving failed") == 1);
        Assert.Equal(1, (int?)IntsOnDisk()["gold"]);

        // Nothing here removes the link. If the failed write left it in place, each new try would
        // run into the full device again and this wait would time out.
        Await(() => (int?)IntsOnDisk()["gold"] == 2);
        Assert.False(Path.Exists(SavePath + ".tmp"));
    }

    [Fact]
    public void AFolderThatTakesNoFilesDoesNotStopPlay()
    {
        var usable = Game.Options;
        // A plain file stands where the path needs a folder, so the data folder cannot be created.
        File.WriteAllText(InDataFolder("file"), "");
        Game.Options = usable with { DataFolder = InDataFolder("file/folder") };
        StartEmpty();
        Game.Options = usable;

        Preferences.SetInt("gold", 2);
        GameAnalytic.Rate5();
        Game.Step();

        Assert.Equal(2, Preferences.GetInt("gold"));
        Runtime.Stop();
        Assert.Equal(1, Logged("could not be saved"));
    }

    [Fact]
    public void ASecondCopyIsRefusedUntilTheFirstHasGone()
    {
        // The open handle, which shares nothing, plays the part of the running copy. Once it is
        // closed the launch succeeds and holds the lock itself, so opening the file must fail.
        using (new FileStream(InDataFolder("main.lock"), FileMode.Create, FileAccess.Write, FileShare.None))
            Assert.Contains("already running", Assert.Throws<LaunchException>(StartEmpty).Message);

        StartEmpty();
        Assert.Throws<IOException>(() => File.Open(InDataFolder("main.lock"), FileMode.Open, FileAccess.Read, FileShare.None));
    }

    /// <summary>
    /// Stop puts the value on disk before it returns, so callers can read or damage the file at
    /// once. Each call is a launch of its own.
    /// </summary>
    private void SaveGold(int gold)
    {
        StartEmpty();
        Preferences.SetInt("gold", gold);
        Runtime.Stop();
    }

    /// <summary>
    /// Parsing throws on a half-written file, so each read also checks that the file is whole.
    /// </summary>
    private JsonNode IntsOnDisk() => JsonNode.Parse(File.ReadAllText(SavePath))!["ints"]!;

    /// <summary>
    /// The pattern allows for more text after .bad, so wrecks that had to take another name are
    /// found too.
    /// </summary>
    private IEnumerable<string> Wrecks() => Directory.GetFiles(Game.Options.DataFolder, "*.bad*").Select(File.ReadAllText);

    public sealed class Purse
    {
        public int Gold;
        public List<Purse>? Friends;
    }
}
