/*
 * Builds the popups for a lost level, a won level and the free hat. Each method creates the popup
 * object first, because the buttons need its handlers, then lays out the view and stores in the
 * popup the labels and buttons that it changes later. Lose and Win are generic so that each kind
 * of level can supply its own popup type over the same layout.
 */
using Tamsel.MainGame;

namespace Tamsel.Content;

/// <summary>The popups at the end of a level. They leave the left of the screen to the rectangle ad.</summary>
public static class EndPopups
{
    public static readonly SecondChance Revival = new(Icons.Heart, "Get back up and play on!", "Revive");

    private const float SquarePitch = 94;
    private const float SwingSeconds = 1.1f;

    /// <summary>
    /// Reads the same constant as the time booster, so both offers promise the same number of
    /// seconds.
    /// </summary>
    private static readonly SecondChance ExtraTime =
        new(Icons.Clock, "Play on with more time!", $"+{RConstants.BoosterTimeAdd} seconds");

    private static readonly (int Value, Color Color)[] Squares =
        [(2, UiColors.Teal), (3, UiColors.Orange), (5, UiColors.Pink), (3, UiColors.Orange), (2, UiColors.Teal)];

    /// <param name="afterLoss">The offer after any loss but a time-out.</param>
    public static T Lose<T>(SceneObject root, SecondChance afterLoss) where T : LosePopup<T>, new()
    {
        var popup = new T();
        var view = root.Popup(popup, "", (540, 520), order: UiOrder.OverPopup + 1, ribbon: UiColors.Red);
        popup.TxtTitle = view.Title;
        // The two offers are laid out at the same spot, so no more than one may be visible at a
        // time. The popup holds both in order to choose between them.
        popup.ButtonAddTime = Offer(view.Panel, ExtraTime, popup.OnClickAddTime);
        popup.ButtonReborn = Offer(view.Panel, afterLoss, popup.OnClickReward);
        popup.ButtonReplay =
            view.Panel.Button("Replay", UiColors.Grey, (0, -190), popup.OnClickReplay, (240, 68), Icons.Replay).Owner;
        return popup;
    }

    /// <summary>
    /// HideList is a copy of the HUD's children at this moment, so call this after the HUD is
    /// filled: a widget added later would stay on screen behind the popup.
    /// </summary>
    public static T Win<T>(SceneObject root, SceneObject hud, List<SceneObject> controls) where T : WinPopup<T>, new()
    {
        // Only what is drawn goes: the HUD's own object stays, because bots are still caught behind the popup.
        var popup = new T { HideList = [.. hud.Children, .. controls] };
        var view = root.Popup(popup, "YOU WIN", (580, 570), at: (0, 4), ribbon: UiColors.Green);

        var prize = view.Panel.Well((0, 142), (500, 140));
        popup.TxtCoin = Prize(prize, Icons.Coin, -105, 170);
        popup.TxtDiamond = Prize(prize, Icons.Diamond, 150, 70);
        popup.WinArrow = Multipliers(view.Panel.Group("Multipliers", (0, 16)));

        var claim = view.Panel.AdButton("Claim", (0, -122), popup.OnClickClaim, (420, 92));
        // Narrows the label and moves it left to make room for the coin at 34 and the amount at
        // 128 on the same button. Y is read back so that the label keeps the height the button
        // gave it.
        claim.Label.Rect.Size.X = 120;
        claim.Label.Transform.LocalPosition = new Vector3(-62, claim.Label.Transform.LocalPosition.Y, 0);
        claim.Owner.Picture(Icons.Coin, (34, Frames.FaceLift), 50);
        popup.TxtCoinButton = claim.Owner.Text("", (128, Frames.FaceLift + 1), 126, TextSize.Large, align: TextAlign.Left);
        popup.ButtonClaim = claim.Owner;
        popup.ButtonNoThanks = view.Panel.Button("No thanks", UiColors.Grey, (0, -214), popup.OnClickNoThank, (240, 66)).Owner;
        return popup;
    }

    public static void FreeHat(SceneObject root)
    {
        var popup = new RPopupFirstPlayReward { SkinId = A_Constants.SkinId };
        var view = root.Popup(popup, "A free hat!", (600, 590), popup.Hide, at: (0, 4));

        var stage = view.Panel.Well((0, 46), (520, 350));
        stage.Picture(Frames.Rays, 0, 340, UiColors.Gold).Owner.Wheeling();
        // The preview wears the player's equipped body with the offered hat, so it shows what the
        // player will look like.
        var model = Runners.Hatted(RBodyModels.GetData.EquipId, popup.SkinId);
        model.Require<Animator>().Play("Cheer");
        stage.Preview(model, 0, 340, Viewpoint.Looking(new(1.2f, 2.2f, 6.6f), new(0, 1.45f, 0), 28));
        view.Panel.Button("Wear it", UiColors.Green, (0, -202), popup.OnClickClaim, (300, 92), Icons.Hat);
    }

    /// <summary>
    /// Returns the whole group and not just the button, so that hiding an offer also hides its
    /// picture and promise.
    /// </summary>
    private static SceneObject Offer(SceneObject panel, SecondChance chance, Action onClick)
    {
        var offer = panel.Group("Offer");
        var well = offer.Well((0, 80), (460, 220));
        well.Picture(Frames.Rays, (0, 26), 170, UiColors.Ice.WithAlpha(0.7f)).Owner.Wheeling();
        well.Picture(chance.Icon, (0, 26), 124).Owner.Pulsing();
        well.Text(chance.Promise, (0, -74), 420);
        offer.AdButton(chance.Button, (0, -94), onClick, (380, 92));
        return offer;
    }

    /// <summary>
    /// Sets an icon and an empty amount side by side around x. For the coins, x = -105 and width =
    /// 170 put the icon at -194 and the text at -57.
    /// </summary>
    private static Label Prize(SceneObject well, Sprite icon, float x, float width)
    {
        well.Picture(icon, (x - width / 2 - 4, 0), 92);
        return well.Text("", (x + 48, 0), width, 56, UiColors.Cream, TextAlign.Left);
    }

    private static WinArrow Multipliers(SceneObject bar)
    {
        // Half the distance between the outer squares: 94 * 4 / 2 = 188, so the five squares stand
        // at -188, -94, 0, 94 and 188.
        float end = SquarePitch * (Squares.Length - 1) / 2;
        foreach (var (i, (value, color)) in Squares.Index())
        {
            var square = bar.Card("Square", (i * SquarePitch - end, 0), (SquarePitch - 10, 76), color).Owner;
            square.Tag = RTags.WinSquare;
            square.Text($"×{value}", (0, 3), 72, TextSize.Large);
            square.Add<UiTrigger>();
            square.Add(new WinSquare { Value = value });
        }

        // The arrow turns round at about 219, past the centre of the last square but short of its
        // edge at 188 + 42 = 230, so it is still over a square at both ends.
        var swing = new Vector3(end + SquarePitch / 3, 0, 0);
        // Two units wide, less than the gap of 10 between squares, so the area cannot overlap two
        // squares at once. It starts where the tween starts, which avoids a jump.
        var arrow = bar.Area("Arrow", (-swing.X, 0), (2, 40));
        arrow.Picture(Icons.ArrowUp, (0, -52), 48, UiColors.Gold);
        arrow.Add<UiTrigger>();
        var tween = arrow.Add(new TweenAnimation { From = -swing, To = swing, Duration = SwingSeconds });
        return arrow.Add(new WinArrow { Tween = tween });
    }
}
