using PdfSharp.Drawing;
using PdfSharp.Pdf;

namespace Tessarin.Results;

/// <summary>One page of the report and the means to write on it. Lengths are points, and y grows from the top edge.</summary>
internal sealed class Sheet(PdfPage page) : IDisposable
{
    public const double Centimetre = 72 / 2.54;

    public static readonly XColor Teal = XColor.FromArgb(0x0F, 0x4C, 0x5C), Mist = XColor.FromArgb(0xDC, 0xEC, 0xEC);
    public static readonly XColor Amber = XColor.FromArgb(0xF2, 0xB5, 0x44), Paper = XColor.FromArgb(0xFB, 0xF6, 0xEC);

    private readonly XGraphics _graphics = XGraphics.FromPdfPage(page);

    public double Width => page.Width.Point;

    public double Height => page.Height.Point;

    public double Left { get; set; } = page.Width.Point / 7;

    public double Top => Height / 11;

    public double Column => Width - 2 * Left;

    public static XFont Regular(double size) => new(GenericFontResolver.CorvaneSharpSans, size);

    public static XFont Bold(double size) => new(GenericFontResolver.CorvaneSharpSans, size, XFontStyleEx.Bold);

    /// <summary>One line that stands on <paramref name="bottom"/>, from the left margin unless told otherwise.</summary>
    public void Write(string text, XFont font, double bottom, double? x = null, XStringFormat? anchor = null) =>
        _graphics.DrawString(text, font, XBrushes.Black, x ?? Left, bottom, anchor ?? XStringFormats.BottomLeft);

    public void WriteCentred(string text, XFont font, double bottom) =>
        Write(text, font, bottom, Width / 2, XStringFormats.BottomCenter);

    public void WriteUpTo(double right, string text, XFont font, double bottom) =>
        Write(text, font, bottom, right, XStringFormats.BottomRight);

    /// <summary>A paragraph that is <paramref name="wider"/> than the column.</summary>
    public Paragraph Lay(double wider, params TextRun[] runs) => new(_graphics, Column + wider, runs);

    public Paragraph LayCentred(double wider, TextRun run) => new(_graphics, Column + wider, run) { IsCentred = true };

    /// <summary>Draws a paragraph of body text and returns the y of its lower edge.</summary>
    public double Body(string text, double top, double wider) => Lay(wider, new TextRun(text, Regular(11))).Draw(Left, top);

    public void Fill(XColor color, XRect area) => _graphics.DrawRectangle(new XSolidBrush(color), area);

    public void Rule(double y, double length, XColor color) =>
        _graphics.DrawLine(new XPen(color, 0.6), Left, y, Left + length, y);

    /// <summary>A tinted band a little wider than the column, with a coloured left edge.</summary>
    public void Panel(double top, double bottom, XColor ground, XColor edge)
    {
        Fill(ground, new XRect(Left - 16, top, Column + 34, bottom - top));
        Fill(edge, new XRect(Left - 16, top, 3, bottom - top));
    }

    /// <summary>Keeps the picture's proportions. The picture is "base64:" and the bytes of its file.</summary>
    public void Picture(string base64Picture, double x, double y, double width)
    {
        using var file = new MemoryStream(Convert.FromBase64String(base64Picture["base64:".Length..]));
        using var image = XImage.FromStream(file);
        _graphics.DrawImage(image, x, y, width, width * image.PixelHeight / image.PixelWidth);
    }

    public void Dispose() => _graphics.Dispose();
}
