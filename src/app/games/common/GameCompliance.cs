/*
 * Counts inactivity events and times the current one, reporting to ComplianceManager under the
 * subclass's mission. Initialize is to be called once, as it adds the timer and the listeners; a
 * touch stops the timer but leaves the count.
 */
using static ComplianceManager;

namespace Tessarin;

/// <summary>The two inactivity rules of every game: three quiet stretches, or one that goes on for a minute more.</summary>
public abstract class GameCompliance(CompliancePhase mission) : Component
{
    private const int FrequentCount = 3;
    private const float ExtendedSeconds = 60;

    private int _detectedInactivities;

    public void Initialize(EventBus gameEvents)
    {
        var timer = Object.Add(new TimerController());
        timer.Initialize(null, () => Report(NoComplianceReason.InactivityExtended), usesTargetDuration: true, ExtendedSeconds);

        this.ListenUntilDestroyed<OnInactivityDetected>(gameEvents, _ =>
        {
            timer.StartTimer(reset: true);
            // Testing for equality makes this report come once: the third inactivity triggers it,
            // the fourth and later ones do not.
            if (++_detectedInactivities == FrequentCount)
                Report(NoComplianceReason.InactivityFrequent);
        });
        this.ListenUntilDestroyed<OnScreenTouched>(gameEvents, _ =>
        {
            timer.StopTimer();
            OnTouched();
        });
    }

    protected virtual void OnTouched() { }

    protected void Report(NoComplianceReason reason) => NoComplianceDetected(reason, mission);
}
