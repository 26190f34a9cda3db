namespace Engine;

public interface IAudioDevice
{
    const int MaxVolume = 15;

    /// <summary>The program's own output gain, from 0 (where it starts) to <see cref="MaxVolume"/>.</summary>
    int Volume { get; set; }

    /// <summary>Holds every voice where it is.</summary>
    bool IsPaused { get; set; }

    /// <summary>Starts a voice; disposing of it stops the sound.</summary>
    IDisposable Play(AudioClip clip);
}
