/*
 * Plays short films, made on the spot by ffmpeg, through the video service and checks picture,
 * sound and state against a clock that the test supplies. The class is itself the sound output and
 * hands out one silent voice, whose state shows whether sound would be heard. Open waits until a
 * stream has left its preparing state; ShowUntil then repeats one moment until the expected
 * picture or state appears. Failures of the tools must end the stream, with warnings gathered in a
 * queue.
 */
using System.Collections.Concurrent;
using Desktop.Audio;
using Desktop.Video;
using SkiaSharp;

namespace Tests.Hosting;

public sealed class VideoTests : ISoundOutput, IDisposable
{
    private readonly Scratch _folder = new();
    private readonly ConcurrentQueue<string> _warnings = [];
    private readonly SilentVoice _voice = new();
    private readonly RenderTexture _picture = new(1280, 720);

    /// <summary>Half a second of red, then half a second of blue, with a tone.</summary>
    private string Film => Filmed(36);

    /// <summary>
    /// The height is the smaller of film and screen, but at least 720: 1080 on a screen of 630
    /// gives 720, and so does a film of 36 lines.
    /// </summary>
    [Theory]
    [InlineData(720, 1080, 720)]
    [InlineData(1080, 1080, 1080)]
    [InlineData(1080, 900, 900)]
    [InlineData(1080, 630, 720)]
    [InlineData(36, 1080, 720)]
    public void AVideoFollowsTheScreenButIsNeverMadeLargerThanItWasFilmedPastTheLeastHeight(int filmed, int screen, int shown)
    {
        var service = new FfmpegVideo(this, () => screen, _warnings.Enqueue) { Tool = new Ffmpeg { Patience = Child.Limit } };
        using var stream = Open(service, Filmed(filmed));
        Assert.Equal((shown * 16 / 9, shown), stream.Size);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void FramesAndSoundFollowTheClock(bool loop)
    {
        using var stream = Open(Service(new Ffmpeg { Patience = Child.Limit }), Film, loop);
        Assert.Equal((VideoState.Ready, (1280, 720)), (stream.State, stream.Size));

        // The clock stands at 0 however often the frame is shown, so the voice must stay silent.
        // It starts once the time moves to 0.1.
        ShowUntil(stream, 0, () => Colour.Red > 200);
        Assert.False(_voice.IsPlaying);
        stream.Show(0.1, _picture);
        Assert.True(_voice.IsPlaying);
        ShowUntil(stream, 0.7, () => Colour.Blue > 200);
        // The same time shown again means a halted clock, which must halt the sound as well.
        stream.Show(0.7, _picture);
        Assert.False(_voice.IsPlaying);

        // The film lasts one second. At 1.2 a loop is 0.2 into its second round and red again,
        // while a single showing has ended.
        ShowUntil(stream, 1.2, () => stream.State == VideoState.Ended || Colour.Red > 200);
        Assert.Equal(loop ? VideoState.Ready : VideoState.Ended, stream.State);
        Assert.Empty(_warnings);
    }

    [Fact]
    public void WithoutFfmpegEveryVideoHasEndedAndOneLineSaysWhy()
    {
        var service = Service(new Ffmpeg(Prober: _folder["absent"]));
        // Two films are opened but only one warning is allowed, so the missing tool is not
        // reported anew for each.
        Assert.All([Open(service, "a.mp4"), Open(service, "b.mp4")], stream => Assert.Equal(VideoState.Ended, stream.State));
        Assert.Contains("not installed", Assert.Single(_warnings));
    }

    [Fact]
    public void ADamagedFileHasEnded()
    {
        File.WriteAllText(_folder["damaged.mp4"], "not a video");
        Assert.Equal(VideoState.Ended, Open(Service(new Ffmpeg()), _folder["damaged.mp4"]).State);
        Assert.Contains("damaged.mp4", Assert.Single(_warnings));
    }

    /// <summary>
    /// Both decoders deliver some data first. One then exits with an error, the other stays alive
    /// and silent; a loop must not wait for or restart either forever.
    /// </summary>
    [Theory]
    [InlineData("exit 1")]
    [InlineData("tail -f /dev/null")]
    public void ADecoderThatBreaksOffOrStallsEndsEvenALoop(string then)
    {
        string Script(string name, string body)
        {
            // The shell gets the path as $0 and the body as $1. As it does the writing, this
            // process holds no write handle that a child started meanwhile could inherit, which
            // would make Linux refuse to run the script.
            Child.Run("sh", ["-c", "printf '#!/bin/sh\\n%s\\n' \"$1\" > \"$0\" && chmod +x \"$0\"", _folder[name], body]);
            return _folder[name];
        }

        var tool = new Ffmpeg(
            Script("decoder", $"head -c 5000000 /dev/zero; {then}"),
            Script("prober", """echo '{"streams":[{"codec_type":"video","width":16,"height":9,"r_frame_rate":"10/1"}]}'"""));
        // The short patience is what ends the stalled decoder within the limit of the test.
        using var stream = Open(Service(tool with { Patience = TimeSpan.FromSeconds(2) }), "film.mp4", loop: true);
        Assert.Equal(VideoState.Ready, stream.State);
        ShowUntil(stream, 1, () => stream.State == VideoState.Ended);
    }

    public void Dispose() => _folder.Dispose();

    private string Filmed(int height)
    {
        string size = $"{height * 16 / 9}x{height}", film = _folder[$"film-{height}.mp4"];
        // Each colour runs for half a second at 10 frames a second; concat joins them into the
        // picture output, and the sine of one second is the sound output.
        string source = $"color=red:{size}:10:0.5[a];color=blue:{size}:10:0.5[b];[a][b]concat[out0];sine=d=1[out1]";
        Child.Run("ffmpeg", ["-nostdin", "-v", "error", "-f", "lavfi", "-i", source, "-c:v", "mpeg4", film]);
        return film;
    }

    IVoice ISoundOutput.Prepare(Func<ISoundSource> open) => _voice;

    private SKColor Colour => _picture.Image.PeekPixels().GetPixelColor(640, 360);

    private static IVideoStream Open(FfmpegVideo service, string file, bool loop = false)
    {
        var stream = service.Open(file, loop, withSound: true);
        Assert.True(SpinWait.SpinUntil(() => stream.State != VideoState.Preparing, Child.Limit));
        return stream;
    }

    private FfmpegVideo Service(Ffmpeg tool) => new(this, () => 720, _warnings.Enqueue) { Tool = tool };

    /// <summary>
    /// Shows the same moment again and again, since a wanted frame may not be decoded yet at the
    /// first call.
    /// </summary>
    private void ShowUntil(IVideoStream stream, double seconds, Func<bool> shown) => Assert.True(SpinWait.SpinUntil(() =>
    {
        stream.Show(seconds, _picture);
        return shown();
    }, Child.Limit));
}
