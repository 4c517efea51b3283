namespace Tamsel.Content;

/// <summary>The sort orders of the interface's layers, from the back.</summary>
public static class UiOrder
{
    public const int Controls = -100;
    public const int Hud = 0;
    public const int Hint = 50;
    public const int Popup = 100;

    /// <summary>What stays bright over a shop's dimmer: the purse.</summary>
    public const int OverPopup = 150;

    public const int Rate = 200;
    public const int Dialog = 300;
    public const int Connection = 400;
    public const int Ads = 1000;
}
