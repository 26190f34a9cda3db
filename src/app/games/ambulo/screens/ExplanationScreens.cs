/*
 * Fills the pages that explain the game, the next mission and the end. Each CreateUI writes to its
 * page's Root, setting the picture first and then handing the text keys and the continue action to
 * an explaining helper it inherits, so the page must be up already; UIController therefore turns
 * to it beforehand.
 */
namespace Tessarin.Ambulo;

public abstract class AmbuloScreen() : GameScreen(LocalizationController.AMBULO_TABLE_REFERENCE)
{
    /// <summary>Without a picture the page keeps its template's background.</summary>
    protected void ShowBackground(Texture? picture)
    {
        if (picture == null)
            return;

        // The plain background gives way to the picture; a template without that element is
        // accepted.
        Root.Find("background")?.Style.IsVisible = false;
        Root.Get("background-image").Style.BackgroundImage = picture;
    }
}

public sealed class ExplanationScreenUIController : AmbuloScreen
{
    public void CreateUI(Action onNext, Texture? backgroundSprite)
    {
        ShowBackground(backgroundSprite);
        ExplainMission(1, onNext);
    }
}

public sealed class PhaseInstructionsScreenUIController : AmbuloScreen
{
    public void CreateUI(Action onNext, MissionStartScreenStrings strings, Texture? backgroundSprite)
    {
        ShowBackground(backgroundSprite);
        Explain(onNext, (strings.OverHeader, strings.Header, strings.MainText, strings.AudioKey));
    }
}

public sealed class ExplanationFinishGameScreenUIController : AmbuloScreen
{
    public void CreateUI(Action onNext, Texture? backgroundSprite)
    {
        ShowBackground(backgroundSprite);
        Explain(onNext, ("MISSION_FINISH", "MISSION_FINISH_GAME_TITLE", "MISSION_EXPLANATION_FINISH_GAME", "EXPLANATION_104"));
    }
}
