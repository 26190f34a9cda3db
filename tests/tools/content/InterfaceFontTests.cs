using SkiaSharp;

namespace Tests;

public class InterfaceFontTests
{
    // The faces that the interface, the pictures' lettering and the report are drawn in, as the build ships them.
    [Theory]
    [InlineData("Interface-Regular")]
    [InlineData("Interface-Bold")]
    [InlineData("CorvaneSharpSans-Regular")]
    [InlineData("CorvaneSharpSans-Bold")]
    [InlineData("CorvaneOne-Regular")]
    public void TheZeroIsAnOvalWithAnEmptyMiddle(string face)
    {
        using var typeface = SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "content", "Fonts", face + ".ttf"));
        using var font = new SKFont(typeface, 1000);
        using var zero = font.GetGlyphPath(font.GetGlyph('0'));
        using var letter = font.GetGlyphPath(font.GetGlyph('O'));
        var box = zero.Bounds;

        // A slash would cross the middle, and split the counter into two contours.
        Assert.False(zero.Contains(box.MidX, box.MidY));
        Assert.True(zero.Contains(box.Left + 20, box.MidY));
        Assert.Equal(2, Contours(zero));
        Assert.Equal(Contours(letter), Contours(zero));
        Assert.InRange(box.Width / box.Height, 0.6f, 0.9f);
    }

    private static int Contours(SKPath path)
    {
        using var iterator = path.CreateRawIterator();
        var points = new SKPoint[4];
        int count = 0;
        for (var verb = iterator.Next(points); verb != SKPathVerb.Done; verb = iterator.Next(points))
            count += verb == SKPathVerb.Move ? 1 : 0;
        return count;
    }
}
