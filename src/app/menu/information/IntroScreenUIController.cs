/// <summary>A greeting over a bar that only pretends to load. It leaves by itself, or at a press.</summary>
public sealed class IntroScreenUIController : ScreenController
{
    private const float LOADING_TIME = 3;

    private Action? _navigateToMain;

    public void Initialize(Action navigateToMain) => _navigateToMain = navigateToMain;

    protected override void OnEnabled()
    {
        Root.Find<Label>("splash-text")?.Text = Localized.Common("SPLASH_SCREEN_TEXT");
        Root.SetText("loading-text", Localized.Common("LOADING_TEXT"));
        Root.Connect("main-button", Localized.Common("CONTINUE"), _navigateToMain);
        Run(PretendToLoad(Root.Get<ProgressBar>("loading-progress-bar")));
    }

    private IEnumerator<Wait> PretendToLoad(ProgressBar bar)
    {
        yield return Wait.Seconds(1);
        yield return Wait.Tween(LOADING_TIME, t => bar.Value = 100 * t);
        yield return Wait.Seconds(0.5f);
        _navigateToMain?.Invoke();
    }
}
