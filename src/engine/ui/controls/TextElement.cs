/*
 * Keeps one laid-out text block per element and takes the element's width, height, overflow and
 * painting from it. A new Text asks at once for measuring and painting, but the block is rebuilt
 * only when it is next read and the text, font size or boldness differs from what it was built
 * with. Button adds only that it is interactive.
 */
using SkiaSharp;

namespace Engine.UI;

/// <summary>An element that shows wrapped rich text.</summary>
public abstract class TextElement(string text, ReadOnlySpan<string> classes) : Element(classes)
{
    private (string Text, float Size, bool Bold, TextBlock Block)? _measured;

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Remeasure();
            Repaint();
        }
    } = text;

    /// <summary>The text without its tags.</summary>
    public string PlainText => RichText.Plain(Text);

    /// <summary>True when the box is too small for the text.</summary>
    public bool Overflows => Overflow.X > 1 || Overflow.Y > 1;

    /// <summary>
    /// Text that does not fit paints past its box, so the bounds grow by the larger overflow, with
    /// spare room counted as 0, plus a quarter of the font size. At font size 32 and an overflow of
    /// 10 by 4 that is 10 + 8 = 18.
    /// </summary>
    protected internal override Rect PaintBounds =>
        Text.Length == 0 ? default : ContentBounds.Grown(Math.Max(0, Math.Max(Overflow.X, Overflow.Y)) + Computed.FontSize / 4);

    private Vector2 Overflow => new(
        Block.Measure(ContentBounds.Width).Width - ContentBounds.Width,
        MeasureHeight(ContentBounds.Width) - ContentBounds.Height);

    private TextBlock Block
    {
        get
        {
            var (size, bold) = (Computed.FontSize, Computed.IsBold);
            // Before the first read the left side is all null, which no real size equals, so the
            // block is built then.
            if ((_measured?.Text, _measured?.Size, _measured?.Bold) != (Text, size, bold))
                _measured = (Text, size, bold, new TextBlock(Text, size, bold));
            return _measured!.Value.Block;
        }
    }

    protected internal override void Paint(SKCanvas canvas) => Block.Paint(canvas, ContentBounds, Computed);

    protected override float MeasureWidth() => MathF.Ceiling(Block.Measure(float.MaxValue).Width);

    /// <summary>
    /// Three lines at font size 32 and line height 1.3 come to 124.8, so 125.
    /// </summary>
    protected override float MeasureHeight(float width) =>
        MathF.Ceiling(Block.Measure(width).Lines * Computed.FontSize * Computed.LineHeight);

    protected internal override bool SetAttribute(string name, string value)
    {
        if (name == "text")
            Text = value;
        return name == "text";
    }
}

public sealed class Label(string text = "", params ReadOnlySpan<string> classes) : TextElement(text, classes);

/// <summary>Shows its text, or holds children such as an icon and a label.</summary>
public sealed class Button(string text = "", params ReadOnlySpan<string> classes) : TextElement(text, classes)
{
    internal override bool IsInteractive => true;
}
