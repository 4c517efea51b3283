namespace Tamsel.Platform;

/// <summary>An ad format that covers the game. Each load is good for one showing.</summary>
public interface IFullScreenAd
{
    event Action? Loaded;

    event Action? LoadFailed;

    event Action? Displayed;

    event Action? DisplayFailed;

    /// <summary>A rewarded video was watched to its end. Comes before <see cref="Hidden"/>.</summary>
    event Action? RewardReceived;

    event Action? Hidden;

    bool IsReady(string adUnit);

    void Load(string adUnit);

    void Show(string adUnit, string? placement = null);
}
