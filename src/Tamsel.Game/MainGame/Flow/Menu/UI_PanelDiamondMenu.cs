namespace Tamsel.MainGame;

/// <summary>The menu's diamond counter. The level slots follow every change made through it.</summary>
public sealed class UI_PanelDiamondMenu : SingletonGame<UI_PanelDiamondMenu>
{
    public Label TxtValue = null!;

    public void UpdateDiamond(int delta)
    {
        RGameModels.SetDiamond(delta);
        TxtValue.Text = $"{RGameModels.GetData.Diamond}";
        RLevelManager.Instance.UpdateLevel();
    }

    /// <summary>Sells something of a shop for a rewarded video, and shows the diamond that comes with it.</summary>
    public void OfferForAd(int placement, Action grant) => RewardedAd.Offer(placement, () =>
    {
        grant();
        UpdateDiamond(0);
    });

    protected override void OnStart() => UpdateDiamond(0);
}
