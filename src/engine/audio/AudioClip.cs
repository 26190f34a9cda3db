using NVorbis;

namespace Engine;

/// <summary>An Ogg Vorbis file. Its length is known without a sound device; only the device decodes it.</summary>
public sealed class AudioClip
{
    internal AudioClip(string filePath)
    {
        FilePath = filePath;
        using var reader = new VorbisReader(filePath);
        Seconds = (float)reader.TotalTime.TotalSeconds;
    }

    public string FilePath { get; }

    public float Seconds { get; }
}
