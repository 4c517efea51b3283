namespace Tamsel;

/// <summary>The rules of a popup. Whoever builds it hands them the presentation that opens and closes it.</summary>
public interface IPopup
{
    PopupBase PopupBase { get; set; }
}
