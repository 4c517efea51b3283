using System.Globalization;
using Tamsel.Driver;
using Xunit.Abstractions;

namespace Tamsel.MainGame.Tests;

/// <summary>
/// Whether the rows are fair once the monsters are no longer kept away: the careful autopilot wins nearly every first
/// try, also when it hesitates, and a player who stands still wins less often than it. One row of each monster list is
/// played, since rows with the same monsters play alike; ROW_TRIES sets how many seeded tries of each, ten unless set,
/// and ROWS=all plays every row.
/// </summary>
public sealed class RowBalanceTests(ITestOutputHelper output) : SchoolTest
{
    private const int UsualTries = 10;
    private const int EarlierPlays = 2;
    private const float CarefulShare = 0.9f;
    private const float HesitantShare = 0.7f;
    private const int HesitantFrames = 8;
    private const float StillSeconds = 60;

    private static int Tries =>
        Environment.GetEnvironmentVariable("ROW_TRIES") is { } text ? int.Parse(text, CultureInfo.InvariantCulture) : UsualTries;

    public static TheoryData<int> Rows() => Environment.GetEnvironmentVariable("ROWS") == "all"
        ? [.. AlphabetModels.DataList.Select(row => row.Level)]
        : [.. AlphabetModels.DataList.DistinctBy(row => string.Join(",", row.MonsterArrays)).Select(row => row.Level)];

    [Theory]
    [MemberData(nameof(Rows))]
    public void ACarefulPlayerWinsNearlyEveryFirstTryAndStandingStillPaysLess(int level)
    {
        int careful = Wins(level, "careful", () => Game.HuntItems());
        int hesitant = Wins(level, "hesitant", () => Game.HuntItems(hesitation: HesitantFrames));
        int still = Wins(level, "still", StandStill);

        Assert.True(careful >= CarefulShare * Tries, $"The careful autopilot won {careful} of {Tries}.");
        Assert.True(hesitant >= HesitantShare * Tries, $"The hesitating autopilot won {hesitant} of {Tries}.");
        Assert.True(still < careful, $"Standing still won {still} of {Tries}, against {careful} of the careful autopilot.");
    }

    [Fact]
    public void APersonWinsTheFirstLetterLevelOnAFirstPlay()
    {
        int wins = 0;
        for (ulong seed = 1; seed <= (ulong)Tries; seed++)
        {
            Game.Seed = seed;
            Game.StartRow(1).DeclineBoosters();
            wins += Game.HuntItems(handicap: new PersonHandicap(seed)) ? 1 : 0;
        }

        Assert.Equal(Tries, wins);
    }

    private int Wins(int level, string who, Func<bool> plays)
    {
        var ends = new List<string>();
        for (ulong seed = 1; seed <= (ulong)Tries; seed++)
        {
            Game.Seed = seed;
            Game.StartRow(level, EarlierPlays).DeclineBoosters();
            bool isWon = plays();
            ends.Add(isWon ? "won" : Player.IsDeath ? "caught" : "out of time");
        }

        output.WriteLine($"row {level}, {who}: {string.Join(", ", ends)}");
        return ends.Count(end => end == "won");
    }

    private bool StandStill()
    {
        for (int frame = 0; frame < StillSeconds / GameDriver.FrameTime && !RGameManager.Instance.IsEndGame; frame++)
        {
            if (!Game.DismissAd())
                Game.Step();
        }

        Game.Step();
        return RPopupWin.Instance.PopupBase.IsShow;
    }
}
