/*
 * Shows one localised text and starts a three-second timer that is given the navigation callback.
 */
namespace Tessarin.Menu;

/// <summary>A splash of plain text that leaves by itself.</summary>
public sealed class SplashScreenController(TimerController waitTimer) : ScreenController
{
    private const float ShownSeconds = 3;

    private readonly TimerController _waitTimer = waitTimer;
    private Action? _navigateToIntro;

    public void Initialize(Action navigateToIntro) => _navigateToIntro = navigateToIntro;

    protected override void OnEnabled()
    {
        Root.Find<Label>("splash-text")?.Text = Localized.Common("PRESENT_SPLASH");
        // The callback is read here, so Initialize must run before the screen is enabled; a later
        // call does not reach this timer.
        _waitTimer.Initialize(onTickAction: null, _navigateToIntro, usesTargetDuration: true, ShownSeconds);
        _waitTimer.StartTimer(reset: true);
    }
}
