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

    private Vector3 _beat = Beats[^1];
    private Routine? _fadeCoroutine;
    private Routine? _loopCoroutine;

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
        _loopCoroutine?.Stop();
        ArrowAlphas = Vector3.Zero;
        Restart(ref _fadeCoroutine, FadeRing(0, instantly ? 0 : 1));
    }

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

    private IEnumerator<Wait> FadeRing(float alpha, float seconds) =>
        Alpha.Fade(baseMesh.Material.Color.A, alpha, seconds, color => Show(baseMesh, color));

    private IEnumerator<Wait> FadeIn()
    {
        ArrowAlphas = Vector3.Zero;
        yield return Wait.For(FadeRing(HIGH_ALPHA, 3));
        Restart(ref _loopCoroutine, LoopArrows());
    }

    private IEnumerator<Wait> LoopArrows()
    {
        for (int next = 0; ; next++)
        {
            var from = ArrowAlphas;
            yield return Wait.Tween(BeatSeconds, t => ArrowAlphas = Vector3.Lerp(from, _beat, t));
            _beat = Beats[next % Beats.Length];
        }
    }
}
