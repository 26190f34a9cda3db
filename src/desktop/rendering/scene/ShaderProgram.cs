/*
 * Compiles a vertex and a fragment shader, links them into one OpenGL program and sets its
 * uniforms by name. The constructor does all the building and throws ContentException with the
 * driver's log if a step fails. Call Use before any setter, because the setters write to whichever
 * program is current, not to this handle.
 */
using Silk.NET.OpenGL;

namespace Desktop.Rendering;

/// <summary>A linked pair of shaders. Setting a uniform that it lacks does nothing.</summary>
internal sealed class ShaderProgram : IDisposable
{
    private readonly GL _gl;
    private readonly uint _handle;
    /// <summary>
    /// Locations stay valid for the program's whole life, since it is linked only once.
    /// </summary>
    private readonly Dictionary<string, int> _locations = [];

    /// <param name="name">The file that an error is blamed on.</param>
    public ShaderProgram(GL gl, string name, string vertexSource, string fragmentSource)
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, name, vertexSource);
        Attach(ShaderType.FragmentShader, name, fragmentSource);
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new ContentException(name, gl.GetProgramInfoLog(_handle));
    }

    /// <summary>From two resources, given without their endings.</summary>
    public static ShaderProgram Load(GL gl, string vertex, string fragment) =>
        new(gl, fragment + ".frag", Content.Text(vertex, ".vert"), Content.Text(fragment, ".frag"));

    public void Use() => _gl.UseProgram(_handle);

    public void Set(string name, int value) => _gl.Uniform1(Location(name), value);

    public void Set(string name, float value) => _gl.Uniform1(Location(name), value);

    public void Set(string name, Vector2 value) => _gl.Uniform2(Location(name), value);

    public void Set(string name, Vector3 value) => _gl.Uniform3(Location(name), value);

    public void Set(string name, Color value) => _gl.Uniform4(Location(name), value.R, value.G, value.B, value.A);

    /// <summary>
    /// For a vec3 uniform: alpha is dropped, as OpenGL rejects a four-part value there.
    /// </summary>
    public void SetRgb(string name, Color value) => _gl.Uniform3(Location(name), value.R, value.G, value.B);

    /// <summary>
    /// Matrix4x4 lies in memory row by row and OpenGL reads it column by column. Without a
    /// transpose, the row-vector product v * M therefore becomes M * v in the shader.
    /// </summary>
    public unsafe void Set(string name, Matrix4x4 value) => _gl.UniformMatrix4(Location(name), 1, false, (float*)&value);

    public void Dispose() => _gl.DeleteProgram(_handle);

    /// <summary>
    /// A missing name yields -1, which is remembered too, so the driver is asked once per name;
    /// OpenGL ignores writes to -1.
    /// </summary>
    private int Location(string name) =>
        _locations.TryGetValue(name, out int location) ? location : _locations[name] = _gl.GetUniformLocation(_handle, name);

    private void Attach(ShaderType type, string name, string source)
    {
        uint shader = _gl.CreateShader(type);
        // The version directive must precede all other code, so it goes before the defines that
        // ShaderVariant puts first in its sources.
        _gl.ShaderSource(shader, "#version 330 core\n" + source);
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new ContentException(name, _gl.GetShaderInfoLog(shader));
        _gl.AttachShader(_handle, shader);
        // This only marks the shader: while attached it lives on, and goes when the program is
        // deleted.
        _gl.DeleteShader(shader);
    }
}
