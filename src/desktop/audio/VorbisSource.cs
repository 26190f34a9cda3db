/*
 * Decodes a Vorbis file as a sound source, forwarding each call to one reader that Dispose
 * releases.
 */
using NVorbis;

namespace Desktop.Audio;

internal sealed class VorbisSource(string filePath) : ISoundSource
{
    private readonly VorbisReader _reader = new(filePath);

    public int SampleRate => _reader.SampleRate;

    public int Channels => _reader.Channels;

    public int Read(float[] samples) => _reader.ReadSamples(samples, 0, samples.Length);

    public void Dispose() => _reader.Dispose();
}
