/// <summary>
/// Small components for scenes: one flushes the stored loading page type on waking, one sets the
/// target frame rate on start, and one fills two labels together.
/// </summary>
public sealed class CleanupController : Component
{
    protected override void OnWake() => PreferencesIO.FlushData(PreferencesIO.LOADING_SCREEN_TYPE);
}

public sealed class FrameRateCap : Component
{
    public int TargetFPS { get; init; } = 60;

    protected override void OnStart() => Clock.TargetFrameRate = TargetFPS;
}

public sealed class HorizontalDisplayItem(Label label, Label detail) : Component
{
    public void SetText(string labelString, string detailString) => (label.Text, detail.Text) = (labelString, detailString);
}
