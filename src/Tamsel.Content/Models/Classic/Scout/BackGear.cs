/*
 * Makes the drawing actions for things worn on the back. Each method only captures a colour; the
 * shapes appear when the returned action is run on a mesh builder whose origin is the middle of
 * the back. Negative Z leads away from the back.
 */
using static Tamsel.Content.Palette;

namespace Tamsel.Content;

/// <summary>What Scout carries, drawn around the middle of the back. In a level it is the side the player sees.</summary>
internal static class BackGear
{
    /// <summary>
    /// The clasp lies on the flap's rear side, -0.115 - 0.12 = -0.235, and so has to face back.
    /// </summary>
    public static Action<MeshBuilder> Satchel(Color color) => m => m
        .Box(new(0, -0.02f, -0.1f), new(0.44f, 0.42f, 0.22f), color, 0.04f)
        .Box(new(0, 0.12f, -0.115f), new(0.46f, 0.17f, 0.24f), color.Darker(0.25f))
        .Decal(new(0, 0.04f, -0.235f), new(0.09f, 0.1f), Cream, Faces.Back);

    public static Action<MeshBuilder> Cape(Color color) => m =>
        m.Taper(new(0, -0.56f, -0.18f), new(0.86f, 0.84f, 0.05f), new(0.56f, 0.05f), color, new(0, 0.14f));

    public static Action<MeshBuilder> Wings(Color color) => m => m.Mirrored(half => half
        .Plate(new(0.36f, 0.14f, -0.14f), Outlines.Oval(new(0.34f, 0.16f)), 0.04f, color.Glowing(0.5f), new(0, 18, 25))
        .Plate(new(0.27f, -0.1f, -0.11f), Outlines.Oval(new(0.24f, 0.11f)), 0.04f, color.Glowing(0.3f), new(0, 18, -18)));

    /// <summary>
    /// Cylinder and cap meet at -0.26 + 0.42 = 0.16 with equal radius.
    /// </summary>
    public static Action<MeshBuilder> Tanks(Color color) => m => m.Mirrored(half => half
        .Prism(new(0.13f, -0.26f, -0.12f), 0.125f, 0.42f, color, 6)
        .Cone(new(0.13f, 0.16f, -0.12f), 0.125f, 0.1f, Silver, 0.04f, 6));

    /// <summary>
    /// Starts at 0.05, in front of the origin, so that its root is hidden inside the body.
    /// </summary>
    public static Action<MeshBuilder> Tail(Color color) =>
        m => m.Beam(new(0, -0.2f, 0.05f), new(0, -0.42f, -0.62f), 0.3f, color, 0.05f);

    /// <summary>
    /// The turn of -90 makes the disc grow backward, and the boss sits on its outer side at -0.08.
    /// </summary>
    public static Action<MeshBuilder> Shield(Color color) => m => m
        .Prism(default, 0.32f, 0.08f, color, turn: new(-90, 0, 0))
        .Dome(new(0, 0, -0.08f), 0.1f, 0.07f, Brass, 6, new(-90, 0, 0));
}
