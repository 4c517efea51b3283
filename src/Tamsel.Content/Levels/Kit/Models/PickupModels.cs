/*
 * Supplies the meshes of collectable things, each fetched through Meshes.Cached under a fixed key
 * and described by a chain of builder calls. None takes a parameter, so the key alone identifies
 * the shape and must stay unique. Flat pickups face along z and draw their front details inside
 * Around(2), which repeats them on the back.
 */
namespace Tamsel.Content;

/// <summary>What is collected. All but the chest are drawn around their middle.</summary>
public static class PickupModels
{
    /// <summary>
    /// Tips the y axis over to +z, so a prism turned by it becomes a disc that faces along z.
    /// </summary>
    private static readonly Vector3 Upright = new(90, 0, 0);

    /// <summary>
    /// The body runs from -0.06 to 0.06 in z, so the details at 0.06 lie on its face and their
    /// half-turned copies on the other one.
    /// </summary>
    public static Mesh Coin => Meshes.Cached("course coin", mesh => mesh
        .Prism(new(0, 0, -0.06f), 0.4f, 0.12f, Palette.Gold.Glowing(0.45f), turn: Upright)
        .Around(2, (face, _) => face
            .Disc(new(0, 0, 0.06f), 0.3f, Palette.GoldDark.Glowing(0.45f))
            .Decal(new(0, 0, 0.06f), new(0.27f), Palette.GoldLight.Glowing(0.7f), roll: 45, layer: 2)));

    /// <summary>
    /// Stands on its origin, unlike the rest. The gold band from 0.62 to 0.74 hides the gap between
    /// the body, which ends at 0.65, and the lid, set at 0.72. The keyhole lies at 0.58, the front
    /// of the lock.
    /// </summary>
    public static Mesh Chest => Meshes.Cached("course chest", mesh => mesh
        .Block(default, new(1.4f, 0.65f, 0.95f), Palette.WoodDark.With(Surface.Planks.Scaled(0.45f)).Footed(), bevel: 0.04f)
        .Taper(new(0, 0.72f, 0), new(1.4f, 0.4f, 0.95f), new(1.4f, 0.5f), Palette.Wood.With(Surface.Planks.Scaled(0.45f)))
        .Block(new(0, 0.62f, 0), new(1.48f, 0.12f, 1.03f), Palette.Gold.Glowing(0.3f))
        .Mirrored(side => side
            .Block(new(0.5f, 0, 0), new(0.18f, 0.7f, 1.03f), Palette.Gold.Glowing(0.3f))
            .Taper(new(0.5f, 0.72f, 0), new(0.18f, 0.44f, 1.03f), new(0.18f, 0.54f), Palette.Gold.Glowing(0.3f)))
        .Box(new(0, 0.6f, 0.53f), new(0.32f, 0.38f, 0.1f), Palette.GoldLight.Glowing(0.5f), bevel: 0.03f)
        .Decal(new(0, 0.57f, 0.58f), new(0.08f, 0.16f), Palette.Cocoa));

    /// <summary>
    /// The iris runs from 0.15 to 0.27, just beyond the egg's 0.26, and pupil and glint lie on its
    /// end. The glint needs the higher layer because it overlaps the pupil in the same plane.
    /// </summary>
    public static Mesh Eye => Meshes.Cached("course eye", mesh => mesh
        .Plate(default, Outlines.Star(0.72f, 0.52f, points: 8), 0.16f, Palette.Gold.Glowing(0.5f))
        .Egg(default, new(0.46f, 0.46f, 0.26f), Palette.Cream.Glowing(0.6f))
        .Around(2, (face, _) => face
            .Prism(new(0, 0, 0.15f), 0.26f, 0.12f, Palette.Purple.Glowing(0.7f), turn: Upright)
            .Disc(new(0, 0, 0.27f), 0.13f, Palette.Ink)
            .Disc(new(0.08f, 0.09f, 0.27f), 0.05f, Palette.White.Glowing(), layer: 2)));

    public static Mesh Heart => Meshes.Cached("course heart", mesh =>
        mesh.Plate(default, Outlines.Heart(0.62f), 0.2f, Palette.Heart.Glowing(0.45f), bulge: 0.16f));

    /// <summary>A powder keg with golden hoops and a lit fuse.</summary>
    public static Mesh Tnt => Meshes.Cached("course tnt", mesh => mesh
        .Lathe(
            new(0, -0.5f, 0), [new(0, 0), new(0.4f, 0), new(0.56f, 0.25f), new(0.56f, 0.75f), new(0.4f, 1), new(0, 1)],
            Palette.Plum.Glowing(0.3f), sides: 6)
        .Prism(new(0, -0.36f, 0), 0.59f, 0.13f, Palette.Gold.Glowing(0.5f), sides: 6)
        .Prism(new(0, 0.23f, 0), 0.59f, 0.13f, Palette.Gold.Glowing(0.5f), sides: 6)
        .Around(3, (face, _) => face.Print(new(0, 0, 0.49f), "TNT", 0.2f, Palette.GoldLight.Glowing()))
        .Beam(new(0, 0.5f, 0), new(0.1f, 0.78f, 0), 0.06f, Palette.Rope)
        .Ball(new(0.11f, 0.84f, 0), 0.11f, Palette.FlameCore.Glowing(), sides: 4));

    /// <summary>
    /// The water's radius of 0.44 exceeds the rim's inner 0.42, so no gap shows between them. The
    /// drop hovers above, from 0.45 to 1.05.
    /// </summary>
    public static Mesh Bucket => Meshes.Cached("course bucket", mesh => mesh
        .Cone(new(0, -0.4f, 0), 0.34f, 0.7f, Palette.Gold.Glowing(0.4f), top: 0.48f)
        .Ring(new(0, 0.26f, 0), 0.42f, 0.53f, 0.1f, Palette.GoldLight.Glowing(0.4f), sides: 8)
        .Disc(new(0, 0.32f, 0), 0.44f, Palette.Water.Glowing(0.7f), Faces.Top)
        .Lathe(
            new(0, 0.45f, 0), [new(0, 0), new(0.2f, 0.12f), new(0.2f, 0.26f), new(0, 0.6f)], Palette.Cyan.Glowing(0.7f),
            sides: 6));

    /// <summary>
    /// The stand lies wholly below its origin, with its top at -0.45, which leaves the middle free
    /// for what is shown on it.
    /// </summary>
    public static Mesh OutfitStand => Meshes.Cached("course outfit stand", mesh => mesh
        .Cone(new(0, -0.65f, 0), 0.35f, 0.2f, Palette.Gold.Glowing(0.5f), top: 0.62f)
        .Disc(new(0, -0.45f, 0), 0.48f, Palette.GoldLight.Glowing(0.7f), Faces.Top));
}
