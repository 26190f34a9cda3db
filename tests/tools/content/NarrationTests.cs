/*
 * Checks the narration recorded in the checkout against its script and against limits on loudness,
 * and checks how screen text is reworded for the voice. The first three tests read the real
 * content folder, so their outcome depends on the clips stored there. SpeechDecibels supplies the
 * level by which the narration clips are compared.
 */
using ContentTool;
using NVorbis;

namespace Tests;

public class NarrationTests
{
    // The sources and not the output folder, where a clip that was removed may linger.
    private readonly NarrationScript _script = new(Repository.Find().Content);

    [Fact]
    public void EveryNarratedTextHasAClipThatSaysIt()
    {
        string[] wrong = [.. _script.Unrecorded.Select(line => line.Says), .. _script.Orphans];
        Assert.True(
            wrong.Length == 0, $"Run \"narrate\" (docs/content.md). Missing, stale or unused: {string.Join(", ", wrong)}");
    }

    [Fact]
    public void ClipsAreNeitherFaintNorClipped() => Assert.All(Repository.Files(Repository.Find().Content, "*.ogg"), file =>
    {
        using var clip = new VorbisReader(file);
        float[] samples = new float[clip.TotalSamples];
        clip.ReadSamples(samples);
        Assert.InRange(samples.Max(Math.Abs), 0.1f, 0.95f);
    });

    [Fact]
    public void NarrationClipsAreEquallyLoud()
    {
        string folder = Path.Combine(Repository.Find().Content, "Audio", "Narration");
        // Keys are relative paths, so that a failure names the two clips at the extremes. MinBy
        // throws when there are no clips, so an empty folder cannot pass.
        var levels = Repository.Files(folder, "*.ogg").ToDictionary(file => Path.GetRelativePath(folder, file), SpeechDecibels);
        var (quietest, loudest) = (levels.MinBy(level => level.Value), levels.MaxBy(level => level.Value));
        Assert.True(loudest.Value - quietest.Value < 3, $"{quietest} and {loudest} differ by more than 3 dB.");
    }

    [Theory]
    [InlineData("Pulsa <b>«SÍ»</b> para <color=#0F4C5C>guardar</color> el PDF", "Pulsa sí para guardar el PDF.")]
    [InlineData("¡MUY BIEN!\n¿Seguimos?", "muy bien! Seguimos?")]
    [InlineData("Tu misión<br>Busca la\nfarmacia\n\ny vuelve…", "Tu misión. Busca la farmacia. y vuelve.")]
    [InlineData("Ronda 1/3: 51 fotos, 1 vez, 11 cartas, 1 día", "Ronda 1 de 3: 50 y una fotos, una vez, 11 cartas, 1 día.")]
    [InlineData("Del 1 a la meta. Paso 1 para ti", "Del 1 a la meta. Paso 1 para ti.")]
    public void ScreenTextIsRewrittenForTheVoice(string written, string spoken) => Assert.Equal(spoken, SpokenText.From(written));

    /// <summary>The RMS level, relative to full scale, of the stretches of 10 ms that are not silent.</summary>
    private static double SpeechDecibels(string file)
    {
        using var clip = new VorbisReader(file);
        float[] samples = new float[clip.TotalSamples * clip.Channels];
        clip.ReadSamples(samples);
        // The blocks hold mean squares, so the threshold is squared too: an amplitude of 0.002 is
        // about -54 dB. Dropping quieter blocks keeps pauses from lowering a clip's level.
        var spoken = samples.Chunk(clip.SampleRate / 100).Select(block => block.Average(sample => sample * sample))
            .Where(power => power > 0.002 * 0.002);
        // The factor is 10 because the average is already a power: 0.01, an RMS of 0.1, gives -20
        // dB.
        return 10 * Math.Log10(spoken.Average());
    }
}
