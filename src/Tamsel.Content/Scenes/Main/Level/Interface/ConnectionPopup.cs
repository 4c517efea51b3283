using Tamsel.MainGame;

namespace Tamsel.Content;

/// <summary>The popup that waits for the network, in any scene of the main game.</summary>
public static class ConnectionPopup
{
    public static void AddTo(SceneObject root)
    {
        var popup = new RPopupCheckInternet();
        var view = root.Popup(popup, "No connection", (560, 420), tween: PopupTweenType.Static, order: UiOrder.Connection,
            ribbon: UiColors.Red);

        var well = view.Panel.Well((0, 36), (480, 210));
        well.Picture(Icons.WifiOff, (0, 30), 120);
        popup.TxtTryingToConnect = well.Text("Trying to connect", (0, -62), 420);
        view.Panel.Button("Retry", UiColors.Green, (0, -128), popup.OnClick);
    }
}
