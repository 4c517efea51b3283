/*
 * Compares two captures of one still scene, with and without a camera subject, to show that only
 * the wall in front of the figure changes. Put builds the coloured boxes, and At projects a world
 * point to its pixel, so the checks can name places in the scene. The runtime must be started and
 * the screen size set before the renderer draws, and the scene loaded and stepped before the
 * camera is used.
 */
namespace Tamsel.Desktop.Tests;

/// <summary>Draws a red figure behind a blue wall in a real window, and reads back what the camera shows.</summary>
public sealed class SeenThroughTests : IDisposable
{
    private static readonly Vector3 Eye = new(0, 4, -9);
    private static readonly Vector3 Chest = new(0, 1.2f, 0);

    private readonly GameWindow _window = new("Tamsel see-through", isVisible: false);
    private readonly FrameRenderer _renderer;

    public SeenThroughTests()
    {
        // A fixed seed and clock make each run start from the same state.
        Runtime.Start(seed: 1, () => new DateTime(2030, 1, 1));
        Screen.Size = _window.PixelSize;
        _renderer = new FrameRenderer(_window);
    }

    public void Dispose()
    {
        Runtime.Stop();
        _window.Dispose();
    }

    [WindowFact]
    public void TheFigureShowsThroughTheWallAroundItAndTheRestOfTheWorldIsDrawnAsBefore()
    {
        SceneObject figure = null!;
        Camera camera = null!;
        Scenes.Register("Test", root =>
        {
            figure = Put(root, "Figure", new Vector3(0, 0.9f, 0), new Vector3(0.8f, 1.8f, 0.8f), new Color(1, 0, 0));
            Put(root, "Wall", new Vector3(0, 1.5f, -2), new Vector3(12, 3, 0.3f), new Color(0, 0, 1));
            Put(root, "Post", new Vector3(-7, 1, 4), new Vector3(0.6f, 4, 0.6f), new Color(0, 1, 0));
            var eye = root.AddChild("Eye", Eye);
            eye.Transform.Rotation = Viewpoint.Looking(Eye, Chest).Rotation;
            camera = eye.Add<Camera>();
        });
        Scenes.Load("Test");
        Runtime.Step(1f / 60);

        // No step runs between the two captures, so the subject is the only thing that differs.
        camera.Subject = figure;
        var seen = _renderer.Capture();
        camera.Subject = null;
        var hidden = _renderer.Capture();

        // Where the figure stands behind the wall, half of the wall gives way; aside, above it and elsewhere nothing changes.
        var before = Chest with { Z = -2.2f };
        Assert.Equal((0, 0, 255), At(hidden, camera, before));
        var (r, _, b) = At(seen, camera, before);
        // An even mix of red and blue gives about 127 of each; the limits leave room around that.
        Assert.True(r > 100 && b < 160, $"In front of the figure the wall shows {r} red and {b} blue.");
        // The second place is on the wall, but the line of sight through it passes above the
        // figure's top at 1.8. The third is on the post, seen just over the wall's upper edge.
        foreach (var place in new[] { new Vector3(4, 1.5f, -2.2f), new Vector3(0, 2.9f, -2.2f), new Vector3(-7, 2.5f, 3.7f) })
            Assert.Equal(At(hidden, camera, place), At(seen, camera, place));

        Assert.Equal(0, At(seen, camera, new Vector3(-7, 2.5f, 3.7f)).R);
    }

    // The colour of the pixel at which a point is seen; the picture's rows run from the top.
    private static (int R, int G, int B) At(byte[] picture, Camera camera, Vector3 point)
    {
        var clip = Vector4.Transform(new Vector4(point, 1), camera.Viewpoint.ViewProjection(Screen.Size.X / Screen.Size.Y, 200));
        // Dividing by W gives -1 to 1, which is mapped to pixels with y turned over. The point
        // must be in view, or the index below is wrong.
        var (x, y) = ((int)((clip.X / clip.W + 1) / 2 * Screen.Size.X), (int)((1 - clip.Y / clip.W) / 2 * Screen.Size.Y));
        int at = (y * (int)Screen.Size.X + x) * 4;
        return (picture[at], picture[at + 1], picture[at + 2]);
    }

    private static SceneObject Put(SceneObject parent, string name, Vector3 center, Vector3 size, Color color)
    {
        var thing = parent.AddChild(name);
        var corners = new Vertex[8];
        for (int corner = 0; corner < 8; corner++)
        {
            // The three bits of the number choose the side on x, y and z: corner 5, binary 101,
            // gives (1, -1, 1).
            var toward = new Vector3((corner & 1) * 2 - 1, (corner >> 1 & 1) * 2 - 1, (corner >> 2 & 1) * 2 - 1);
            corners[corner] = new Vertex(center + toward * size / 2, toward, color.Packed, Glow: 1);
        }

        // Two triangles for each of the six sides, wound so that their cross products point
        // outward. Changing the corner numbering above would break this order.
        int[] faces = [0, 2, 1, 1, 2, 3, 4, 5, 6, 5, 7, 6, 0, 1, 4, 1, 5, 4, 2, 6, 3, 3, 6, 7, 0, 4, 2, 2, 4, 6, 1, 3, 5, 3, 7, 5];
        thing.Add(new MeshRenderer(new Mesh(corners, faces)));
        return thing;
    }
}
