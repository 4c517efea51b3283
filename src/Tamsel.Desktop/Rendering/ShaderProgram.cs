/*
 * Builds a GLSL program from embedded sources and sets its uniforms by name. The constructor puts
 * the version, the defines and the common source before both stages, then compiles and links them,
 * and throws with the driver's log if either step fails. Set writes to whichever program is in
 * use, so Use must come before it.
 */
using Silk.NET.OpenGL;

namespace Tamsel.Desktop;

/// <summary>A linked pair of the embedded shaders.</summary>
internal sealed class ShaderProgram
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly Dictionary<string, int> _locations = [];

    /// <param name="variants">Symbols to define, which pick one of the shader's forms.</param>
    public ShaderProgram(GL gl, string name, params ReadOnlySpan<string> variants)
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        // Without variants PLAIN is defined. A caller that passes any symbols must name PLAIN
        // itself if it wants it too.
        string[] symbols = variants.IsEmpty ? ["PLAIN"] : variants.ToArray();
        string defines = string.Concat(symbols.Select(symbol => $"#define {symbol}\n"));
        // GLSL wants the version directive ahead of the code, so the defines follow it, and the
        // common source can already test them.
        string header = $"#version 330 core\n{defines}{Source("common.glsl")}";
        Attach(ShaderType.VertexShader, header + Source(name + ".vert"));
        Attach(ShaderType.FragmentShader, header + Source(name + ".frag"));
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The {name} shader does not link: {gl.GetProgramInfoLog(_handle)}");
    }

    public void Use() => _gl.UseProgram(_handle);

    public void Set(string name, float value) => _gl.Uniform1(Location(name), value);

    public void Set(string name, Vector2 value) => _gl.Uniform2(Location(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => _gl.Uniform3(Location(name), value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) => _gl.Uniform4(Location(name), value.X, value.Y, value.Z, value.W);

    public void Set(string name, Color value) => _gl.Uniform4(Location(name), value.R, value.G, value.B, value.A);

    /// <summary>
    /// Passes the sixteen floats from M11 on untransposed. GL reads them as columns, which turns
    /// the row-vector matrix of System.Numerics into one that multiplies column vectors.
    /// </summary>
    public unsafe void Set(string name, Matrix4x4 value) => _gl.UniformMatrix4(Location(name), 1, false, &value.M11);

    private static string Source(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    private void Attach(ShaderType type, string source)
    {
        uint shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, source);
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A shader does not compile: {_gl.GetShaderInfoLog(shader)}");

        _gl.AttachShader(_handle, shader);
        // The shader is only marked for deletion here and lives on while it is attached to the
        // program.
        _gl.DeleteShader(shader);
    }

    private int Location(string name)
    {
        // A name the program lacks gives -1, which is remembered as well, and GL ignores a uniform
        // set at -1.
        if (!_locations.TryGetValue(name, out int location))
            _locations[name] = location = _gl.GetUniformLocation(_handle, name);

        return location;
    }
}
