using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Engine;

/// <summary>A picture. Its pixels are made when they are first drawn, so a headless run never pays for them.</summary>
public class Texture
{
    /// <summary>How a picture is drawn at much less than its size.</summary>
    internal static readonly SKSamplingOptions Reducing = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly Func<SKImage> _make;
    private readonly bool _isFile;
    private SKImage? _image;
    private SKImage? _reduced;
    private Task<(SKImage Image, SKImage? Reduced)>? _making;

    protected Texture(Func<SKImage> make) => _make = make;

    private Texture(Func<SKImage> make, bool isFile) : this(make) => _isFile = isFile;

    /// <summary>
    /// The order of the bytes of every picture's pixels, and of what the interface is painted on: the platform's own, which
    /// Skia blends and copies many times faster than any other.
    /// </summary>
    public static SKColorType ColorType => SKImageInfo.PlatformColorType;

    /// <summary>The pixels, premultiplied, in <see cref="ColorType"/>, with the top row first.</summary>
    public SKImage Image
    {
        get
        {
            TakeMade();
            return _image ??= _make();
        }
    }

    /// <summary>Goes up whenever the pixels change.</summary>
    public int Version { get; private set; }

    /// <summary>A picture painted by code, on a transparent ground.</summary>
    public static Texture Painted(int width, int height, Action<SKCanvas> paint) => new(() => Paint(width, height, paint));

    /// <summary>Frees the pixels of a picture that is off the screen; they are made again if it is drawn again.</summary>
    public void Release()
    {
        TakeMade();
        _image?.Dispose();
        _reduced?.Dispose();
        (_image, _reduced) = (null, null);
    }

    /// <summary>
    /// Starts making the pixels of a picture from a file on another thread, so that the frame that first draws it need not
    /// wait; <paramref name="reducedSize"/> gives, from the picture's size, the size it will be drawn at when much reduced.
    /// A picture already made is only resampled, if it is to be drawn at a new size. Pictures painted by code are made when
    /// drawn, as ever.
    /// </summary>
    internal void Prepare(Func<SKSizeI, SKSizeI?> reducedSize)
    {
        if (!_isFile || _making != null)
            return;

        if (_image is { } made)
        {
            if (reducedSize(new SKSizeI(made.Width, made.Height)) is { } size && !IsSized(_reduced, size))
                _making = Task.Run(() => (made, (SKImage?)Resample(made, size)));
            return;
        }

        _making = Task.Run(() =>
        {
            var image = _make();
            return (image, reducedSize(new SKSizeI(image.Width, image.Height)) is { } size ? Resample(image, size) : null);
        });
    }

    /// <summary>The pixels resampled to a size much smaller than their own, kept until it is drawn at another size.</summary>
    internal SKImage Reduced(SKSizeI size)
    {
        var image = Image;
        if (!IsSized(_reduced, size))
        {
            _reduced?.Dispose();
            _reduced = Resample(image, size);
        }

        return _reduced;
    }

    internal static Texture FromFile(string filePath) => Encoded(File.ReadAllBytes(filePath), filePath);

    protected static SKImage Paint(int width, int height, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, ColorType, SKAlphaType.Premul));
        paint(surface.Canvas);
        return surface.Snapshot();
    }

    protected void Changed()
    {
        Release();
        Version++;
    }

    private static Texture Encoded(byte[] file, string filePath) => new(() => Decode(file, filePath), isFile: true);

    private static SKImage Decode(byte[] file, string filePath)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data) ?? throw new ContentException(filePath, "it is not a picture.");
        var alpha = codec.Info.AlphaType == SKAlphaType.Opaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        var format = new SKImageInfo(codec.Info.Width, codec.Info.Height, ColorType, alpha);
        using var bitmap = SKBitmap.Decode(codec, format);
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    private static SKImage Resample(SKImage image, SKSizeI size)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(size.Width, size.Height, ColorType, image.AlphaType));
        image.ScalePixels(bitmap.PeekPixels(), Reducing);
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    private static bool IsSized([NotNullWhen(true)] SKImage? image, SKSizeI size) => image?.Width == size.Width && image.Height == size.Height;

    private void TakeMade()
    {
        if (_making is not { } making)
            return;

        _making = null;
        var (image, reduced) = making.GetAwaiter().GetResult();
        if (_reduced != reduced)
            _reduced?.Dispose();
        (_image, _reduced) = (image, reduced);
    }
}
