/*
 * Holds the props of a forge as CourseProp values, each pairing a drawing with its size and, for
 * some, a solid Column, besides two plain drawing methods for a moving hammer and its stand.
 * Larger props are built from shared private drawings: both anvils use DrawAnvil, and the furnace
 * and the chimney use Stack. Dice vary the height of the stacks only, so solids can stay fixed.
 * Parts are piled up by literal heights, and a change to one moves the seat of the next.
 */
using static Tamsel.Content.CourseProp;
using static Tamsel.Content.VolcanoProps;

namespace Tamsel.Content;

/// <summary>The furnaces, anvils and hammers of the forge. All face +z.</summary>
public static class ForgeModels
{
    private static readonly Color Soot = Palette.Iron;
    /// <summary>
    /// Tips the y axis over to +x, so that a prism starting at -1.05 with a length of 2.1 is
    /// centred on the pivot.
    /// </summary>
    private static readonly Vector3 AlongX = new(0, 0, -90);

    /// <summary>
    /// The solid starts at -Footing to take in the pedestal below the floor and ends at 6, beneath
    /// the stack, whose height varies.
    /// </summary>
    public static readonly CourseProp Furnace = new(DrawFurnace, 4, Column(6, -Footing, 6));

    public static readonly CourseProp Crucible = new(DrawCrucible, 3, Column(3.6f, -Footing, 4));

    public static readonly CourseProp Anvil = new((mesh, _) => DrawAnvil(mesh), 0.9f, Column(0.8f, 0, 1));

    /// <summary>An anvil as large as a house, with a blade on it that still glows.</summary>
    public static readonly CourseProp GreatAnvil = new(
        (mesh, _) => mesh
            .Pedestal(6, Soot)
            .At(default, DrawAnvil, scale: 4.5f)
            .Plate(new(0, 4.65f, 0), [new(-3, -0.6f), new(3.6f, -0.6f), new(5, 0), new(3.6f, 0.6f), new(-3, 0.6f)], 0.2f,
                Palette.FlameCore.Glowing(), new(90, 0, 0))
            .Box(new(-3.2f, 4.7f, 0), new(0.4f, 0.4f, 2.6f), Palette.Brass)
            .Box(new(-4.3f, 4.7f, 0), new(1.8f, 0.35f, 0.45f), Palette.Cocoa),
        5, Column(5, -Footing, 4.5f));

    /// <summary>
    /// The lower two are 0.55 wide and centred at 0.3 either side, which leaves a slit of 0.05
    /// between them. The third lies across them at 0.28, their own height.
    /// </summary>
    public static readonly CourseProp Ingots = new(
        (mesh, _) => mesh
            .Mirrored(side => side.Taper(new(0.3f, 0, 0), new(0.55f, 0.28f, 1.1f), new(0.4f, 0.95f), Palette.Silver,
                omit: Faces.Bottom))
            .Taper(new(0, 0.28f, 0), new(1.1f, 0.28f, 0.55f), new(0.95f, 0.4f), Palette.Copper, omit: Faces.Bottom),
        0.8f);

    /// <summary>
    /// The stack's foot has a radius of 1.4 * 1.2 = 1.68 around x = 3.6 and so reaches into the
    /// house, whose wall is at 3; no gap shows between them.
    /// </summary>
    public static readonly CourseProp Chimney = new(
        (mesh, dice) => mesh
            .Block(default, new(6, 4, 5), Soot.With(Surface.Bricks.Scaled(2)).Footed(), omit: Faces.Bottom | Faces.Top)
            .Wedge(new(0, 4, 0), new(6, 2, 5), Palette.Verdigris)
            .Around(2, (side, _) => side.Decal(new(0, 2.4f, 2.5f), new(4, 1), Palette.LavaBright.Glowing(), layer: 4))
            .At(new(3.6f, 0, 0), stack => Stack(stack, 1.4f, dice.Range(10f, 17))),
        5);

    /// <summary>
    /// The origin is the pivot, as it is in Hammer. The posts leave a space of 1 between them for a
    /// haft 0.5 thick, and the pin sticks out 0.15 beyond each post.
    /// </summary>
    public static void HammerStand(MeshBuilder mesh) => mesh
        .At(new(0, -1, 0), pier => pier.Pedestal(2, Soot))
        .Mirrored(side => side.Taper(new(0.7f, -1, 0), new(0.4f, 1.5f, 1.7f), new(0.4f, 0.8f), Palette.Verdigris))
        .Prism(new(-1.05f, 0, 0), 0.28f, 2.1f, Palette.Brass, sides: 6, turn: AlongX);

    /// <summary>A haft along z from its pivot, and a head whose face glows.</summary>
    public static void Hammer(MeshBuilder mesh, float reach, Vector3 head) => mesh
        .Beam(new(0, 0, -1), new(0, 0, reach), 0.5f, Palette.Wood)
        .Box(new(0, 0.2f, reach), head with { Y = head.Y - 0.4f }, Palette.Slate, bevel: 0.18f)
        .Box(new(0, 0.22f, reach), new(head.X + 0.08f, head.Y - 0.35f, 0.5f), Palette.Brass)
        .Box(new(0, 0.22f - head.Y / 2, reach), head with { Y = 0.44f }, Palette.Danger.Glowing(0.6f));

    /// <summary>
    /// The face ends at exactly 1, and others count on it: Anvil's solid stops there, and
    /// GreatAnvil, at scale 4.5, ends its solid at 4.5 and lays its blade just above. The two
    /// tapers share the waist of 0.45 by 0.35, so the faces left out are hidden in the joints.
    /// </summary>
    private static void DrawAnvil(MeshBuilder mesh) => mesh
        .Taper(default, new(1.1f, 0.4f, 0.8f), new(0.45f, 0.35f), Palette.Iron, omit: Faces.Bottom | Faces.Top)
        .Taper(new(0, 0.4f, 0), new(0.45f, 0.3f, 0.35f), new(1.2f, 0.55f), Palette.Iron, omit: Faces.Bottom | Faces.Top)
        .Block(new(0, 0.7f, 0), new(1.2f, 0.3f, 0.55f), Palette.Slate.Topped(Palette.Silver))
        .Beam(new(0.6f, 0.82f, 0), new(1.25f, 0.95f, 0), 0.3f, Palette.Slate, tip: 0.03f);

    /// <summary>
    /// Each stage starts where the last one ends: 4.2, 4.6, then 6.8 for the stack. The mouths sit
    /// at z = 3, half the body's width, and the higher layer keeps the core in front of the flame.
    /// </summary>
    private static void DrawFurnace(MeshBuilder mesh, Dice dice) => mesh
        .Pedestal(6.4f, Soot)
        .Block(default, new(6, 4.2f, 6), Palette.Tan.With(Surface.Bricks).Footed(), omit: Faces.Bottom | Faces.Top)
        .Block(new(0, 4.2f, 0), new(6.5f, 0.4f, 6.5f), Palette.Iron)
        .Taper(new(0, 4.6f, 0), new(6, 2.2f, 6), new(2.4f), Palette.Verdigris.With(Surface.Panels), omit: Faces.Bottom)
        .At(new(0, 6.8f, 0), stack => Stack(stack, 1.1f, dice.Range(3f, 6)))
        .Around(4, (side, _) => side
            .ArchRing(new(0, 1.2f, 3), 1.5f, new(0.5f, 0.5f), Palette.Brick)
            .Disc(new(0, 1.3f, 3), 1.6f, Palette.Flame.Glowing(), layer: 3)
            .Patch(new(0, 0, 3), [new(-1, 0), new(-0.8f, 1.2f), new(0, 2.2f), new(0.8f, 1.2f), new(1, 0)],
                Palette.FlameCore.Glowing(), layer: 6));

    /// <summary>
    /// Only the pot is tilted, 40 degrees towards +z, which brings its lip to about 2.4 high and
    /// 2.4 forward. The lava is drawn after Pop so that it falls upright, from 2.6 down to the
    /// footing, just in front of that lip.
    /// </summary>
    private static void DrawCrucible(MeshBuilder mesh, Dice _) => mesh
        .Pedestal(4.2f, Soot)
        .Mirrored(side => side.Taper(new(1.9f, 0, 0), new(0.4f, 3, 2), new(0.4f, 0.6f), Palette.Copper))
        .Push(new(0, 2.6f, 0.3f), new(40, 0, 0))
        .Lathe(new(0, -1.4f, 0), [new(0, 0), new(1.1f, 0), new(1.7f, 1), new(1.7f, 2.6f), new(1.4f, 2.6f)], Palette.Iron)
        .Disc(new(0, 1.15f, 0), 1.45f, Palette.LavaBright.Glowing(), Faces.Top)
        .Pop()
        .LavaFall(new(0, -Footing, 2.5f), 0.9f, Footing + 2.6f);

    /// <summary>
    /// Adds a cap of 0.6 and a glowing cone of 1.5 radii to the given height: radius 1.1 and height
    /// 3 come to 5.25 in all.
    /// </summary>
    private static void Stack(MeshBuilder mesh, float radius, float height) => mesh
        .Lathe(default, [new(radius * 1.2f, 0), new(radius * 0.8f, height)], Soot.With(Surface.Bricks), sides: 6)
        .Lathe(new(0, height, 0), [new(0, 0), new(radius, 0), new(radius, 0.6f)], Palette.Iron, sides: 6)
        .Lathe(new(0, height + 0.6f, 0), [new(radius, 0), new(0, radius * 1.5f)], Palette.Ember.Glowing(), sides: 6);
}
