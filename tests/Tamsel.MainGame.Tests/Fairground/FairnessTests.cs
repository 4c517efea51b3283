using Tamsel.Driver;
using Xunit.Abstractions;

namespace Tamsel.MainGame.Tests;

/// <summary>
/// Whether a person can win each rainbow level at the first try: played through the keys by the autopilot, once with
/// steady hands and once letting go of the keys now and then. Each gets ten seeded tries.
/// </summary>
public sealed class FairnessTests(ITestOutputHelper output) : LevelTest
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void SteadyHandsWinNineTriesInTenAndFalteringOnesSeven(int level)
    {
        int steady = Wins(level, hesitation: 0), faltering = Wins(level, Falters);

        output.WriteLine($"level {level}: steady {steady} of {Tries}, faltering {faltering} of {Tries}");
        Assert.True(steady >= SteadyShare * Tries && faltering >= FalteringShare * Tries,
            $"Of {Tries} tries steady hands won {steady} and faltering ones {faltering}.");
    }

    private const int Tries = 10;
    private const float SteadyShare = 0.9f;
    private const float FalteringShare = 0.7f;

    // Of every forty frames, those in which a faltering player holds no key.
    private const int Falters = 8;

    private int Wins(int level, int hesitation) => Enumerable.Range(1, Tries).Count(seed =>
    {
        Game.Seed = (ulong)seed;
        bool isWon = Game.StartRainbow(level).DeclineBoosters().PlayRainbow(hesitation: hesitation);
        output.WriteLine($"  seed {seed}, {hesitation} of 40 frames let go: {(isWon ? "won" : "lost")}, {SecondsLeft} s left");
        return isWon;
    });
}
