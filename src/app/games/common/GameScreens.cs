using UIComponents;

namespace Tessarin;

/// <summary>A page of a game, with the game's string table.</summary>
public abstract class GameScreen(string table) : ScreenController
{
    /// <summary>An empty key gives an empty text.</summary>
    protected string Text(string key) => key == "" ? "" : Localized.From(table, key);

    /// <summary>Puts an explanation box into "body". Each page is three keys and the name of its narration.</summary>
    protected void Explain(Action onNext, params (string Mission, string Title, string Description, string Audio)[] pages) =>
        Body.Add(new ExplanationScreenUIComponent(
            [.. pages.Select(page => new ExplanationScreenUIComponent.PopupStrings(
                Text(page.Mission), Text(page.Title), Text(page.Description), page.Audio))],
            onNext));

    /// <summary>The three pages that open each game, narrated by "EXPLANATION_", the mission's number and 01 to 03.</summary>
    protected void ExplainMission(int mission, Action onNext) => Explain(onNext,
        ("MISSION", "MISSION_TITLE", "MISSION_EXPLANATION", $"EXPLANATION_{mission}01"),
        ("MISSION", "MISSION_TITLE", "MISSION_EXPLANATION2", $"EXPLANATION_{mission}02"),
        ("MISSION", "MISSION_TITLE", "MISSION_EXPLANATION_FINISH", $"EXPLANATION_{mission}03"));

    /// <summary>Connects the button of "UI/Templates/GamesCommon/exit-button".</summary>
    protected void CreateExitButton(EventBus uiEvents) =>
        Root.Connect("back-button", Text("EXIT_BUTTON").Upper(), () => uiEvents.Publish(this, new ShowExitPopup()));
}

/// <summary>The controller of a page made from "UI/Pages/pause".</summary>
public abstract class PauseScreen : ScreenController
{
    private const string PAUSE_TEXT_LABEL_ID = "pause-text";
    private const string RESUME_BUTTON_ID = "resume-button";

    public void SetLocalizedPauseText(string localizedText) => Root.Find<Label>(PAUSE_TEXT_LABEL_ID)?.Text = localizedText;

    public void SetLocalizedResumeButtonText(string localizedText) => Root.Find<Button>(RESUME_BUTTON_ID)?.Text = localizedText;

    public void ConnectButtons(Action onResumeButtonClicked) =>
        Root.Find<Button>(RESUME_BUTTON_ID)?.Clicked += onResumeButtonClicked;
}
