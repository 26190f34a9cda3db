using System.ComponentModel;
using Desktop.Audio;

namespace Desktop.Video;

/// <summary>
/// Plays videos through the system's ffmpeg, which also scales them to <paramref name="screenHeight"/>, within limits. Past
/// the least height, a video is never made larger than it was filmed: the decoder would add nothing to see, and the screen
/// stretches a frame far faster than the decoder and the interface would carry a larger one.
/// </summary>
public sealed class FfmpegVideo(ISoundOutput sound, Func<int> screenHeight, Action<string> warn) : IVideoService
{
    private const int LeastHeight = 720;
    private const int GreatestHeight = 1080;

    private bool _isMissing;

    public Ffmpeg Tool { get; init; } = new();

    public IVideoStream Open(string filePath, bool loop, bool withSound)
    {
        var stream = new VideoStream();
        int screen = screenHeight();
        Worker.Start("Video", Decode, error => Report(filePath, error), stream.Complete);
        return stream;

        void Decode()
        {
            var facts = Tool.Probe(filePath);
            int height = Math.Clamp(screen, LeastHeight, Math.Clamp(facts.Height, LeastHeight, GreatestHeight));
            var format = facts with { Width = (int)Math.Round((double)facts.Width * height / facts.Height), Height = height };
            using var decoder = Tool.Frames(filePath, loop, format);
            using var voice = withSound && facts.HasSound ? sound.Prepare(() => Tool.Sound(filePath, loop)) : new SilentVoice();
            stream.Fill(decoder, format, voice);
        }
    }

    private void Report(string filePath, Exception error)
    {
        if (error is not Win32Exception)
            warn($"The video {Path.GetFileName(filePath)} could not be played to its end: {error.Message}");
        else if (!Interlocked.Exchange(ref _isMissing, true))
            warn("ffmpeg is not installed, so videos are skipped.");
    }
}
