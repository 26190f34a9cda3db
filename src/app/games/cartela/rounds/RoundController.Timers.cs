/*
 * Keeps the time limits of a real test and halts them during a pause. StartAnswerTimers starts the
 * test and round timers; when the round's 15 seconds are over, five seconds of grace follow, and
 * their end calls FinishRoundWithOmission. StartTimer and StopTimer also switch the timer's
 * object, whereas Pause and Unpause leave it alone, and so know which timers to resume.
 * SetUpTimers must run before any of this.
 */
namespace Tessarin.Cartela;

// A timer whose object is active is in use, even while a pause has stopped it.
public sealed partial class RoundController : IPausable
{
    public const float MAX_ROUND_DURATION_SECONDS = 15;
    public const float GRACE_PERIOD_BEFORE_SKIPPING_ROUND = 5;

    private const string SkipWarning = "SKIP_WARNING";

    // The answer time of the whole real test, the limit of one round, and the grace that follows the limit.
    private readonly TimerController _testTimer = new(), _roundTimer = new(), _gracePeriodTimer = new();
    /// <summary>
    /// FinishTest also waits on this before it shows the next page.
    /// </summary>
    private bool _isPaused;

    /// <summary>
    /// Pause, Unpause and CloseRound work from this list, so a new timer must be added here to be
    /// halted and stopped with the rest.
    /// </summary>
    private TimerController[] Timers => [_testTimer, _roundTimer, _gracePeriodTimer];

    private IEnumerable<TimerController> TimersInUse => Timers.Where(timer => timer.Object.IsActive);

    public void Pause()
    {
        _isPaused = true;
        _ui.PausePanel_Show();
        foreach (var timer in TimersInUse)
            timer.StopTimer();
    }

    public void Unpause()
    {
        _isPaused = false;
        _ui.MainGame_Show(skipAnimation: true);
        // During the grace the round's texts are not set up again, because the skip warning is on
        // show.
        if (!_gracePeriodTimer.Object.IsActive)
            _ui.MainGame_SetupRoundUI(IsRealTest ? "" : "ExplanationExample");
        // Without a reset the time goes on from where the pause stopped it.
        foreach (var timer in TimersInUse)
            timer.StartTimer(reset: false);
    }

    private static void StartTimer(TimerController timer, bool reset)
    {
        timer.Object.IsActive = true;
        timer.StartTimer(reset);
    }

    private static void StopTimer(TimerController timer)
    {
        timer.StopTimer();
        timer.Object.IsActive = false;
    }

    private void SetUpTimers()
    {
        Object.AddChild("TestTimer", active: false).Add(_testTimer).Initialize(_ui.MainGame_UpdateTimer, null);
        Object.AddChild("RoundTimer", active: false).Add(_roundTimer)
            .Initialize(null, ExtendRoundWithGracePeriod, usesTargetDuration: true, MAX_ROUND_DURATION_SECONDS);
        Object.AddChild("GracePeriodTimer", active: false).Add(_gracePeriodTimer)
            .Initialize(ShowGraceLeft, FinishRoundWithOmission, usesTargetDuration: true, GRACE_PERIOD_BEFORE_SKIPPING_ROUND);
    }

    private void StartAnswerTimers()
    {
        // The test timer adds up over the rounds while the round timer starts afresh: answers
        // after 6 and 9 seconds bring the test to 15.
        StartTimer(_testTimer, reset: false);
        StartTimer(_roundTimer, reset: true);
    }

    private void ExtendRoundWithGracePeriod()
    {
        // Takes the round timer out of use, or a resume during the grace would start it again. The
        // test timer keeps running.
        StopTimer(_roundTimer);
        _ui.MainGame_UpdateExplanationText(SkipWarning);
        Narration.Play(SkipWarning, oneInstance: false);
        ShowGraceLeft(0);
        StartTimer(_gracePeriodTimer, reset: true);
    }

    /// <summary>
    /// Turns the time used into the percentage left: 2 of 5 seconds leave 60, and 5 leave 0.
    /// </summary>
    private void ShowGraceLeft(float elapsed) =>
        _ui.MainGame_UpdateGraceProgress(100 - 100 * elapsed / GRACE_PERIOD_BEFORE_SKIPPING_ROUND);
}
