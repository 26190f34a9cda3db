using SkiaSharp;

namespace Engine;

/// <summary>A picture. Its pixels are made when they are first drawn, so a headless run never pays for them.</summary>
public class Texture
{
    private readonly Func<SKImage> _make;
    private SKImage? _image;

    protected Texture(Func<SKImage> make) => _make = make;

    /// <summary>The pixels, as premultiplied RGBA with the top row first.</summary>
    public SKImage Image => _image ??= _make();

    /// <summary>Goes up whenever the pixels change.</summary>
    public int Version { get; private set; }

    /// <summary>A picture painted by code, on a transparent ground.</summary>
    public static Texture Painted(int width, int height, Action<SKCanvas> paint) => new(() => Paint(width, height, paint));

    /// <summary>Frees the pixels of a picture that is off the screen; they are made again if it is drawn again.</summary>
    public void Release()
    {
        _image?.Dispose();
        _image = null;
    }

    internal static Texture FromFile(string filePath) => Encoded(File.ReadAllBytes(filePath), filePath);

    private static Texture Encoded(byte[] file, string filePath) => new(() =>
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data) ?? throw new ContentException(filePath, "it is not a picture.");
        var alpha = codec.Info.AlphaType == SKAlphaType.Opaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        var format = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, alpha);
        using var bitmap = SKBitmap.Decode(codec, format);
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    });

    protected static SKImage Paint(int width, int height, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        paint(surface.Canvas);
        return surface.Snapshot();
    }

    protected void Changed()
    {
        Release();
        Version++;
    }
}
