namespace Tamsel.Content;

/// <summary>One look of a playable character, with the arms that go with it in the first-person view.</summary>
internal sealed class Costume(Skeleton joints, Color sleeve, Color hand, Action<FigureBuilder> draw)
{
    public Look Look { get; } = FigureBuilder.Look(joints, draw);

    public Look Hands { get; } = FirstPersonHands.Look(sleeve, hand);
}
