/// <summary>Plays the scene's clips by name. Every sound cuts off the one that was last started as "one instance".</summary>
public sealed class SoundManager(MyAssociativeArray<AudioClip?> audioSources, bool muteAudio = false) : Singleton<SoundManager>
{
    private AudioChannel? _oneInstanceAudioSource;
    private Routine? _delayedStop;

    /// <summary>From "Sounds/<paramref name="scene"/>.json".</summary>
    public static SoundManager FromTable(string scene, bool muteAudio = false)
    {
        var pairs = SoundEntry.ReadTable(scene)
            .Select(entry => new MyKeyValuePair<AudioClip?>(entry.Name, Content.FindClip(entry.ClipPath)));
        return new SoundManager(new([.. pairs]), muteAudio);
    }

    public bool Has(string name) => Find(name) != null;

    /// <summary>
    /// Returns the clip's length, after which (in scaled time) <paramref name="onEndAudioClip"/> is called, even if the sound
    /// was cut off. When muted or without a clip it returns null and calls nothing.
    /// </summary>
    public float? PlayAudio(string name, bool oneInstance = false, Action? onEndAudioClip = null)
    {
        var pair = Find(name) ?? throw new KeyNotFoundException("Sound not found: " + name);
        _oneInstanceAudioSource?.Stop();
        if (muteAudio || pair.value is not { } clip)
            return null;

        var channel = Object.Add(new AudioChannel(clip));
        channel.Play();
        if (oneInstance)
        {
            _oneInstanceAudioSource = channel;
            _delayedStop?.Stop();
            _delayedStop = After(clip.Seconds, StopAudioClipOneInstance);
        }

        After(clip.Seconds, () =>
        {
            channel.Destroy();
            onEndAudioClip?.Invoke();
        });
        return clip.Seconds;
    }

    public void StopAudioClipOneInstance()
    {
        _oneInstanceAudioSource?.Stop();
        _oneInstanceAudioSource = null;
    }

    private MyKeyValuePair<AudioClip?>? Find(string name) => audioSources.pairs.FirstOrDefault(pair => pair.name == name);
}
