/*
 * Sounds the siren at the start and again after each random pause, in a routine that has no end of
 * its own.
 */
namespace Tamsel.Classic;

/// <summary>Wails now and then.</summary>
public sealed class Siren : MonoBase
{
    private const int ShortestPause = 20;
    private const int LongestPause = 24;

    protected override void OnStart() => this.StartRoutine(Wail());

    private static IEnumerator<Wait> Wail()
    {
        while (true)
        {
            SoundUtils.Siren();
            yield return Wait.Seconds(Rng.Range(ShortestPause, LongestPause + 1));
        }
    }
}
