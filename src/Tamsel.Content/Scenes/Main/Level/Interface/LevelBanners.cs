/*
 * Shows the mission and the control hints at the start of a level. Mission returns its banner
 * hidden, together with the label, and leaves it to the caller to show it. Controls picks touch or
 * keyboard hints by the controller type in the launcher's options, and hands the hidden panel to
 * UI_HandTutorial.
 */
using Tamsel.Classic;
using Tamsel.MainGame;

namespace Tamsel.Content;

/// <summary>What a level tells the player as it begins.</summary>
public static class LevelBanners
{
    private const float HintPitch = 190;
    private const float KeysHeight = 104;

    // Above the bottom edge, where it hides nothing that lies ahead of the player.
    private const float MissionHeight = 132;

    /// <summary>The mission on a ribbon, over a bar that runs out with the start count.</summary>
    public static (SceneObject Panel, Label Text) Mission(SceneObject root, string text, bool isOverHints = false)
    {
        // With key hints below, the banner moves up by the height of their plate: 132 + 104 = 236.
        float height = isOverHints ? MissionHeight + KeysHeight : MissionHeight;
        var panel = root.Canvas("Mission", UiOrder.OverPopup).Pin(Anchors.Bottom).Group("Banner", (0, height)).Hidden();
        // Lasts PopupStartGame.Seconds, so the bar runs empty together with the count only while
        // both use that value.
        panel.ProgressBar((0, -50), (380, 22), UiColors.Gold).Owner.Add(new TweenAnimation
        {
            Channel = TweenChannel.Scale,
            From = Vector3.One,
            To = new Vector3(0, 1, 1),
            Duration = PopupStartGame.Seconds,
            Looping = Looping.Once,
        });
        return (panel, panel.Ribbon(text, 0, 640, UiColors.Orange));
    }

    /// <summary>The controls of the run's scheme, for the first play. They go when the controls do.</summary>
    public static void Controls(LevelHud hud, bool canHide)
    {
        // The panel hangs under the controls and so vanishes with them, while the component that
        // holds it sits on the HUD.
        var panel = hud.Controls.Root.Canvas("Hints", UiOrder.Hint).Hidden();
        hud.Root.Add(new UI_HandTutorial { Panel = panel });
        if (Launcher.Options.Controls == GameEnum.ControllerType.Mobile)
            TouchHints(panel);
        else
            KeyHints(panel, canHide);
    }

    private static void TouchHints(SceneObject panel)
    {
        // Positions count from the pinned edge: here they run right and up from the corner, while
        // at the right edge a negative x leads inward.
        var stick = panel.Pin(Anchors.BottomLeft);
        stick.PointingHand((170, 165));
        stick.Plate("Move", (170, 310), (240, 50)).Text("Drag to move", 0, 220, TextSize.Small);

        var view = panel.Pin(Anchors.Right);
        view.Picture(Icons.Hand, (-250, -30), 90).Owner.Nudging((110, 0), 0.8f);
        view.Plate("Look", (-195, 60), (240, 50)).Text("Drag to look", 0, 220, TextSize.Small);
    }

    private static void KeyHints(SceneObject panel, bool canHide)
    {
        // Each hint takes 190 of the width, so the plate is 760 wide with the box hint and 570
        // without.
        var plate = panel.Pin(Anchors.Bottom).Plate("Keys", (0, 112), (HintPitch * (canHide ? 4 : 3), KeysHeight));
        var row = plate.Row(0, HintPitch - 10);
        var move = Hint(row, "Move");
        // Centres the four keys: they stand at -57, -19, 19 and 57, two units apart.
        foreach (var (i, key) in "WASD".Index())
            move.KeyCap($"{key}", (i * 38 - 57, 0), 36);

        bool isDragged = Launcher.Options.Controls == GameEnum.ControllerType.Emulator;
        Hint(row, isDragged ? "Drag to look" : "Look").Picture(Icons.Mouse, 0, 52);
        Hint(row, "Jump").KeyCap("Space", 0, 36);
        if (canHide)
            Hint(row, "Hide in a box").KeyCap($"{UI_ButtonCardBoard.Shortcut}", 0, 36);
    }

    /// <summary>
    /// Returns the inner group above the caption, so callers place keys and pictures around its
    /// centre.
    /// </summary>
    private static SceneObject Hint(SceneObject row, string caption)
    {
        var hint = row.Group(caption);
        hint.Text(caption, (0, -28), HintPitch - 20, TextSize.Small);
        return hint.Group("Control", (0, 16));
    }
}
