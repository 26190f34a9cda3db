/*
 * Shows a loading slide whose progress bar is animated by the Fill routine. StartFakeLoading
 * raises the _loading flag and starts the routine, which creeps toward a ceiling while the flag is
 * up; StopFakeLoading lowers it, and the routine then completes the bar and calls the finish
 * action. The callback thus comes some time after the stop, not with it.
 */
namespace UIComponents;

/// <summary>The slide before a game's main part. Its bar follows a fixed curve, not a measured load.</summary>
public sealed class ShowSlideUIController(Texture? loadingBackground = null) : ScreenController
{
    public const float LOADING_TIME = 3;

    private const string TITLE_LABEL = "title";
    private const string EXPLANATION_LABEL = "explanation";
    private const string LOADING_PROGRESS_BAR_ID = "loading-progress-bar";

    private Routine? _fakeLoadCoroutine;
    private bool _loading;

    /// <summary>
    /// A positive duration ends the loading phase at once; otherwise it lasts until <see cref="StopFakeLoading"/>.
    /// </summary>
    public void ShowSlideText(Action? onLoadEnd, float durationSeconds)
    {
        if (loadingBackground != null)
            Body.Style.BackgroundImage = loadingBackground;
        Root.SetText(TITLE_LABEL, Localized.Common("LOADING_TITLE_LABEL").Upper());
        Root.SetText(EXPLANATION_LABEL, Localized.Common("LOADING_EXPLANATION_LABEL").Upper());

        // Starting has to come before stopping, because StartFakeLoading raises the flag that
        // StopFakeLoading lowers. The other way round, the loading phase would not end by itself.
        StartFakeLoading(onLoadEnd);
        if (durationSeconds > 0)
            StopFakeLoading();
    }

    public void StartFakeLoading(Action? onFinish)
    {
        _loading = true;
        Restart(ref _fakeLoadCoroutine, Fill(Root.Get<ProgressBar>(LOADING_PROGRESS_BAR_ID), onFinish));
    }

    public void StopFakeLoading() => _loading = false;

    private IEnumerator<Wait> Fill(ProgressBar bar, Action? onFinish)
    {
        const float slowDownAt = 60, ceiling = 90, almostDone = 99, percentPerSecond = 30;

        bar.Value = 0;
        while (_loading)
        {
            // Covers a share of the remaining gap to 90 in each frame, so the bar slows down and
            // does not pass the ceiling: 0, 2.7, 5.319 and so on at 3%. Above 60 the share is 1%,
            // so 61 moves to 61.29.
            bar.Value = float.Lerp(bar.Value, ceiling, bar.Value > slowDownAt ? 0.01f : 0.03f);
            yield return Wait.Frame;
        }

        yield return Wait.Seconds(1);
        while (bar.Value < almostDone)
        {
            // Runs at a steady 30 points a second, scaled by frame time: from 60 to 99 takes about
            // 1.3 seconds, after the one-second pause above.
            bar.Value = Approach.Value(bar.Value, almostDone, percentPerSecond * Clock.Delta);
            yield return Wait.Frame;
        }

        bar.Value = 100;
        onFinish?.Invoke();
    }
}
