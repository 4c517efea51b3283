/*
 * Builds the portal in two forms from the same drawing methods. AddTo makes a frame with twelve
 * separate sockets, each with a hidden eye, and a hidden whirl, and ties them to a UI_EnderGate
 * that it returns. AddOpenTo draws frame and eyes into a single mesh with the whirl showing and no
 * gate component. SocketPlace sets the positions for both, so the eyes sit alike in either form.
 */
using Tamsel.Classic;

namespace Tamsel.Content;

/// <summary>The portal: a standing ring of stone with a socket for an eye at every hour. It faces +z.</summary>
public static class PortalFrame
{
    public const float MiddleHeight = 2.75f;

    private const int Sockets = 12;
    /// <summary>
    /// Keeps a socket of radius 0.35 between 1.43 and 2.13, within the stone ring's 1.4 to 2.2.
    /// </summary>
    private const float SocketCircle = 1.78f;
    private const float Thickness = 0.6f;

    private static readonly Vector3 Middle = new(0, MiddleHeight, 0);
    private static readonly Vector3 Upright = new(90, 0, 0);
    /// <summary>
    /// The two materials are shared by all the sockets, so a change to either shows on each socket
    /// that uses it.
    /// </summary>
    private static readonly Material EmptySocket = new(Palette.Slate.Darker(0.35f));
    private static readonly Material FilledSocket = new(Palette.Gold, Glow: 0.6f);

    private static readonly ParticleStyle Motes = new(Palette.Lilac, Palette.Aurora, Palette.White)
    {
        Shape = ParticleShape.Sparkle,
        Rate = 14,
        Life = 1.4f,
        Size = 0.3f,
        Area = new(1.2f, 1.2f, 0.1f),
        Velocity = new(0, 0.3f, 0.6f),
        Glow = 1,
    };

    /// <param name="popsEyes">Whether the eyes jump into their sockets or are just there.</param>
    public static UI_EnderGate AddTo(SceneObject parent, bool popsEyes)
    {
        var frame = parent.AddMesh("Portal", Meshes.Cached("portal frame", DrawFrame));
        // Slots are listed by hour from 0 to 11, so the first is at one o'clock and the last at
        // twelve.
        return frame.Add(new UI_EnderGate
        {
            PortalEffect = AddWhirl(frame).Hidden(),
            Slots = [.. Enumerable.Range(0, Sockets).Select(hour => AddSocket(frame, hour, popsEyes))],
        });
    }

    /// <summary>The portal as a landmark: open, with every eye in it, whatever has been collected.</summary>
    public static void AddOpenTo(SceneObject parent) => AddWhirl(parent.AddMesh("Portal", Meshes.Cached("open portal", mesh =>
    {
        // The eyes are part of this mesh, so it needs a cache name other than that of the plain
        // frame.
        DrawFrame(mesh);
        for (int hour = 0; hour < Sockets; hour++)
            mesh.At(SocketPlace(hour), DrawEye);
    })));

    // Seen from the front, +x is on the left: this goes round clockwise from one o'clock.
    private static Vector3 SocketPlace(int hour)
    {
        // Hour 0 is 30 degrees: x = -0.89, y = 2.75 + 1.54 = 4.29. Hour 11 is a full turn,
        // straight above the middle. Half the thickness in z puts sockets on the front face.
        var (sin, cos) = MathF.SinCos((hour + 1) * MathF.Tau / Sockets);
        return Middle + new Vector3(-sin * SocketCircle, cos * SocketCircle, Thickness / 2);
    }

    /// <summary>
    /// Rings start at the back and grow towards +z, so each is moved back by half its depth to
    /// centre it on z = 0. The coloured rims are 0.4 deep against the stone's 0.6, so they lie 0.1
    /// behind its faces.
    /// </summary>
    private static void DrawFrame(MeshBuilder mesh) => mesh
        .Block(Vector3.Zero, new(4.2f, 0.3f, 1.9f), Palette.StoneDark.Topped(Palette.Stone), bevel: 0.08f)
        .Block(new(0, 0.3f, 0), new(3.2f, 0.3f, 1.3f), Palette.StoneDark.Topped(Palette.StoneLight), bevel: 0.08f)
        .Mirrored(side => side.Taper(new(1.25f, 0.6f, 0), new(0.9f, 0.9f, 0.5f), new(0.3f, 0.5f), Palette.StoneDark))
        .Ring(Middle - new Vector3(0, 0, Thickness / 2), 1.4f, 2.2f, Thickness, Palette.StoneLight, Sockets, Upright)
        .Ring(Middle - new Vector3(0, 0, 0.2f), 2.2f, 2.34f, 0.4f, Palette.Indigo, Sockets, Upright)
        .Ring(Middle - new Vector3(0, 0, 0.2f), 1.28f, 1.4f, 0.4f, Palette.Purple.Glowing(0.5f), Sockets, Upright)
        .Plate(Middle + new Vector3(0, 2.6f, 0), Outlines.Star(0.42f, 0.2f), 0.16f, Palette.Gold.Glowing(0.6f), bulge: 0.08f);

    /// <summary>
    /// The eye is a child of its socket and needs no position of its own. The socket keeps both
    /// materials, and popsEye only sets IsTween.
    /// </summary>
    private static EnderEyeSlot AddSocket(SceneObject frame, int hour, bool popsEye)
    {
        var socket = frame.AddMesh($"Socket {hour + 1}", Meshes.Cached("portal socket", DrawSocket), SocketPlace(hour));
        return socket.Add(new EnderEyeSlot
        {
            EnderEye = socket.AddMesh("Eye", Meshes.Cached("portal eye", DrawEye)).Hidden(),
            MaterialShadow = EmptySocket,
            MaterialOpen = FilledSocket,
            IsTween = popsEye,
            Curve = Ease.InQuad,
        });
    }

    /// <summary>
    /// The disc is 0.01 wider than the ring's opening, so no gap shows between them.
    /// </summary>
    private static void DrawSocket(MeshBuilder mesh) => mesh
        .Ring(Vector3.Zero, 0.27f, 0.35f, 0.09f, Palette.White, 8, Upright)
        .Disc(Vector3.Zero, 0.28f, Palette.Slate, layer: 2);

    /// <summary>
    /// Drawn around the origin and facing +z, so it fits both as a child of a socket and when
    /// placed by At. Its foot of 0.27 matches the socket's opening.
    /// </summary>
    private static void DrawEye(MeshBuilder mesh) => mesh
        .Cone(Vector3.Zero, 0.27f, 0.15f, Palette.White.Glowing(0.7f), top: 0.19f, turn: Upright)
        .Disc(new(0, 0, 0.15f), 0.17f, Palette.Purple.Glowing())
        .Disc(new(0, 0, 0.15f), 0.08f, Palette.Ink, layer: 2);

    /// <summary>
    /// The mesh is drawn around its own origin and the object is placed at Middle, so it spins on
    /// the spot. A full 360 degrees ends where it began, so the restart every 7 seconds doesn't
    /// jump.
    /// </summary>
    private static SceneObject AddWhirl(SceneObject frame)
    {
        var whirl = frame.AddMesh("Whirl", Meshes.Cached("portal whirl", DrawWhirl), Middle);
        whirl.Add(
            new TweenAnimation { Channel = TweenChannel.Rotation, To = new(0, 0, 360), Duration = 7, Looping = Looping.Restart });
        whirl.Add(new ParticleSystem(Motes));
        return whirl;
    }

    /// <summary>
    /// The plum disc's radius of 1.38 tucks its edge into the glowing rim, which spans 1.28 to 1.4.
    /// The layers rise from the widest shape to the smallest because all of them lie in one plane.
    /// </summary>
    private static void DrawWhirl(MeshBuilder mesh) => mesh
        .Disc(Vector3.Zero, 1.38f, Palette.Plum.Glowing(), sides: Sockets)
        .Patch(Vector3.Zero, [Vector2.Zero, .. Closed(Outlines.Star(1.25f, 0.7f, 7))], Palette.Purple.Glowing(), layer: 3)
        .Patch(Vector3.Zero, [Vector2.Zero, .. Closed(Outlines.Star(0.8f, 0.42f, 5))], Palette.Magenta.Glowing(), layer: 5)
        .Disc(Vector3.Zero, 0.26f, Palette.Blush.Glowing(), layer: 7);

    /// <summary>
    /// Repeats the first corner at the end, so a, b, c becomes a, b, c, a, and the patch around the
    /// centre point closes. The outline must not be empty.
    /// </summary>
    private static Vector2[] Closed(Vector2[] outline) => [.. outline, outline[0]];
}
