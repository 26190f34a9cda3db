/*
 * Drives one halo through its alpha. Activate fades it in over half a second and then starts
 * LoopActive, which pulses until Deactivate stops it and fades out. OnWake must have run first,
 * since it finds the renderer that Alpha reads and writes.
 */
namespace Tessarin.Cartela;

/// <summary>The white halo around a chosen card.</summary>
public sealed class PhotoGlowFX : Component
{
    private const float PulsePerSecond = 0.5f;

    private MeshRenderer _renderer = null!;
    private Routine? _fadeCoroutine;
    private Routine? _loopCoroutine;

    public float MinLoopAlpha { get; init; } = 0.5f;

    public float MaxLoopAlpha { get; init; } = 1;

    public float Alpha
    {
        get => _renderer.Material.Color.A;
        // At zero the renderer is switched off as well, so an invisible halo is not drawn.
        private set => (_renderer.Material.Color, _renderer.Enabled) = (Color.White with { A = value }, value > 0);
    }

    public void Activate() =>
        Restart(ref _fadeCoroutine, Fade(0.5f, activate: true, () => Restart(ref _loopCoroutine, LoopActive())));

    public void Deactivate(bool instantly)
    {
        // Stopped before the fade starts, as both write Alpha and the pulse would pull against it.
        _loopCoroutine?.Stop();
        Restart(ref _fadeCoroutine, Fade(instantly ? 0 : 1, activate: false, callback: null));
    }

    /// <summary>Each frame's blend starts from the last one's result, so most of the change comes early.</summary>
    public IEnumerator<Wait> Fade(float durationSeconds, bool activate, Action? callback)
    {
        yield return Wait.Tween(durationSeconds, t => Alpha = float.Lerp(Alpha, activate ? 1 : 0, t));
        callback?.Invoke();
    }

    public IEnumerator<Wait> LoopActive()
    {
        // The first leg falls, because the fade has just left Alpha at 1. With the default limits
        // each leg takes (1 - 0.5) / 0.5 = 1 second.
        for (bool rising = false; ; rising = !rising)
        {
            float target = rising ? MaxLoopAlpha : MinLoopAlpha;
            do
            {
                Alpha = Approach.Value(Alpha, target, PulsePerSecond * Clock.Delta);
                yield return Wait.Frame;
            }
            while (Alpha != target);
        }
    }

    protected override void OnWake()
    {
        _renderer = Object.Require<MeshRenderer>();
        // Both halos are built from one shared mesh, so each needs its own material to fade alone.
        _renderer.Material = _renderer.Material.Copy();
        Deactivate(instantly: true);
    }
}
