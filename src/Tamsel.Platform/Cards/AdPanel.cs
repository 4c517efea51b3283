namespace Tamsel.Platform;

/// <summary>A placeholder ad that stays at an edge of the screen while the game goes on.</summary>
public sealed class AdPanel : Component
{
    internal event Action? Clicked;

    public AdPosition Position { get; private set; }

    public Color Background { get; private set; }

    public void Click() => Clicked?.Invoke();

    internal void Place(AdPosition position) => Position = position;

    internal void SetBackground(Color color) => Background = color;
}
