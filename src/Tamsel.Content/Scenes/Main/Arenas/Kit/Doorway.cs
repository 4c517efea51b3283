namespace Tamsel.Content;

/// <summary>An opening in the walls that meet at a point.</summary>
/// <param name="Yaw">The way through it: 0 in a wall that runs along x, 90 in one that runs along z.</param>
public sealed record Doorway(float X, float Z, float Yaw = 0, float Width = Doorway.UsualWidth)
{
    public const float UsualWidth = 4;

    public Vector3 Position => new(X, 0, Z);
}
