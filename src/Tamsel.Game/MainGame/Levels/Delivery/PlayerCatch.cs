namespace Tamsel.MainGame;

/// <summary>The player's load, which survives a death.</summary>
public sealed class PlayerCatch : Carrier
{
    // The trips to the table that are followed by an interstitial.
    private static readonly int[] AdTrips = [2, 4];

    private int _numberSuccess;

    protected override void OnCaught() => RSoundUtils.ClaimItem();

    protected override void OnDelivered()
    {
        RSoundUtils.PutItem();
        if (AdTrips.Contains(++_numberSuccess))
            AdsManager.Instance.ShowInter();
    }
}
