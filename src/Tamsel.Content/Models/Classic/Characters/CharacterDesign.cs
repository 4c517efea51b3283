namespace Tamsel.Content;

/// <summary>A playable character as the player sees it.</summary>
/// <param name="FaceHeight">Where a portrait is aimed.</param>
/// <param name="Costumes">The plain one first.</param>
internal sealed record CharacterDesign(string Name, float FaceHeight, Costume[] Costumes)
{
    public AnimationController Motions { get; init; } = BipedMotions.Controller;
}
