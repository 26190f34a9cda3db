/// <summary>Fades the <see cref="DepthOfField"/> on its object in and out.</summary>
public sealed class PostProController : Singleton<PostProController>
{
    private Routine? _fade;

    public void SetDOF(bool enable, float lerpDuration)
    {
        // Without an effect on the object the call does nothing.
        if (Object.Get<DepthOfField>() is { } effect)
            Restart(ref _fade, Fade(effect, enable ? 1 : 0, lerpDuration));
    }

    protected override void OnWake()
    {
        base.OnWake();
        if (Object.Get<DepthOfField>() != null)
            Journal.Info("Depth of field effect found in the volume's profile.");
        else
            Journal.Error("Depth of field effect not found in the volume's profile.");
    }

    private static IEnumerator<Wait> Fade(DepthOfField effect, float target, float seconds)
    {
        // Blends from the current radius, so a fade that replaces another starts without a jump,
        // and t = 1 lands on the target: 1 for on, 0 for off.
        yield return Wait.Tween(seconds, t => effect.BlurRadius = float.Lerp(effect.BlurRadius, target, t));
    }
}
