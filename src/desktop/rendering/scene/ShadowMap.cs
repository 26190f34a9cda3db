using Silk.NET.OpenGL;

namespace Desktop.Rendering;

/// <summary>
/// The sun's shadows, baked. Each texel is a spot of the ground, and holds the height of the topmost thing between it and the
/// sun.
/// </summary>
internal sealed class ShadowMap : IDisposable
{
    private const int WidestMap = 4096, TallestMap = 3072;

    /// <summary>
    /// In the world's units. Finer texels would go unseen: this is a pixel of the screen on something across a room.
    /// </summary>
    private const float FinestTexel = 0.003f;

    private readonly GL _gl;
    private readonly uint _framebuffer;

    public unsafe ShadowMap(GL gl, (int Width, int Height) size)
    {
        (_gl, _framebuffer, Depths, Size) = (gl, gl.GenFramebuffer(), gl.GenTexture(), size);
        gl.BindTexture(TextureTarget.Texture2D, Depths);
        gl.TexImage2D(GLEnum.Texture2D, 0, InternalFormat.DepthComponent16, (uint)Width, (uint)Height, 0,
            GLEnum.DepthComponent, GLEnum.Float, null);
        GpuTexture.SetFiltering(gl, TextureTarget.Texture2D);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Texture2D, Depths, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public uint Depths { get; }

    public (int Width, int Height) Size { get; }

    public Matrix4x4 ToClip { get; private set; }

    /// <summary>In the world's units.</summary>
    public float TexelSize { get; private set; }

    private int Width => Size.Width;

    private int Height => Size.Height;

    /// <summary>The map that an area needs: one texel to each finest spot, within the largest map.</summary>
    public static (int Width, int Height) SizeFor(Bounds area) =>
        (Texels(area.Size.X, WidestMap), Texels(area.Size.Z, TallestMap));

    /// <summary>Empties the map and makes it the place where triangles go.</summary>
    public void Begin(Vector3 toSun, Bounds area)
    {
        Vector3 scale = 2 * Vector3.One / area.Size, slant = toSun / toSun.Y;
        ToClip = Matrix4x4.Identity with { M21 = -slant.X, M23 = -slant.Z } * Matrix4x4.CreateTranslation(-area.Center)
            * new Matrix4x4 { M11 = scale.X, M32 = scale.Z, M23 = -scale.Y, M44 = 1 };
        TexelSize = MathF.Max(area.Size.X / Width, area.Size.Z / Height);

        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        _gl.Viewport(0, 0, (uint)Width, (uint)Height);
        _gl.DepthMask(true);
        _gl.Clear(ClearBufferMask.DepthBufferBit);

        // All that lies beyond the map reads its rim, so the rim is kept clear.
        _gl.Enable(EnableCap.ScissorTest);
        _gl.Scissor(1, 1, (uint)Width - 2, (uint)Height - 2);
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(_framebuffer);
        _gl.DeleteTexture(Depths);
    }

    private static int Texels(float length, int most) => Math.Clamp((int)MathF.Ceiling(length / FinestTexel / 64) * 64, 64, most);
}
