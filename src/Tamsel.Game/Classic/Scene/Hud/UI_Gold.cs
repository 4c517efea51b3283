namespace Tamsel.Classic;

/// <summary>The gold taken in this level. Only the win panel adds it to the saved gold.</summary>
public sealed class UI_Gold : SingletonGame<UI_Gold>
{
    public Label TxtGold = null!;

    public int TotalGoldClaim { get; private set; }

    public void UpdateGold(int gold)
    {
        TotalGoldClaim += gold;
        TxtGold.Text = $"{TotalGoldClaim}";
    }

    protected override void OnStart() => UpdateGold(0);
}
