namespace Tessarin.Menu;

/// <summary>A splash of plain text that leaves by itself.</summary>
public sealed class SplashScreenController : ScreenController
{
    private const float ShownSeconds = 3;

    private Action? _navigateToIntro;

    public void Initialize(Action navigateToIntro) => _navigateToIntro = navigateToIntro;

    protected override void OnEnabled()
    {
        Root.Find<Label>("splash-text")?.Text = Localized.Common("PRESENT_SPLASH");
        After(ShownSeconds, () => _navigateToIntro?.Invoke());
    }
}
