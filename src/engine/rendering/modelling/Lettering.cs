using SkiaSharp;

namespace Engine;

/// <summary>Words painted on textures, in the interface's bold face.</summary>
public static class Lettering
{
    private const float SignPixels = 512 * 96;

    /// <summary>A board <paramref name="aspect"/> times as wide as it is tall.</summary>
    public static Texture Sign(string text, float aspect, Color ink, Color ground)
    {
        int height = (int)MathF.Sqrt(SignPixels / aspect), width = (int)(height * aspect);
        return Texture.Painted(width, height, canvas =>
        {
            canvas.Clear(ground.ToSkia());
            Draw(canvas, text, new Rect(0, 0, width, height).Grown(-0.08f * Math.Min(width, height)), ink);
        });
    }

    /// <summary>Centres one or more lines in a box, as large as they fit.</summary>
    public static void Draw(SKCanvas canvas, string text, Rect box, Color ink)
    {
        string[] lines = text.Split('\n');
        float lineHeight = box.Height / lines.Length;
        var face = Content.Cached("Fonts/Interface-Bold", static path => SKTypeface.FromFile(Content.Find(path, ".ttf")));
        using var font = new SKFont(face, lineHeight * 0.92f) { Subpixel = true };
        using var paint = new SKPaint { Color = ink.ToSkia(), IsAntialias = true };
        font.Size *= MathF.Min(1, box.Width / lines.Max(line => font.MeasureText(line)));
        for (int i = 0; i < lines.Length; i++)
        {
            float baseline = box.Y + lineHeight * (i + 0.5f) + font.Metrics.CapHeight * 0.55f;
            canvas.DrawText(lines[i], box.Center.X, baseline, SKTextAlign.Center, font, paint);
        }
    }
}
