/*
 * Each round rests 2 to 4 seconds, picks a route, shows its line and 5 to 15 seconds later sends
 * the monster down it. SpawnOrange starts a round and is also the callback given to Run, which
 * keeps the rounds going.
 */
namespace Tamsel.MainGame;

/// <summary>Draws a route, waits, and sends the orange monster down it, again and again.</summary>
public sealed class PathOrangeManager : SingletonGame<PathOrangeManager>
{
    private const float ShortestRest = 2;
    private const float LongestRest = 4;
    private const float ShortestWarning = 5;
    private const float LongestWarning = 15;

    public RainbowMonster_Orange OrangeMonster = null!;
    public LineOrange LineOrange = null!;
    public List<PathOrange> PathList = [];

    /// <summary>The route drawn last.</summary>
    public PathOrange? CurrentPath { get; private set; }

    public void SpawnOrange() => this.StartRoutine(RunRoutine());

    private IEnumerator<Wait> RunRoutine()
    {
        yield return Wait.Seconds(Rng.Range(ShortestRest, LongestRest));
        CurrentPath = Rng.Pick(PathList);
        LineOrange.Show();
        LineOrange.SetPath(CurrentPath.Points);

        yield return Wait.Seconds(Rng.Range(ShortestWarning, LongestWarning));
        // A dead player ends the chain: without a run there is no callback to start another round.
        if (PlayerManager.Instance.PlayerBody.IsDeath)
            yield break;

        RSoundUtils.OrangeRun();
        OrangeMonster.Run(CurrentPath, SpawnOrange);
    }
}
