/*
 * Builds sky meshes around an eye at the origin: a day sky with a sun, and a night sky with stars
 * and a moon. Both place flat shapes through PushSkyward, which turns them to face the eye, and
 * end with the same ring of clouds. Each Push is paired with a Pop, or later shapes would be
 * placed relative to earlier ones. The random choices come from one seeded Dice per sky.
 */
namespace Tamsel.Content;

/// <summary>What hangs in a sky. It is drawn unlit, so all shading is in its colours.</summary>
internal static class Backdrops
{
    /// <summary>
    /// Nearer than StarDistance, so clouds pass in front of the sun, moon and stars.
    /// </summary>
    private const float CloudDistance = 85;
    private const float StarDistance = 105;
    private const float SunYaw = 28;
    private const int StarCount = 170;

    /// <param name="sunHeight">Degrees above the horizon.</param>
    public static Mesh Cloudy(ulong seed, Color lit, Color shade, Color sun, float sunHeight = 18,
        int clouds = 21) => Meshes.Of(mesh =>
    {
        // Each smaller disc lies one unit nearer the eye, so the see-through halos stay behind the
        // solid sun.
        mesh.PushSkyward(SunYaw, sunHeight, StarDistance)
            .Disc(default, 10, sun.Lighter(0.8f).WithAlpha(0.18f), sides: 16)
            .Disc(new(0, 0, 1), 7.5f, sun.Lighter(0.6f).WithAlpha(0.3f), sides: 16)
            .Disc(new(0, 0, 2), 5.2f, sun.Lighter(0.5f), sides: 16)
            .Pop()
            .Clouds(new Dice(seed), clouds, lit, shade);
    });

    public static Mesh Starry(ulong seed, Color lit, Color shade) => Meshes.Of(mesh =>
    {
        // The clouds go on with these dice after the stars, so a change to the number of draws per
        // star, or to StarCount, also moves the clouds.
        var dice = new Dice(seed);
        for (int i = 0; i < StarCount; i++)
        {
            // Every ninth star is large and draws no size. The height below lies between 4 and 64
            // degrees, and multiplying two random factors crowds the stars towards the horizon.
            float size = i % 9 == 0 ? 0.7f : dice.Range(0.2f, 0.4f);
            mesh.PushSkyward(dice.Range(0f, 360), 4 + 60 * dice.Range(0f, 1) * dice.Range(0.4f, 1), StarDistance + 3)
                .Decal(default, new(size), dice.Pick([Palette.White, Palette.Lemon, Palette.SkyBlue]), roll: 45)
                .Pop();
        }

        var crater = Palette.Cream.Darker(0.14f);
        // The stars stand 3 farther out, so the moon covers those behind it.
        mesh.PushSkyward(-SunYaw, 14, StarDistance)
            .Disc(default, 8.5f, Palette.SkyBlue.WithAlpha(0.14f), sides: 16)
            .Disc(new(0, 0, 1), 6, Palette.Cream, sides: 16)
            .Disc(new(2, 1.8f, 2), 1.5f, crater)
            .Disc(new(-2.4f, -0.4f, 2), 1, crater)
            .Disc(new(0.8f, -3, 2), 0.8f, crater)
            .Pop()
            .Clouds(dice, 6, lit, shade);
    });

    // To a place in the sky, with +z pointing back at the eye.
    private static MeshBuilder PushSkyward(this MeshBuilder mesh, float yaw, float height, float distance) =>
        mesh.Push(Maths.Euler(-height, yaw, 0).Rotate(Vector3.UnitZ * distance), new(height, yaw + 180, 0));

    private static void Clouds(this MeshBuilder mesh, Dice dice, int count, Color lit, Color shade)
    {
        // Each cloud keeps to the first 0.6 of its own slice of the circle, so with 21 clouds the
        // centres stay at least 6.8 degrees apart.
        for (int i = 0; i < count; i++)
        {
            // Low clouds are the far ones, so they are smaller.
            float yaw = 360 * (i + dice.Range(0f, 0.6f)) / count;
            float height = i % 3 == 0 ? dice.Range(16f, 32) : dice.Range(2f, 10);
            // Scale grows with height, from about 0.56 at 2 to about 1.39 at 32.
            mesh.Push(Maths.Heading(yaw) * CloudDistance + Vector3.UnitY * height, new(0, yaw + dice.Range(-25f, 25), 0),
                0.5f + height / 36)
                .Slab(default, new(dice.Range(14f, 20), 2.4f, 7), lit, shade)
                .Slab(new(dice.Range(-3f, 3), 2.4f, -0.6f), new(dice.Range(7f, 10), 2.4f, 5), lit, Color.Lerp(lit, shade, 0.3f))
                .Slab(new(dice.Pick([-9, 9]), -0.9f, -2), new(dice.Range(5f, 8), 1.8f, 5), lit, shade)
                .Pop();
        }
    }

    // The eye is always below and in front, so the top and the far side are left out.
    private static MeshBuilder Slab(this MeshBuilder mesh, Vector3 foot, Vector3 size, Color lit, Color shade) => mesh
        .Block(foot, size, Color.Lerp(lit, shade, 0.5f), omit: ~(Faces.Left | Faces.Right))
        .Block(foot, size, lit, omit: ~Faces.Back)
        .Block(foot, size, shade, omit: ~Faces.Bottom);
}
