/*
 * Puts the whole menu scene together under one root. A single MenuManager supplies the handlers
 * for the side buttons and the settings button, but joins the scene only at the very end. In
 * between come the stage, the screen with its buttons, the purse on a canvas of its own, and the
 * popups. The start button and the day and night button get no action here, because the components
 * added to them handle the click.
 */
using Tamsel.Classic;

namespace Tamsel.Content;

/// <summary>The classic game's menu: a stage, the buttons around it, and their popups.</summary>
public static class ClassicMenuScene
{
    private const float SideButton = 88;
    /// <summary>
    /// At 88 per button this leaves gaps of 18. Five buttons from 200 down put the last one at 200
    /// - 4 * 106 = -224.
    /// </summary>
    private const float SidePitch = 106;
    private const float SideMargin = 74;
    private const float SideTop = 200;

    public static void Build(SceneObject root)
    {
        SoundBank.AddTo(root);
        // Created early so that the buttons can take its methods as handlers; being created does
        // not yet make it part of the scene.
        var menu = new MenuManager();

        // Before the day and night switch, which must have the last word on the sky.
        ClassicMenuStage.AddTo(root);
        var screen = root.Canvas("Menu");
        AddSides(screen, menu);
        AddCorner(screen.Pin(Anchors.TopRight), menu);
        screen.Pin(Anchors.Top).Logo("Block Run", (0, -66), 0.42f);

        var start = screen.Pin(Anchors.Bottom).Group("Call", (0, 106)).Pulsing(1.04f)
            .Button("Start", UiColors.Green, 0, null, (340, 100), Icons.Play, Key.Enter);
        // The component sits on the button itself and gets its label, which it can fill with the
        // level.
        start.Owner.Add(new UI_ButtonStart { TxtLevel = start.Label });

        // The gold counter has its own canvas above the popups, so it stays in view while a shop
        // is open.
        var purse = root.Canvas("Purse", UiOrder.OverPopup);
        var gold = purse.Add(
            new UI_PanelGold { TxtGold = purse.Pin(Anchors.TopLeft).Counter("Gold", Icons.Coin, (132, -42), 190) });
        CoinBurst.AddTo(root, gold.TxtGold.Transform);

        ClassicSkinShops.AddTo(root);
        ClassicCastPopups.AddTo(root);
        ClassicRewardPopups.AddTo(root);
        ClassicMapPopup.AddTo(root);
        ClassicSettingsPopup.AddTo(root, isInLevel: false);
        root.ConfirmDialog();

        // Last, because it may open a popup as it is created.
        root.AddChild("MenuManager").Add(menu);
    }

    private static void AddSides(SceneObject screen, MenuManager menu)
    {
        // Places count from the edge the column is pinned to, so the same margin is positive on
        // the left and negative on the right.
        Column(
            screen.Pin(Anchors.Left),
            SideMargin,
            ("HEROES", Icons.Person, menu.OnClickChooseCharacter),
            ("SKINS", Icons.Shirt, menu.OnClickSkin),
            ("SPECIAL", Icons.Crown, menu.OnClickSpecialSkin),
            ("MONSTERS", Icons.Hat, menu.OnClickSkinMonster),
            ("PETS", Icons.Paw, menu.OnClickAnimal));
        Column(
            screen.Pin(Anchors.Right),
            -SideMargin,
            ("MAP", Icons.Map, menu.OnClickMap),
            ("DAILY", Icons.Gift, menu.OnClickDailyReward),
            ("CHALLENGES", Icons.Star, menu.OnClickChallenges),
            ("RANKING", Icons.Trophy, menu.OnClickLeaderboard));
    }

    private static void Column(SceneObject edge, float x, params (string Caption, Sprite Icon, Action Open)[] buttons)
    {
        foreach (var (i, (caption, icon, open)) in buttons.Index())
            edge.IconButton(caption, icon, (x, SideTop - i * SidePitch), open, SideButton, caption: caption);
    }

    private static void AddCorner(SceneObject corner, MenuManager menu)
    {
        corner.IconButton("Settings", Icons.Gear, (-SideMargin, -50), menu.OnClickSetting, 70);

        var mode = corner.IconButton("DayAndNight", Icons.Moon, (-SideMargin - 84, -50), null, 70).Muted();
        // The three lists go together by index: 0 is night and 1 is day in each. Keep them in the
        // same order.
        mode.Owner.Add(new UI_ButtonMode
        {
            ButtonImage = mode.Face,
            Icon = mode.Icon,
            ModeMatList = [ClassicMenuStage.Night, ClassicMenuStage.Day],
            SpriteList = [Frames.Button(UiColors.Panel), Frames.Button(UiColors.Ice)],
            IconList = [Icons.Moon, Icons.Sun],
        });
    }

    /// <summary>For a button whose rules play the click themselves.</summary>
    private static ButtonView Muted(this ButtonView button)
    {
        // Require expects the component to be there already, so this is only for views whose owner
        // is such a button.
        button.Owner.Require<ButtonNoEventUI>().NoSound = true;
        return button;
    }
}
