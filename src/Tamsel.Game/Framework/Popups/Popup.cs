namespace Tamsel;

/// <summary>The base of a popup of which a scene holds one.</summary>
public abstract class Popup<T> : SingletonGame<T>, IPopup where T : Popup<T>, new()
{
    public PopupBase PopupBase { get; set; } = null!;

    public virtual void Show() => PopupBase.Show();

    public virtual void Hide() => PopupBase.Hide();
}
