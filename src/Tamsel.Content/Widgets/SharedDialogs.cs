/*
 * Builds two hidden popups, the one with a yes/no question and the other with a row of stars, and
 * returns their rules objects. Each rules object is made before its popup, which needs its click
 * methods; the labels, buttons and stars made afterwards are then handed back to it.
 */
namespace Tamsel.Content;

/// <summary>The two dialogs that both games show.</summary>
public static class SharedDialogs
{
    public static PopupConfirm ConfirmDialog(this SceneObject root)
    {
        var dialog = new PopupConfirm();
        var view = root.Popup(dialog, "", (620, 390), dialog.OnClickExit, order: UiOrder.Dialog);
        dialog.TxtTitle = view.Title;
        dialog.TxtMessage = view.Panel.Well((0, 38), (540, 170)).Paragraph("", 0, (430, 140), TextSize.Title);

        // The row places only its shown children, so a button left alone moves to the middle.
        var buttons = view.Panel.Row((0, -110), 260);
        var no = buttons.Button("No", UiColors.Grey, 0, dialog.OnClickNo, (230, 84));
        var yes = buttons.Button("Yes", UiColors.Green, 0, dialog.OnClickYes, (230, 84), key: Key.Enter);
        (dialog.ButtonNo, dialog.TxtNo, dialog.ButtonYes, dialog.TxtYes) = (no.Owner, no.Label, yes.Owner, yes.Label);
        return dialog;
    }

    /// <summary>Its stars are the objects "Star 1" to "Star 5".</summary>
    public static PopupRate RateDialog(this SceneObject root)
    {
        var dialog = new PopupRate();
        var view = root.Popup(dialog, "Rate us", (640, 380), dialog.OnClickExit, order: UiOrder.Rate);
        view.Panel.Text("Are you enjoying Tamsel?", (0, 88), 540, TextSize.Large);
        view.Panel.Text("Pick a star to tell us", (0, -130), 540, TextSize.Small, UiColors.Cream);

        var well = view.Panel.Well((0, -24), (560, 140));
        var stars = well.Add(new RatingStars { Dialog = dialog, LitSprite = Icons.Star, UnlitSprite = Icons.StarEmpty });
        foreach (int count in Enumerable.Range(1, PopupRate.MostStars))
        {
            // For counts 1 to 5 the offsets run from -208 to 208, so 3 is the middle only while
            // MostStars is 5. Each turn of the loop has its own count, which the click keeps.
            var star = well.Picture(Icons.Star, ((count - 3) * 104, 0), 102).Named($"Star {count}");
            star.Owner.Clickable(() => dialog.OnClickStar(count));
            stars.Stars.Add(star);
        }

        return dialog;
    }
}
