namespace Tamsel.Platform;

/// <summary>A placeholder ad that stays at an edge of the screen while the game goes on.</summary>
public sealed class AdPanel : Component
{
    public AdLink Link = null!;
    public Image Background = null!;

    /// <summary>The units between it and the edge.</summary>
    public float Margin;

    internal void Place(AdPosition position)
    {
        var side = position == AdPosition.BottomCenter ? -Vector2.UnitY : -Vector2.UnitX;
        Owner.Add(new ScreenAnchor(side));
        Background.Transform.LocalPosition = new Vector3(-side * (Background.Rect.Size / 2 + new Vector2(Margin)), 0);
    }
}
