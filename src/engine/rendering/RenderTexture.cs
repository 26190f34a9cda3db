using SkiaSharp;

namespace Engine;

/// <summary>An opaque picture that is written again and again into one buffer, such as a video's current frame.</summary>
public sealed class RenderTexture : Texture
{
    private readonly SKBitmap _pixels;

    public RenderTexture(int width, int height)
        : this(new SKBitmap(width, height, ColorType, SKAlphaType.Opaque))
    {
    }

    private RenderTexture(SKBitmap pixels) : base(() => SKImage.FromPixels(pixels.Info, pixels.GetPixels()))
    {
        _pixels = pixels;
        pixels.Erase(SKColors.Black);
    }

    public int Width => _pixels.Width;

    public int Height => _pixels.Height;

    /// <summary>Replaces every pixel with four bytes in <see cref="Texture.ColorType"/>, top row first.</summary>
    public void Write(ReadOnlySpan<byte> pixels)
    {
        pixels.CopyTo(_pixels.GetPixelSpan());
        Changed();
    }
}
