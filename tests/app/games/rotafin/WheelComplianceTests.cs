/*
 * Feeds the ComplianceController short made-up histories and compares the reasons it reports. The
 * constructor stages the controller alone and gives it the event bus; inactivity and touches then
 * arrive as events, and a phase's start and end as direct calls.
 */
using Tessarin;
using Tessarin.Rotafin;
using static ComplianceManager;

namespace Tests;

public sealed class WheelComplianceTests : AppTest
{
    private readonly EventBus _gameEvents = new();
    private readonly ComplianceController _compliance;

    public WheelComplianceTests()
    {
        _compliance = Stage(scene => scene.Add(new ComplianceController()));
        _compliance.Initialize(_gameEvents);
    }

    /// <summary>
    /// Each letter is one thing the game tells the rules: I an inactivity, T a touch, S a phase's start, E its end. A full stop
    /// lets a frame pass, "+" 59 seconds and "!" 61.
    /// </summary>
    [Theory]
    [InlineData("I.I.", new NoComplianceReason[0])]
    [InlineData("I.I.I.I.", new[] { NoComplianceReason.InactivityFrequent })]
    [InlineData("I!", new[] { NoComplianceReason.InactivityExtended })]
    [InlineData("I+T!", new NoComplianceReason[0])]
    [InlineData("I+I+", new NoComplianceReason[0])]
    [InlineData("I.I.I!", new[] { NoComplianceReason.InactivityFrequent, NoComplianceReason.InactivityExtended })]
    [InlineData("S.E", new[] { NoComplianceReason.RotafinInteraction })]
    [InlineData("T.S.E", new[] { NoComplianceReason.RotafinInteraction })]
    [InlineData("TS.E", new NoComplianceReason[0])]
    [InlineData("S.T.E.S.E", new[] { NoComplianceReason.RotafinInteraction })]
    [InlineData("S.T.E.S.T.E", new NoComplianceReason[0])]
    public void The_rules_report_what_the_user_left_undone(string happenings, NoComplianceReason[] expected)
    {
        // In "I+T!" the touch ends the inactivity, so the 61 s after it do not count. "I+I+" lasts
        // 118 s, but the second event starts the count again. A touch counts for a phase when it
        // falls in the frame of its start, as in "TS.E", but not a frame earlier, as in "T.S.E".
        foreach (char happening in happenings)
        {
            // The last arm takes every other character, so a mistyped letter silently waits 61 s.
            Action act = happening switch
            {
                'I' => () => _gameEvents.Publish(this, new OnInactivityDetected()),
                'T' => () => _gameEvents.Publish(this, new OnScreenTouched()),
                'S' => _compliance.RoundStart,
                'E' => _compliance.RoundEnd,
                '.' => () => Frames(),
                '+' => () => Seconds(59),
                _ => () => Seconds(61),
            };
            act();
        }

        // Findings are sorted by reason, so the expected ones must be listed in the enum's order.
        Assert.Equal(expected.Select(reason => new NoComplianceInstace(reason, CompliancePhase.Mission_2)),
            GetNoComplianceInstances().OrderBy(finding => finding.Reason));
    }
}
