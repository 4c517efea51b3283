/*
 * Plays seeded tries of the monster level for three kinds of item and holds the results against
 * limits on wins, seconds and lost items. Each theory gives Play a way of playing, and Play starts
 * a new game for each seed, runs it and collects the outcomes. Their descriptions also serve as
 * the failure messages.
 */
using System.Globalization;
using Tamsel.Content;
using Tamsel.Driver;
using Xunit.Abstractions;
using GameType = Tamsel.MainGame.A_GameEnum.GameType;

namespace Tamsel.MainGame.Tests;

/// <summary>
/// Whether the monster level is fair: a person wins most tries, the autopilot at its best wins with room to spare, and
/// a monster that stands still loses. MONSTER_TRIES sets how many seeded tries of each kind are played; ten, unless set.
/// </summary>
public sealed class MonsterCatchBalanceTests(ITestOutputHelper output)
{
    private const int UsualTries = 10;
    private const float PersonShare = 0.8f;
    private const int LeastSecondsLeft = 20;
    private const int MostItemsLost = 1;

    /// <summary>
    /// Text that is not a whole number makes the parse throw instead of falling back to the usual
    /// count.
    /// </summary>
    private static int Tries =>
        Environment.GetEnvironmentVariable("MONSTER_TRIES") is { } text ? int.Parse(text, CultureInfo.InvariantCulture) : UsualTries;

    public static TheoryData<GameType> Kinds => [GameType.Alphabet, GameType.Generator, GameType.Notes];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void APersonWinsMostTries(GameType kind)
    {
        var tries = Play("person", kind, seed => game => game.CatchRivals(handicap: new PersonHandicap(seed)));
        // With ten tries, 0.8 * 10 asks for at least eight wins.
        Assert.True(tries.Count(play => play.IsWon) >= PersonShare * tries.Count, Describe(tries));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void TheAutopilotWinsEveryTryWithTimeAndItemsToSpare(GameType kind)
    {
        var tries = Play("autopilot", kind, _ => game => game.CatchRivals());
        Assert.All(tries, play =>
        {
            Assert.True(play.IsWon, Describe(tries));
            Assert.InRange(play.SecondsLeft, LeastSecondsLeft, 45);
            Assert.InRange(play.ItemsTaken, 0, MostItemsLost);
        });
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void AMonsterThatStandsStillLoses(GameType kind)
    {
        var tries = Play("idle", kind, _ => game =>
        {
            // Nothing is steered here; the level runs to its own end, and the win popup then tells
            // the outcome. The count of 1 overrides MONSTER_TRIES.
            game.WaitUntil(() => A_Monster_GameManager.Instance.IsEndGame, timeout: 60);
            return A_Monster_PopupWin.Instance.PopupBase.IsShow;
        }, count: 1);
        Assert.False(tries[0].IsWon);
    }

    /// <summary>
    /// The way of playing is built in two steps, first from the seed and then from the game, so
    /// that a handicap can be seeded like the game it plays in.
    /// </summary>
    private List<MonsterCatchTry> Play(string who, GameType kind, Func<ulong, Func<GameDriver, bool>> plays, int? count = null)
    {
        List<MonsterCatchTry> tries = [];
        for (ulong seed = 1; seed <= (ulong)(count ?? Tries); seed++)
        {
            // The driver is disposed at the end of each pass, so the clock and the mission text
            // must be read inside the loop.
            using var game = new GameDriver(GameKind.Main) { Seed = seed };
            game.LaunchAsRegular(diamonds: 10).EnterMonsterCatch(kind).Step();
            bool isWon = plays(seed)(game);
            // The text has the form "2/5", and the part before the slash is the number of items
            // taken, here 2.
            int taken = int.Parse(A_Monster_Mission.Instance.TxtMission.Text.Split('/')[0], CultureInfo.InvariantCulture);
            var play = new MonsterCatchTry(isWon, A_Monster_PanelTime.Instance.GetTotalTime, taken);
            output.WriteLine($"{who} {kind} seed {seed}: {play}");
            tries.Add(play);
        }

        return tries;
    }

    private static string Describe(List<MonsterCatchTry> tries) => string.Join("; ", tries);
}
