using NVorbis;

namespace Engine;

/// <summary>An Ogg Vorbis file. Its length is known without a sound device; only the device decodes it.</summary>
public sealed class AudioClip
{
    internal AudioClip(string filePath)
    {
        FilePath = filePath;
        Seconds = (float)(VorbisLength.Seconds(filePath) ?? ReadLength(filePath));
    }

    public string FilePath { get; }

    public float Seconds { get; }

    private static double ReadLength(string filePath)
    {
        using var reader = new VorbisReader(filePath);
        return reader.TotalTime.TotalSeconds;
    }
}
