/// <summary>Starts the store review once, when a countdown has run to its end.</summary>
public sealed class InAppReviewActivator : Singleton<InAppReviewActivator>
{
    private Routine? _countdown;
    private bool _hasActivated;

    /// <summary>A countdown that is running starts again from zero.</summary>
    public void StartCountdownToShowAppReview(float coutndownDurationSeconds)
    {
        if (_hasActivated)
            return;

        _countdown?.Stop();
        _countdown = After(coutndownDurationSeconds, () =>
        {
            _hasActivated = true;
            InAppReviewController.Instance?.StartInAppReview();
        });
    }
}

/// <summary>For trying the prompt out: it comes a second after the scene starts.</summary>
public sealed class AppReviewTest(InAppReviewActivator activator) : Component
{
    protected override void OnStart() => activator.StartCountdownToShowAppReview(1);
}
