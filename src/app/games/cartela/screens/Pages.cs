/*
 * Declares the game's page views, which add nothing to PageView, and its small screen controllers.
 * CartelaScreen ties its screens to the Cartela text table.
 */
using MenuSystem;

namespace Tessarin.Cartela;

public sealed class CartelaMainGameView : PageView;

public sealed class StartPage : PageView;

public sealed class ExplanationScreenView : PageView;

public sealed class PausePanel : PageView;

public sealed class ExplanationIntroScreenView : PageView;

public sealed class ExplanationFinishScreenView : PageView;

public sealed class ShowSlideView : PageView;

public sealed class PausePanelUIController : PauseScreen;

public sealed class DebugInfoPanelUIController : FrameRatePanel;

public abstract class CartelaScreen() : GameScreen(LocalizationController.CARTELA_TABLE_REFERENCE);

public sealed class ExplanationIntroScreenUIController : CartelaScreen
{
    private Action? _onNext;

    public void Initialize(Action onNext) => _onNext = onNext;

    /// <summary>
    /// The lambda reads _onNext when it is called, so Initialize may still set or change the action
    /// after the UI exists; while it is null, moving on does nothing.
    /// </summary>
    public void CreateUI() => ExplainMission(3, () => _onNext?.Invoke());

    protected override void OnEnabled() => CreateUI();
}

public sealed class ExplanationFinishScreenUIController : CartelaScreen
{
    public void CreateUI(Action onNext) =>
        Explain(onNext, ("MISSION_FINISH", "MISSION_TITLE_FINISH_GAME", "MISSION_EXPLANATION_FINISH_GAME", "EXPLANATION_304"));
}
