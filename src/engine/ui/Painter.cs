using SkiaSharp;

namespace Engine.UI;

/// <summary>Paints elements: shadow, background, border, their own drawing, then their children.</summary>
internal static class Painter
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    public static bool HasBackground(Style style) => style.BackgroundColor.A > 0 || style.BackgroundImage != null;

    public static Rect BoxExtent(Element element) => element.Computed switch
    {
        { BoxShadow: { } shadow } => element.Bounds.Union(element.Bounds.Moved(shadow.Offset).Grown(shadow.Blur * 1.5f)).Grown(2),
        var style when HasBackground(style) || style.BorderWidth > 0 => element.Bounds.Grown(2),
        _ => default,
    };

    /// <summary>Whether this element, or one in it, is a solid background over the whole canvas.</summary>
    public static bool CoversCanvas(Element element) =>
        element.Computed is { IsShown: true } style && (style.Opacity >= 1 || element.Parent == null)
        && element.Bounds.Intersection(Canvas.Bounds) == Canvas.Bounds
        && (IsSolid(style) || element.Children.Any(CoversCanvas));

    /// <summary>Paints an element as if its own opacity were 1.</summary>
    public static void PaintOpaquely(Element element, SKCanvas canvas)
    {
        var style = element.Computed;
        var children = element.Children;

        // A child that hides the whole canvas, such as a video, saves painting what is behind it.
        int first = children.Count - 1;
        while (first >= 0 && !CoversCanvas(children[first]))
            first--;

        using var box = new SKRoundRect(element.Bounds.ToSkia(), style.BorderRadius);
        if (style.IsVisible && first < 0)
        {
            PaintBox(style, box, canvas);
            element.Paint(canvas);
        }

        using var restore = new SKAutoCanvasRestore(canvas);
        if (style.Clips)
            canvas.ClipRoundRect(box, antialias: style.BorderRadius > 0);
        for (int i = Math.Max(first, 0); i < children.Count; i++)
            Paint(children[i], canvas);
    }

    private static bool IsSolid(Style style) => style is { IsVisible: true, BorderRadius: 0 }
        && (style.BackgroundColor.A >= 1 || style is { BackgroundImage: RenderTexture, BackgroundSize: ImageFit.Cover });

    private static void Paint(Element element, SKCanvas canvas)
    {
        float opacity = element.Computed.Opacity;
        if (opacity <= 0 || element.Extent.IsEmpty || canvas.QuickReject(element.Extent.ToSkia()))
            return;

        using var restore = new SKAutoCanvasRestore(canvas);

        // A lone picture, such as a video, fades through its own brush, with no layer to fill and compose.
        if (opacity < 1 && LonePicture(element) is { } picture)
        {
            using var box = new SKRoundRect(element.Bounds.ToSkia(), element.Computed.BorderRadius);
            PaintPicture(picture, element.Computed, box, canvas, opacity);
            return;
        }

        using var layer = opacity < 1 ? Brush(Color.White with { A = opacity }) : null;
        if (layer != null)
            canvas.SaveLayer(element.Extent.ToSkia(), layer);
        PaintOpaquely(element, canvas);
    }

    /// <summary>The picture of a plain element that shows nothing else.</summary>
    private static Texture? LonePicture(Element element) =>
        element.GetType() == typeof(Element) && element.Children.Count == 0
        && element.Computed is { IsVisible: true, BackgroundImage: { } picture, BackgroundColor.A: 0, BoxShadow: null } style
        && (style.BorderWidth == 0 || style.BorderColor.A == 0)
            ? picture
            : null;

    private static void PaintBox(Style style, SKRoundRect box, SKCanvas canvas)
    {
        if (style.BoxShadow is { } shadow)
            PaintShadow(shadow, box, canvas);

        if (style.BackgroundColor.A > 0)
        {
            using var fill = Brush(style.BackgroundColor);
            canvas.DrawRoundRect(box, fill);
        }

        if (style.BackgroundImage is { } texture)
            PaintPicture(texture, style, box, canvas);

        if (style.BorderWidth > 0 && style.BorderColor.A > 0)
        {
            using var stroke = Brush(style.BorderColor);
            using var inner = new SKRoundRect(box);
            inner.Deflate(style.BorderWidth, style.BorderWidth);
            canvas.DrawRoundRectDifference(box, inner, stroke);
        }
    }

    private static void PaintShadow(Shadow shadow, SKRoundRect box, SKCanvas canvas)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        using var brush = Brush(shadow.Color);
        brush.MaskFilter = shadow.Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, shadow.Blur / 2) : null;

        // The middle of the box hides the shadow anyway, and blending it is most of the cost.
        float corner = box.Radii[0].X + 2;
        canvas.ClipRect(SKRect.Inflate(box.Rect, -2, -Math.Min(corner, box.Height / 2)), SKClipOperation.Difference);
        canvas.Translate(shadow.Offset.X, shadow.Offset.Y);
        canvas.DrawRoundRect(box, brush);
    }

    /// <summary>
    /// Starts decoding, on other threads, the pictures that painting an element and those in it at <paramref name="scale"/>
    /// pixels to the unit will draw, with those much reduced already resampled to their size on screen.
    /// </summary>
    public static void PreparePictures(Element element, float scale)
    {
        var style = element.Computed;
        if (!style.IsShown)
            return;

        var (bounds, fitting) = (element.Bounds.ToSkia(), style.BackgroundSize);
        style.BackgroundImage?.Prepare(size => Fit(size, fitting, bounds) is var (place, fit) && IsReduced(fit * scale)
            ? SizeOnScreen(SKRect.Create(place.Width * scale, place.Height * scale))
            : null);
        foreach (var child in element.Children)
            PreparePictures(child, scale);
    }

    private static void PaintPicture(Texture texture, Style style, SKRoundRect box, SKCanvas canvas, float opacity = 1)
    {
        var image = texture.Image;
        var (place, scale) = Fit(new SKSizeI(image.Width, image.Height), style.BackgroundSize, box.Rect);

        using var restore = new SKAutoCanvasRestore(canvas);
        using var brush = new SKPaint { Color = SKColors.White.WithAlpha((byte)MathF.Round(opacity * 255)) };
        if (style.BackgroundTint != Color.White)
            brush.ColorFilter = SKColorFilter.CreateBlendMode(style.BackgroundTint.ToSkia(), SKBlendMode.Modulate);
        canvas.ClipRoundRect(box, antialias: style.BorderRadius > 0);

        // One much reduced is resampled once for its size on screen and then copied: resampling it takes milliseconds.
        var pixels = canvas.TotalMatrix.MapRect(place);
        bool isReduced = IsReduced(scale * canvas.TotalMatrix.ScaleX);
        if (isReduced && canvas.TotalMatrix is { SkewX: 0, SkewY: 0 })
            image = texture.Reduced(SizeOnScreen(pixels));

        // A picture within a pixel of its size on screen is copied, which is sharper and many times faster than resampling it.
        if (Math.Abs(pixels.Width - image.Width) < 1 && Math.Abs(pixels.Height - image.Height) < 1)
        {
            canvas.ResetMatrix();
            place = SKRect.Create(MathF.Round(pixels.Left), MathF.Round(pixels.Top), image.Width, image.Height);
        }

        canvas.DrawImage(image, place, isReduced ? Texture.Reducing : Smooth, brush);
    }

    /// <summary>Where a picture of a size goes in a box, and at what scale.</summary>
    private static (SKRect Place, float Scale) Fit(SKSizeI image, ImageFit fitting, SKRect box)
    {
        var (x, y) = (box.Width / image.Width, box.Height / image.Height);
        float scale = fitting == ImageFit.Cover ? Math.Max(x, y) : Math.Min(x, y);
        var (width, height) = (image.Width * scale, image.Height * scale);
        return (SKRect.Create(box.MidX - width / 2, box.MidY - height / 2, width, height), scale);
    }

    private static bool IsReduced(float scale) => scale < 0.5f;

    private static SKSizeI SizeOnScreen(SKRect pixels) =>
        new(Math.Max(1, (int)MathF.Round(pixels.Width)), Math.Max(1, (int)MathF.Round(pixels.Height)));

    private static SKPaint Brush(Color color) => new() { Color = color.ToSkia(), IsAntialias = true };
}
