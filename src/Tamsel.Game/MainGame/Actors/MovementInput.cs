/*
 * Turns keys, sticks or the mouse into a character's movement and view. MoveStep writes the
 * direction into the character, while LookStep returns the turn to its caller. Both read
 * ControlScheme on each call, so a changed scheme counts from the next step.
 */
namespace Tamsel;

/// <summary>Steers the characters of both games by the scene's <see cref="ControlScheme"/>.</summary>
public sealed class MovementInput : IInputSteps
{
    public static readonly MovementInput Steps = new();

    public void MoveStep(Character character)
    {
        if (character.Actions is not { } actions)
            return;

        var scheme = ControlScheme.Instance;
        bool usesKeys = scheme.IsKeyboard || scheme.IsEmulator;
        var input = usesKeys ? actions.Move?.Invoke() ?? Vector2.Zero : Controls.LeftStick;
        var direction = new Vector3(input.X, 0, input.Y);
        if (!usesKeys)
            character.MovingCallback?.Invoke(!direction.IsZero());

        character.MovementDirection = character.CameraTransform is { } camera ? Heading(camera).Rotate(direction) : direction;
    }

    public Vector2 LookStep(Character character)
    {
        var scheme = ControlScheme.Instance;
        // An emulator moves by keys yet looks by the right stick.
        return scheme.IsKeyboard
            ? (character.Actions?.MouseLook?.Invoke() ?? Vector2.Zero) * scheme.MouseScale
            : Controls.RightStick * new Vector2(scheme.CurrentPitch, scheme.CurrentYaw);
    }

    private static Quaternion Heading(Transform camera)
    {
        // Looking straight down, the flattened forward is zero, and the camera's up vector gives
        // the heading instead.
        var forward = camera.Forward.Flat();
        return Maths.LookRotation(forward.IsZero() ? camera.Up.Flat() : forward);
    }
}
