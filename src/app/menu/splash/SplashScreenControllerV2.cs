using MenuSystem;

namespace Tessarin.Menu;

/// <summary>
/// The first page of each game: three cards, with the missions done ticked and the next one lit. Its page must be on when it
/// is initialised.
/// </summary>
public sealed class SplashScreenControllerV2(PageType tessarinGameType, string introSoundName) : ScreenController
{
    public const string TemplatePath = "UI/Pages/mission-splash";

    private const string AMBULO_TAG = "ambulo";
    private const string ROTAFIN_TAG = "rotafin";
    private const string CARTELA_TAG = "cartela";

    private static readonly string[] Missions = [AMBULO_TAG, ROTAFIN_TAG, CARTELA_TAG];

    public static string GetGameName(PageType gameType) => gameType switch
    {
        PageType.AmbuloStartMenu => AMBULO_TAG,
        PageType.RotafinStartMenu => ROTAFIN_TAG,
        PageType.CartelaStartMenu => CARTELA_TAG,
        _ => throw new ArgumentException("Game type not found"),
    };

    public void Initialize(Action? navigateToIntro) => Run(Splash(GetGameName(tessarinGameType), navigateToIntro));

    public void LocalizeUI(string gameName)
    {
        string key = $"SPLASH_SCREEN_{gameName.Upper()}_MISSION_";
        Card(gameName).SetText("mission-header-text", Localized.Common(key + "HEADER").Upper());
        Card(gameName).SetText("mission-body-text", Localized.Common(key + "BODY").Upper());
    }

    public void EnableImageCheck(string gameName) => Card(gameName).Get("image-check").Style.IsShown = true;

    // The page shows from under the loading page before the game starts, so its texts cannot wait for the routine.
    protected override void OnEnabled()
    {
        Root.SetText("splash-title", Localized.Common("SPLASH_SCREEN_TITLE"));
        Array.ForEach(Missions, LocalizeUI);
    }

    private Element Card(string gameName) => Root.Get(gameName + "-container");

    private IEnumerator<Wait> Splash(string game, Action? navigateToIntro)
    {
        Journal.Info("Run Splash Screen Coroutine");
        yield return Wait.Seconds(2);

        string[] done = [.. Missions.TakeWhile(mission => mission != game)];
        foreach (string mission in done)
        {
            EnableImageCheck(mission);
            yield return Wait.Seconds(1);
        }

        if (done.Length == 0)
            yield return Wait.Seconds(1);

        float? soundSeconds = PlayIntroSound();
        Card(game).RemoveClass("game-panel-disabled");
        yield return Wait.Seconds((soundSeconds ?? 0.1f) + 5);

        Journal.Info("Finish Splash Screen Coroutine");
        navigateToIntro?.Invoke();
    }

    // The sound only marks the moment: without it the game must still reach its intro.
    private float? PlayIntroSound()
    {
        try
        {
            return Narration.Play(introSoundName, oneInstance: false);
        }
        catch (Exception error)
        {
            Journal.Warning("The intro sound could not be played: " + error.Message);
            return null;
        }
    }
}
