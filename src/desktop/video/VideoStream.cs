using System.Collections.Concurrent;
using Desktop.Audio;

namespace Desktop.Video;

/// <summary>Hands frames from a decoding thread to the main one, through a few buffers that go round.</summary>
internal sealed class VideoStream : IVideoStream
{
    private const int Buffers = 3;

    private readonly BlockingCollection<byte[]> _spare = [];
    private readonly ConcurrentQueue<byte[]> _decoded = [];
    private readonly TaskCompletionSource _disposed = new();
    private volatile Playback? _playback;
    private volatile bool _isComplete;
    private long _framesTaken;
    private double _seconds;

    public VideoState State =>
        IsDisposed || (_isComplete && _playback == null) ? VideoState.Ended
        : _playback == null ? VideoState.Preparing
        : VideoState.Ready;

    public (int Width, int Height) Size => _playback is { Format: var format } ? (format.Width, format.Height) : default;

    private bool IsDisposed => _disposed.Task.IsCompleted;

    public void Show(double seconds, RenderTexture target)
    {
        if (IsDisposed || _playback is not var (format, voice))
            return;

        voice.IsPlaying = seconds > _seconds;
        _seconds = seconds;

        // Frames that are late are dropped, so the picture keeps to the clock and to the sound.
        long framesDue = (long)(seconds * format.FrameRate) + 1;
        bool wasComplete = _isComplete;
        while (_framesTaken < framesDue && _decoded.TryDequeue(out var frame))
        {
            if (++_framesTaken == framesDue || _decoded.IsEmpty)
                target.Write(frame);
            _spare.Add(frame);
        }

        if (wasComplete && _framesTaken < framesDue)
            Dispose();
    }

    public void Dispose()
    {
        _disposed.TrySetResult();
        _playback?.Voice.Dispose();
        _spare.CompleteAdding();
        _decoded.Clear();
    }

    /// <summary>On the decoding thread. It returns when the stream has been disposed of, or throws.</summary>
    public void Fill(ToolProcess decoder, VideoFacts format, IVoice voice)
    {
        var fresh = Enumerable.Range(0, Buffers).Select(_ => new byte[format.Width * format.Height * 4]);
        foreach (byte[] frame in fresh.Concat(_spare.GetConsumingEnumerable()))
        {
            if (decoder.Read(frame) < frame.Length)
            {
                decoder.EnsureSuccess();
                Complete();

                // The voice lives as long as this call, and the last frames are still to be shown.
                if (_playback != null)
                    _disposed.Task.Wait();
                return;
            }

            _decoded.Enqueue(frame);
            _playback ??= new Playback(format, voice);
        }
    }

    /// <summary>No more frames will come.</summary>
    public void Complete() => _isComplete = true;

    private sealed record Playback(VideoFacts Format, IVoice Voice);
}
