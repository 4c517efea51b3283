namespace Tamsel.Content;

/// <summary>The parts of a built popup, whose <paramref name="Panel"/> is there to be filled.</summary>
/// <param name="Title">Null on a popup without a ribbon.</param>
public sealed record PopupView(PopupBase Base, SceneObject Panel, Label Title);
