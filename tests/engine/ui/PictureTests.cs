/*
 * Checks that pictures drawn by a document match plain Skia drawing, and that preparing them ahead
 * does not change the result. Paint renders the document and Easel renders any drawing onto a
 * bitmap of the same size and scale, so the two can be compared by pixel. Against Skia a small
 * mean difference is allowed; between two paints of the document the bytes must be equal.
 */
using SkiaSharp;

namespace Tests.Interface;

public sealed class PictureTests : InterfaceTest
{
    private const string Picture = "UI/Images/emblem-ambulo";

    // The window of the first start: 1280 pixels for 1920 units, so that a 512-pixel picture in 120 units is much reduced.
    private const float Scale = 1280f / 1920;

    [Fact]
    public void AMuchReducedPictureLooksTheSameWhetherPreparedOrNot()
    {
        var element = Show("<Element name='emblem' />", $"#emblem {{ width: 120px; height: 120px; background-image: url({Picture}); }}");
        var document = element.Document!;
        var drawn = Paint(document);

        var place = element.Get("emblem").Bounds.ToSkia();
        using var expected = Easel(canvas => canvas.DrawImage(
            Content.Picture(Picture).Image, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)));
        // Bounds are in canvas units but the bitmap is in pixels, so the area is scaled before
        // comparing: 120 units become 80 pixels.
        var pixels = SKRectI.Round(new SKMatrix(Scale, 0, 0, 0, Scale, 0, 0, 0, 1).MapRect(place));
        Assert.InRange(MeanDifference(drawn, expected, pixels), 0, 2);

        // The order is the point: the first paint had no PreparePictures call before it, the
        // second has one after the picture's release, and the outcome must be the same to the
        // byte.
        Content.Picture(Picture).Release();
        document.PreparePictures(Scale);
        Assert.Equal(drawn.Bytes, Paint(document).Bytes);
    }

    [Fact]
    public void APictureAlreadyDrawnIsPreparedAgainForAnotherWindowAndLooksTheSameThere()
    {
        // At half scale the emblem takes 60 pixels instead of the 80 of the first paint, so a size
        // prepared for the one does not fit the other.
        const float Smaller = 960f / 1920;
        var document = Show("<Element name='emblem' />", $"#emblem {{ width: 120px; height: 120px; background-image: url({Picture}); }}")
            .Document!;
        Paint(document);

        document.PreparePictures(Smaller);
        var prepared = Paint(document, Smaller);
        Content.Picture(Picture).Release();
        Assert.Equal(Paint(document, Smaller).Bytes, prepared.Bytes);
    }

    [Fact]
    public void AFadingPictureLooksAsThroughALayerOfItsOpacity()
    {
        var element = Show(
            "<Element name='emblem' />", $"#emblem {{ width: 600px; height: 600px; background-image: url({Picture}); opacity: 0.4; }}");
        var place = element.Get("emblem").Bounds.ToSkia();
        using var expected = Easel(canvas =>
        {
            // Alpha 102 is 0.4 of 255, the opacity in the style sheet. The layer fades the
            // finished picture as a whole, which gives the reference for the document's own way.
            using var layer = new SKPaint { Color = SKColors.White.WithAlpha(102) };
            canvas.SaveLayer(place, layer);
            canvas.DrawImage(Content.Picture(Picture).Image, place, new SKSamplingOptions(SKFilterMode.Linear));
            canvas.Restore();
        });

        var pixels = SKRectI.Round(new SKMatrix(Scale, 0, 0, 0, Scale, 0, 0, 0, 1).MapRect(place));
        Assert.InRange(MeanDifference(Paint(element.Document!), expected, pixels), 0, 1);
    }

    private static SKBitmap Paint(Document document, float scale = Scale) => Easel(document.Paint, scale);

    /// <summary>
    /// The bitmap stays 1280 by 720 at any scale; at 0.5 the canvas fills only its upper left 960
    /// by 540 pixels. The caller owns the bitmap.
    /// </summary>
    private static SKBitmap Easel(Action<SKCanvas> paint, float scale = Scale)
    {
        var easel = new SKBitmap(1280, 720, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(easel);
        canvas.Scale(scale);
        paint(canvas);
        return easel;
    }

    /// <summary>In levels of 0 to 255, over the channels of an area.</summary>
    private static double MeanDifference(SKBitmap a, SKBitmap b, SKRectI area)
    {
        // SkiaSharp makes a new array whenever Bytes is read, so both are fetched once, ahead of
        // the loops.
        var (x, y) = (a.Bytes, b.Bytes);
        double sum = 0;
        for (int row = area.Top; row < area.Bottom; row++)
        {
            // Steps through single channels, four bytes to a pixel, with rows that follow each
            // other without padding. The area must lie inside both bitmaps, which must be equally
            // wide, and must not be empty, as its size is the divisor below.
            for (int i = (row * a.Width + area.Left) * 4; i < (row * a.Width + area.Right) * 4; i++)
                sum += Math.Abs(x[i] - y[i]);
        }

        return sum / (area.Width * area.Height * 4);
    }
}
