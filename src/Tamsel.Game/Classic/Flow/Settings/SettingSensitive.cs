/*
 * Writes each slider movement to ZubSave, prints the saved value as a number, and inside a level
 * has the hero reload its look factors.
 */
namespace Tamsel.Classic;

/// <summary>The slider for how fast the hero looks around.</summary>
public sealed class SettingSensitive : SettingBase
{
    private const int Steps = 10;

    public Slider Slider = null!;
    public Label TxtSensitive = null!;

    public override void Show()
    {
        ShowNumber();
        Slider.Value = ZubSave.GetSensitive();
    }

    public void OnChange()
    {
        ZubSave.SetSensitive(Slider.Value);
        // Must follow the save, since the number is read back from it: 0.54 shows as 5.
        ShowNumber();
        if (IsCallback)
            SettingCallback.Instance.SettingSensitiveCallback?.Invoke();
    }

    private void ShowNumber() => TxtSensitive.Text = $"{(int)MathF.Round(ZubSave.GetSensitive() * Steps)}";
}
