namespace Tamsel.MainGame;

/// <summary>The menu's coin counter, through which the shops are paid.</summary>
public sealed class UI_PanelCoinMenu : SingletonGame<UI_PanelCoinMenu>
{
    public Label TxtValue = null!;

    public void UpdateCoin(int delta)
    {
        RGameModels.SetCoin(delta);
        TxtValue.Text = $"{RGameModels.GetData.Coin}";
    }

    /// <summary>Takes a price, or tells the player that the coins do not reach.</summary>
    public bool TryPay(int price, string refusal)
    {
        if (RGameModels.GetData.Coin < price)
        {
            PopupConfirm.Instance.Show("Message", refusal).HideNo();
            return false;
        }

        UpdateCoin(-price);
        return true;
    }

    protected override void OnStart() => UpdateCoin(0);
}
