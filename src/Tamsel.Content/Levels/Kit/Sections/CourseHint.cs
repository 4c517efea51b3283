namespace Tamsel.Content;

/// <summary>The hints that a level can show, in the order of the game scene's list.</summary>
public enum CourseHint
{
    Run,
    Jump,
    Checkpoint,
    Chest,
    Goal,
}
