namespace Tamsel.MainGame;

/// <summary>What bots and popups need of either scene's clock.</summary>
public interface ILevelClock
{
    /// <summary>The seconds left.</summary>
    int GetTotalTime { get; }

    /// <summary>Adds seconds and sets a stopped clock going again.</summary>
    void UpdateTimeAndResetTime(int seconds);

    void Stop();
}
