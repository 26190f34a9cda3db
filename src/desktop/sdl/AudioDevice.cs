using Desktop.Audio;
using SDL;
using static SDL.SDL3;

namespace Desktop.Sdl;

/// <summary>
/// The default sound output, or silence where there is none. SDL resamples and mixes the voices on its own thread, where the
/// garbage collector cannot interrupt it.
/// </summary>
public sealed unsafe class AudioDevice : IAudioDevice, ISoundOutput, IDisposable
{
    // The ear hears ratios, so a straight line would crowd all the change into the lowest steps.
    private const float LoudnessCurve = 1.5f;

    private readonly SDL_AudioDeviceID _id;
    private readonly Action<string> _warn;

    public AudioDevice(Action<string> warn)
    {
        _warn = warn;
        AlsaErrors.Silence();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _id = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null);
        if (_id == 0)
            warn($"There is no sound device, so nothing will be heard: {SDL_GetError()}");
        Volume = 0;
    }

    public int Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, IAudioDevice.MaxVolume);
            SDL_SetAudioDeviceGain(_id, MathF.Pow((float)field / IAudioDevice.MaxVolume, LoudnessCurve));
        }
    }

    public bool IsPaused
    {
        get;
        set => _ = (field = value) ? SDL_PauseAudioDevice(_id) : SDL_ResumeAudioDevice(_id);
    }

    public IDisposable Play(AudioClip clip)
    {
        var voice = Prepare(() => new VorbisSource(clip.FilePath));
        voice.IsPlaying = true;
        return voice;
    }

    public IVoice Prepare(Func<ISoundSource> open) => _id == 0 ? new SilentVoice() : new Voice(_id, open, _warn);

    public void Dispose() => SDL_CloseAudioDevice(_id);
}
