namespace Engine;

public interface IVideoService
{
    /// <summary>
    /// Never throws and never blocks: a video that cannot be played is one that has <see cref="VideoState.Ended"/>.
    /// </summary>
    IVideoStream Open(string filePath, bool loop, bool withSound);
}

public enum VideoState { Preparing, Ready, Ended }

public interface IVideoStream : IDisposable
{
    VideoState State { get; }

    /// <summary>In pixels, once the stream is ready.</summary>
    (int Width, int Height) Size { get; }

    /// <summary>
    /// Writes the frame due at <paramref name="seconds"/> from the start, if it is not there already. Time never goes back, and
    /// the sound starts when it first moves. A stream that runs out, breaks off or stalls has ended.
    /// </summary>
    void Show(double seconds, RenderTexture target);
}
