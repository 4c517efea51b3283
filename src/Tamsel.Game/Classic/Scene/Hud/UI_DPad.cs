/*
 * Reads the left stick every frame and colours the pad's pictures to match. The pictures and the
 * stick control are shown and hidden together, and at the start they appear only if the saved
 * control setting is Button.
 */
namespace Tamsel.Classic;

/// <summary>The direction pad: a picture over an unseen stick, lit where the stick is pushed.</summary>
public sealed class UI_DPad : SingletonGame<UI_DPad>
{
    private const float Threshold = 0.5f;

    public SceneObject Panel = null!;
    public SceneObject JoyStickControl = null!;
    public Image PadLeft = null!;
    public Image PadRight = null!;
    public Image PadTop = null!;
    public Image PadBottom = null!;
    public Image PadTopLeft = null!;
    public Image PadTopRight = null!;
    public Color ColorValuePress;
    public Color ColorValueIdle;

    public void Show() => SetShown(true);

    public void Hide() => SetShown(false);

    protected override void OnStart() => SetShown(ZubSave.GetSettingControlIndex() == (int)GameEnum.MoveControlType.Button);

    protected override void OnUpdate()
    {
        var stick = Controls.LeftStick;
        // Left and right count only while the push up or down is under one half: (-0.8, 0.3) is
        // left, but (-0.6, 0.7) is up.
        bool isLevel = MathF.Abs(stick.Y) < Threshold;
        bool isLeft = isLevel && stick.X < 0;
        bool isRight = isLevel && stick.X > 0;
        bool isUp = stick.Y >= Threshold && stick.X != 0;

        Light(PadLeft, isLeft);
        Light(PadRight, isRight);
        Light(PadTop, isUp);
        Light(PadBottom, stick.Y <= -Threshold);
        // A push up reveals both diagonals, a sideways push only the one on its own side, so
        // (-0.8, 0.3) lights left and top-left.
        Reveal(PadTopLeft, isUp || isLeft);
        Reveal(PadTopRight, isUp || isRight);
    }

    private void SetShown(bool isShown)
    {
        Panel.SetActive(isShown);
        JoyStickControl.SetActive(isShown);
    }

    private void Light(Image pad, bool isPressed) => pad.Color = isPressed ? ColorValuePress : ColorValueIdle;

    private void Reveal(Image pad, bool isPressed)
    {
        Light(pad, isPressed);
        pad.Owner.SetActive(isPressed);
    }
}
