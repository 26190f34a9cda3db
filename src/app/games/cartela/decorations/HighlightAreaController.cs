/*
 * Fades an area in by raising _AlphaOverride on its material, with an arrow shown at the arrow's
 * own position. EnableHighlight starts both and DisableHighlight ends both, also when the
 * component is disabled.
 */
using Tessarin.Cartela;

/// <summary>Fades a marked area in under an arrow. It starts hidden, with its own object inactive.</summary>
public sealed class HighlightAreaController(
    SceneObject areaWithMaterial, MeshRenderer meshRenderer, PointingArrowController arrow) : Component
{
    private const string AlphaOverride = "_AlphaOverride";
    private const float FadeSeconds = 5;

    private Routine? _fade;

    public void EnableHighlight(Action? callback)
    {
        // The alpha goes to 0 before the area becomes active, or the value left by an earlier fade
        // could show first.
        meshRenderer.Material.Set(AlphaOverride, 0);
        areaWithMaterial.IsActive = true;
        Restart(ref _fade, FadeIn());
        arrow.ShowAtPosition(arrow.Object.Position, callback: null);
        // The callback runs at once, without waiting for the five seconds of the fade.
        callback?.Invoke();
    }

    public void DisableHighlight(Action? callback)
    {
        _fade?.Stop();
        areaWithMaterial.IsActive = false;
        arrow.Hide();
        callback?.Invoke();
    }

    protected override void OnWake()
    {
        // The renderer gets its own copy of the material, so the fade does not change others that
        // use the same one.
        meshRenderer.Materials = [meshRenderer.Material.Copy()];
        arrow.UseSpawnAnimation = true;
        DisableHighlight(callback: null);
        Object.IsActive = false;
    }

    protected override void OnDisabled() => DisableHighlight(callback: null);

    private IEnumerator<Wait> FadeIn()
    {
        yield return Wait.Tween(FadeSeconds, alpha => meshRenderer.Material.Set(AlphaOverride, alpha));
    }
}
