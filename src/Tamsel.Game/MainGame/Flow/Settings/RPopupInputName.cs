namespace Tamsel.MainGame;

/// <summary>Proposes a name, which the player may edit before confirming it.</summary>
public sealed class RPopupInputName : Popup<RPopupInputName>
{
    private const string Key = "set_name";

    public TextField InputName = null!;

    public bool IsSetName => Preferences.GetInt(Key) == 1;

    public override void Show()
    {
        base.Show();
        InputName.Text = $"Player{Rng.Range(1000, 9999)}";
    }

    public void OnClickConfirm()
    {
        RGameModels.SetName(InputName.Text);
        Hide();
        Preferences.SetInt(Key, 1);
    }
}
