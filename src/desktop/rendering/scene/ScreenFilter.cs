using Silk.NET.OpenGL;

namespace Desktop.Rendering;

/// <summary>Fills the current viewport with a picture passed through a fragment shader.</summary>
internal sealed class ScreenFilter(GL gl, string shader) : IDisposable
{
    private readonly uint _noVertices = gl.GenVertexArray();
    private ShaderProgram? _program;

    /// <param name="stride">The distance between the shader's samples, in pixels of the source.</param>
    public void Apply(RenderTarget source, Vector2 stride = default)
    {
        _program ??= ShaderProgram.Load(gl, "Shaders/Screen", shader);
        _program.Use();
        _program.Set("stride", stride / new Vector2(source.Width, source.Height));
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, source.Picture);
        gl.BindVertexArray(_noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    public void Dispose()
    {
        _program?.Dispose();
        gl.DeleteVertexArray(_noVertices);
    }
}
