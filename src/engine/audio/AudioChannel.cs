namespace Engine;

/// <summary>Plays one clip. It falls silent when its object is deactivated or the channel is destroyed.</summary>
public sealed class AudioChannel(AudioClip clip) : Component
{
    private IDisposable? _voice;

    public void Play()
    {
        Stop();
        _voice = World.Host.Audio.Play(clip);
    }

    public void Stop()
    {
        _voice?.Dispose();
        _voice = null;
    }

    protected override void OnDisabled() => Stop();
}
