/*
 * Acts out a single-use app-open ad on a card from the card host. Show spends the ad whatever the
 * outcome, then reports either FailedToShow or the opening events, and the card's own clicks and
 * closing are passed on. Events are posted, not raised inside Show.
 */
namespace Tamsel.Platform;

/// <summary>One placeholder app-open ad.</summary>
internal sealed class DeviceAppOpenAd(CardHost cards, bool failsToShow) : IAppOpenAd
{
    public event Action<long, string>? Paid;

    public event Action? ImpressionRecorded;

    public event Action? Clicked;

    public event Action? Opened;

    public event Action? Closed;

    public event Action<string>? FailedToShow;

    public bool CanShow { get; private set; } = true;

    public string Response => "placeholder ad";

    public void Show()
    {
        bool canShow = CanShow && !failsToShow;
        // Spent even when the show fails, so a second Show ends in FailedToShow.
        CanShow = false;
        if (!canShow || cards.TryOpenAd(cards.Looks.AppOpen) is not { } card)
        {
            string reason = failsToShow ? ServiceFailures.Message : "It is spent, or the screen is taken.";
            Runtime.Post(() => FailedToShow?.Invoke(reason));
            return;
        }

        card.Link.Clicked += () => Runtime.Post(() => Clicked?.Invoke());
        card.Closed += () => Runtime.Post(() => Closed?.Invoke());
        Runtime.Post(() =>
        {
            Opened?.Invoke();
            ImpressionRecorded?.Invoke();
            Paid?.Invoke(0, "USD");
        });
    }

    /// <summary>
    /// Only bars a later Show; a card already open is left alone.
    /// </summary>
    public void Destroy() => CanShow = false;

    public override string ToString() => Response;
}
