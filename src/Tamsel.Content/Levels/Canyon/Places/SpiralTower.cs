/*
 * Lays a path around an eight-sided tower, and the tower itself. Corners and sides take turns:
 * TowerCorner adds a balcony and then turns 45 degrees, so eight of them close the round, and
 * TowerLedge, TowerRamp or TowerSteps fills the side between. A side has to add up to Side, as the
 * 1.6, 2.8 and 1.6 of TowerSteps do, or the path drifts off the wall. TowerSteps ends in a gap, so
 * a floor must follow it. TowerBody measures from the middle of the last floor, which should be a
 * ledge centred on its side.
 */
namespace Tamsel.Content;

/// <summary>An eight-sided tower in the dunes, with a ledge that winds clockwise up around it, one side at a time.</summary>
public static class SpiralTower
{
    /// <summary>The length of a side between its two corners.</summary>
    public const float Side = 6;

    private const float CornerWidth = 4.2f;
    private const float LedgeWidth = 3;
    /// <summary>
    /// From the middle of the path to the wall. Half a ledge is 1.5, so 0.35 stays open beside it,
    /// and the bracket in TowerLedge starts at the wall to bridge that.
    /// </summary>
    private const float WallDistance = 1.85f;
    private const float Storey = 4;

    /// <summary>
    /// Distance from the tower's middle to a flat wall. The middles of the balconies form an
    /// octagon with sides of 10.2; half a side over the tangent of 22.5 degrees is about 12.31, and
    /// less 1.85 that leaves about 10.46. A change to Side or CornerWidth therefore resizes the
    /// tower too.
    /// </summary>
    private static readonly float Apothem = (Side + CornerWidth) / 2 / MathF.Tan(MathF.PI / 8) - WallDistance;
    private static readonly Paint Brickwork = Palette.Blush.With(Surface.Bricks.Scaled(1.2f)).Glowing(0.2f);
    private static readonly Vector2[] Lancet = [new(-0.6f, -1), new(-0.6f, 0.5f), new(0, 1.1f), new(0.6f, 0.5f), new(0.6f, -1)];

    public static readonly Deck Ledge = new(Palette.Cream, Surface.Tiles, Palette.Teal, Palette.Lilac, Underside.Plate);

    public static readonly Deck Balcony = Ledge with { Top = Palette.SkyBlue, Surface = Surface.Checker, Rim = Palette.Indigo };

    /// <summary>
    /// Needs Ledge and Brickwork to be set already, as Balcony needs Ledge, so the written order of
    /// these fields must stay.
    /// </summary>
    public static readonly World World = Canyon.World with
    {
        Stone = Ledge with { Under = Brickwork, Underside = Underside.Cliff },
        Wood = Ledge,
        Wall = Palette.Indigo.With(Surface.Tiles.Scaled(0.5f)).Topped(Palette.Cream),
        Sea = Palette.Indigo.Darker(0.1f).With(Surface.Water),
        Shore = Palette.Lilac,
        Depth = 10,
        Skyline = [CanyonProps.Dune, CanyonRocks.Needle(Canyon.RedRock, 12, 28), CanyonRocks.Butte(Canyon.RedRock, 18, 34)],
    };

    /// <summary>The balcony at a corner, where the way turns onto the next side.</summary>
    public static Course TowerCorner(this Course course) => course
        .Island(CornerWidth, Balcony)
        .Draw(mesh => mesh.Lathe(new(0, -2.2f, 0), [new(0, 0), new(0.9f, 0.9f), new(1.9f, 1.6f)], Palette.Teal,
            stripe: Palette.Cream))
        .Draw(mesh => mesh.At(new(-1.9f, -0.4f, 0.79f), Banner, yaw: -67.5f))
        .Turn(45);

    /// <summary>A level stretch of ledge on a bracket.</summary>
    public static Course TowerLedge(this Course course, float length = Side) => course
        .Ground(length, LedgeWidth, Ledge)
        .Draw(mesh => mesh.Taper(
            new(WallDistance, -1.9f, 0), new(0.1f, 1.4f, length * 0.5f), new(LedgeWidth, length * 0.7f), Ledge.Under.Footed(),
                new(-1.3f, 0)));

    /// <summary>A whole side that slopes up.</summary>
    public static Course TowerRamp(this Course course) => course.Ramp(Side, 2, LedgeWidth).Coins(2);

    /// <summary>A whole side that is climbed in two jumps.</summary>
    public static Course TowerSteps(this Course course) =>
        course.Gap(1.6f, rise: 1).TowerLedge(Side - 3.2f).Coin().Gap(1.6f, rise: 1);

    /// <summary>The tower itself, to the right of the last ledge and up to its height.</summary>
    public static Course TowerBody(this Course course) => course.Islet(
        new(Apothem + WallDistance, -0.02f, 0), 2 * Apothem, 2 * Apothem, isRound: true, deck: Balcony, furnish: roof =>
        {
            float height = roof.Last.Middle.Position.Y - roof.SeaLevel;
            roof.Last.Owner.AddFooting(roof.Last, height);
            // The walls are built from sea level up and stop CapDepth short of the roof's top, to
            // leave room for the deck's own cap.
            roof.Draw(mesh => mesh.At(-Vector3.UnitY * height, foot => Walls(foot, height - DeckShapes.CapDepth)))
                .Buzzards(0, 0, -3, radius: 21).Buzzards(0, 0, -13, radius: 24)
                .Prop(CanyonOasis.Minaret, 1, -7.5f, scale: 0.7f)
                .Prop(CanyonOasis.Minaret, 1, 7.5f, scale: 0.7f);
        });

    /// <summary>
    /// TowerCorner sets this at -1.9 and 0.79, which is 22.5 degrees off the left side and so in
    /// the middle of the 45 degree bend. The yaw of -67.5 points the pole the same way, straight
    /// out from the tower.
    /// </summary>
    private static void Banner(MeshBuilder mesh) => mesh
        .Beam(default, new(0, 1.3f, 1.7f), 0.1f, Palette.Brass)
        .Plate(new(0, 0.45f, 1.25f), [new(-0.4f, 0.8f), new(0.4f, 0.2f), new(0, -1.1f)], 0.04f, Palette.Magenta, new(0, 90, 0));

    /// <summary>
    /// The lit pane is the same outline at 0.74 of the size, which leaves a cream rim. The bars
    /// take layer 4 to lie over the pane's 3.
    /// </summary>
    private static void Window(MeshBuilder mesh) => mesh
        .Patch(default, Lancet, Palette.Cream)
        .At(default, pane => pane.Patch(default, Lancet, Palette.LampLight.Glowing(0.9f), layer: 3), scale: 0.74f)
        .Decal(default, new(0.08f, 1.6f), Palette.Plum, layer: 4)
        .Decal(new(0, 0.15f, 0), new(0.9f, 0.08f), Palette.Plum, layer: 4);

    private static void Walls(MeshBuilder mesh, float height)
    {
        // The profile is given by the distance to a corner, so the apothem is scaled up to that.
        // The flat faces then lie at Apothem, where the windows are set.
        float radius = Apothem * DeckShapes.ToCorner;
        mesh.Lathe(default, [new(radius + 1.5f, 0), new(radius, 3)], Palette.Lilac.With(Surface.Bricks.Scaled(2)).Footed());
        for (float y = 0; y < height; y += Storey)
        {
            // The top storey takes what is left: a height of 10 gives storeys of 4, 4 and 2.
            float top = MathF.Min(Storey, height - y);
            // The offset counts from the foot each time, so the Pop at the end of each round is
            // needed, or the offsets would add up.
            mesh.Push(Vector3.UnitY * y)
                .Lathe(default, [new(radius, 0), new(radius, top)], Brickwork.Footed(0.12f))
                .Lathe(default, [new(radius + 0.03f, 0), new(radius + 0.03f, 0.5f)],
                    Palette.Teal.With(Surface.Checker.Scaled(0.5f)));
            // Only a full storey gets windows. The exact comparison works because Min returns
            // Storey itself whenever at least that much is left.
            if (top == Storey)
                mesh.Around(8, (side, _) => side.Mirrored(half => half.At(new(3.3f, 2.2f, Apothem), Window)));

            mesh.Pop();
        }
    }
}
