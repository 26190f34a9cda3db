/*
 * Renders SVG markup to bitmaps by two routes: a whole document at its own size, or one emoji
 * fitted into a square with margin, ground and contour. Both load the markup with the interface
 * font and end in the same private routine, which scales a picture into an area of a new bitmap.
 * Emoji addresses within a document are first replaced by embedded SVG data. The caller owns the
 * returned bitmap and has to dispose of it.
 */
using System.Text;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;
using Svg.Skia.TypefaceProviders;

namespace ContentTool;

/// <summary>Draws SVG, with "emoji:name" as the address of an emoji and all text in the interface font.</summary>
internal sealed class SvgPainter(Repository repository)
{
    private const string EmojiScheme = "emoji:";

    private static readonly SKColor ContourColor = new(0x1D, 0x2B, 0x36, 0xD0);

    private readonly EmojiSet _emoji = new(repository.Package("@iconify-json/fluent-emoji/icons.json"));
    private readonly InterfaceFont _font = new(repository);

    /// <summary>At the document's own width and height.</summary>
    public SKBitmap Paint(XElement document)
    {
        using var svg = Load(WithEmoji(document).ToString(SaveOptions.DisableFormatting));
        var size = svg.Picture!.CullRect.Size.ToSizeI();
        // Asks the original document, because the copy that was loaded no longer holds any emoji
        // addresses.
        if (!EmojiLinks(document).Any())
            return Paint(svg.Picture, size, SKRect.Create(size), SKColors.Transparent);

        // Emoji are built from filters, whose edges come out jagged when turned, unless drawn larger and reduced.
        var doubled = size + size;
        // A document of 100 by 50 is painted at 200 by 100 here and then halved.
        using var large = Paint(svg.Picture, doubled, SKRect.Create(doubled), SKColors.Transparent);
        return large.Resize(size, new SKSamplingOptions(SKFilterMode.Linear));
    }

    /// <param name="padding">The margin on each side, as a fraction of the size.</param>
    /// <param name="contour">The width in pixels of a soft, dark edge that sets a pale drawing off from a pale ground.</param>
    public SKBitmap PaintEmoji(string name, int size, float padding, SKColor ground, float contour)
    {
        using var svg = Load(_emoji.Svg(name));
        // With size 100 and padding 0.1 the area runs from 10 to 90, and a drawing of 32 by 16 is
        // centred in it at 80 by 40.
        var area = SKRect.Inflate(new SKRect(0, 0, size, size), -padding * size, -padding * size);
        var bitmap = Paint(svg.Picture!, new SKSizeI(size, size), area.AspectFit(svg.Picture!.CullRect.Size), SKColors.Empty);
        // Takes the emoji's pixels before the canvas clears this same bitmap for the ground.
        // Clearing first would leave nothing to draw back.
        using var drawing = SKImage.FromBitmap(bitmap);
        using var canvas = new SKCanvas(bitmap);
        // Half of the contour goes into growing the shape and half into the blur: 4 pixels give a
        // growth of 2 and a blur sigma of 2. The filter yields the shadow alone, so the drawing
        // itself is laid over it afterwards.
        using var grown = SKImageFilter.CreateDilate(contour / 2, contour / 2);
        using var shade = SKImageFilter.CreateDropShadowOnly(0, 0, contour / 2, contour / 2, ContourColor, grown);
        using var edge = new SKPaint { ImageFilter = shade };
        canvas.Clear(ground);
        if (contour > 0)
            canvas.DrawImage(drawing, 0, 0, SKSamplingOptions.Default, edge);
        canvas.DrawImage(drawing, 0, 0, SKSamplingOptions.Default);
        return bitmap;
    }

    private static SKBitmap Paint(SKPicture picture, SKSizeI size, SKRect area, SKColor ground)
    {
        // PictureBuilder catches this exception type and reports it with the source of the
        // picture.
        if (size.Width <= 0 || size.Height <= 0)
            throw new FormatException("The picture has no size.");

        var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(ground);
        // Moving before scaling keeps the offset in bitmap pixels: with a location of 10 and a
        // scale of 2, the drawing starts at 10, not 20.
        canvas.Translate(area.Location);
        canvas.Scale(area.Width / picture.CullRect.Width, area.Height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
        return bitmap;
    }

    /// <summary>
    /// Comparing the local name finds both plain href and xlink:href.
    /// </summary>
    private static IEnumerable<XAttribute> EmojiLinks(XElement document) => document.Descendants().Attributes()
        .Where(link => link.Name.LocalName == "href" && link.Value.StartsWith(EmojiScheme, StringComparison.Ordinal));

    private XElement WithEmoji(XElement document)
    {
        var copy = new XElement(document);
        // The query is lazy, but the loop changes attribute values and not the tree, so it can go
        // on while they are rewritten.
        foreach (var link in EmojiLinks(copy))
        {
            byte[] emoji = Encoding.UTF8.GetBytes(_emoji.Svg(link.Value[EmojiScheme.Length..]));
            link.Value = "data:image/svg+xml;base64," + Convert.ToBase64String(emoji);
        }

        return copy;
    }

    private SKSvg Load(string document)
    {
        var svg = new SKSvg();
        // Has to be set before FromSvg, which already turns text into drawing commands.
        svg.Settings.TypefaceProviders = [_font];
        return svg.FromSvg(document) != null ? svg : throw new FormatException("It is not an SVG picture.");
    }

    private sealed class InterfaceFont(Repository repository) : ITypefaceProvider
    {
        private readonly SKTypeface _regular = Open(repository, "400Regular");
        private readonly SKTypeface _bold = Open(repository, "700Bold");

        /// <summary>
        /// Family, width and slant have no effect. Weights from 600 up get the bold face, so 500 is
        /// still regular.
        /// </summary>
        public SKTypeface FromFamilyName(
            string family, SKFontStyleWeight weight, SKFontStyleWidth width, SKFontStyleSlant slant) =>
            weight >= SKFontStyleWeight.SemiBold ? _bold : _regular;

        private static SKTypeface Open(Repository repository, string style) =>
            SKTypeface.FromData(SKData.CreateCopy(InterfaceFonts.Read(repository, style)));
    }
}
