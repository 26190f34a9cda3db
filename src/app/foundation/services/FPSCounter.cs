/// <summary>
/// Measures the average frame rate over repeated intervals once StartCounting is called. Each
/// sample divides the frames passed by the real time passed: 90 frames in 1.5 seconds give 60.
/// </summary>
public sealed class FPSCounter : Component
{
    private Routine? _sampling;

    /// <summary>0 until the first sample.</summary>
    public float FramesPerSec { get; private set; }

    public void StartCounting(float frequencySeconds = 1) => Restart(ref _sampling, Sample(frequencySeconds));

    private IEnumerator<Wait> Sample(float frequencySeconds)
    {
        while (true)
        {
            var (frame, time) = (Clock.Frame, Clock.RealNow);
            yield return Wait.Seconds(frequencySeconds);
            FramesPerSec = (float)((Clock.Frame - frame) / (Clock.RealNow - time));
        }
    }
}
