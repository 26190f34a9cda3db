/*
 * Starts the results scene: StartScene has ResultProcessingController classify the stored sitting,
 * then shows the checklist and logs the time, so Initialize must already have handed over the UI
 * controller.
 */
namespace Tessarin.Results;

/// <summary>Has the sitting classified and opens the checklist. From there on the screens lead.</summary>
public sealed class GameManager : Component
{
    private UIController _uiController = null!;

    public static void LogAnalyticsTimeEvent() => AnalyticsManager.Instance?.LogEvent(new AppTimeAnalyticsEvent(Clock.RealNow));

    public void Initialize(UIController uiController) => _uiController = uiController;

    public void StartScene()
    {
        // Runs to its end before the checklist shows, so the outcome is settled by then.
        ResultProcessingController.Instance!.ClassifyResultSamples();
        _uiController.ShowPreparation();
        LogAnalyticsTimeEvent();
    }

    public void Log(string message) => Logger.Log(this, message);

    public void LogWarning(string message) => Logger.LogWarning(this, message);
}
