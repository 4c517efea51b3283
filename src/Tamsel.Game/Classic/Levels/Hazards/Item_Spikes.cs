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

    /// <summary>Gives the path its duration and delay without restarting it.</summary>
    public new void OnStart()
    {
        Path.Duration = IsRandomDuration ? Rng.Range(DurationRandoms[0], DurationRandoms[1]) : Duration;
        Path.Delay = IsRandomDelay ? Rng.Range(DelayRandoms[0], DelayRandoms[1]) : Delay;
    }

    // The path begins to play at its own start, which comes after every creation.
    protected override void OnCreate()
    {
        base.OnCreate();
        OnStart();
        Path.PlaysAtStart = true;
    }
}
