using Silk.NET.OpenGL;

namespace Desktop.Rendering;

/// <summary>Stands in for a screen's backlight by darkening the current viewport.</summary>
internal sealed class Dimmer(GL gl) : IDisposable
{
    // At brightness 0 one must still be able to read the way back to the setting.
    private const float DeepestDarkness = 0.55f;

    private readonly uint _noVertices = gl.GenVertexArray();
    private ShaderProgram? _program;

    public void Draw(float brightness)
    {
        if (!(brightness < 1))
            return;

        _program ??= ShaderProgram.Load(gl, "Shaders/Screen", "Shaders/Dim");
        _program.Use();
        _program.Set("darkness", DeepestDarkness * (1 - Math.Max(brightness, 0)));
        gl.Enable(EnableCap.Blend);
        gl.BindVertexArray(_noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    public void Dispose()
    {
        _program?.Dispose();
        gl.DeleteVertexArray(_noVertices);
    }
}
