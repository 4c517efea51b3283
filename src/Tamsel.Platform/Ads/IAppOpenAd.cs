namespace Tamsel.Platform;

/// <summary>One loaded app-open ad, good for one showing.</summary>
public interface IAppOpenAd
{
    /// <summary>Carries the value in millionths, and its currency code.</summary>
    event Action<long, string>? Paid;

    event Action? ImpressionRecorded;

    event Action? Clicked;

    event Action? Opened;

    event Action? Closed;

    event Action<string>? FailedToShow;

    bool CanShow { get; }

    string Response { get; }

    void Show();

    void Destroy();
}
