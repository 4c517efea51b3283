namespace Tamsel;

/// <summary>Keeps the minimum gap between interstitials.</summary>
public sealed class AdsCapping : SingletonGame<AdsCapping>
{
    private static readonly PerRun<bool> Gate = new();

    /// <summary>The gap, in seconds of game time.</summary>
    public int Time;

    public static ref bool IsCanShowInter => ref Gate.Value;

    public void Capping()
    {
        IsCanShowInter = false;
        this.After(Time, static () => IsCanShowInter = true, nameof(Capping));
    }

    public void ResetCapping()
    {
        IsCanShowInter = true;
        this.StopRoutine(nameof(Capping));
    }

    protected override void OnStart() => IsCanShowInter = true;
}
