/*
 * Builds everything that tells the player what to do, worded for the control scheme in use. The
 * components go on the canvas itself and the pictures into one group below it, so the caller can
 * hide the whole group while the rules keep running. Nearly every piece starts hidden and is
 * handed to the component that knows when to show it.
 */
using Tamsel.Classic;
using static Tamsel.Classic.GameEnum;

namespace Tamsel.Content;

/// <summary>What a level tells its player: the controls, the hints along the way and the warning before a chase.</summary>
public static class ClassicHints
{
    private const float CardWidth = 270;
    private const float CardRow = 44;

    /// <summary>
    /// Together with HasMouseLook this makes three cases: touch, keyboard with mouse look, and any
    /// other scheme, which gets the key caps but is told to drag.
    /// </summary>
    private static bool IsTouch => Launcher.Options.Controls == ControllerType.Mobile;

    private static bool HasMouseLook => Launcher.Options.Controls == ControllerType.Keyboard;

    /// <returns>The group that holds all that is drawn.</returns>
    public static SceneObject AddTo(SceneObject root)
    {
        var rules = root.Canvas("Hints", UiOrder.Hint);
        var shown = rules.Group("Shown");
        AddControlsCard(rules, shown.Pin(Anchors.TopLeft));
        AddWayHints(rules, shown.Pin(Anchors.Bottom));
        AddStartHint(rules, shown);
        AddChaseIntro(rules, shown);
        return shown;
    }

    /// <summary>
    /// Lists one row for each control and sizes the card to fit, so a row can be added without
    /// moving anything by hand.
    /// </summary>
    private static void AddControlsCard(SceneObject rules, SceneObject corner)
    {
        (string Key, Sprite Icon, string Deed)[] lines = IsTouch
            ? [("", Icons.ArrowUp, "Run"), ("", Icons.Hand, "Drag to look"), ("", Icons.Jump, "Jump")]
            :
            [
                ("WASD", Icons.ArrowUp, "Run"),
                ("", Icons.Mouse, HasMouseLook ? "Look" : "Drag to look"),
                ("Space", Icons.Jump, "Jump"),
                ($"{ClassicControls.AttackKey}", Icons.Sword, "Attack"),
            ];

        // Four rows give 272 and three give 228; the extra 96 leaves room for the margin and the
        // button.
        float height = lines.Length * CardRow + 96;
        // Subtracting half the height keeps the top edge at -126 for any number of rows, and half
        // the width keeps the left edge 16 from the side.
        var card = corner.Plate("Controls", (16 + CardWidth / 2, -126 - height / 2), (CardWidth, height)).Hidden();
        foreach (var (row, (key, icon, deed)) in lines.Index())
        {
            // Rows run down from the top edge: on a card of 272 the first is at 104 and the fourth
            // at -28, which leaves the button its place at -98.
            float y = height / 2 - 32 - row * CardRow;
            // An empty key means the row has no key to press, so its icon is drawn; otherwise the
            // key cap takes that place.
            if (key == "")
                card.Picture(icon, (-82, y), 40);
            else
                card.KeyCap(key, (-82, y), 36);

            card.Text(deed, (46, y), 150, TextSize.Small, align: TextAlign.Left);
        }

        // Comes before the button, whose click handler is a method of this object.
        var tutorial = rules.Add(new UI_Tutorial { Panel = card });
        card.Button("GOT IT", UiColors.Green, (22, 38 - height / 2), tutorial.OnClickHide, (196, 54), key: Key.Enter);
    }

    // Low on the screen, where they hide nothing of the way ahead.
    private static void AddWayHints(SceneObject rules, SceneObject bottom)
    {
        // In the order of CourseHint.
        (Sprite Icon, string Text)[] hints =
        [
            (Icons.Coin, HasMouseLook ? "Follow the coins. Look with the mouse." : "Follow the coins. Drag to look around."),
            (Icons.Jump, IsTouch ? "A gap! Run at it and tap the green button." : "A gap! Run at it and press Space."),
            (Icons.Flag, "After a fall you restart at the last flag."),
            (Icons.Gift, "A chest is hidden a little off the path."),
            (Icons.Trophy, "There is the goal. Run for it!"),
        ];

        // Plates are picked by position, so a new hint must take the same place here as in the
        // enum. They all share one spot and start hidden.
        rules.Add(new UI_TutorialTrigger
        {
            TutorialList = [.. hints.Select(hint =>
            {
                var plate = bottom.Plate("Hint", (0, 90), (590, 68)).Hidden();
                plate.Picture(hint.Icon, (-256, 0), 50);
                plate.Text(hint.Text, (28, 1), 505, 26);
                return plate;
            })],
        });
    }

    private static void AddStartHint(SceneObject rules, SceneObject screen)
    {
        // Wider for touch, where one sentence replaces the row of word, key cap and word.
        var plate = screen.Pin(Anchors.Bottom).Plate("StartHint", (0, 96), (IsTouch ? 400 : 330, 68)).Hidden().Pulsing(1.05f);
        if (IsTouch)
        {
            plate.Text("Hold the top arrow to run", (0, 1), 370, 26);
        }
        else
        {
            plate.Text("Hold", (-98, 1), 90);
            plate.KeyCap("W", (-24, 0), 46);
            plate.Text("to run", (66, 1), 120);
        }

        // For touch the hand is pinned to the screen's corner, apart from the plate. Otherwise it
        // is a child of the plate beside the key cap, and shows only while the plate does too.
        var hand = IsTouch ? screen.Pin(Anchors.BottomLeft).PointingHand((180, 240)) : plate.PointingHand((-14, 0), 46);
        rules.Add(new UI_FadeTutorialBegin { Panel = plate, Hand = hand.Hidden() });
    }

    private static void AddChaseIntro(SceneObject rules, SceneObject screen)
    {
        var warning = screen.Group("ChaseIntro").Hidden();
        warning.Backdrop(UiColors.Red.WithAlpha(0.45f), Frames.Gradient);
        warning.Text("RUN!", (0, 70), 400, TextSize.Huge, UiColors.Gold).Owner.Pulsing(1.25f, 0.25f);
        rules.Add(new UI_BeforeStart { Panel = warning });

        // Two nested groups: the outer one fixes the place, and the inner one waits 240 above it.
        // The component gets the inner one, so its position is counted from the resting place and
        // moving the outer group shifts the whole slide.
        var slide = screen.Group("Tooltip", (0, 190)).Group("Panel", (0, 240)).Hidden();
        rules.Add(new UI_Tooltip { Panel = slide, TxtMessage = slide.Ribbon("", 0, 520, UiColors.Red) });
    }
}
