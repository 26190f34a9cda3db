using System.Collections.Concurrent;
using SkiaSharp;

namespace Engine.UI;

public static class Fonts
{
    // Typefaces never change, so all worlds share them.
    private static readonly ConcurrentDictionary<string, SKTypeface> Faces = [];

    /// <summary>The interface's font. It is unhinted, so that a text measures the same at every window size.</summary>
    public static SKFont Get(float size, bool bold = false)
    {
        string path = bold ? "Fonts/Interface-Bold" : "Fonts/Interface-Regular";
        var fonts = World.Local<Cache>();
        if (!fonts.TryGetValue((path, size), out var font))
        {
            var face = Faces.GetOrAdd(path, static path => SKTypeface.FromData(SKData.CreateCopy(Content.Bytes(path, ".ttf"))));
            font = new SKFont(face, size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
            fonts[(path, size)] = font;
        }

        return font;
    }

    private sealed class Cache : Dictionary<(string, float), SKFont>;
}
