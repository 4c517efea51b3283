namespace Tamsel.Classic;

/// <summary>Sets the pace of something that moves along a path, by fixed figures or by chance.</summary>
public sealed class Item_Spikes : MonoBase
{
    public TweenPath Path = null!;
    public float Duration;
    public float Delay;
    public bool IsRandomDuration;
    public float[] DurationRandoms = [0, 0];
    public bool IsRandomDelay;
    public float[] DelayRandoms = [0, 0];

    // The path waits for this one, whichever of the two starts first, so that it never runs a frame at another pace.
    protected override void OnCreate()
    {
        base.OnCreate();
        Path.PlaysAtStart = false;
    }

    /// <summary>Gives the path its duration and delay, and plays it from the beginning.</summary>
    protected override void OnStart()
    {
        base.OnStart();
        Path.Duration = IsRandomDuration ? Rng.Range(DurationRandoms[0], DurationRandoms[1]) : Duration;
        Path.Delay = IsRandomDelay ? Rng.Range(DelayRandoms[0], DelayRandoms[1]) : Delay;
        Path.Restart();
    }
}
