using SkiaSharp;

namespace ContentTool;

/// <summary>A video whose frames are painted one by one, on the interface's reference canvas.</summary>
/// <param name="Quality">The encoder's rate factor: lower is better and larger.</param>
internal sealed record Film(double Seconds, int FramesPerSecond, int Quality, Sound? Sound = null)
{
    public static readonly SKRect Canvas = SKRect.Create(1920, 1080);

    private static readonly SKImageInfo Frame = new(1280, 720, SKColorType.Rgba8888, SKAlphaType.Premul);

    public static void Draw(SKCanvas canvas, SKBitmap picture, SKRect area, float opacity = 1)
    {
        using var image = SKImage.FromBitmap(picture);
        using var paint = new SKPaint { ColorF = new SKColorF(1, 1, 1, opacity) };
        canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear), paint);
    }

    /// <param name="paint">Paints the whole frame of a moment, given in seconds.</param>
    public void Save(Repository repository, string name, Action<SKCanvas, float> paint)
    {
        var scratch = Directory.CreateTempSubdirectory();
        try
        {
            string track = Path.Combine(scratch.FullName, "sound.wav");
            Sound?.Save(track);
            string[] audio = Sound == null ? [] : ["-i", track, "-c:a", "aac", "-b:a", "96k"];
            Command.Ffmpeg(
                [
                    "-f", "rawvideo", "-pix_fmt", "rgba", "-s", $"{Frame.Width}x{Frame.Height}", "-r", $"{FramesPerSecond}",
                    "-i", "-", .. audio,
                    "-vf", "scale=out_color_matrix=bt709:flags=accurate_rnd+full_chroma_int,format=yuv420p",
                    "-colorspace", "bt709", "-color_primaries", "bt709", "-color_trc", "iec61966-2-1",
                    "-c:v", "libx264", "-preset", "slow", "-crf", $"{Quality}", "-movflags", "+faststart",

                    // A later key frame would make the still parts of the picture twitch.
                    "-x264-params", "keyint=infinite",
                ],
                Path.Combine(repository.Content, "Packaged/UI_Video", name + ".mp4"),
                input => WriteFrames(input, paint));
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    private void WriteFrames(Stream output, Action<SKCanvas, float> paint)
    {
        using var frame = new SKBitmap(Frame);
        using var canvas = new SKCanvas(frame);
        canvas.Scale(Frame.Width / Canvas.Width);
        for (int i = 0; i < Seconds * FramesPerSecond; i++)
        {
            paint(canvas, (float)i / FramesPerSecond);
            output.Write(frame.GetPixelSpan());
        }
    }
}
