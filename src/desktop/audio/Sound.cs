namespace Desktop.Audio;

/// <summary>Interleaved samples from -1 to 1.</summary>
public interface ISoundSource : IDisposable
{
    const int UsualRate = 48000;

    int SampleRate { get; }

    int Channels { get; }

    /// <summary>Returns how many values it wrote, 0 at the end. It may block.</summary>
    int Read(float[] samples);
}

public interface IVoice : IDisposable
{
    /// <summary>While false the sound holds where it is.</summary>
    bool IsPlaying { get; set; }
}

public interface ISoundOutput
{
    /// <summary>A voice that is not playing yet. <paramref name="open"/> is called on another thread, if at all.</summary>
    IVoice Prepare(Func<ISoundSource> open);
}

public sealed class SilentVoice : IVoice
{
    public bool IsPlaying { get; set; }

    public void Dispose() { }
}
