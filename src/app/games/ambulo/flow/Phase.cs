/*
 * Joins one table row to the state it needs in play: which phase follows, and whether its walk is
 * recorded. The phase controller calls Setup to show the items and set the user's controls, then
 * StartWalk when the screens are done.
 */
namespace Tessarin.Ambulo;

/// <summary>A row of the phase table, in play.</summary>
public sealed class Phase(PhaseData data)
{
    public PhaseData Data { get; set; } = data;

    public AmbuloPhase NextPhase { get; private set; } = data.DefaultNextPhase;

    /// <summary>
    /// Fixed at construction, so assigning Data later does not change it. RI_A1 gives true,
    /// WalkAuto_1 false.
    /// </summary>
    public bool SaveResults { get; } =
        data is { IsAuto: false, PhaseType: not (AmbuloPhase.None or AmbuloPhase.FIN or AmbuloPhase.TUTORIAL) };

    public bool IsTutorial => Data.PhaseType == AmbuloPhase.TUTORIAL;

    public void SetNextPhase(AmbuloPhase nextPhase)
    {
        Log($"Set next phase for current phase ({Data.PhaseType}) = {nextPhase}");
        NextPhase = nextPhase;
    }

    public void Setup(InputManager inputManager, RecognitionItemListController recognitionItemListController, EventBus gameEvents)
    {
        Log("Setup Start");
        recognitionItemListController.ActivateElements(Data.Elements, Data.IsAuto);
        gameEvents.Publish(this, new OnSetPlayerManualControl(Move: !Data.IsAuto, Look: !Data.IsAuto, Touch: !Data.IsAuto));
    }

    public void StartWalk(WalkController walkController) => walkController.Run(walkController.InitiateWalk(this));

    private void Log(string message) => Logger.Log($"Phase {Data.PhaseType}", message);
}
