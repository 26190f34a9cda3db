/*
 * Breaks a text into lines and paints them centred vertically in a box. The constructor measures
 * each word once. Measure and Paint both go through Break, which fills lines greedily and
 * remembers the result for the last width, so measuring and painting at one width breaks the text
 * once. Font size and weight are fixed at construction, whereas line height, colour and default
 * alignment come from the style given to Paint.
 */
using SkiaSharp;

namespace Engine.UI;

/// <summary>A text measured in one font, ready to be broken into lines of any width.</summary>
internal sealed class TextBlock
{
    // Keeps a text on one line in a box that was sized to fit it, whatever the rounding.
    private const float Slack = 0.5f;

    private readonly List<(Paragraph Paragraph, float[] Widths)> _paragraphs;
    private readonly SKFont _regular;
    private readonly SKFont _bold;
    private readonly float _space;
    private (float Width, List<Line> Lines)? _broken;

    public TextBlock(string text, float size, bool bold)
    {
        (_regular, _bold) = (Fonts.Get(size, bold), Fonts.Get(size, bold: true));
        _space = _regular.MeasureText(" ");
        // Empty text has no paragraphs and so zero lines, whereas Parse would return one empty
        // paragraph, which counts as a line.
        _paragraphs = text.Length == 0 ? [] : [.. RichText.Parse(text).Select(paragraph => (paragraph, WordWidths(paragraph)))];
    }

    /// <summary>The width and the number of lines when lines may be <paramref name="width"/> wide.</summary>
    public (float Width, int Lines) Measure(float width)
    {
        var lines = Break(width);
        return (lines.Count == 0 ? 0 : lines.Max(line => line.Width), lines.Count);
    }

    public void Paint(SKCanvas canvas, Rect box, Style style)
    {
        var lines = Break(box.Width);
        float lineHeight = style.FontSize * style.LineHeight;
        // Text taller than the box spills over equally at both ends: three lines of 20 in a box of
        // 40 start 10 above it.
        float top = box.Center.Y - lines.Count * lineHeight / 2;
        using var ink = new SKPaint { Color = style.TextColor.ToSkia(), IsAntialias = true };

        foreach (var line in lines)
        {
            float room = box.Width - line.Width;
            // Justified text shares the spare room among the gaps: 30 left over with four words
            // widens each of the three gaps by 10. A paragraph's last line and a line of one word
            // stay at the left.
            var (indent, stretch) = (line.Align ?? style.TextAlign) switch
            {
                TextAlign.Center => (room / 2, 0),
                TextAlign.Right => (room, 0),
                TextAlign.Justify when !line.IsLast && line.Words.Count > 1 => (0, room / (line.Words.Count - 1)),
                _ => (0f, 0f),
            };

            // Capitals are centred on the line, which is what the eye checks on a button.
            PaintLine(canvas, line, box.X + indent, top + (lineHeight + _regular.Metrics.CapHeight) / 2, _space + stretch, ink);
            top += lineHeight;
        }
    }

    private void PaintLine(SKCanvas canvas, Line line, float x, float baseline, float space, SKPaint ink)
    {
        float? underlineFrom = null;
        foreach (var word in line.Words)
        {
            foreach (var run in word)
            {
                canvas.DrawText(run.Text, x, baseline, SKTextAlign.Left, FontOf(run), ink);
                float end = x + Width(run);
                // Remembers where an underlined stretch began, so the bar also covers the spaces
                // between underlined words. A plain run ends the stretch.
                underlineFrom = run.Underlined ? underlineFrom ?? x : null;
                if (underlineFrom is { } from)
                    canvas.DrawRect(from, baseline + _regular.Size * 0.16f, end - from, _regular.Size / 15, ink);
                x = end;
            }

            x += space;
        }
    }

    private List<Line> Break(float width)
    {
        if (_broken?.Width == width)
            return _broken.Value.Lines;

        List<Line> lines = [];
        foreach (var (paragraph, widths) in _paragraphs)
        {
            int first = 0;
            // Starts one space below zero because each word adds a space before itself, and the
            // first on a line must not. With a space of 4, a width of 80 and words of 30, 40 and
            // 50, the first two take 74 and the third would reach 128, so it opens a new line.
            float used = -_space;
            for (int i = 0; i < widths.Length; used += _space + widths[i++])
            {
                // The first word is accepted at any width. One wider than the line stands alone
                // and overflows, and no empty line is made before it.
                if (i == first || used + _space + widths[i] <= width + Slack)
                    continue;

                lines.Add(new Line(paragraph.Words[first..i], used, paragraph.Align, IsLast: false));
                (first, used) = (i, -_space);
            }

            // An empty paragraph still adds a line, which keeps blank lines in the text. Its
            // negative start is raised to zero.
            lines.Add(new Line(paragraph.Words[first..], Math.Max(0, used), paragraph.Align, IsLast: true));
        }

        _broken = (width, lines);
        return lines;
    }

    private float[] WordWidths(Paragraph paragraph) => [.. paragraph.Words.Select(word => word.Sum(Width))];

    private SKFont FontOf(TextRun run) => run.Bold ? _bold : _regular;

    private float Width(TextRun run) => FontOf(run).MeasureText(run.Text);

    private sealed record Line(List<Word> Words, float Width, TextAlign? Align, bool IsLast);
}
