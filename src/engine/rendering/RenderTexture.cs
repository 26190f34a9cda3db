using SkiaSharp;

namespace Engine;

/// <summary>An opaque picture that is written again and again into one buffer, such as a video's current frame.</summary>
public sealed class RenderTexture : Texture
{
    private readonly SKBitmap _pixels;

    public RenderTexture(int width, int height)
        : this(new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque))
    {
    }

    private RenderTexture(SKBitmap pixels) : base(() => SKImage.FromPixels(pixels.Info, pixels.GetPixels()))
    {
        _pixels = pixels;
        pixels.Erase(SKColors.Black);
    }

    public int Width => _pixels.Width;

    public int Height => _pixels.Height;

    /// <summary>Replaces every pixel with RGBA bytes, top row first.</summary>
    public void Write(ReadOnlySpan<byte> rgba)
    {
        rgba.CopyTo(_pixels.GetPixelSpan());
        Changed();
    }
}
