/*
 * Paints sky, clouds and land once each from the same drawing, then composes them anew for each
 * frame, with the clouds alone shifted by the time.
 */
namespace ContentTool;

/// <summary>The background picture, with its clouds crossing the sky once, so that the end meets the beginning.</summary>
internal static class BackgroundVideo
{
    private const float Seconds = 128;

    public static void Save(Repository repository)
    {
        var painter = new SvgPainter(repository);
        var drawing = repository.Drawing("background");
        using var sky = painter.Paint(drawing.Without("clouds", "land"));
        using var clouds = painter.Paint(drawing.Without("sky", "land"));
        using var land = painter.Paint(drawing.Without("sky", "clouds"));

        new Film(Seconds, FramesPerSecond: 15, Quality: 20).Save(repository, "background", (canvas, time) =>
        {
            // At 32 of 128 seconds the drift is 480, so the clouds lie at 480 and their second
            // copy at -1440 fills the gap on the left.
            float drift = Film.Canvas.Width * time / Seconds;
            Film.Draw(canvas, sky, Film.Canvas);
            Film.Draw(canvas, clouds, Film.Canvas with { Location = new(drift, 0) });
            Film.Draw(canvas, clouds, Film.Canvas with { Location = new(drift - Film.Canvas.Width, 0) });
            Film.Draw(canvas, land, Film.Canvas);
        });
    }
}
