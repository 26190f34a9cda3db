using System.Runtime.InteropServices;
using SkiaSharp;

namespace Desktop.Rendering;

/// <summary>Which squares of a picture hold anything. In software, an empty pixel costs as much to blend as a full one.</summary>
internal sealed class TileGrid(int width, int height)
{
    public const int Side = 32;

    private readonly bool[,] _isUsed = new bool[(height + Side - 1) / Side, (width + Side - 1) / Side];

    /// <summary>The pixels of the whole tiles that an area of the canvas touches.</summary>
    public SKRectI Enclose(Rect area)
    {
        if (area.Intersection(Canvas.Bounds).IsEmpty)
            return SKRectI.Empty;

        // Smooth edges reach into the next pixel.
        area = area.Grown(Canvas.Width / width).Intersection(Canvas.Bounds);
        float across = width / Canvas.Width / Side, down = height / Canvas.Height / Side;
        return new SKRectI(
            (int)(area.X * across) * Side,
            (int)(area.Y * down) * Side,
            Math.Min(width, (int)MathF.Ceiling(area.Right * across) * Side),
            Math.Min(height, (int)MathF.Ceiling(area.Bottom * down) * Side));
    }

    /// <summary>
    /// Looks at the tiles of an area that <see cref="Enclose"/> gave, or of a band of whole tiles of it, in pixels whose first
    /// row is <paramref name="top"/>. True if any was filled or emptied.
    /// </summary>
    public bool Survey(ReadOnlySpan<byte> rgba, SKRectI area, int top = 0)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(rgba);
        bool hasChanged = false;
        for (int row = area.Top; row < area.Bottom; row += Side)
        {
            for (int left = area.Left; left < area.Right; left += Side)
            {
                bool isUsed = false;
                for (int y = row; y < Math.Min(row + Side, height) && !isUsed; y++)
                    isUsed = pixels.Slice((y - top) * width + left, Math.Min(Side, width - left)).ContainsAnyExcept(0u);

                hasChanged |= isUsed != _isUsed[row / Side, left / Side];
                _isUsed[row / Side, left / Side] = isUsed;
            }
        }

        return hasChanged;
    }

    /// <summary>Two triangles for each row of neighbouring tiles in use, from (0, 0) at the top left to (1, 1).</summary>
    public IEnumerable<Vector2> Triangles()
    {
        for (int row = 0; row < _isUsed.GetLength(0); row++)
        {
            for (int end = 0; end < _isUsed.GetLength(1); end++)
            {
                int start = end;
                while (end < _isUsed.GetLength(1) && _isUsed[row, end])
                    end++;
                if (end == start)
                    continue;

                Vector2 a = Corner(start, row), b = Corner(end, row), c = Corner(end, row + 1), d = Corner(start, row + 1);
                foreach (var corner in new[] { a, b, c, a, c, d })
                    yield return corner;
            }
        }
    }

    private Vector2 Corner(int column, int row) =>
        Vector2.Min(new Vector2(column, row) * Side / new Vector2(width, height), Vector2.One);
}
