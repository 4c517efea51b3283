namespace Tamsel.Engine;

/// <summary>What changes the look of a whole mesh without rebuilding it.</summary>
/// <param name="Tint">Multiplies every colour; an alpha below 1 makes the mesh see-through.</param>
/// <param name="Glow">Added to the glow of every corner.</param>
/// <param name="Flow">How fast the pattern drifts, in cells a second: water and lava.</param>
public readonly record struct Material(Color Tint, float Glow = 0, Vector2 Flow = default)
{
    public static readonly Material Plain = new(Color.White);
}
