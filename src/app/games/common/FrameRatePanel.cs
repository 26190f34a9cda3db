namespace Tessarin;

/// <summary>The frames-per-second panel of development builds, on a document made from <see cref="TemplatePath"/>.</summary>
public abstract class FrameRatePanel : ScreenController
{
    public const string TemplatePath = "UI/Pages/debug-panel";

    private const string FPS_LABEL_ID = "debug-fps";
    private const float IntervalSeconds = 0.5f;

    private SceneObject? _frameCounterGO;

    public void Initialize()
    {
        Dispose();
        _frameCounterGO = Object.AddChild("FPSCounter");
        var counter = _frameCounterGO.Add(new FPSCounter());
        counter.StartCounting(IntervalSeconds);
        Run(CaptureFPSLoop(counter));
    }

    public void UpdateFPS(string fps) => Root.Find<Label>(FPS_LABEL_ID)?.Text = "fps: " + fps;

    public void Dispose()
    {
        StopRoutines();
        _frameCounterGO?.DestroyNow();
    }

    /// <summary>Shows the panel in a development build and takes it down in any other.</summary>
    public void ShowIf(bool debugEnabled)
    {
        if (!debugEnabled)
            Dispose();
        Object.IsActive = debugEnabled;
    }

    protected override void OnWake() => Initialize();

    private IEnumerator<Wait> CaptureFPSLoop(FPSCounter counter)
    {
        while (true)
        {
            yield return Wait.Seconds(IntervalSeconds);
            UpdateFPS(counter.FramesPerSec.ToString("0.000"));
        }
    }
}
