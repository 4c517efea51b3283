using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tamsel.Desktop;

/// <summary>Draws a queue of 3D things in the light and fog of a sky.</summary>
internal sealed class StagePainter
{
    // The backdrop gets the last sliver of the depth range, so that it is behind the world however near its mesh is.
    private const double WorldDepth = 0.99;
    private const float BackdropReach = 400;

    // The upper half of an octahedron. Below the horizon the cleared colour is the sky.
    private static readonly Mesh Dome = new(
        [.. new[] { Vector3.UnitY, Vector3.UnitZ, Vector3.UnitX, -Vector3.UnitZ, -Vector3.UnitX }
            .Select(at => new Vertex(at, at, 0))],
        [0, 2, 1, 0, 3, 2, 0, 4, 3, 0, 1, 4]);

    private readonly GL _gl;
    private readonly ShaderProgram _plain;
    private readonly ShaderProgram _patterned;
    private readonly ShaderProgram _sky;
    private readonly ShaderProgram _plainSeenThrough;
    private readonly ShaderProgram _patternedSeenThrough;
    private readonly GpuGeometry _loose;
    private ShaderProgram? _current;

    public StagePainter(GL gl)
    {
        _gl = gl;
        _plain = new ShaderProgram(gl, "mesh");
        _patterned = new ShaderProgram(gl, "mesh", "PATTERN");
        _sky = new ShaderProgram(gl, "sky");
        _plainSeenThrough = new ShaderProgram(gl, "mesh", "PLAIN", "SEEN_THROUGH");
        _patternedSeenThrough = new ShaderProgram(gl, "mesh", "PATTERN", "SEEN_THROUGH");
        _loose = GpuGeometry.ForWorld(gl);
        Meshes = new GpuCache<Mesh, GpuGeometry>(scenesKept: 0, mesh => GpuGeometry.Of(gl, mesh));
    }

    public GpuCache<Mesh, GpuGeometry> Meshes { get; }

    /// <summary>Leaves the depth test on and depth writing off, ready for the queue's signs.</summary>
    /// <param name="viewport">Where the view lies on its surface, in pixels, for a queue with a <see cref="DrawQueue.Sight"/>.</param>
    /// <param name="clip">What of the surface may be drawn on, in pixels, if not all: it is the clip again afterwards.</param>
    public void Paint(DrawQueue queue, Sky sky, bool showsSky, Rect viewport = default, Rect? clip = null)
    {
        _gl.Enable(EnableCap.DepthTest);
        _gl.Enable(EnableCap.CullFace);
        _gl.Disable(EnableCap.Blend);
        _gl.DepthMask(true);
        _gl.DepthRange(0, WorldDepth);
        SetScene(_patterned, queue.ViewProjection, queue.Viewpoint.Eye, sky, sky.FogStart, sky.FogEnd);
        SetScene(_plain, queue.ViewProjection, queue.Viewpoint.Eye, sky, sky.FogStart, sky.FogEnd);

        // What ends soonest goes first, so that the wide floors it stands on are not shaded behind it.
        queue.Opaque.Sort(static (a, b) => (a.Distance + a.Radius).CompareTo(b.Distance + b.Radius));

        // What may hide the figure stands nearest, so it goes first where it is whole, and around the figure last.
        var area = clip is { } within ? viewport.Intersect(within) : viewport;
        var around = queue.Sight is { } sight ? Around(sight, viewport).Intersect(area) : default;
        if (!around.IsEmpty)
        {
            DrawBeside(queue.Opaque, area, around);
            Scissor(clip);
        }

        // Patterned faces are few and large, plain ones many and small. Once the first are sent off, a software driver
        // fills them on its other threads while this one is still busy with the corners of the rest.
        DrawAll(queue.Opaque, static (in draw) => draw.Mesh.HasPattern && !draw.IsSeenThrough);
        if (showsSky)
            _gl.Flush();

        DrawAll(queue.Opaque, static (in draw) => !draw.Mesh.HasPattern && !draw.IsSeenThrough);
        if (!around.IsEmpty)
        {
            DrawSeenThrough(queue, sky, queue.Sight!.Value, viewport, around);
            Scissor(clip);
        }

        DrawLoose(queue.Solid);
        if (showsSky)
            DrawSky(queue, sky);

        _gl.Enable(EnableCap.Blend);
        _gl.DepthMask(false);
        queue.Translucent.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
        DrawAll(queue.Translucent, static (in _) => true);

        // Shadows and lines lie on the ground and must win over it.
        _gl.Disable(EnableCap.CullFace);
        _gl.Enable(EnableCap.PolygonOffsetFill);
        _gl.PolygonOffset(-1, -2);
        DrawLoose(queue.Blended);
        _gl.Disable(EnableCap.PolygonOffsetFill);
    }

    private void DrawSky(DrawQueue queue, Sky sky)
    {
        _gl.DepthRange(WorldDepth, 1);
        Use(_sky);
        _sky.Set("uViewProjection", queue.ViewProjection);
        _sky.Set("uHorizon", sky.Horizon.Rgb);
        _sky.Set("uZenith", sky.Zenith.Rgb);
        Meshes[Dome].DrawIndexed(0, Dome.Indices.Length);

        if (sky.Backdrop is { } backdrop)
        {
            var fromOrigin = (queue.Viewpoint with { Eye = Vector3.Zero }).ViewProjection(queue.Aspect, BackdropReach);
            SetScene(_plain, fromOrigin, Vector3.Zero, sky, BackdropReach, 2 * BackdropReach);
            SetObject(_plain, Matrix4x4.Identity, Material.Plain with { Glow = 1 });
            _gl.Enable(EnableCap.Blend);
            Meshes[backdrop].DrawIndexed(0, backdrop.Indices.Length);
            SetScene(_plain, queue.ViewProjection, queue.Viewpoint.Eye, sky, sky.FogStart, sky.FogEnd);
        }

        _gl.DepthRange(0, WorldDepth);
    }

    private delegate bool Picks(in MeshDraw draw);

    // The middle of the oval and half its size, in pixels.
    private static (Vector2 Center, Vector2 Reach) InPixels(SightLine sight, Rect viewport) =>
        (viewport.Min + (sight.Center + Vector2.One) / 2 * viewport.Size, sight.Reach / 2 * viewport.Size);

    // The box around the oval in which what stands in front of the figure gives way, in whole pixels.
    private static Rect Around(SightLine sight, Rect viewport)
    {
        var (center, reach) = InPixels(sight, viewport);
        Vector2 min = center - reach, max = center + reach;
        return new Rect(new Vector2(MathF.Floor(min.X), MathF.Floor(min.Y)), new Vector2(MathF.Ceiling(max.X), MathF.Ceiling(max.Y)));
    }

    // Draws what may hide the figure solid everywhere but around it, in four bands, so that the driver may test the depth
    // of those faces before it shades them: it cannot where their cover is worked out.
    private void DrawBeside(List<MeshDraw> draws, Rect area, Rect around)
    {
        ReadOnlySpan<Rect> bands =
        [
            new(area.Min, new Vector2(area.Max.X, around.Min.Y)),
            new(new Vector2(area.Min.X, around.Max.Y), area.Max),
            new(new Vector2(area.Min.X, around.Min.Y), new Vector2(around.Min.X, around.Max.Y)),
            new(new Vector2(around.Max.X, around.Min.Y), new Vector2(area.Max.X, around.Max.Y)),
        ];
        foreach (var band in bands)
        {
            if (band.IsEmpty)
                continue;

            Scissor(band);
            DrawAll(draws, static (in draw) => draw.IsSeenThrough, isSeenThrough: false);
        }
    }

    // Each sample of a pixel is drawn or left as the face's cover says, which thins out the face without sorting or blending
    // it. The world's alpha is left whole, so that the picture stays opaque.
    private void DrawSeenThrough(DrawQueue queue, Sky sky, SightLine sight, Rect viewport, Rect around)
    {
        var (center, reach) = InPixels(sight, viewport);
        foreach (var shader in (ReadOnlySpan<ShaderProgram>)[_plainSeenThrough, _patternedSeenThrough])
        {
            SetScene(shader, queue.ViewProjection, queue.Viewpoint.Eye, sky, sky.FogStart, sky.FogEnd);
            shader.Set("uSight", new Vector4(center, 1 / reach.X, 1 / reach.Y));
            shader.Set("uSightDepth", new Vector4(sight.Depth, sight.Floor, 1 / SightLine.DepthRamp, 1 / SightLine.FloorRamp));
            shader.Set("uSightAhead", new Vector2(sight.Ahead.X, sight.Ahead.Z));
            shader.Set("uSightShape", new Vector2(SightLine.LeastCover, 1 / SightLine.Rim));
        }

        Scissor(around);
        _gl.Enable(EnableCap.SampleAlphaToCoverage);
        _gl.ColorMask(true, true, true, false);
        DrawAll(queue.Opaque, static (in draw) => draw.IsSeenThrough, isSeenThrough: true);
        _gl.ColorMask(true, true, true, true);
        _gl.Disable(EnableCap.SampleAlphaToCoverage);
    }

    private void Scissor(Rect? area)
    {
        if (area is not { } pixels)
        {
            _gl.Disable(EnableCap.ScissorTest);
            return;
        }

        var size = Vector2.Max(pixels.Size, Vector2.Zero);
        _gl.Enable(EnableCap.ScissorTest);
        _gl.Scissor((int)pixels.Min.X, (int)pixels.Min.Y, (uint)size.X, (uint)size.Y);
    }

    /// <param name="isSeenThrough">Whether the faces give way around the figure that must be seen.</param>
    private void DrawAll(List<MeshDraw> draws, Picks isWanted, bool isSeenThrough = false)
    {
        foreach (ref readonly var draw in CollectionsMarshal.AsSpan(draws))
        {
            if (!isWanted(draw))
                continue;

            SetObject(ShaderFor(draw.Mesh, isSeenThrough), draw.Matrix, draw.Material);
            Meshes[draw.Mesh].DrawIndexed(0, draw.Mesh.Indices.Length);
        }
    }

    private ShaderProgram ShaderFor(Mesh mesh, bool isSeenThrough) => (mesh.HasPattern, isSeenThrough) switch
    {
        (true, false) => _patterned,
        (false, false) => _plain,
        (true, true) => _patternedSeenThrough,
        (false, true) => _plainSeenThrough,
    };

    private void DrawLoose(List<Vertex> triangles)
    {
        if (triangles.Count == 0)
            return;

        SetObject(_plain, Matrix4x4.Identity, Material.Plain);
        _loose.SetVertices<Vertex>(CollectionsMarshal.AsSpan(triangles));
        _loose.DrawInOrder(triangles.Count);
    }

    private void SetScene(ShaderProgram shader, Matrix4x4 viewProjection, Vector3 eye, Sky sky, float fogStart, float fogEnd)
    {
        Use(shader);
        shader.Set("uViewProjection", viewProjection);
        shader.Set("uEye", eye);
        shader.Set("uHorizon", sky.Horizon.Rgb);
        shader.Set("uZenith", sky.Zenith.Rgb);
        shader.Set("uSunDirection", sky.SunDirection.Normalized());
        shader.Set("uSunlight", sky.Sunlight.Rgb);
        shader.Set("uSkyLight", sky.SkyLight.Rgb);
        shader.Set("uGroundLight", sky.GroundLight.Rgb);
        shader.Set("uFog", new Vector2(fogStart, 1 / (fogEnd - fogStart)));
    }

    private void SetObject(ShaderProgram shader, in Matrix4x4 matrix, in Material material)
    {
        if (shader != _current)
            Use(shader);

        shader.Set("uModel", matrix);
        shader.Set("uTint", material.Tint);
        shader.Set("uGlow", material.Glow);
        if (shader == _patterned || shader == _patternedSeenThrough)
            shader.Set("uDrift", material.Flow * (float)(Clock.Time % 3600));
    }

    private void Use(ShaderProgram shader) => (_current = shader).Use();
}
