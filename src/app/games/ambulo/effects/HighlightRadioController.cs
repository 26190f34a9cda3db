/// <summary>The goal's ring on the ground, and three arrows over it that light up one after another.</summary>
public sealed class HighlightRadioController(
    MeshRenderer baseMesh, MeshRenderer arrow1, MeshRenderer arrow2, MeshRenderer arrow3, Material material) : Component
{
    private const float LOW_ALPHA = 0.05f;
    private const float MID_ALPHA = 0.4f;
    private const float HIGH_ALPHA = 0.95f;
    private const float BeatSeconds = 0.9f;

    // The three arrows' alphas at each beat.
    private static readonly Vector3[] Beats =
    [
        new(HIGH_ALPHA, MID_ALPHA, LOW_ALPHA),
        new(LOW_ALPHA, LOW_ALPHA, LOW_ALPHA),
        new(LOW_ALPHA, LOW_ALPHA, HIGH_ALPHA),
        new(LOW_ALPHA, HIGH_ALPHA, MID_ALPHA),
    ];

    /// <summary>
    /// Where the arrows are heading. It outlives a stopped loop, so the next loop starts with the
    /// beat that was pending.
    /// </summary>
    private Vector3 _beat = Beats[^1];
    private Routine? _fadeCoroutine;
    private Routine? _loopCoroutine;

    /// <summary>
    /// The alphas live in the arrows' materials and are read back from there, so each mesh needs
    /// the copy of its own that OnWake makes.
    /// </summary>
    private Vector3 ArrowAlphas
    {
        get => new(arrow1.Material.Color.A, arrow2.Material.Color.A, arrow3.Material.Color.A);
        set
        {
            Show(arrow1, Alpha.White(value.X));
            Show(arrow2, Alpha.White(value.Y));
            Show(arrow3, Alpha.White(value.Z));
        }
    }

    public void Activate() => Restart(ref _fadeCoroutine, FadeIn());

    public void Deactivate(bool instantly)
    {
        // The loop has to end first, or it would go on setting the arrows while they fade.
        _loopCoroutine?.Stop();
        Restart(ref _fadeCoroutine, Fade(0, LOW_ALPHA, instantly ? 0 : 1));
    }

    /// <summary>
    /// The callback runs as soon as the fade is started, not when it ends.
    /// </summary>
    public void ActivateReferenced(Action callback)
    {
        Activate();
        callback();
    }

    public void DeactivateReferenced(Action callback)
    {
        Deactivate(instantly: false);
        callback();
    }

    protected override void OnWake()
    {
        foreach (var mesh in new[] { baseMesh, arrow1, arrow2, arrow3 })
            mesh.Materials = [material.Copy()];
        Deactivate(instantly: true);
    }

    protected override void OnDisabled()
    {
        Show(baseMesh, Alpha.White(0));
        ArrowAlphas = Vector3.Zero;
    }

    private static void Show(MeshRenderer mesh, Color color) => (mesh.Material.Color, mesh.Enabled) = (color, color.A > 0);

    /// <summary>
    /// The ring goes from its alpha to <paramref name="ringAlpha"/> and the arrows from <paramref name="arrowsFrom"/> to 0, each
    /// frame closing the elapsed share of what is left.
    /// </summary>
    private IEnumerator<Wait> Fade(float ringAlpha, float arrowsFrom, float seconds)
    {
        // These carry each frame's result into the next. From 0 to 0.95, a share of 0.1 gives
        // 0.095, and a share of 0.2 after it gives 0.266.
        float ring = baseMesh.Material.Color.A, arrows = arrowsFrom;
        yield return Wait.Tween(seconds, share =>
        {
            Show(baseMesh, Alpha.White(ring = float.Lerp(ring, ringAlpha, share)));
            ArrowAlphas = new Vector3(arrows = float.Lerp(arrows, 0, share));
        });
    }

    private IEnumerator<Wait> FadeIn()
    {
        // The arrows go from 0 to 0, so they stay hidden for the 3 seconds in which the ring
        // appears. Only then does the loop take them over.
        yield return Wait.For(Fade(HIGH_ALPHA, 0, 3));
        Restart(ref _loopCoroutine, LoopArrows());
    }

    private IEnumerator<Wait> LoopArrows()
    {
        for (int next = 0; ; next++)
        {
            // Read once a beat, so t blends evenly from a fixed start, unlike in Fade, where the
            // start moves with each frame.
            var from = ArrowAlphas;
            yield return Wait.Tween(BeatSeconds, t => ArrowAlphas = Vector3.Lerp(from, _beat, t));
            // The first pass ends on the beat held over; after it come beats 0, 1, 2, 3 and round
            // again. The loop has no end of its own.
            _beat = Beats[next % Beats.Length];
        }
    }
}
