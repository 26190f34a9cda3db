/*
 * Keeps a driver texture in step with an engine texture by comparing version numbers. Bind is the
 * way in: it binds the handle to a unit and, only if the version has moved on, uploads the pixels
 * and builds the smaller levels again. The static helpers act on whatever texture is bound to the
 * target, so callers must bind first; GpuProbe uses one of them for its cube map.
 */
using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Engine.Texture;

namespace Desktop.Rendering;

internal sealed class GpuTexture(GL gl, Texture texture) : IDisposable
{
    // One level at a time halves the cost of filtering, and leaning to the larger level keeps lettering sharp at a slant.
    private const float LevelBias = -0.8f;

    private readonly uint _handle = gl.GenTexture();
    /// <summary>
    /// The version last uploaded, or -1 before the first upload.
    /// </summary>
    private int _version = -1;

    /// <summary>Makes the bound texture blend its texels and end at its edges.</summary>
    public static void SetFiltering(GL gl, TextureTarget target, GLEnum whenSmaller = GLEnum.Linear)
    {
        gl.TexParameter(target, TextureParameterName.TextureMinFilter, (int)whenSmaller);
        gl.TexParameter(target, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(target, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(target, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
    }

    /// <summary>
    /// With rgba left at 0 the storage is only allocated, and its contents are undefined until
    /// something is drawn or copied into it.
    /// </summary>
    public static unsafe void Store(GL gl, TextureTarget target, int width, int height, nint rgba = 0) => gl.TexImage2D(
        target, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)rgba);

    public void Bind(int unit)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        // Must come before Upload, which writes to the texture bound here.
        gl.BindTexture(TextureTarget.Texture2D, _handle);
        if (_version != texture.Version)
            Upload();
    }

    public void Dispose() => gl.DeleteTexture(_handle);

    private void Upload()
    {
        _version = texture.Version;
        // Reading into this bitmap converts the image to the RGBA byte order that Store declares.
        using var pixels = new SKBitmap(texture.Image.Width, texture.Image.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        texture.Image.ReadPixels(pixels.Info, pixels.GetPixels());
        // From here on the upload needs only the bitmap, so the image is let go no earlier than
        // this.
        texture.Release();

        // These settings belong to the whole context, and Layer changes the row length too. 0
        // means rows as long as the picture is wide.
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
        Store(gl, TextureTarget.Texture2D, pixels.Width, pixels.Height, pixels.GetPixels());
        // Derives the smaller levels from level 0, so it has to follow every Store.
        gl.GenerateMipmap(TextureTarget.Texture2D);
        SetFiltering(gl, TextureTarget.Texture2D, GLEnum.LinearMipmapNearest);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, LevelBias);
    }
}
