/*
 * Builds the booster and pause popups. Both take the HUD's pause button into their HideList, so
 * the HUD must exist first. As in EndPopups, the popup object comes before the view because the
 * view's buttons call its methods.
 */
using Tamsel.MainGame;

namespace Tamsel.Content;

/// <summary>The popups that open while a level goes on: the boosters and the pause.</summary>
public static class PlayPopups
{
    public static void Booster(SceneObject root, SceneObject pauseButton)
    {
        var popup = new RPopupBooster { HideList = [pauseButton] };
        var view = root.Popup(popup, "Boosters", (720, 370), popup.Hide, at: (0, 44));

        // Cards are 208 wide at a step of 220, which leaves 12 between neighbours.
        var row = view.Panel.Row((0, -22), 220);
        Offer(row, "Speed", "Run faster", Icons.Speed, Key.Digit1, popup.OnClickBoosterSpeed);
        Offer(row, "Time", $"+{RConstants.BoosterTimeAdd} seconds", Icons.Clock, Key.Digit2, popup.OnClickBoosterTime);
        Offer(row, "Magnet", "Pull items in", Icons.Magnet, Key.Digit3, popup.OnClickBoosterMagnet);
    }

    public static void Pause(SceneObject root, SceneObject pauseButton)
    {
        var popup = new RPopupPause { HideList = [pauseButton] };
        // Closing the popup runs the same handler as the Resume button, so both ways out resume
        // the game alike. The order puts the pause above the mission banner.
        var view = root.Popup(popup, "Paused", (580, 420), popup.OnClickResume, PopupTweenType.Static, UiOrder.OverPopup + 1);
        popup.SettingList = view.Panel.AudioSwitches((0, 50), 500);
        view.Panel.Button("Home", UiColors.Grey, (-132, -116), popup.OnClickHome, (236, 84), Icons.Home);
        view.Panel.Button("Resume", UiColors.Green, (132, -116), popup.OnClickResume, (236, 84), Icons.Play);
    }

    /// <summary>
    /// Lays out one booster card. The key triggers the same ad button as a click, so it must be
    /// different for each card in the row.
    /// </summary>
    private static void Offer(SceneObject row, string name, string effect, Sprite icon, Key key, Action onClick)
    {
        var card = row.Well(0, (208, 268));
        card.Picture(Frames.Halo, (0, 64), 170, UiColors.Ice.WithAlpha(0.5f));
        card.Picture(icon, (0, 64), 108);
        card.Text(effect, (0, -14), 186, TextSize.Small);
        card.AdButton(name, (0, -82), onClick, (184, 72), key);
    }
}
