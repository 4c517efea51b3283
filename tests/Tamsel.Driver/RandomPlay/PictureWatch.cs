/*
 * Draws the interface, the world and the previews into lists and throws when a coordinate is not
 * finite; CheckTexts searches the texts for broken numbers. The interface comes first, because its
 * batches tell which previews to draw and at what size. One queue serves each stage in turn, so it
 * is examined before the next stage begins.
 */
using System.Text.RegularExpressions;

namespace Tamsel.Driver;

/// <summary>Gathers a frame as the window would, and objects to whatever could not be drawn or read.</summary>
internal sealed partial class PictureWatch(GameDriver game)
{
    private readonly QuadList _interface = new();
    private readonly DrawQueue _queue = new();

    public void Check()
    {
        Ui.Draw(_interface);
        CheckQuads(_interface);
        if (Camera.Main is { } camera)
            CheckStage(Stage.World, camera.Viewpoint, Screen.Size);

        foreach (var batch in _interface.Batches)
        {
            // An empty viewport has no usable aspect ratio, as CheckStage divides width by height.
            if (batch.Preview is { } preview && !batch.Viewport.IsEmpty)
                CheckStage(preview.Stage, preview.Viewpoint, batch.Viewport.Size);
        }
    }

    public void CheckTexts()
    {
        if (game.Texts().Find(BrokenNumber().IsMatch) is { } text)
            throw new FaultException($"A text reads \"{text}\".");
    }

    /// <summary>
    /// A minus counts only at the start or after a space, colon or slash, and before two digits:
    /// "-12" and "0:-12" match, "-5" and "10-20" do not.
    /// </summary>
    [GeneratedRegex(@"NaN|∞|Infinity|(^|[\s:/])[-−]\d\d")]
    private static partial Regex BrokenNumber();

    private static void CheckQuads(QuadList quads)
    {
        foreach (var corner in quads.Vertices)
            Expect(Vector3.Sum(corner.Position) + Vector2.Sum(corner.Uv), "A quad");
    }

    /// <summary>
    /// One test covers all the summands, since NaN or infinity survives addition, and opposite
    /// infinities add up to NaN.
    /// </summary>
    private static void Expect(float sum, string what)
    {
        if (!float.IsFinite(sum))
            throw new FaultException($"{what} is drawn at a place that is not a number.");
    }

    /// <summary>
    /// Transforming a vector of ones adds up each column, so the total takes in all sixteen
    /// entries.
    /// </summary>
    private static float Sum(Matrix4x4 matrix) => Vector4.Sum(Vector4.Transform(Vector4.One, matrix));

    private void CheckStage(Stage stage, Viewpoint viewpoint, Vector2 size)
    {
        _queue.Begin(viewpoint, size.X / size.Y, stage.Sky.FogEnd);
        stage.Draw(_queue);
        Expect(Sum(_queue.ViewProjection), "The camera's view");
        CheckQuads(_queue.Signs);
        foreach (var draw in _queue.Opaque.Concat(_queue.Translucent))
            Expect(Sum(draw.Matrix), "A mesh");

        foreach (var corner in _queue.Solid.Concat(_queue.Blended))
            Expect(Vector3.Sum(corner.Position + corner.Normal), "A particle, line or shadow");
    }
}
