/*
 * Paints the landscape and both lines of lettering once, then composes each frame over them with a
 * freshly painted logo. Between turns the film's time into eased progress from 0 to 1, and these
 * overlapping spans drive the path, sun, rays, emblem and words.
 */
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;

namespace ContentTool;

/// <summary>Dawn over the logo's hills: the path winds up to the horizon, the sun rises, and the name appears.</summary>
internal static class SplashVideo
{
    private const float Seconds = 5;

    public static void Save(Repository repository)
    {
        var painter = new SvgPainter(repository);
        var logo = repository.Drawing("logo");
        using var landscape = painter.Paint(repository.Drawing("background").Without("clouds", "sun"));
        using var name = painter.Paint(Lettering("Memoravia", 150, "bold", "#0F4C5C"));
        using var motto = painter.Paint(Lettering("Un paseo por tu memoria", 62, "normal", "#1D2B36"));

        var film = new Film(Seconds, FramesPerSecond: 30, Quality: 16, Chimes.Splash(Seconds));
        film.Save(repository, "splash_screen", (canvas, time) =>
        {
            // Before its start a span gives 0 and after its end 1. At 1.4 seconds the span from
            // 0.7 to 2.1 is half done, which puts the sun 35 units low.
            float Between(float start, float end) => Ease(Math.Clamp((time - start) / (end - start), 0, 1));

            float sunDepth = 70 * (1 - Between(0.7f, 2.1f));
            // The one logo tree is changed in place, so these attributes have to be set before it
            // is painted for this frame.
            logo.Part("reveal").SetAttributeValue("y", float.Lerp(490, 256, Between(0.1f, 1.6f)));
            // XmlConvert writes a decimal point under any culture, where a comma would split the
            // number in two.
            logo.Part("sun").SetAttributeValue("transform", $"translate(0 {XmlConvert.ToString(sunDepth)})");
            logo.Part("rays").SetAttributeValue("opacity", Between(1.6f, 2.3f));
            using var emblem = painter.Paint(logo);

            Film.Draw(canvas, landscape, Film.Canvas);
            Film.Draw(canvas, emblem, SKRect.Create(750, float.Lerp(230, 70, Between(1.2f, 2.3f)), 420, 420));
            Reveal(canvas, name, 490, Between(1.9f, 2.7f));
            Reveal(canvas, motto, 615, Between(2.6f, 3.4f));
        });
    }

    /// <summary>
    /// At a quarter shown, the words stand 18 units below their final place at 25% opacity.
    /// </summary>
    private static void Reveal(SKCanvas canvas, SKBitmap words, float top, float shown) =>
        Film.Draw(canvas, words, SKRect.Create(0, top + 24 * (1 - shown), words.Width, words.Height), shown);

    private static XElement Lettering(string text, int size, string weight, string colour) => XElement.Parse($"""
        <svg xmlns="http://www.w3.org/2000/svg" width="1920" height="200">
          <text x="960" y="130" text-anchor="middle" font-size="{size}" font-weight="{weight}" fill="{colour}">{text}</text>
        </svg>
        """);

    private static float Ease(float t) => t * t * (3 - 2 * t);
}
