using Playthrough;

namespace Tests.Sittings;

public class SittingTests
{
    [Theory]
    [InlineData("attentive", "Good", ".ics .pdf")]
    [InlineData("impaired", "Bad", ".ics .pdf")]
    [InlineData("absent", "NotCompliant", ".ics")]
    [InlineData("monkey", "Good", ".ics .pdf")]
    public void A_player_goes_from_the_landing_to_the_exit(string player, string outcome, string exported)
    {
        using var rehearsal = new Rehearsal(new Options("--player", player));

        var summary = rehearsal.Play();

        Assert.Empty(summary.Errors);
        Assert.Equal((outcome, 43), (summary.Outcome, summary.Features.Length));
        Assert.Equal(exported, string.Join(' ', rehearsal.Exports.Files.Keys.Select(Path.GetExtension).Order()));
        Assert.DoesNotContain(rehearsal.Host.Logged(LogLevel.Warning), line => line.Contains("Sound not found"));
        AssertOnlySettingsAreLeft(rehearsal.Host.DataFolder);
    }

    [Theory]
    [InlineData("Menu", "Ambulo")]
    [InlineData("Rotafin", "Cartela")]
    [InlineData("Cartela", "Results")]
    public void Closing_the_window_as_a_scene_opens_leaves_nothing_of_the_person(string from, string until)
    {
        using var rehearsal = new Rehearsal(new Options("--player", "absent", "--from", from, "--until", until));

        Assert.Empty(rehearsal.Play().Errors);

        AssertOnlySettingsAreLeft(rehearsal.Host.DataFolder);
    }

    [Theory]
    [InlineData(SceneType.Menu)]
    [InlineData(SceneType.Ambulo)]
    [InlineData(SceneType.Rotafin)]
    [InlineData(SceneType.Cartela)]
    [InlineData(SceneType.Results)]
    public void Closing_the_window_in_a_scene_leaves_nothing_of_the_person(SceneType scene)
    {
        using var rehearsal = new Rehearsal(new Options());
        rehearsal.Driver.StartAt(scene);
        rehearsal.Driver.Wait(3);
        ComplianceManager.NoComplianceDetected(default, default);

        rehearsal.Driver.World.Post(new HostEvent.QuitRequested());
        rehearsal.Driver.Step();

        AssertOnlySettingsAreLeft(rehearsal.Host.DataFolder);
    }

    private static void AssertOnlySettingsAreLeft(string folder) =>
        Assert.Equal(["user_settings.ini"], Directory.GetFileSystemEntries(folder).Select(Path.GetFileName));
}
