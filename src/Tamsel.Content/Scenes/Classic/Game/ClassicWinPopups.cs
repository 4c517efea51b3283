/*
 * Builds the win panel, the grade popup that opens from it, and the popup for beating the dragon.
 * The win and dragon popups share their left half (AddWinner) and their way out (AddWaysOn), and
 * so also their size. The labels start empty and are stored on the popup objects, which fill them
 * in later. Both of these popups also take the caller's hideList; the grade popup does not.
 */
using Tamsel.Classic;

namespace Tamsel.Content;

/// <summary>The win panel with its report card, and the popup after the dragon.</summary>
public static class ClassicWinPopups
{
    /// <summary>
    /// The prize popups use this order too, so a change moves them along with the three popups
    /// here.
    /// </summary>
    public const int Order = UiOrder.Popup + 30;

    /// <summary>
    /// AddWinner and AddWaysOn place things by fixed distances from the panel's middle. At 860 wide
    /// the right edge is at 430, and NEXT ends at 256 + 148 = 404, so a narrower panel would need
    /// new places in both.
    /// </summary>
    private static readonly Xy WinSize = (860, 540);
    private static readonly Viewpoint OnWinner = Viewpoint.Looking(new(0, 1.7f, 7.6f), new(0, 1.15f, 0), 27);

    public static void AddTo(SceneObject root, List<SceneObject> hideList)
    {
        AddWin(root, hideList);
        AddScore(root);
        AddDragon(root, hideList);
    }

    private static void AddWin(SceneObject root, List<SceneObject> hideList)
    {
        var popup = new PopupWin { HideList = hideList };
        var view = root.Popup(popup, "LEVEL COMPLETE", WinSize, order: Order, ribbon: UiColors.Green);
        var panel = view.Panel;
        popup.EffectList = AddWinner(panel);

        popup.TxtGoldClaim = Result(panel, "GOLD", Icons.Coin, 146);
        popup.TxtTime = Result(panel, "TIME", Icons.Clock, 60);
        // The lambda looks up PopupScore.Instance at the click. Passing PopupScore.Instance.Show
        // itself would read Instance now, before AddScore has made that popup.
        panel.Button("GRADE", UiColors.Blue, (68, -42), () => PopupScore.Instance.Show(), (204, 84), Icons.Book);
        // The mark is not stored on the popup. It shares its middle with the x3 button, which is
        // added after it and is larger (224 by 84 against 204 by 76), so hiding the button is
        // enough to uncover it.
        panel.DoneMark("TRIPLED", (292, -42), (204, 76));
        popup.ButtonX3 = panel.AdButton("x3 GOLD", (292, -42), popup.OnClickX3Gold, (224, 84)).Owner.Pulsing(1.04f);
        AddWaysOn(panel, popup.OnClickMenu, popup.OnClickNext);
        // The burst takes the gold label's transform, so the label must exist by now.
        CoinBurst.AddTo(root, popup.TxtGoldClaim.Transform);
    }

    private static void AddWaysOn(SceneObject panel, Action menu, Action next)
    {
        panel.IconButton("Menu", Icons.Home, (18, -178), menu, 104, UiColors.Grey);
        panel.Button("NEXT", UiColors.Green, (256, -178), next, (296, 104), Icons.Play, Key.Enter);
    }

    private static Label Result(SceneObject panel, string caption, Sprite icon, float y) =>
        panel.SettingRow(caption, icon, (185, y), 438, 76)
            .Text("", (110, 0), 170, TextSize.Title, UiColors.Gold, TextAlign.Right);

    /// <returns>Its confetti, which waits to be switched on.</returns>
    private static List<ParticleSystem> AddWinner(SceneObject panel)
    {
        var well = panel.Well((-222, -23), (340, 414));
        well.Sunburst((0, 10), 350);

        // The podium and the figures form a separate scene with its own viewpoint, seen through
        // the well's preview.
        var stage = new SceneObject("Winner");
        stage.Podium();
        stage.Add(new UI_MonsterWin { MonsterLookList = stage.Understudies("Cheer") });
        well.Preview(stage, 0, (336, 410), OnWinner);

        // The confetti has a view of its own, so that it can fly all over the screen.
        var air = new SceneObject("Confetti");
        panel.Preview(air, 0, Ui.ReferenceSize.X, Viewpoint.Looking(new(0, 2, 22), new(0, 2, 0), 36));
        // These are the x positions of four bursts, in pairs to the left and right of the middle.
        // The returned list keeps this order.
        List<float> places = [-5, 5, -4.5f, 4.5f];
        var effects = places.ConvertAll(x => air.AddEffect(Effects.Confetti, new(x, 1, 0)));
        effects.ForEach(effect => effect.Owner.Hidden());
        return effects;
    }

    private static void AddScore(SceneObject root)
    {
        var popup = new PopupScore { AvatarSpriteList = Cast.Avatars() };
        // It opens over the win panel, and sits low enough that the two ribbons do not cut into each other.
        var view = root.Popup(popup, "YOUR GRADE", (620, 470), popup.Hide, order: Order, at: (0, -40));

        var card = view.Panel.Card("Report", (0, 24), (530, 260), UiColors.Cream).Owner;
        // The picture has no sprite yet; the popup has the list of avatars to choose from.
        popup.Avatar = card.Card("Avatar", (-120, 44), 130, UiColors.Blue).Owner.Picture(null, (0, 3), 114);
        popup.TxtLessonTitle = card.Text("", (-120, -46), 230, TextSize.Body, UiColors.Ink);
        popup.TxtLesson = card.Text("", (-120, -84), 230, TextSize.Small, UiColors.Well);
        popup.TxtLessonTitle.Outline = popup.TxtLesson.Outline = Color.Clear;

        // The tilt is on the ring's owner, and the score is added as its child, so the number
        // leans with the ring.
        var stamp = card.Picture(Frames.Ring, (125, 4), 205, UiColors.Red).Owner.Tilted(10);
        popup.TxtScore = stamp.Text("", (0, 3), 130, 124, UiColors.Red);
        popup.TxtScore.Outline = Color.Clear;
        view.Panel.Button("OK", UiColors.Green, (0, -160), popup.Hide, key: Key.Enter);
    }

    private static void AddDragon(SceneObject root, List<SceneObject> hideList)
    {
        var popup = new PopupElderDragon { HideList = hideList };
        var view = root.Popup(popup, "DRAGON BEATEN", WinSize, order: Order, ribbon: UiColors.Purple);
        var panel = view.Panel;
        popup.EffectList = AddWinner(panel);

        // This well takes the column that the result rows and the x3 button fill in the win panel:
        // 438 wide around x = 185, which is -34 to 404.
        var well = panel.Well((185, 40), (438, 288));
        well.Picture(Icons.Trophy, (0, 56), 150).Owner.Pulsing();
        well.Paragraph("Forty levels and a dragon.\nYou have done it all!", (0, -74), (400, 100));
        AddWaysOn(panel, popup.OnClickMenu, popup.OnClickNext);
    }
}
