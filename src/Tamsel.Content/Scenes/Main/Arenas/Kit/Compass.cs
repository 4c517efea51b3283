namespace Tamsel.Content;

/// <summary>The yaws at which a prop faces each side of an arena.</summary>
internal static class Compass
{
    public const float North = 0;
    public const float East = 90;
    public const float South = 180;
    public const float West = -90;
}
