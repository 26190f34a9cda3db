using Desktop.Audio;
using SDL;
using static SDL.SDL3;

namespace Desktop.Sdl;

/// <summary>One sound. A thread of its own decodes it a little ahead of the device, so no frame waits for it.</summary>
internal sealed unsafe class Voice : IVoice
{
    private const int ChunkSamples = 4096;
    private const int RefillMilliseconds = 100;

    private readonly SDL_AudioDeviceID _device;
    private readonly Lock _gate = new();

    // Null once the voice has ended or been stopped.
    private SDL_AudioStream* _stream;

    public Voice(SDL_AudioDeviceID device, Func<ISoundSource> open, Action<string> warn)
    {
        _device = device;

        // A stream can be bound only when it has formats. The source's takes the place of this one when it is known.
        var format = Format(ISoundSource.UsualRate, 2);
        _stream = SDL_CreateAudioStream(&format, &format);
        Worker.Start("Voice", () => Feed(open), error => warn($"A sound could not be played: {error.Message}"), Dispose);
    }

    public bool IsPlaying
    {
        get;
        set
        {
            lock (_gate)
            {
                if (_stream == null || field == value)
                    return;

                field = value;
                if (value)
                    SDL_BindAudioStream(_device, _stream);
                else
                    SDL_UnbindAudioStream(_stream);
            }
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            SDL_DestroyAudioStream(_stream);
            _stream = null;
        }
    }

    private static SDL_AudioSpec Format(int rate, int channels) =>
        new() { format = SDL_AudioFormat.SDL_AUDIO_F32LE, freq = rate, channels = channels };

    private void Feed(Func<ISoundSource> open)
    {
        using var source = open();
        var format = Format(source.SampleRate, source.Channels);
        int bytesPerSecond = source.SampleRate * source.Channels * sizeof(float);
        var chunk = new float[ChunkSamples * source.Channels];
        lock (_gate)
            SDL_SetAudioStreamFormat(_stream, &format, null);

        while (WaitUntilQueued(atMost: bytesPerSecond) && source.Read(chunk) is > 0 and var count)
        {
            fixed (float* samples = chunk)
                lock (_gate)
                    SDL_PutAudioStreamData(_stream, (nint)samples, count * sizeof(float));
        }

        lock (_gate)
            SDL_FlushAudioStream(_stream);
        WaitUntilQueued(atMost: 0);
    }

    /// <summary>In bytes. False when the voice has been stopped.</summary>
    private bool WaitUntilQueued(int atMost)
    {
        while (true)
        {
            lock (_gate)
            {
                if (_stream == null || SDL_GetAudioStreamQueued(_stream) <= atMost)
                    return _stream != null;
            }

            Thread.Sleep(RefillMilliseconds);
        }
    }
}
