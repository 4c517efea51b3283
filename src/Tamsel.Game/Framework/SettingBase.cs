namespace Tamsel;

/// <summary>The base of the settings widgets of both games.</summary>
public abstract class SettingBase : MonoBase
{
    /// <summary>Set on widgets inside a level, whose changes must reach the running game at once.</summary>
    public bool IsCallback;

    /// <summary>Redraws the widget from the stored setting.</summary>
    public abstract void Show();
}
