/*
 * Draws the towers, arches and a swan of the ice palace as props, and supplies trims that dress a
 * floor with a carpet, windows or a snowflake. Turret and Keep both come from Tower, which shares
 * the paint Pane with the windows below the floors. Carpeted returns a function that gets the
 * floor's size, lays two decals on rising layers and has EachSide call Windows once for each side.
 * Trims take the floor's top as height 0, so what hangs on the wall below has negative heights.
 */
namespace Tamsel.Content;

/// <summary>The towers, arcades and carpets of the ice palace.</summary>
public static class IcePalaceModels
{
    /// <summary>
    /// Where the shafts of an arch end. They start at 0.8, on top of their bases, and so are 5.8
    /// tall; the beams then climb from 6.2 to 8.6, where the two mirrored halves meet.
    /// </summary>
    private const float ArcadeHeight = 6.6f;

    /// <summary>
    /// Static fields are set in the order they are written, so the paints stay ahead of the towers
    /// that are drawn with them.
    /// </summary>
    private static readonly Paint Ashlar = Palette.Ice.With(Surface.Bricks.Scaled(1.5f)).Glowing(0.15f).Topped(Palette.Snow);
    private static readonly Paint Pane = Palette.Magenta.Lighter(0.3f).Glowing(0.8f);

    public static readonly CourseProp Turret = Tower(2.6f, 13);

    public static readonly CourseProp Keep = Tower(5, 22);

    /// <summary>
    /// The last beam runs forward and down to a tip of 0.05, which makes the head and beak, so the
    /// swan looks toward +z.
    /// </summary>
    public static readonly CourseProp Swan = new((mesh, _) => mesh
        .Block(default, new(1.2f, 0.9f, 1.2f), Palette.Indigo.Footed().Topped(Palette.Snow), omit: Faces.Bottom)
        .Egg(new(0, 1.25f, 0), new(0.45f, 0.4f, 0.7f), Palette.Glass.Glowing(0.4f), sides: 6)
        .Beam(new(0, 1.3f, 0.5f), new(0, 2.3f, 0.35f), 0.22f, Palette.Glass.Glowing(0.4f))
        .Beam(new(0, 2.3f, 0.2f), new(0, 2.1f, 0.9f), 0.28f, Palette.Glass.Glowing(0.4f), tip: 0.05f)
        .Mirrored(side => side.Shard(new(0.25f, 1.3f, 0), 0.3f, 1.1f, Palette.Foam, new(-35, 0, -25))),
        0.8f, CourseProp.Column(1.1f, 0, 2));

    /// <summary>A pointed arch across a gallery, high enough for the idol and the camera.</summary>
    public static CourseProp Archway(float width) => new((mesh, _) => mesh.Mirrored(side => side
        .Block(new(width / 2, -0.9f, 0), new(1.1f, 1.7f, 1.1f), Palette.Indigo.Topped(Palette.Snow))
        .Shaft(new(width / 2, 0.8f, 0), 0.42f, ArcadeHeight - 0.8f, Palette.Glass.Glowing(0.25f).Footed(0.2f))
        .Shard(new(width / 2, ArcadeHeight - 0.3f, 0), 0.65f, 2.2f, Palette.Lilac.Glowing(0.4f))
        .Beam(new(width / 2, ArcadeHeight - 0.4f, 0), new(0, ArcadeHeight + 2, 0), 0.5f, Palette.IceDeep)
        .Box(new(width / 2 - 0.8f, 4.3f, 0), new(0.7f, 2.2f, 0.05f), Palette.Purple)
        .Box(new(width / 2 - 0.8f, 3.7f, 0), new(0.3f, 0.3f, 0.08f), Palette.White, turn: new(0, 0, 45))), 0);

    /// <summary>A trim of a carpet on the floor and of windows in the wall below it.</summary>
    public static Action<MeshBuilder, Vector2> Carpeted(Color color) => (mesh, size) => mesh
        .Decal(default, new(2.9f, size.Y - 0.2f), Palette.Cream, Faces.Top, layer: 1)
        .Decal(default, new(2.5f, size.Y - 0.2f), color.With(Surface.Checker.Scaled(0.625f)), Faces.Top, layer: 2)
        .EachSide(size, Windows);

    /// <summary>A trim of a snowflake inlaid in a round floor.</summary>
    public static void Snowflake(MeshBuilder mesh, Vector2 size) => mesh.Around(6, (arm, _) => arm
        .Decal(new(0, 0, size.X * 0.21f), new(0.3f, size.X * 0.38f), Palette.Indigo, Faces.Top)
        .Mirrored(side =>
            side.Decal(new(0.4f, 0, size.X * 0.3f), new(0.22f, 1.1f), Palette.Indigo, Faces.Top, roll: 45, layer: 2)));

    private static void Windows(MeshBuilder mesh, float length, float distance)
    {
        // A side of 8 gets 3 windows, at -2.67, 0 and 2.67, each in the middle of its share. A
        // side shorter than 2.5 gets none, and the loop then never divides by the zero count.
        int count = (int)(length / 2.5f);
        for (int i = 0; i < count; i++)
            mesh.Lancet(new(length * ((i + 0.5f) / count - 0.5f), -2.6f, distance - 0.15f), 0.9f, 1.8f, Pane);
    }

    /// <summary>
    /// The column is fixed when the prop is made, but the height is rolled only in drawing, so the
    /// column allows for the tallest roll. A Turret's parapet ends at 16.35 at most, and its column
    /// reaches 16.9.
    /// </summary>
    private static CourseProp Tower(float radius, float height) => new((mesh, dice) =>
    {
        float top = height * dice.Range(0.9f, 1.15f);
        mesh.Lathe(
            default, [new(radius, 0), new(radius, top), new(radius * 1.25f, top + 0.8f), new(radius * 1.25f, top + 1.4f)],
            Ashlar.Footed())
            .Lathe(new(0, top + 1.4f, 0), [new(radius * 1.3f, 0), new(radius * 0.45f, radius * 1.3f), new(0, radius * 3.4f)],
                Palette.Purple, stripe: Palette.Lilac)
            .Around(4, (side, _) =>
            {
                // Windows are set from the top down, so that the upper row keeps its distance to
                // the parapet whatever the roll. With a top of 13 the sills lie at 10 and 5.5; the
                // next, at 1, would be too near the foot.
                for (float sill = top - 3; sill > 2; sill -= 4.5f)
                    side.Lancet(new(0, sill, radius * 0.93f), radius * 0.36f, 2.2f, Pane);
            });
    }, radius * 1.5f, CourseProp.Column(radius * 1.6f, 0, height * 1.3f));
}
