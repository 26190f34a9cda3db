/// <summary>Sounds for flows that must go on even in silence.</summary>
public static class Narration
{
    /// <summary>
    /// Returns the clip's length. When nothing plays (no sound service, muted, no such name, no clip) it returns null, having
    /// already called <paramref name="onEnd"/>.
    /// </summary>
    public static float? Play(string name, bool oneInstance = true, Action? onEnd = null)
    {
        float? length = null;
        if (SoundManager.Instance is { } sounds)
        {
            if (sounds.Has(name))
                length = sounds.PlayAudio(name, oneInstance, onEnd);
            else
                Logger.LogWarning(nameof(Narration), "Sound not found: " + name);
        }

        if (length == null)
            onEnd?.Invoke();
        return length;
    }
}
