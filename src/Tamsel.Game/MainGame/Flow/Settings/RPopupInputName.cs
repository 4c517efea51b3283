/*
 * Fills the field with a new random proposal each time it is shown; confirming stores whatever the
 * field then holds and sets the preference that IsSetName reads back.
 */
namespace Tamsel.MainGame;

/// <summary>Proposes a name, which the player may edit before confirming it.</summary>
public sealed class RPopupInputName : Popup<RPopupInputName>
{
    private const string Key = "set_name";
    private const int LowestNumber = 1000;
    private const int HighestNumber = 9998;

    public TextField InputName = null!;

    public bool IsSetName => Preferences.GetInt(Key) == 1;

    public override void Show()
    {
        base.Show();
        InputName.Text = $"Player{Rng.Range(LowestNumber, HighestNumber + 1)}";
    }

    public void OnClickConfirm()
    {
        RGameModels.SetName(InputName.Text);
        Hide();
        Preferences.SetInt(Key, 1);
    }
}
