using Tamsel.Platform;

namespace Tamsel;

/// <summary>The store's review flow, as a routine for whichever popup asks for it.</summary>
public static class StoreReview
{
    /// <summary>Requests a review and launches it. A refused request ends the routine quietly.</summary>
    public static IEnumerator<Wait> Request()
    {
        ReviewFlow? launch = null;
        bool isAnswered = false;
        PlatformServices.Current.StoreReview.Request(flow => (launch, isAnswered) = (flow, true));
        while (!isAnswered)
            yield return Wait.NextFrame;

        if (launch is null)
            yield break;

        bool isOver = false;
        launch(() => isOver = true);
        while (!isOver)
            yield return Wait.NextFrame;
    }
}
