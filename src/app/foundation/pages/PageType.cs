/*
 * Names the pages that PageController registers and turns between, and sets the sorting orders
 * that stack their documents.
 */
namespace MenuSystem;

public enum PageType
{
    /// <summary>
    /// Below zero, so the default value of the enum is MainMenu and not None.
    /// </summary>
    None = -1,
    MainMenu, HomeMenu, ProfileMenu, CartelaMainGame, CartelaStartMenu,
    /// <summary>
    /// The number that opens a row fixes its values: this row runs from 5 to 9. One more name in
    /// the row above would also get 5, and PageController would refuse the second page as a
    /// duplicate.
    /// </summary>
    RotafinMainGame = 5, RotafinStartMenu, AmbuloStartMenu, AmbuloShowSlide, AmbuloWalkAutomatic,
    AmbuloWalkManual = 10, CartelaExplanationScreen, CartelaPausePanel, LoadingScreenOFF, LoadingScreenON,
    RotafinExplanationScreen = 15, RotafinPausePanel, UserManagementPanel, UserCreationPanel, RotafinResultsPhase,
    IntroScreen = 20, SciInfoScreen, SettingsScreen, TermsScreen, FAQScreen,
    ResultsScreenIntro = 25, ResultsScreen, MedicalInfoScreen, FirstInstructionsScreen, Cutscene,
    SettingsScreenV2 = 30, AmbuloPhaseInstructions, RotafinGameTutorial, AmbuloTransition, SplashScreen,
    PreparationScreen = 35, HealthyHabitsScreen, ReportScreen, ReminderScreen, RotafinExplanationGameScreen,
    RotafinFinishGame = 40, AmbuloExplanationScreen, AmbuloFinishGame, CartelaExplanationIntroScreen,
    CartelaExplanationFinishScreen,
    RotafinShowSlide = 45, CartelaShowSlide, PreparationScreenResultsWarning, AmbuloExitPhaseScreen, LoadingScreenON_withBG,
    Blank = 50, RoundScreen,
}

/// <summary>Sorting orders of the documents, from back to front. A page that is leaving drops by one.</summary>
public static class Layer
{
    /// <summary>
    /// The gaps leave room for the drop by one: a leaving page goes from 0 to -1, still in front of
    /// the backdrop.
    /// </summary>
    public const int Backdrop = -10;
    public const int Page = 0;
    public const int Hud = 10;
    public const int CrossFade = 20;
    public const int UserForm = 30;
    public const int Loading = 40;
    public const int Popup = 50;
    public const int Debug = 60;
}
