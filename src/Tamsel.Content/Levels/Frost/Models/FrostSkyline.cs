/*
 * Builds the scenery that stands in the sea around the frost's levels, from crumbs of ice to
 * mountains, clouds and northern lights. Each field holds a drawing function that gets a mesh
 * builder and dice, so one prop can come out differently each time it is drawn. Bergs share the
 * helper Berg and differ by size, while the mountains go through Mountain, which sets two Horn
 * cones side by side. None of these props passes solid bounds along with its drawing.
 */
namespace Tamsel.Content;

/// <summary>What stands in the frost's seas. It is all pointed, so that none of it is taken for a place to land.</summary>
public static class FrostSkyline
{
    public static readonly CourseProp Growler = new((mesh, dice) => Berg(mesh, dice, 1.3f), 1.6f);

    public static readonly CourseProp Iceberg = new((mesh, dice) => Berg(mesh, dice, 3.6f), 4.5f);

    /// <summary>Crumbs of ice on the water, far too small to stand on.</summary>
    public static readonly CourseProp Brash = new((mesh, dice) => mesh.Around(7, (crumb, _) => crumb
        .Spire(
            new(0, 0, dice.Range(0.6f, 3)), dice.Range(0.25f, 0.6f), dice.Range(0.1f, 0.4f), Palette.Glass.Glowing(0.3f))), 0.5f);

    /// <summary>
    /// The trees start at height 1, two units out, where the mound is already about 1.2 high. Their
    /// feet are thus sunk in the snow and show no gap.
    /// </summary>
    public static readonly CourseProp Grove = new((mesh, dice) => mesh
        .Lathe(default, [new(5, 0), new(4.2f, 1), new(0, 1.5f)], Palette.FrostRock.Topped(Palette.Snow), sides: 6)
        .Around(3, (third, _) =>
            third.At(new(0, 1, 2), tree => FrostProps.Spruce.Draw(tree, dice), scale: dice.Range(1.3f, 2))), 4);

    public static readonly CourseProp Peak = Mountain(11, 17);

    public static readonly CourseProp HighPeak = Mountain(12, 32);

    /// <summary>
    /// The side shards lean by 14 degrees and are open below, so they start 0.5 under the foot to
    /// keep the raised edge out of sight.
    /// </summary>
    public static readonly CourseProp Needles = new((mesh, dice) => mesh
        .Shard(default, 2.4f, dice.Range(9f, 19), Palette.Ice.Footed(0.5f).Glowing(0.3f))
        .Around(3, (side, _) =>
            side.Shard(new(0, -0.5f, 1.6f), 1.5f, dice.Range(5f, 10), Palette.IceDeep.Footed(), new(14, 0, 0))), 4);

    /// <summary>
    /// Even the smallest dome, 2.4 wide from its middle, reaches past the centre 2 away, so the
    /// three close up without a hole.
    /// </summary>
    public static readonly CourseProp Billow = new((mesh, dice) => mesh.Around(3, (third, _) => third
        .Dome(new(0, 0, 2), dice.Range(2.4f, 3.8f), dice.Range(1.2f, 2.6f), Palette.Cloud.Glowing(0.55f), sides: 6)), 4);

    /// <summary>A curtain of northern lights, which fades toward its top.</summary>
    public static readonly CourseProp Aurora = new((mesh, dice) =>
    {
        const int folds = 9, bands = 3;
        float height = dice.Range(5f, 9);
        Vector3 Hem(int fold) => new(3.4f * (fold - folds / 2f), height + MathF.Sin(fold * 0.8f), 3 * MathF.Sin(fold * 1.1f));
        for (int i = 0; i < folds * bands; i++)
        {
            // Panels are counted fold by fold, with three bands each: i = 7 is fold 2, band 1. The
            // sine dims both ends of the curtain and the division dims the upper bands, so fold 4
            // gets 0.6, 0.3 and 0.2, but fold 0 starts at about 0.1.
            var (fold, band) = Math.DivRem(i, bands);
            float strength = 0.6f * float.SinPi((fold + 0.5f) / folds) / (band + 1);
            var paint = Color.Lerp(Palette.Aurora, Palette.Magenta, band * 0.35f).WithAlpha(strength).Glowing();
            Vector3 low = Vector3.UnitY * (2 * band), high = Vector3.UnitY * (2 * band + 2);
            Vector3[] corners = [Hem(fold) + low, Hem(fold + 1) + low, Hem(fold + 1) + high, Hem(fold) + high];
            // The same corners are drawn facing both ways, so that the curtain shows from behind
            // too.
            mesh.Polygon(corners, Vector3.UnitZ, paint).Polygon(corners, -Vector3.UnitZ, paint);
        }
    }, 11);

    /// <summary>A rocky cone under a ragged cap of snow.</summary>
    public static MeshBuilder Horn(this MeshBuilder mesh, Vector3 foot, float radius, float height)
    {
        const int sides = 5;
        const float snowline = 0.5f, tongue = 0.3f;
        // A share of 0 is the foot and 1 the peak, where the radius has shrunk to nothing.
        Vector3 Slope(float side, float share) =>
            foot + Maths.Heading(360 * side / sides) * (radius * (1 - share)) + Vector3.UnitY * (height * share);
        var rock = Palette.FrostRock.With(Surface.Rock.Scaled(2));
        for (int i = 0; i < sides; i++)
        {
            Vector3 left = Slope(i, snowline), right = Slope(i + 1, snowline), outward = Maths.Heading(360 * (i + 0.5f) / sides);
            // The tongue of snow hangs to 0.3 of the height, and i moves it from 0.3 to 0.7 across
            // the face, which makes the cap ragged without dice. Snow and rock must both run
            // through left, tip and right, or a gap opens between them.
            var tip = Vector3.Lerp(Slope(i, tongue), Slope(i + 1, tongue), 0.3f + 0.1f * i);
            mesh.Polygon([Slope(i, 1), left, tip, right], outward, Palette.Snow.Glowing(0.35f))
                .Polygon([tip, left, Slope(i, 0), Slope(i + 1, 0), right], outward, rock);
        }

        return mesh;
    }

    /// <summary>
    /// The second cone rolls at most 0.7 of the height and the first at least 0.8, so the side peak
    /// stays the lower one.
    /// </summary>
    private static CourseProp Mountain(float radius, float height) => new((mesh, dice) => mesh
        .Horn(default, radius, height * dice.Range(0.8f, 1.2f))
        .Horn(new(radius * 0.6f, 0, 2), radius * 0.65f, height * dice.Range(0.45f, 0.7f)), radius);

    /// <summary>
    /// The block narrows to a ridge with no depth, which leaves no flat top. Everything scales with
    /// size except the disc of water, which stays 0.03 up to clear the sea's surface.
    /// </summary>
    private static void Berg(MeshBuilder mesh, Dice dice, float size) => mesh
        .Disc(new(0, 0.03f, 0), size * 1.45f, Palette.Water, Faces.Top, sides: 7)
        .Taper(
            default, size * new Vector3(1.6f, dice.Range(1f, 1.7f), 1.4f), new(size * 0.4f, 0),
            Palette.Glass.Footed(0.2f).Glowing(0.35f),
            shift: new(size * 0.2f, 0), omit: Faces.Bottom)
        .Spire(
            new(-size * 0.6f, 0, size * 0.4f), size * 0.75f, size * dice.Range(0.7f, 1.1f), Palette.Ice.Footed().Glowing(0.3f),
            sides: 5);
}
