/*
 * Plays a level repeatedly with an Autopilot whose Handicap spoils its jumps, and asks for a least
 * number of wins. A try is lost when the driver throws, so the loop catches that, logs it and goes
 * on.
 */
using Tamsel.Content;
using Tamsel.Driver;
using Xunit.Abstractions;

namespace Tamsel.Classic.Tests;

/// <summary>The first levels as somebody plays them whose jumps are a little early or late and a little off.</summary>
public sealed class HandicappedPlayTests(ITestOutputHelper output) : IDisposable
{
    private const int Tries = 10;
    private const int LeastWins = 8;

    private readonly GameDriver _game = new(GameKind.Classic);

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ClumsyHandsStillWinMostTries(int level)
    {
        int wins = 0;
        for (ulong seed = 1; seed <= Tries; seed++)
        {
            // One seed feeds both the game and the handicap, so a lost try can be played again
            // from the number in the log.
            _game.Seed = seed;
            _game.StartLevel(level);
            try
            {
                var pilot = new Autopilot(_game, handicap: new Handicap(seed)).Play();
                wins++;
                output.WriteLine($"level {level} seed {seed}: won in {pilot.Seconds:0} s after {pilot.Deaths.Count} deaths");
            }
            catch (DriverException lost)
            {
                output.WriteLine($"level {level} seed {seed}: lost. {lost.Message}");
            }
        }

        output.WriteLine($"level {level}: {wins} of {Tries}");
        // Judged after the loop, so that the log holds all ten tries even when the level fails.
        Assert.True(wins >= LeastWins, $"Level {level} was won {wins} times of {Tries}.");
    }
}
