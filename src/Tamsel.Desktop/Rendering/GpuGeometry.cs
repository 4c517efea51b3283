/*
 * Keeps a vertex buffer and an index buffer under one vertex array, which records how to read
 * them. A factory fixes the layout, the setters fill the buffers, and the draw methods bind the
 * array and draw triangles. Indices must be set before DrawIndexed, while DrawInOrder needs only
 * vertices. The GL context given must be current for every call, Dispose included.
 */
using Silk.NET.OpenGL;

namespace Tamsel.Desktop;

/// <summary>Vertices, and indices into them, on the graphics card.</summary>
internal sealed unsafe class GpuGeometry : IDisposable
{
    private const VertexAttribPointerType Float = VertexAttribPointerType.Float;
    private const VertexAttribPointerType Byte = VertexAttribPointerType.UnsignedByte;

    private readonly GL _gl;
    private readonly uint _array;
    private readonly uint _vertices;
    private readonly uint _indices;

    private GpuGeometry(GL gl, int stride, params ReadOnlySpan<(VertexAttribPointerType Type, int Count)> fields)
    {
        (_gl, _array, _vertices, _indices) = (gl, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(_array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);

        uint location = 0;
        int offset = 0;
        // Locations count up from 0 and offsets add up without padding, so the fields must follow
        // the vertex struct's order and sizes: those of ForQuads start at bytes 0, 12, 20 and 24.
        foreach (var (type, count) in fields)
        {
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location++, count, type, normalized: type == Byte, (uint)stride, (void*)offset);
            offset += type == Float ? count * sizeof(float) : count;
        }
    }

    /// <summary>Laid out for <see cref="Vertex"/>.</summary>
    public static GpuGeometry ForWorld(GL gl) =>
        new(gl, sizeof(Vertex), (Float, 3), (Float, 3), (Byte, 4), (Float, 1), (Float, 2), (Byte, 4));

    /// <summary>Laid out for <see cref="QuadVertex"/>.</summary>
    public static GpuGeometry ForQuads(GL gl) =>
        new(gl, sizeof(QuadVertex), (Float, 3), (Float, 2), (Byte, 4), (Float, 1));

    public static GpuGeometry Of(GL gl, Mesh mesh)
    {
        var geometry = ForWorld(gl);
        geometry.SetVertices<Vertex>(mesh.Vertices, BufferUsageARB.StaticDraw);
        geometry.SetIndices(mesh.Indices);
        return geometry;
    }

    public void SetVertices<T>(ReadOnlySpan<T> vertices, BufferUsageARB usage = BufferUsageARB.StreamDraw) where T : unmanaged
    {
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
    }

    public void SetIndices(ReadOnlySpan<int> indices)
    {
        // The index buffer's binding is part of the vertex array's state, so binding the array
        // selects this buffer; otherwise the indices could overwrite those of another geometry.
        _gl.BindVertexArray(_array);
        _gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }

    public void DrawIndexed(int firstIndex, int indexCount)
    {
        _gl.BindVertexArray(_array);
        // With an index buffer bound, the last argument is a byte offset into it: first index 6
        // gives 24.
        _gl.DrawElements(
            PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(int)));
    }

    public void DrawInOrder(int vertexCount)
    {
        _gl.BindVertexArray(_array);
        _gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)vertexCount);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_array);
        _gl.DeleteBuffer(_vertices);
        _gl.DeleteBuffer(_indices);
    }
}
