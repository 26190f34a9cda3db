/*
 * Drives one video stream from the component's updates, keeping its own playing time. Prepare
 * opens the stream, Play allows it to run, and frames are shown once it is ready and a target is
 * set.
 */
namespace Engine;

/// <summary>Plays a video into a render texture, on real time.</summary>
public sealed class VideoPlayer : Component
{
    private IVideoStream? _stream;
    private double _seconds;
    private bool _started;

    public RenderTexture? Target { get; set; }

    /// <summary>At 0 the picture holds.</summary>
    public float Speed { get; set; } = 1;

    public VideoState State => _stream?.State ?? VideoState.Ended;

    public (int Width, int Height) Size => _stream?.Size ?? default;

    public bool IsPlaying => _started && State == VideoState.Ready;

    public void Prepare(string filePath, bool loop, bool withSound)
    {
        // Also clears the started flag, so Play must come after Prepare. It need not wait for the
        // stream to be ready.
        Stop();
        _stream = World.Host.Video.Open(filePath, loop, withSound);
    }

    public void Play() => _started = true;

    public void Stop()
    {
        _stream?.Dispose();
        (_stream, _seconds, _started) = (null, 0, false);
    }

    protected internal override void OnUpdate()
    {
        if (!IsPlaying || Target == null)
            return;

        // Shown before the time advances, so the first frame asked for is the one at 0.
        _stream!.Show(_seconds, Target);
        _seconds += Clock.RealDelta * Speed;
    }

    protected override void OnDisabled() => Stop();
}
