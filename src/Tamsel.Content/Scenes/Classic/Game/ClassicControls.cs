/*
 * Builds the controls that lie over a level and ties them to the hero. The pad and the joystick
 * are two sticks of one PlayControls, each driven by a component on the rules object, while the
 * two action buttons call the hero's singletons directly. The rules object is passed in because a
 * component on the controls themselves would go inactive along with them.
 */
using Tamsel.Classic;

namespace Tamsel.Content;

/// <summary>The hero's on-screen controls: pad or joystick, jump and attack.</summary>
public static class ClassicControls
{
    public const Key AttackKey = Key.F;

    /// <summary>
    /// Both the size of a straight arrow and the distance from the pad's centre to it, so
    /// neighbouring keys touch.
    /// </summary>
    private const float PadKey = 78;

    private static readonly Color PadIdle = Color.White.WithAlpha(0.72f);
    private static readonly Color PadPressed = UiColors.Gold;

    /// <param name="rules">An object that stays active while the controls are hidden.</param>
    public static PlayControls AddTo(SceneObject root, SceneObject rules)
    {
        var controls = new PlayControls(root);
        // This stick is not drawn, because the arrows of the pad stand in for its picture.
        AddPad(controls.Stick("Pad", isDrawn: false), rules);

        var joystick = controls.Stick("Joystick");
        // Starts hidden while the component that knows it sits on the rules object.
        joystick.Owner.Hidden();
        rules.Add(new UI_JoyStick { JoyStickControl = joystick });

        // Under a thumb they must be large; beside a keyboard they only remind of their keys.
        var corner = controls.Root.Pin(Anchors.BottomRight);
        // Scales the group, so the offsets between the buttons shrink along with the buttons.
        var buttons = corner.Group("Buttons").Scaled(Launcher.Options.Controls == GameEnum.ControllerType.Mobile ? 1 : 0.75f);
        var jump = ActionButton(buttons, "Jump", Icons.Jump, (-115, 120), 150, UiColors.Green, Key.Space);
        var attack = ActionButton(buttons, "Attack", Icons.Sword, (-280, 90), 112, UiColors.Orange, AttackKey);

        // They act as the finger lands, not as it lifts.
        jump.Pressed += () => SteveController.Instance.Jump();
        // The instance is looked up at each press, not while building, so the hero only has to
        // exist by the time a button is used.
        attack.Pressed += () => SteveAttack.Instance.Attack();
        return controls;
    }

    /// <summary>
    /// Makes a round button that a finger or the given key can press. The icon is a child of the
    /// face, lifted to sit on its raised part, and it is silent so that the action can make its own
    /// sound.
    /// </summary>
    private static Button ActionButton(SceneObject parent, string name, Sprite icon, Xy at, float size, Color color, Key key)
    {
        var face = parent.Picture(Frames.RoundButton(color), at, size).Named(name).Owner;
        face.Picture(icon, (0, Frames.FaceLift), size * 0.56f);
        return face.Clickable(key: key, isSilent: true).Require<Button>();
    }

    private static void AddPad(TouchStick stick, SceneObject rules)
    {
        var panel = stick.Base.Owner.Group("Keys");
        panel.Picture(Frames.Disc, 0, PadKey * 0.5f, UiColors.Smoke.WithAlpha(0.35f));
        rules.Add(new UI_DPad
        {
            Panel = panel,
            JoyStickControl = stick.Owner,
            PadLeft = Arrow(-1, 0, 90),
            PadRight = Arrow(1, 0, -90),
            PadTop = Arrow(0, 1, 0),
            PadBottom = Arrow(0, -1, 180),
            PadTopLeft = Arrow(-1, 1, 45, scale: 0.8f),
            PadTopRight = Arrow(1, 1, -45, scale: 0.8f),
            ColorValueIdle = PadIdle,
            ColorValuePress = PadPressed,
        });

        // Places one key by its direction: Arrow(-1, 1, 45, scale: 0.8f) lands at (-78, 78) with a
        // size of 62.4. Only the icon is tilted, so the key's frame stays upright. The returned
        // image is the frame, which is what UI_DPad recolours.
        Image Arrow(int x, int y, float turn, float scale = 1)
        {
            var key = panel.Picture(Frames.Button(UiColors.Cream), (x * PadKey, y * PadKey), PadKey * scale);
            key.Owner.Picture(Icons.ArrowUp, (0, Frames.FaceLift), PadKey * scale * 0.55f).Owner.Tilted(turn);
            return key;
        }
    }
}
