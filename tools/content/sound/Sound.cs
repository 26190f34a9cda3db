using System.Runtime.InteropServices;

namespace ContentTool;

/// <summary>Mono samples, with 1 as full scale.</summary>
internal sealed record Sound(float[] Samples, int Rate)
{
    // Pauses are counted in blocks of 10 ms.
    private const int BlocksPerSecond = 100;
    private const int MarginBlocks = 8;
    private const int LongestPauseBlocks = 60;
    private const float Silence = 0.002f;

    // Holds peaks to -3 dB, which leaves room for the encoder's overshoot.
    private const string Limiter = "alimiter=limit=0.7:level=false:latency=true";

    public float Seconds => (float)Samples.Length / Rate;

    private float[][] Blocks => [.. Samples.Chunk(Rate / BlocksPerSecond)];

    /// <summary>Trims the silence at both ends and shortens the long pauses within.</summary>
    public Sound WithShortPauses()
    {
        var blocks = Blocks;
        int first = Array.FindIndex(blocks, IsAudible), last = Array.FindLastIndex(blocks, IsAudible);
        bool Keeps(int index) => index >= first - MarginBlocks && index <= last + MarginBlocks
            && blocks.Skip(index - LongestPauseBlocks / 2).Take(LongestPauseBlocks).Any(IsAudible);
        return this with { Samples = [.. blocks.Where((_, index) => Keeps(index)).SelectMany(block => block)] };
    }

    /// <param name="decibels">The wanted RMS level of what is audible, relative to full scale.</param>
    public Sound AtLoudness(float decibels)
    {
        float gain = MathF.Pow(10, decibels / 20) / Level(Blocks.Where(IsAudible).SelectMany(block => block));
        return this with { Samples = Array.ConvertAll(Samples, sample => sample * gain) };
    }

    /// <summary>Encodes it in the format of the file's ending, with comments written as "NAME=value".</summary>
    public void Save(string file, params string[] comments) => Command.Ffmpeg(
        [
            "-f", "f32le", "-ar", $"{Rate}", "-ac", "1", "-i", "-", "-af", Limiter, "-q:a", "3",
            .. comments.SelectMany(comment => new[] { "-metadata", comment }),
        ],
        file,
        input => input.Write(MemoryMarshal.AsBytes(Samples.AsSpan())));

    private static bool IsAudible(float[] block) => Level(block) > Silence;

    private static float Level(IEnumerable<float> samples) => MathF.Sqrt(samples.Average(sample => sample * sample));
}
