namespace Tamsel.Classic;

/// <summary>Shows the saved gold. The menu pays and is paid through it, so that it is never behind.</summary>
public sealed class UI_PanelGold : SingletonGame<UI_PanelGold>
{
    public Label TxtGold = null!;

    public void UpdateGold(int gold)
    {
        GameModels.SetMoney(gold);
        TxtGold.Text = $"{GameModels.GetData().Money}";
    }

    /// <summary>Hands over the goods and takes their price. With too little gold nothing happens.</summary>
    public void Purchase(int price, Action handOver)
    {
        if (!GameModels.IsEnoughMoney(price))
            return;

        handOver();
        SoundUtils.Buy();
        UpdateGold(-price);
    }

    protected override void OnStart() => UpdateGold(0);
}
