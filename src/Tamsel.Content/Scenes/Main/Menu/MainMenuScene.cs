/*
 * Assembles the menu under one root: managers and the 3D stage first, then the interface canvas,
 * the tutorial, the purse and the popups. RMenuManager is created at the start because the buttons
 * are wired to its handlers. The level slots are built before the tutorial, which needs the first
 * slot's card to lift and point at. Separate canvases with their own UiOrder values decide what
 * lies over what.
 */
using Tamsel.MainGame;

namespace Tamsel.Content;

/// <summary>The main game's menu: the avatar's stage on the left, the levels on the right, the purse above.</summary>
public static class MainMenuScene
{
    private const float ShopButtonSize = 108;

    public static void Build(SceneObject root)
    {
        var menu = root.Add<RMenuManager>();
        root.Add<AdsShow>();
        SoundBank.AddTo(root);
        MainMenuStage.AddTo(root);

        var canvas = root.Canvas("Menu");
        canvas.Pin(Anchors.Top).Logo(MainScenes.Title, (0, -54), 0.35f);
        canvas.Pin(Anchors.TopRight).IconButton("Settings", Icons.Gear, (-56, -48), menu.OnClickSetting, 72);
        var shops = canvas.Pin(Anchors.BottomLeft);
        shops.IconButton("Hats", Icons.Hat, (70, 196), menu.OnClickHat, ShopButtonSize, caption: "Hats");
        shops.IconButton("Runners", Icons.Shirt, (70, 74), menu.OnClickSkins, ShopButtonSize, caption: "Runners");

        var slots = MainLevelSlots.AddTo(canvas.Group("Levels", (245, 0)));
        AddTutorial(root, slots.Slots[0].Owner);
        AddPurse(root);

        MainChoicePopup.AddTo(root);
        MainHatShop.AddTo(root);
        MainBodyShop.AddTo(root);
        MainSettingsPopups.AddTo(root);
        root.ConfirmDialog();
        ConnectionPopup.AddTo(root);
    }

    /// <summary>
    /// The counters have a canvas of their own with the OverPopup order, apart from the menu's
    /// buttons, so that they rank above the popups.
    /// </summary>
    private static void AddPurse(SceneObject root)
    {
        var purse = root.Canvas("Purse", UiOrder.OverPopup).Pin(Anchors.TopRight);
        purse.Add(new UI_PanelCoinMenu { TxtValue = purse.Counter("Coins", Icons.Coin, (-378, -42), 190) });
        purse.Add(new UI_PanelDiamondMenu { TxtValue = purse.Counter("Diamonds", Icons.Diamond, (-180, -42), 140) });
    }

    /// <summary>
    /// Stacks three orders: the dimmer at Hint, the slot's own card at Hint + 1 and the note with
    /// the hand at Hint + 2. The card therefore stands out of the dimmed menu, and the note lies
    /// over both. The component sits on the layer, since the panel starts hidden.
    /// </summary>
    private static void AddTutorial(SceneObject root, SceneObject slot)
    {
        var layer = root.Canvas("Tutorial", UiOrder.Hint);
        var panel = layer.Group("Panel").Hidden();
        panel.Backdrop(UiColors.Dimmer.WithAlpha(0.6f), blocks: true);
        layer.Add(new A_UI_TutorialMenu { Panel = panel, Canvas = slot.Add(new Canvas(UiOrder.Hint + 1)) });

        var hint = panel.Canvas("Hint", UiOrder.Hint + 2);
        // Read once, so the card must already be in its place. With the hint centred on the card,
        // the note's left edge falls at 379 - 283 = 96, just past the card's half width of 91.
        hint.Transform.LocalPosition = slot.Transform.Position;
        // The note lies over the other three cards whole, so that none of their words peep out around it.
        var note = hint.Picture(Frames.Panel, (379, 0), (566, 304)).Owner;
        note.Text("Start here!", (0, 58), 460, TextSize.Title, UiColors.Gold);
        note.Paragraph("Find five letters before the monsters find you.", (0, -30), (440, 90));
        hint.PointingHand((36, -116), 120);
    }
}
