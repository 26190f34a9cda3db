/*
 * Runs ffprobe and ffmpeg as child processes and turns their output into facts, raw pictures and
 * raw samples. FfmpegVideo calls Probe first, adjusts the size it reports, then hands the result
 * to Frames and, if there is sound to play, calls Sound. Both build on Decode, and their caller
 * must dispose of what they return.
 */
using System.Runtime.InteropServices;
using System.Text.Json;
using Desktop.Audio;
using SkiaSharp;

namespace Desktop.Video;

internal sealed record VideoFacts(int Width, int Height, double FrameRate, bool HasSound);

/// <summary>The command lines of the system's ffmpeg. Every call blocks.</summary>
public sealed record Ffmpeg(string Decoder = "ffmpeg", string Prober = "ffprobe")
{
    /// <summary>How long it may give nothing before it counts as stalled.</summary>
    public TimeSpan Patience { get; init; } = TimeSpan.FromSeconds(8);

    internal VideoFacts Probe(string filePath)
    {
        string[] arguments = ["-v", "quiet", "-of", "json", "-show_entries", "stream=codec_type,width,height,r_frame_rate"];
        using var prober = new ToolProcess(Prober, [.. arguments, "file:" + filePath], Patience);
        var output = new byte[16384];
        int length = prober.Read(output);
        prober.EnsureSuccess();

        using var report = JsonDocument.Parse(output.AsMemory(0, length));
        // A lookup yields an empty group for a missing kind, so a file without audio just reports
        // no sound, while one without video throws at First.
        var streams = report.RootElement.GetProperty("streams").EnumerateArray()
            .ToLookup(stream => stream.GetProperty("codec_type").GetString());
        var picture = streams["video"].First();
        string[] fraction = picture.GetProperty("r_frame_rate").GetString()!.Split('/');
        // The rate comes as a fraction: "30000/1001" gives about 29.97, because the cast precedes
        // the division.
        double rate = (double)int.Parse(fraction[0]) / int.Parse(fraction[1]);
        return new VideoFacts(
            picture.GetProperty("width").GetInt32(), picture.GetProperty("height").GetInt32(), rate, streams.Contains("audio"));
    }

    /// <summary>Frames of the given size in the pictures' byte order, at an even rate.</summary>
    internal ToolProcess Frames(string filePath, bool loop, VideoFacts format) =>
        Decode(filePath, loop, FormattableString.Invariant(
            $"-an -vf fps={format.FrameRate},scale={format.Width}:{format.Height} -pix_fmt {PixelFormat} -threads 1 -f rawvideo"));

    private static string PixelFormat => Texture.ColorType == SKColorType.Bgra8888 ? "bgra" : "rgba";

    internal ISoundSource Sound(string filePath, bool loop) =>
        new Soundtrack(Decode(filePath, loop, $"-vn -ac 2 -ar {ISoundSource.UsualRate} -f f32le"));

    private ToolProcess Decode(string filePath, bool loop, string output)
    {
        string input = $"-nostdin -v quiet -threads 2 -stream_loop {(loop ? "-1" : "0")} -i";
        // Only the fixed options are split at spaces; the path is added whole, so its own spaces
        // survive.
        return new ToolProcess(Decoder, [.. input.Split(' '), "file:" + filePath, .. output.Split(' '), "-"], Patience);
    }

    private sealed class Soundtrack(ToolProcess decoder) : ISoundSource
    {
        public int SampleRate => ISoundSource.UsualRate;

        public int Channels => 2;

        /// <summary>
        /// The decoder writes straight into the caller's array, and bytes become samples: 4096
        /// bytes are 1024 floats, or 512 for each channel.
        /// </summary>
        public int Read(float[] samples) => decoder.Read(MemoryMarshal.AsBytes(samples.AsSpan())) / sizeof(float);

        public void Dispose() => decoder.Dispose();
    }
}
