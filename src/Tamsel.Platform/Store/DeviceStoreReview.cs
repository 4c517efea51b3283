namespace Tamsel.Platform;

/// <summary>Shows a card of thanks, since this build has no store page to rate.</summary>
internal sealed class DeviceStoreReview(CardHost cards, bool fails) : IStoreReview
{
    // Long enough for the dialog that asked to have left the screen.
    private const float RequestSeconds = 0.7f;

    public void Request(Action<ReviewFlow?> done) => cards.AfterRealSeconds(RequestSeconds, () => done(fails ? null : Launch));

    private void Launch(Action finished)
    {
        if (cards.TryOpen<Card>(cards.Looks.Review) is { } card)
            card.Closed += () => Runtime.Post(finished);
        else
            Runtime.Post(finished);
    }
}
