/*
 * Shows the interface parts without playing a level. IconSheet and Sampler each build a bare scene
 * that Visit opens in turn. Sampler also adds the confirm and rate dialogs, which Visit then
 * brings up over it, so that scene must be open before either is shown.
 */
using Tamsel.Content;
using Tamsel.Driver;

namespace Tamsel.Tour;

/// <summary>Every icon and widget side by side, and the dialogs that both games share.</summary>
public sealed class WidgetsStop : ITourStop
{
    public string Name => "widgets";

    public void Visit(ITourCamera camera)
    {
        using var game = new GameDriver(GameKind.Main);
        game.Open(IconSheet);
        camera.Shoot("widgets-icons");

        game.Open(Sampler);
        camera.Shoot("widgets-sampler");

        PopupConfirm.Instance.Show("Message", "Unlock level with <color=green>10 Diamond</color>");
        game.Wait(0.5f);
        camera.Shoot("widgets-confirm");

        // Answers the confirm dialog before the rate dialog is brought up.
        game.Click("No");
        PopupRate.Instance.Show();
        game.Wait(0.5f);
        // Hovering comes after the wait, once the dialog has had time to appear, so the picture
        // shows the stars with the pointer on the fourth.
        game.Hover("Star 4");
        camera.Shoot("widgets-rate");
    }

    private static void IconSheet(SceneObject root)
    {
        var canvas = root.Canvas("Icons");
        canvas.Backdrop(UiColors.Panel);
        // Reflection puts a new public property of Icons on the sheet with no change here. Each
        // must be static, as it is read without an instance, and hold a Sprite, or the cast
        // throws.
        var icons = typeof(Icons).GetProperties();
        for (int i = 0; i < icons.Length; i++)
        {
            var cell = canvas.Group(icons[i].Name, Widgets.GridCell(i, icons.Length, 11, (114, 118)));
            cell.Picture((Sprite)icons[i].GetValue(null)!, (0, 10), 88);
            cell.Text(icons[i].Name, (0, -46), 108, TextSize.Tiny);
        }
    }

    /// <summary>
    /// The widgets are only there to be looked at, so their actions are null or empty. Values such
    /// as 0.6 on the bar, 0.7 on the ring and 0.4 on the slider show them partly filled.
    /// </summary>
    private static void Sampler(SceneObject root)
    {
        var canvas = root.Canvas("Sampler");
        canvas.Backdrop(UiColors.Ice);
        canvas.Logo(MainScenes.Title, (-280, 200), 0.9f);
        canvas.Counter("Coins", Icons.Coin, (220, 300), text: "12500");
        canvas.IconButton("Pause", Icons.Pause, (400, 290), null, key: Key.Escape);
        canvas.IconButton("Hats", Icons.Hat, (540, 280), null, 110, caption: "Hats");
        canvas.Button("Play", UiColors.Green, (-490, 0), null, icon: Icons.Play);
        canvas.AdButton("Claim", (-220, 0), null);
        canvas.Button("No thanks", UiColors.Grey, (-490, -100), null, (220, 64));
        canvas.ProgressBar((-220, -100), (250, 36), UiColors.Gold).FillAmount = 0.6f;
        canvas.Picture(Frames.StickBase, (-520, -250), 190);
        canvas.IconButton("Jump", Icons.Jump, (-320, -250), null, 130, key: Key.Space, isRound: true);
        var ring = canvas.Picture(Frames.Ring, (-160, -250), 130, UiColors.Red);
        (ring.Fill, ring.FillAmount) = (ImageFill.Radial, 0.7f);

        // Owner is the object behind the picture; the rows, the text field and the list are added
        // to it, so they belong to the panel and not to the canvas.
        var panel = canvas.Picture(Frames.Panel, (310, -70), (600, 540)).Owner;
        panel.SettingRow("Music", Icons.MusicOn, (0, 190), 520).Switch("Music", (178, 0), () => { });
        panel.SettingRow("Look", Icons.Eye, (0, 100), 520).Slider("Look", (110, 0), 220, () => { }).Value = 0.4f;
        // The sample holds a letter outside ASCII and a colour tag like the one in the confirm
        // message, to show how the field draws both.
        panel.TextField("Name", (-75, 15), 370, 16).Text = "Zoë <color=red>";
        panel.Picture(Frames.SwitchOff, (195, 15), (130, 64));
        // The content is 1200 wide in a view of 500, so the list has something to scroll. Ten
        // cells of 120 fill it exactly; change the count and the width together.
        var list = panel.Well((0, -130), (520, 200)).ScrollList("List", (0, 6), (500, 160), 1200, isHorizontal: true);
        for (int i = 0; i < 10; i++)
            list.Content.Owner.Card($"Card {i}", Widgets.GridCell(i, 10, 10, 120), (112, 150)).Owner.Picture(Icons.Gift, 0, 80);

        root.ConfirmDialog();
        root.RateDialog();
    }
}
