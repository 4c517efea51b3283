/*
 * Draws batches of quads with three forms of one shader: flat, pictured and lettered. Prepare runs
 * once a list is filled and makes its textures through two caches. Paint then takes one batch at a
 * time, uploads the list's corners if another list was uploaded last, and draws by index from the
 * shared geometry. PaintPicture goes its own way, with six corners and no indices in a second
 * geometry, so the uploaded list stays valid.
 */
using Silk.NET.OpenGL;
using Texture = Tamsel.Engine.Texture;

namespace Tamsel.Desktop;

/// <summary>Draws batches of flat, pictured and lettered quads.</summary>
/// <param name="photograph">Takes the picture of a model into the pixels given.</param>
internal sealed class QuadPainter(GL gl, Action<ModelTexture, Span<byte>> photograph)
{
    private const int ScenesTexturesAreKept = 6;
    private const int IndicesPerQuad = 6;

    private readonly ShaderProgram _flat = new(gl, "quad");
    private readonly ShaderProgram _picture = new(gl, "quad", "PICTURE");
    private readonly ShaderProgram _text = new(gl, "quad", "TEXT");
    private readonly GpuGeometry _geometry = GpuGeometry.ForQuads(gl);
    private readonly GpuGeometry _single = GpuGeometry.ForQuads(gl);
    private readonly QuadVertex[] _corners = new QuadVertex[IndicesPerQuad];
    /// <summary>
    /// Shared by each texture made and grown when one needs more bytes, so it can be longer than
    /// the current picture.
    /// </summary>
    private byte[] _scratch = [];
    private QuadList? _uploaded;
    private int _quadCapacity;

    public GpuCache<Texture, GpuTexture> Pictures => field ??= NewCache(isDistanceField: false);

    public GpuCache<Texture, GpuTexture> Fonts => field ??= NewCache(isDistanceField: true);

    /// <summary>Readies a list that has just been filled. Its new textures are made now, which may draw off screen.</summary>
    public void Prepare(QuadList quads)
    {
        // Paint compares lists by reference, so a list that is refilled in place would look
        // already uploaded. Forgetting it here forces the new corners up.
        _uploaded = null;
        foreach (var batch in quads.Batches)
            _ = TextureOf(batch);
    }

    /// <param name="viewport">The size in pixels of what the view and projection map onto.</param>
    public void Paint(QuadList quads, in QuadBatch batch, in Matrix4x4 viewProjection, Vector2 viewport)
    {
        if (quads != _uploaded)
            Upload(quads);

        var shader = batch.Texture is null ? _flat : batch.IsText ? _text : _picture;
        shader.Use();
        shader.Set("uViewProjection", viewProjection);
        var texture = TextureOf(batch);
        // A flat batch, or a texture with a single size, needs no choice of size and goes out in
        // one call.
        if (texture is not { SizeCount: > 1 } || batch.Texture is not { } picture)
        {
            texture?.Bind();
            _geometry.DrawIndexed(batch.FirstQuad * IndicesPerQuad, batch.QuadCount * IndicesPerQuad);
            return;
        }

        // Runs of quads that are drawn at about the same size share one size of the picture.
        var corners = quads.Vertices;
        int first = batch.FirstQuad, end = batch.FirstQuad + batch.QuadCount;
        int halvings = picture.Halvings(corners.Slice(first * 4, 4), viewProjection, viewport, texture.SizeCount);
        // The loop runs one step past the last quad, where -1 ends the final run, so Halvings must
        // not itself give -1. With quads 10 to 12 at sizes 0, 0 and 1, step 12 draws 10 and 11 at
        // size 0, and step 13 draws 12 at size 1.
        for (int quad = first + 1; quad <= end; quad++)
        {
            int next = quad == end ? -1 : picture.Halvings(corners.Slice(quad * 4, 4), viewProjection, viewport, texture.SizeCount);
            if (next == halvings)
                continue;

            texture.Bind(halvings);
            _geometry.DrawIndexed(first * IndicesPerQuad, (quad - first) * IndicesPerQuad);
            (first, halvings) = (quad, next);
        }
    }

    /// <summary>Shows a part of the bound picture, given in its own units, over an area.</summary>
    public void PaintPicture(Rect area, Rect part, in Matrix4x4 viewProjection)
    {
        uint white = Color.White.Packed;
        // Two triangles that share the diagonal from zero to one. Each corner scales both the area
        // and the part, so UnitY in an area at (10, 20) of size (4, 2) lands on (10, 22).
        ReadOnlySpan<Vector2> corners = [Vector2.Zero, Vector2.UnitY, Vector2.One, Vector2.Zero, Vector2.One, Vector2.UnitX];
        for (int i = 0; i < corners.Length; i++)
            _corners[i] = new QuadVertex(
                new Vector3(area.Min + corners[i] * area.Size, 0), part.Min + corners[i] * part.Size, white, 0);

        _picture.Use();
        _picture.Set("uViewProjection", viewProjection);
        _single.SetVertices<QuadVertex>(_corners);
        _single.DrawInOrder(_corners.Length);
    }

    private GpuCache<Texture, GpuTexture> NewCache(bool isDistanceField) =>
        new(ScenesTexturesAreKept, texture => Make(texture, isDistanceField));

    private GpuTexture Make(Texture texture, bool isDistanceField)
    {
        if (_scratch.Length < texture.ByteCount)
            _scratch = new byte[texture.ByteCount];

        var pixels = _scratch.AsSpan(0, texture.ByteCount);
        if (texture is ModelTexture model)
            photograph(model, pixels);
        else
            ((PaintedTexture)texture).PaintInto(pixels);

        return new GpuTexture(gl, texture.Width, texture.Height, pixels, isDistanceField);
    }

    private GpuTexture? TextureOf(in QuadBatch batch) =>
        batch.Texture is { } texture ? (batch.IsText ? Fonts : Pictures)[texture] : null;

    private void Upload(QuadList quads)
    {
        _uploaded = quads;
        _geometry.SetVertices(quads.Vertices);
        int quadCount = quads.Vertices.Length / 4;
        if (quadCount <= _quadCapacity)
            return;

        // Doubling leaves room to grow: 3000 quads give indices for 6000, and nothing is rebuilt
        // until a list exceeds that.
        _quadCapacity = Math.Max(2 * quadCount, 2048);
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var indices = new int[_quadCapacity * IndicesPerQuad];
        // Each quad has four corners but six indices. Indices 6 to 11 belong to the second quad
        // and become 4, 5, 6, 4, 6, 7.
        for (int i = 0; i < indices.Length; i++)
            indices[i] = i / IndicesPerQuad * 4 + corners[i % IndicesPerQuad];

        _geometry.SetIndices(indices);
    }
}
