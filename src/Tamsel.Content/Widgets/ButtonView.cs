namespace Tamsel.Content;

/// <summary>The parts of a built button that a scene may hand to the rules. A part that was not asked for is null.</summary>
public sealed record ButtonView(Image Face, Label Label, Image Icon)
{
    public SceneObject Owner => Face.Owner;
}
