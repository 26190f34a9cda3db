/*
 * Sets up the pages that cover a scene change. AddTo registers an empty page for "off" and two
 * visible ones, of which only the one with a background shows a progress bar. SceneController
 * turns between them, while LoadingScreenUIController copies the loader's progress to the bar on
 * each update.
 */
using MenuSystem;

public sealed class LoadingScreenController : PageController
{
    public static LoadingScreenController AddTo(Scene scene)
    {
        var pages = scene.Add(new LoadingScreenController());
        // No template and no fade, so turning to this page simply uncovers the scene.
        pages.AddPage<LoadingScreenPageOffView>(PageType.LoadingScreenOFF, template: null, fadeSeconds: 0);
        pages.AddPage<LoadingScreenPageOnView>(PageType.LoadingScreenON, "UI/Pages/loading", layer: Layer.Loading)
            .Add(new LoadingScreenUIController(enableProgressBar: false));
        pages.AddPage<LoadingScreenPageOnView>(
            PageType.LoadingScreenON_withBG, "UI/Pages/loading-background", layer: Layer.Loading)
            .Add(new LoadingScreenUIController(enableProgressBar: true));
        return pages;
    }
}

public sealed class LoadingScreenPageOnView : PageView;

public sealed class LoadingScreenPageOffView : PageView;

public sealed class LoadingScreenUIController(bool enableProgressBar) : ScreenController
{
    private const string LOADING_BAR_ID = "loading-progress-bar";

    private ProgressBar _bar = null!;

    protected override void OnEnabled()
    {
        // The label is optional, but the bar is used unchecked below, so each loading template
        // needs one even where it stays hidden.
        Root.Find<Label>("loading-text")?.Text = Localized.Common("LOADING_TEXT");
        _bar = Root.Get<ProgressBar>(LOADING_BAR_ID);
        _bar.Value = 0;
        _bar.Style.IsShown = enableProgressBar;
    }

    protected override void OnUpdate()
    {
        // LoadingProgress is a percentage, so the bar works in 0 to 100. It shows 0 while there is
        // no loader.
        if (enableProgressBar)
            _bar.Value = SceneController.Instance?.LoadingProgress ?? 0;
    }
}
