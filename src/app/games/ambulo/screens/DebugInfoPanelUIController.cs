namespace Tessarin.Ambulo;

/// <summary>The frame rate and the phase, in development builds.</summary>
public sealed class DebugInfoPanelUIController : FrameRatePanel
{
    private const string PHASE_INFO_LABEL_ID = "debug-phase-info";

    public void UpdatePhaseInfo(string phaseInfo) => Root.Find<Label>(PHASE_INFO_LABEL_ID)?.Text = phaseInfo;

    protected override void OnWake()
    {
        Clock.TargetFrameRate = 60;
        base.OnWake();
    }
}
