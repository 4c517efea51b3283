namespace Tamsel.MainGame;

/// <summary>Gives a hat away after a win.</summary>
public sealed class RPopupFirstPlayReward : Popup<RPopupFirstPlayReward>
{
    public int SkinId;

    public override void Hide() => PopupBase.Exit();

    public void OnClickClaim()
    {
        RSoundUtils.ClaimItem();
        RSkinModels.Buy(SkinId);
        Hide();
    }
}
