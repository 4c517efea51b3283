/*
 * Shows a panel with a taken/total label; Level_Love does the counting and passes in both numbers.
 */
namespace Tamsel.Classic;

/// <summary>Counts the hearts taken.</summary>
public sealed class UI_LoveItems : SingletonGame<UI_LoveItems>
{
    public SceneObject Panel = null!;
    public Label TxtAmount = null!;

    public void Show() => Panel.SetActive(true);

    public void UpdateAmount(int amount, int max) => TxtAmount.Text = $"{amount}/{max}";
}
