namespace Tamsel.Content;

/// <summary>A pattern of cells on a face. It costs no triangles, and lines up between neighbouring shapes.</summary>
/// <param name="CellSize">In metres: along x and z on a floor, along and up on a wall.</param>
/// <param name="Flow">How fast the pattern drifts in <see cref="Scenery"/>, in cells a second.</param>
public sealed record Surface(Pattern Pattern, Vector2 CellSize, Vector2 Flow = default)
{
    public static readonly Surface Tiles = new(new Pattern(0.07f, seams: 0.16f), new(1, 1));
    public static readonly Surface Slabs = new(new Pattern(0.09f, seams: 0.18f, stagger: 0.5f), new(2, 1.5f));
    public static readonly Surface Checker = new(new Pattern(0.03f, checker: 0.14f), new(1, 1));
    public static readonly Surface Planks = new(new Pattern(0.12f, seams: 0.22f, stagger: 0.37f), new(2.4f, 0.5f));
    public static readonly Surface Bricks = new(new Pattern(0.12f, seams: 0.2f, stagger: 0.5f), new(1, 0.5f));
    public static readonly Surface Panels = new(new Pattern(0.04f, seams: 0.14f), new(1.5f, 4));
    public static readonly Surface Turf = new(new Pattern(0.08f, checker: 0.05f), new(1, 1));
    public static readonly Surface Leaves = new(new Pattern(0.16f), new(0.5f, 0.5f));
    public static readonly Surface Sand = new(new Pattern(0.06f, stagger: 0.5f), new(1, 0.5f));
    public static readonly Surface Rock = new(new Pattern(0.15f, stagger: 0.4f), new(1.6f, 0.6f));
    public static readonly Surface Snow = new(new Pattern(0.04f), new(1, 1));
    public static readonly Surface Ice = new(new Pattern(0.09f, seams: 0.07f, stagger: 0.3f), new(2, 2));
    public static readonly Surface Water = new(new Pattern(0.1f, stagger: 0.4f), new(2.5f, 1), new(0.25f, 0.1f));
    public static readonly Surface Lava = new(new Pattern(0.22f, stagger: 0.4f), new(2, 1.25f), new(0.1f, 0.06f));

    public Surface Scaled(float factor) => this with { CellSize = CellSize * factor };
}
