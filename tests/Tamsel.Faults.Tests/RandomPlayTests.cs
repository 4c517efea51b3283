/*
 * Lets seeded random players loose on both games and gathers whatever faults the driver raises,
 * with a diary for each. A second test plants known faults to prove that the checks would notice
 * them, since a clean random run says nothing if they are blind. A third plays one seed under
 * several cultures and compares the texts shown and the files saved. Seeds make each run
 * repeatable.
 */
using System.Globalization;
using Tamsel.Content;
using Tamsel.Driver;
using Tamsel.MainGame;
using Xunit.Abstractions;

namespace Tamsel.Faults.Tests;

/// <summary>Nothing that a player does may crash a game, trap them in it, or lose or double their progress.</summary>
public sealed class RandomPlayTests(ITestOutputHelper output)
{
    private const int Players = 3;
    private const float SecondsEach = 300;

    [Theory]
    [InlineData(GameKind.Main)]
    [InlineData(GameKind.Classic)]
    public void RandomPlayersMeetNoFault(GameKind game)
    {
        var (coverage, seconds) = (new Coverage(), 0f);
        List<string> faults = [];
        var careers = Enum.GetValues<Career>();
        // The environment can replace the first seed and the number of players, so a single
        // failing seed can be played again alone.
        foreach (int seed in Enumerable.Range(LongRun.FirstSeed, LongRun.Players ?? Players))
        {
            using var player = new RandomPlayer(game, (ulong)seed);
            var fault = Record.Exception(() =>
            {
                // The career follows from the seed, so neighbouring seeds get different ones and a
                // repeated seed gets the same one.
                player.Start(careers[seed % careers.Length]).Play(SecondsEach);
                player.GoHome();
                player.Restart();
            });
            if (fault is not null)
                faults.Add($"Seed {seed}, after {player.Seconds:0.00} s: {fault}\n{player.Diary}");

            // Coverage and time are counted for a player who failed as well.
            coverage.Add(player.Coverage);
            seconds += player.Seconds;
        }

        output.WriteLine($"{game}: {seconds / 60:0} minutes of play, {faults.Count} faults.");
        // The kind of a place is its first word, so places are grouped by what stands before the
        // first space.
        foreach (var kind in coverage.Reached.CountBy(place => place.Split(' ')[0]))
            output.WriteLine($"Reached: {kind.Value} of kind {kind.Key}");

        output.WriteLine(string.Join('\n', coverage.Missed.Select(place => $"Missed: {place}")));
        Assert.True(faults.Count == 0, string.Join("\n\n", faults));
    }

    [Fact]
    public void PlantedFaultsAreNoticed()
    {
        (string Complaint, Action Plant)[] faults =
        [
            ("without a win", () => RGameModels.SetCoin(1)),
            ("owned twice", () => AlphabetModels.UnlockLevel(A_GameEnum.GameType.Alphabet)),
            ("up twice", () => AlphabetModels.SetBossHealth(1)),
            ("time runs at 0", () => Clock.TimeScale = 0),
            ("nothing answers", () => Scenes.FindAll<Canvas>().ForEach(canvas => canvas.Owner.SetActive(false))),
            ("(singleton)", () => _ = ControlScheme.Instance),
            ("not a number", () => Camera.Main!.FieldOfView = float.NaN),
        ];
        foreach (var (complaint, plant) in faults)
        {
            // A fresh game for each fault keeps one from masking the next, and the fixed seed
            // gives them all the same start.
            using var player = new RandomPlayer(GameKind.Main, seed: 1).Start();
            player.GoHome();
            plant();
            Assert.Contains(complaint, Assert.Throws<FaultException>(() => player.Game.Wait(20)).Message);
        }
    }

    [Theory]
    [InlineData(GameKind.Main)]
    [InlineData(GameKind.Classic)]
    public void ASeedPlaysReadsAndSavesTheSameInEveryCulture(GameKind game)
    {
        var plain = PlayIn(CultureInfo.InvariantCulture, game);
        // German writes 1.5 as 1,5, and Turkish turns i into a dotted capital, so careless parsing
        // or casing shows up here.
        foreach (string culture in (string[])["de-DE", "tr-TR"])
        {
            var differences = PlayIn(new CultureInfo(culture), game);
            // What remains are the lines found in only one of the two sets; their order and
            // repetition are not compared.
            differences.SymmetricExceptWith(plain);
            Assert.True(differences.Count == 0, $"Under {culture}:\n{string.Join('\n', differences)}");
        }
    }

    private static SortedSet<string> PlayIn(CultureInfo culture, GameKind game)
    {
        var own = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = culture;
        try
        {
            using var player = new RandomPlayer(game, seed: 4).Start(Career.Late);
            // Ordinal comparison keeps the set itself independent of the culture under test.
            SortedSet<string> seen = new(StringComparer.Ordinal);
            // Texts are sampled on every thirtieth frame only, which is enough because both runs
            // step through the same frames.
            player.Game.Stepped += () => seen.UnionWith(Clock.Frame % 30 == 0 ? player.Game.Texts() : []);
            player.LookAround();
            player.Shop();
            player.PlayALevel();
            player.GoHome();
            Runtime.Stop();
            // The pattern also matches backups such as "main.json.bak", so these are filtered out.
            seen.UnionWith(Directory.GetFiles(player.Game.Options.DataFolder, "*.json*")
                .Where(path => !path.EndsWith(".bak", StringComparison.Ordinal)).SelectMany(File.ReadLines));
            return seen;
        }
        finally
        {
            // The culture belongs to the thread, so it is put back even after a fault, or later
            // tests would inherit it.
            CultureInfo.CurrentCulture = own;
        }
    }
}
