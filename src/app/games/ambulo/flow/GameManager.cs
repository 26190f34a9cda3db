/*
 * Drives a session from splash screen to saved results. Initialize must come before StartGame,
 * because it stores the controllers and subscribes to the phase controller's exit event. StartGame
 * chains two screens by callback and then enters the tutorial; from there each exit event asks for
 * the next phase, until the last walk leads to the closing screen and the save. The debug exit
 * takes the same save path with sample results.
 */
using Tessarin.User;

namespace Tessarin.Ambulo;

/// <summary>Opens the game, moves it from phase to phase, and saves it after the last.</summary>
public sealed class GameManager() : GameFlow(LevelName, SceneType.Rotafin)
{
    /// <summary>
    /// Also written into the results record as the level name, so a change here changes saved data.
    /// </summary>
    public const string LevelName = "AMBULO";

    private PhaseController _phaseController = null!;
    private TestDataManager _dataManager = null!;
    private UIController _uiController = null!;
    private ComplianceController _complianceController = null!;

    public void Initialize(
        StartExecutionData executionData, PhaseController phaseController, WalkController walkController, EventBus uiEvents,
        TestDataManager dataManager, PopupPanel popupPanel, UIController uiController, ComplianceController complianceController)
    {
        (_phaseController, _dataManager, UserForm) = (phaseController, dataManager, popupPanel);
        (_uiController, _complianceController) = (uiController, complianceController);
        phaseController.OnPhaseExit += PhaseController_OnPhaseExit;
        this.Listen<OnPressExitDebug>(uiEvents, () => SaveResultsAndExit(useDummyResults: true));
    }

    /// <summary>The game begins with the tutorial, whatever the start settings say.</summary>
    public void StartGame(StartExecutionData executionData)
    {
        MarkStart();
        _uiController.SplashScreenShow(() => _uiController.ExplanationScreenShow(() =>
        {
            // The phase controller starts on None, whose row leads to WalkAuto_1, so without this
            // override the tutorial would be skipped.
            _phaseController.SetNextPhase(AmbuloPhase.TUTORIAL);
            _phaseController.GoNextPhase();
        }));
    }

    public void FinishGame(float outroSeconds = 0)
    {
        Logger.Log(this, "Ambulo: END ----------");
        _uiController.UpdateRoundDisplay(false, 0, 0);
        _uiController.ExplanationFinishGameScreenShow(() => SaveResultsAndExit(useDummyResults: false));
    }

    protected override bool WriteResults(UserModel user, bool useDummyResults)
    {
        var results = useDummyResults ? _dataManager.GetDummyResults(user.UserID) : _dataManager.GetResults(user.UserID);
        if (!DataManager.WriteTestResults(results, user))
            return false;

        // Reached only after a successful write. Sample results are not checked, as they say
        // nothing about this user.
        if (!useDummyResults)
            Journal.Guard(() => _complianceController.CheckAmbuloResultsForCompliance(results));
        return true;
    }

    private void PhaseController_OnPhaseExit(AmbuloPhase exitedPhase)
    {
        // Has to name the last walk of the phase table: one linked after it would not be played.
        if (exitedPhase != AmbuloPhase.RCL_CP4)
        {
            _phaseController.GoNextPhase();
            return;
        }

        Logger.Log(this, "Exited Last Phase. Disabling Phase Controller");
        _phaseController.Object.IsActive = false;
        FinishGame();
    }
}
