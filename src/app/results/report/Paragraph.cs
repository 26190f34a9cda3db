using PdfSharp.Drawing;

namespace Tessarin.Results;

/// <summary>A stretch of text in one font. A link is blue and underlined.</summary>
internal sealed record TextRun(string Text, XFont Font, string? Link = null, bool IsSuperscript = false);

/// <summary>Runs of text, broken into lines at blanks and justified or centred. Lengths are points.</summary>
internal sealed class Paragraph
{
    private const double LeastLineSpacing = 14;

    // Between the paragraph's edges and its text, on the left and on the right.
    private const double BorderDistance = 2;
    private const double SuperscriptSize = 0.7, SuperscriptRise = 0.35;

    private readonly XGraphics _graphics;
    private readonly double _width, _blank, _lineSpacing, _ascent;
    private readonly List<List<Word>> _lines = [];

    public Paragraph(XGraphics graphics, double width, params TextRun[] runs)
    {
        (_graphics, _width) = (graphics, width - 2 * BorderDistance);
        var font = runs.First(run => !run.IsSuperscript).Font;
        _blank = graphics.MeasureString(" ", font).Width;
        _lineSpacing = Math.Max(LeastLineSpacing, font.GetHeight());
        _ascent = font.GetHeight() * font.CellAscent / font.CellSpace;

        foreach (var word in Words(runs))
        {
            if (_lines.Count == 0 || WidthOf(_lines[^1]) + _blank + word.Width > _width)
                _lines.Add([]);
            _lines[^1].Add(word);
        }
    }

    public bool IsCentred { get; init; }

    public double Height => _lines.Count * _lineSpacing;

    /// <summary>Returns the y of the paragraph's lower edge.</summary>
    public double Draw(double left, double top)
    {
        foreach (var (index, line) in _lines.Index())
        {
            double slack = _width - WidthOf(line);
            bool stretches = !IsCentred && line != _lines[^1] && line.Count > 1;
            double x = left + BorderDistance + (IsCentred ? slack / 2 : 0);
            foreach (var word in line)
            {
                foreach (var piece in word.Pieces)
                {
                    Draw(piece, x, top + index * _lineSpacing + _ascent, endsWord: ReferenceEquals(piece, word.Pieces[^1]));
                    x += piece.Width;
                }

                x += _blank + (stretches ? slack / (line.Count - 1) : 0);
            }
        }

        return top + Height;
    }

    private void Draw(Piece piece, double x, double baseline, bool endsWord)
    {
        var (run, width) = piece;
        var brush = run.Link == null ? XBrushes.Black : XBrushes.CornflowerBlue;
        double rise = run.IsSuperscript ? run.Font.Size / SuperscriptSize * SuperscriptRise : 0;

        // The blank is drawn so that copied text keeps its words apart.
        _graphics.DrawString(run.Text + (endsWord ? " " : ""), run.Font, brush, x, baseline - rise);
        if (run.Link == null)
            return;

        _graphics.DrawRectangle(brush, x, baseline + 1.2, width, 0.3);
        var area = new XRect(x, baseline - run.Font.Size - 1, width, run.Font.Size + 4);
        _graphics.PdfPage!.AddWebLink(new(_graphics.Transformer.WorldToDefaultPage(area)), run.Link);
    }

    private double WidthOf(List<Word> line) => line.Sum(word => word.Width) + (line.Count - 1) * _blank;

    // A word may span runs, as one with a footnote mark and a full stop does.
    private IEnumerable<Word> Words(TextRun[] runs)
    {
        List<Word> words = [new([])];
        foreach (var run in runs)
        {
            var font = run.IsSuperscript ? Sheet.Regular(run.Font.Size * SuperscriptSize) : run.Font;
            foreach (var (index, text) in run.Text.Split(' ').Index())
            {
                if (index > 0)
                    words.Add(new Word([]));
                if (text != "")
                    words[^1].Pieces.Add(new(run with { Text = text, Font = font }, _graphics.MeasureString(text, font).Width));
            }
        }

        return words.Where(word => word.Pieces.Count > 0);
    }

    private sealed record Piece(TextRun Run, double Width);

    private sealed record Word(List<Piece> Pieces)
    {
        public double Width => Pieces.Sum(piece => piece.Width);
    }
}
