/*
 * Holds the smaller screens; those derived from RotafinScreen take their texts from the game's own
 * string table. UIController turns to an explanation page and then calls CreateUI with the action
 * for its button. The main game screen instead gets the event bus beforehand and makes its exit
 * button when it is enabled.
 */
namespace Tessarin.Rotafin;

public abstract class RotafinScreen() : GameScreen(LocalizationController.ROTAFIN_TABLE_REFERENCE)
{
    /// <summary>Adds the development build's way out, unless the page has it already.</summary>
    public void EnableDebugUI(EventBus uiEvents)
    {
        // UIController.MainGame_Start comes back to the game page after a results page, so this
        // can run more than once for one screen.
        if (Root.Find<DebugControlsComponent>() == null)
            Root.Add(DebugControlsComponent.ExitOnly(this, uiEvents));
    }
}

public sealed class ExplanationScreenUIControllerV2 : RotafinScreen
{
    public void CreateUI(Action onNext) => ExplainMission(2, onNext);
}

/// <summary>The last word before the measured phases. Its button comes when the narration has ended.</summary>
public sealed class ExplanationGameUIController : RotafinScreen
{
    public void CreateUI(Action onNext)
    {
        var button = Root.Connect("btn-next", Localized.Common("CONTINUE").Upper(), onNext);
        Root.SetText("detail-info", Text("ROTAFIN_START").Upper());
        Root.SetText("listening-text", Localized.Common("LISTENING"));
        // Hidden before the narration starts, so that an end reported at once is not undone by a
        // later hide.
        Offer(false);
        Narration.Play("ROTAFIN_START", oneInstance: true, () => Offer(true));

        void Offer(bool offered)
        {
            Root.Get("p-button").Style.IsVisible = button.IsEnabled = offered;
            Root.Get("listening").Style.IsShown = !offered;
        }
    }
}

public sealed class MainGameUIController : RotafinScreen
{
    private EventBus _uiEvents = null!;

    /// <summary>
    /// Must run before the page is enabled, for OnEnabled hands the bus to the exit button.
    /// </summary>
    public void Initialize(EventBus uiEvents) => _uiEvents = uiEvents;

    protected override void OnEnabled() => CreateExitButton(_uiEvents);
}

public sealed class ExplanationFinishGameUIController : RotafinScreen
{
    public void CreateUI(Action onNext) =>
        Explain(onNext, ("MISSION_FINISH_TITLE", "MISSION_EXPLANATION_GAME_TITLE", "MISSION_FINISH", "EXPLANATION_204"));
}

public sealed class PausePanelUIController : PauseScreen;

public sealed class DebugInfoPanelUIController : FrameRatePanel;
