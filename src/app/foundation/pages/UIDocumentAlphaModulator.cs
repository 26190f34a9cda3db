/// <summary>Fades its object's document, or one element of it.</summary>
public sealed class UIDocumentAlphaModulator(float lerpDurationSeconds = 1) : Component
{
    public IEnumerator<Wait> LerpAlphaFromTo(float alphaOrigin, float alphaTarget, Element? target = null)
    {
        // Without a target or a document there is nothing to fade, and the routine ends at once.
        if ((target ?? Object.Get<Document>()?.Root)?.Style is not { } style)
            yield break;

        (style.IsVisible, style.IsShown, style.Opacity) = (true, true, alphaOrigin);
        yield return Wait.Frame;
        yield return Wait.Tween(lerpDurationSeconds, t => style.Opacity = float.Lerp(alphaOrigin, alphaTarget, t));
        yield return Wait.Frame;
        // A fade to 0 ends with the element not shown, beyond being transparent; a fade to 1 keeps
        // it shown.
        style.IsShown = alphaTarget > 0;
    }
}
