namespace Tamsel.Engine;

/// <summary>The game's own way of turning sticks, keys and mouse into what a character does.</summary>
public interface IInputSteps
{
    /// <summary>Sets the character's movement direction.</summary>
    void MoveStep(Character character);

    /// <summary>This frame's look input: x turns to the right, y looks up.</summary>
    Vector2 LookStep(Character character);
}
