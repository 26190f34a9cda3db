/*
 * Tests how sounds and narrations share the audio voices and when their end callbacks run. The
 * constructor replaces the sound table, SoundManager.FromTable reads it, and each callback adds a
 * name to _ended, so that list shows both the order and the number of endings. Durations come from
 * PlayAudio's return value, not from constants.
 */
namespace Tests.Foundation;

public sealed class SoundTests : WorldTest
{
    private readonly List<string> _ended = [];

    /// <summary>
    /// "short" is listed twice with different clips. The first entry must win: with the second,
    /// both names would share one clip and end together.
    /// </summary>
    public SoundTests() => ReplaceContent("Sounds/Test.json", """
        [
          { "name": "long", "clip": "Audio/Effects/mission" },
          { "name": "short", "clip": "Audio/Effects/touch" },
          { "name": "short", "clip": "Audio/Effects/mission" },
          { "name": "unrecorded", "says": "Test/NOTHING" }
        ]
        """);

    [Fact]
    public void ASoundCutsTheNarrationOffAndBothEndAtTheirOwnLengthInScaledTime()
    {
        var sounds = Scene.Add(SoundManager.FromTable("Test"));
        float longer = sounds.PlayAudio("long", oneInstance: true, () => _ended.Add("long"))!.Value;
        float shorter = sounds.PlayAudio("short", oneInstance: false, () => _ended.Add("short"))!.Value;
        // The second sound stops the first voice, yet the callback of the stopped one still waits
        // for its full length.
        Assert.Equal([true, false], Host.Audio.Voices.Select(voice => voice.IsStopped));

        // At scale 0 no time counts towards an end, however long the wait.
        Clock.Scale = 0;
        Seconds(longer);
        Assert.Empty(_ended);

        Clock.Scale = 1;
        Seconds(shorter + 0.05);
        Assert.Equal(["short"], _ended);
        Seconds(longer - shorter);
        Assert.Equal(["short", "long"], _ended);
    }

    [Fact]
    public void AnEarlierNarrationsEndDoesNotStopALaterOne()
    {
        var sounds = Scene.Add(SoundManager.FromTable("Test"));
        float shorter = sounds.PlayAudio("short", oneInstance: true)!.Value;
        sounds.PlayAudio("long", oneInstance: true);
        Seconds(shorter + 0.05);

        // The first narration's end falls while the second plays, and must not touch the newer
        // voice.
        Assert.False(Host.Audio.Voices[1].IsStopped);
        // Names are case-sensitive, and a direct PlayAudio throws where Narration.Play only warns.
        Assert.Equal("Sound not found: Long", Assert.Throws<KeyNotFoundException>(() => sounds.PlayAudio("Long")).Message);
    }

    /// <summary>
    /// A null in muted means no SoundManager in the scene at all. In each row the callback has
    /// already run when Play returns, so a caller waiting for the end is not left hanging.
    /// </summary>
    [Theory]
    [InlineData("long", null)]
    [InlineData("long", true)]
    [InlineData("unrecorded", false)]
    [InlineData("unlisted", false)]
    public void ANarrationThatDoesNotPlayEndsAtOnceAndOnlyOnce(string name, bool? muted)
    {
        if (muted != null)
            Scene.Add(SoundManager.FromTable("Test", muted.Value));

        Assert.Null(Narration.Play(name, onEnd: () => _ended.Add(name)));
        Assert.Single(_ended);
        Seconds(10);
        Assert.Single(_ended);
        Assert.Empty(Host.Audio.Voices);
        Assert.Equal(name == "unlisted", Warnings.Any());
    }
}
