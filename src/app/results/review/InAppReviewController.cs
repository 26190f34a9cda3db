/// <summary>Asks the store for its review prompt and shows it.</summary>
public sealed class InAppReviewController : Singleton<InAppReviewController>
{
    /// <summary>
    /// Passes the info from RequestInfo, which sets it, to AwaitInfo, which polls for it; null
    /// means none is ready.
    /// </summary>
    private ReviewInfo? _playReviewInfo;
    private Routine? _processCoroutine;

    /// <summary>
    /// The request and the wait run side by side and meet only in _playReviewInfo.
    /// </summary>
    public void StartInAppReview()
    {
        var reviewManager = World.Host.Review;
        Run(RequestInfo(reviewManager));
        Restart(ref _processCoroutine, AwaitInfo(reviewManager));
    }

    private IEnumerator<Wait> RequestInfo(IReviewService reviewManager)
    {
        Logger.Log(this, "Requesting Review Info...");
        var request = reviewManager.Request();
        yield return Wait.For(request);

        if (request.Result.Error != ReviewError.None)
        {
            Logger.LogWarning(this, "Error Requesting Review Info");
            yield break;
        }

        _playReviewInfo = request.Result.Info;
        Logger.Log(this, "Received Review Info");
    }

    private IEnumerator<Wait> AwaitInfo(IReviewService reviewManager)
    {
        // Checks before it waits, so info that is already there launches at once; otherwise it
        // looks again about once a second.
        while (_playReviewInfo == null)
        {
            yield return Wait.Seconds(1);
            Logger.Log(this, "Waiting for playReviewInfo...");
        }

        Run(Launch(reviewManager, _playReviewInfo));
    }

    private IEnumerator<Wait> Launch(IReviewService reviewManager, ReviewInfo info)
    {
        Logger.Log(this, "Launch Review Flow");
        var flow = reviewManager.Launch(info);
        yield return Wait.For(flow);

        // Cleared before the result is checked, so a failed launch uses up the info too and the
        // next start waits for a new one.
        _playReviewInfo = null;
        if (flow.Result != ReviewError.None)
        {
            Logger.LogWarning(this, "Error Launching Review Flow");
            yield break;
        }

        Logger.Log(this, $"Completed Launch Review Flow Operation with code {flow.Result}");
        // Reached only when the flow ended without an error.
        AnalyticsManager.Instance?.LogEvent(new AppReviewAnalyticsEvent());
    }
}
