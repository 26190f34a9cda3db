/*
 * Compares VorbisLength with the NVorbis decoder on the clips in the content folder, and checks
 * that it answers null for broken data.
 */
using NVorbis;

namespace Tests;

public sealed class VorbisLengthTests : WorldTest
{
    [Fact]
    public void Every_shipped_clip_is_as_long_as_a_decoder_says()
    {
        string[] clips = Directory.GetFiles(Host.ContentFolder, "*.ogg", SearchOption.AllDirectories);
        // Without this, a folder with no clips would pass, as the loop would never run.
        Assert.NotEmpty(clips);
        foreach (string clip in clips)
        {
            using var decoder = new VorbisReader(clip);
            Assert.Equal(decoder.TotalTime.TotalSeconds, VorbisLength.Seconds(clip)!.Value, 1e-6);
        }
    }

    [Fact]
    public void What_is_no_whole_vorbis_stream_has_no_length()
    {
        // An Ogg page holds less than 64 KB, so in a big clip a cut at the middle falls well
        // before the last page.
        string clip = Directory.GetFiles(Host.ContentFolder, "*.ogg", SearchOption.AllDirectories)
            .MaxBy(clip => new FileInfo(clip).Length)!;
        byte[] bytes = File.ReadAllBytes(clip);
        string file = Path.Combine(Host.DataFolder, "clip.ogg");

        // Cut in half, a stream has lost the page that ends it, and so the count of its samples.
        foreach (byte[] broken in (byte[][])[bytes[..(bytes.Length / 2)], "not a sound"u8.ToArray(), []])
        {
            File.WriteAllBytes(file, broken);
            Assert.Null(VorbisLength.Seconds(file));
        }
    }
}
