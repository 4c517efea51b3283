namespace Tamsel.MainGame;

/// <summary>The player's load, which survives a death.</summary>
public sealed class PlayerCatch : Carrier
{
    private int _numberSuccess;

    protected override void OnCaught() => RSoundUtils.ClaimItem();

    protected override void OnDelivered()
    {
        RSoundUtils.PutItem();
        if (++_numberSuccess is 2 or 4)
            AdsManager.Instance.ShowInter();
    }
}
