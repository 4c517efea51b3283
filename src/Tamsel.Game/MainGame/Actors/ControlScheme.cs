using Tamsel.Classic;

namespace Tamsel;

/// <summary>How the player steers in this scene: the kind of controls and how strongly a drag turns the view.</summary>
public sealed class ControlScheme : SingletonGame<ControlScheme>
{
    /// <summary>A look factor at which a drag across half the screen turns the view by 160 degrees.</summary>
    public const float UsualSensitivity = 10;

    public GameEnum.ControllerType ControllerType;
    public float PitchSensitive;
    public float YawSensitive;

    /// <summary>The player's camera, for whatever turns to face it.</summary>
    public Transform Cam = null!;

    /// <summary>The factor on the right stick's horizontal axis.</summary>
    public float CurrentPitch { get; set; }

    /// <summary>The factor on the right stick's vertical axis.</summary>
    public float CurrentYaw { get; set; }

    /// <summary>The factor on the mouse's movement.</summary>
    public float MouseScale { get; private set; } = 1;

    public bool IsMobile => ControllerType == GameEnum.ControllerType.Mobile;

    public bool IsKeyboard => ControllerType == GameEnum.ControllerType.Keyboard;

    public bool IsEmulator => ControllerType == GameEnum.ControllerType.Emulator;

    /// <summary>Takes the values from a hero that keeps its own. They hold whether or not this has started yet.</summary>
    public void Supply(GameEnum.ControllerType type, float pitch, float yaw, float mouseScale = 1)
    {
        (ControllerType, MouseScale) = (type, mouseScale);
        CurrentPitch = PitchSensitive = pitch;
        CurrentYaw = YawSensitive = yaw;
    }

    protected override void OnStart() => (CurrentPitch, CurrentYaw) = (PitchSensitive, YawSensitive);
}
