/*
 * Checks what the analytics manager hands to the host's service: the event names, their single
 * parameter and the value's type. A recording service takes the host's place for it, once
 * available and once not.
 */
using Engine.Headless;

namespace Tests.Foundation;

public sealed class AnalyticsManagerTests : WorldTest
{
    [Fact]
    public void EventsAreSentUnderTheirNamesWithWholeNumbers()
    {
        var service = new RecordedAnalytics();
        Host.Analytics = service;
        var analytics = Scene.Add(new AnalyticsManager());

        analytics.LogEvent(new LevelStartAnalyticsEvent("AMBULO"));
        // The seconds are cut, not rounded: 95.7 is expected as the long 95. The level's name goes
        // into the parameter's key in lower case.
        analytics.LogEvent(new PlayTimeAnalyticsEvent("CARTELA", 95.7));
        analytics.LogEvent(new DiagnosticDataAnalyticsEvent(positiveDetected: true, isFirstTime: false, isCompliant: false));
        // A negative result is named by that alone, although the first-time and compliance flags
        // are set here too.
        analytics.LogEvent(new DiagnosticDataAnalyticsEvent(positiveDetected: false, isFirstTime: true, isCompliant: false));

        Assert.True(service.IsCollecting);
        Assert.Equal(
            [
                ("ambulo_start", "level_name", "AMBULO"),
                ("level_play_time", "cartela_play_time", 95L),
                ("diagnostic_second_positive_nocompliance", "result", "_SECOND_POSITIVE_NOCOMPLIANCE"),
                ("diagnostic_negative", "result", "_NEGATIVE"),
            ],
            service.Events.Select(sent => (sent.Name, sent.Parameters.Single().Key, sent.Parameters.Single().Value)));
    }

    [Fact]
    public void AnUnavailableServiceIsSentNothing()
    {
        var service = new RecordedAnalytics(unavailableBecause: "no endpoint");
        Host.Analytics = service;
        Scene.Add(new AnalyticsManager()).LogEvent(new OpenAppAnalyticsEvent());

        Assert.False(service.IsCollecting);
        // Logging to an unavailable service must pass without an exception as well as record
        // nothing.
        Assert.Empty(service.Events);
    }
}
