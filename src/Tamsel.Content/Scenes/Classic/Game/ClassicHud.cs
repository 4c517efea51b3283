/*
 * Builds the interface of a running level and sorts it by what may vanish. The readouts, the
 * controls and the hints are separate groups that can be hidden, while the components that count
 * and decide sit on the canvas and stay active. The methods fill in one shared UI_Hud, and the
 * groups are then handed to the pause popup and to the caller as lists to hide.
 */
using Tamsel.Classic;

namespace Tamsel.Content;

/// <summary>What lies over a level while it is played: lives, gold, buttons and the pause menu.</summary>
public static class ClassicHud
{
    private const float HeartPitch = 33;

    /// <returns>All that must go when the level is over.</returns>
    public static List<SceneObject> AddTo(SceneObject root)
    {
        // The rules stay on an object that is never hidden, where the end of the level can still ask them.
        var rules = root.Canvas("Hud");
        // Made first because the corners below store their labels and button handlers in it.
        var hud = rules.Add<UI_Hud>();
        var readouts = rules.Group("Readouts");
        AddStatus(rules, readouts.Pin(Anchors.TopLeft), hud);
        AddCorner(rules, readouts.Pin(Anchors.TopRight), hud);

        var controls = ClassicControls.AddTo(root, rules);
        hud.ControlList = [controls.Root];
        var hints = ClassicHints.AddTo(root);
        // The readouts are left out of this list, so pausing hides only the controls and hints,
        // whereas the end of a level takes all three.
        AddPause(root, hideList: [controls.Manager.Owner, hints]);
        if (Launcher.Options.Settings.Debug.ClassicCaptureKey)
            rules.Add(new UI_Marketing { UiHideList = [readouts, controls.Root, hints] });

        return [readouts, controls.Manager.Owner, hints];
    }

    private static void AddStatus(SceneObject rules, SceneObject corner, UI_Hud hud)
    {
        var lives = corner.Picture(Frames.Pill, (262, -44), (400, 48), UiColors.Smoke).Named("Hearts").Owner;
        var hearts = rules.Add<UI_Heart>();
        // Each place gets an empty heart with a full one exactly on top, and only the full one
        // goes into the list. Hiding it uncovers the empty one, so a lost life leaves its outline.
        // The places run from -128 in steps of 33: -128, -95, -62.
        for (int i = 0; i < UI_Heart.FullHearts; i++)
        {
            Xy at = (i * HeartPitch - 128, 0);
            lives.Picture(Icons.HeartEmpty, at, 35);
            hearts.HeartList.Add(lives.Picture(Icons.Heart, at, 35).Named("Heart").Owner);
        }

        hud.TxtLevel = corner.Text("", (222, -89), 200, TextSize.Body, align: TextAlign.Left);
        if (GameManager.IsDragonLevel)
        {
            // The label is hidden but still assigned, so code that writes the level number has a
            // target, and a fixed word takes its place on the screen.
            hud.TxtLevel.Owner.Hidden();
            corner.Text("DRAGON", (222, -89), 200, TextSize.Body, align: TextAlign.Left);
        }

        var portrait = corner.Card("Avatar", (64, -64), 98, UiColors.Blue).Owner;
        // The picture starts empty; the component gets the whole set of avatars to fill it from.
        rules.Add(new UI_AvatarMonster { AvatarIcon = portrait.Picture(null, (0, 3), 84), AvatarSpriteList = Cast.Avatars() });
    }

    private static void AddCorner(SceneObject rules, SceneObject corner, UI_Hud hud)
    {
        rules.Add(new UI_Gold { TxtGold = corner.Counter("Gold", Icons.Coin, (-292, -52), 160) });
        corner.IconButton("Pause", Icons.Pause, (-54, -56), hud.OnClickPause, 72, key: Key.Escape);

        // Created before its button, whose handler it supplies, and given the button afterwards as
        // its panel. The list ends with 5, the follow distance the third-person camera is built
        // with, so a change there belongs here too.
        var distance = rules.Add(new UI_ButtonCameraDistance { CameraDistanceList = [7.5f, 10, 5] });
        distance.Panel = corner.IconButton("Camera", Icons.Camera, (-152, -56), distance.OnClick, 72, key: Key.C).Owner;
    }

    private static void AddPause(SceneObject root, List<SceneObject> hideList)
    {
        var popup = new PopupPause { HideList = hideList };
        // The popup's own Hide is passed in as the way to close it, so closing goes through the
        // same object as the buttons do.
        var view = root.Popup(popup, "PAUSE", (480, 510), popup.Hide);

        Xy size = (380, 86);
        view.Panel.Button("RESUME", UiColors.Green, (0, 126), popup.OnClickResume, size, Icons.Play);
        view.Panel.Button("SETTINGS", UiColors.Blue, (0, 28), popup.OnClickSetting, size, Icons.Gear);
        view.Panel.Button("SKINS", UiColors.Blue, (0, -70), popup.OnClickMarketPlace, size, Icons.Shirt);
        view.Panel.Button("MENU", UiColors.Grey, (0, -168), popup.OnClickMenu, size, Icons.Home);
    }
}
