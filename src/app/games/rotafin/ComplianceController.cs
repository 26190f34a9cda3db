using static ComplianceManager;

namespace Tessarin.Rotafin;

/// <summary>Adds the wheel's own rule to those about inactivity: every measured phase needs a touch, anywhere.</summary>
public sealed class ComplianceController() : GameCompliance(CompliancePhase.Mission_2)
{
    private double _roundStartTimeStamp;
    private double _lastTouchTimeStamp;

    public void RoundStart() => _roundStartTimeStamp = Clock.Now;

    public void RoundEnd()
    {
        if (_roundStartTimeStamp > _lastTouchTimeStamp)
            Report(NoComplianceReason.RotafinInteraction);
    }

    protected override void OnTouched() => _lastTouchTimeStamp = Clock.Now;
}
