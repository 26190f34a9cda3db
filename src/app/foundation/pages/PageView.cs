namespace MenuSystem;

/// <summary>
/// A screen that turns on and off with its object. Its buttons do not answer while it turns. The turning routines are run by
/// another component, since this one is inactive at one end of each.
/// </summary>
public class PageView : Component
{
    public const float FadeSeconds = 0.35f;

    private const string DisabledForTheTurn = "do-not-style-disabled";
    private const string Leaving = "page-leaving";

    private Document _document = null!;
    private UIDocumentAlphaModulator? _alphaModulator;
    private int _originalSortingOrder;
    private Routine? _fadeCoroutine;

    // Counts the turns, so that one that was overtaken by a later one knows not to finish.
    private int _turn;

    public enum PageState { None, Active, Transition, Inactive }

    public PageType Type { get; init; } = PageType.None;

    public bool UseAnimation { get; set; } = true;

    public PageState State { get; private set; }

    /// <summary>True from the end of a turn-on to the end of a turn-off.</summary>
    public bool IsOn { get; private set; }

    private IEnumerable<Button> Buttons => _document.Root.Tree().OfType<Button>();

    /// <summary>Makes the inactive object of a page. With no fade time the page never animates.</summary>
    public static TView Create<TView>(
        SceneObject parent, TView view, string? template, int layer, float fadeSeconds = FadeSeconds)
        where TView : PageView
    {
        var page = parent.AddChild(typeof(TView).Name, active: false);
        page.Add(new Document(template, layer));
        if (fadeSeconds > 0)
            page.Add(new UIDocumentAlphaModulator(fadeSeconds));
        return page.Add(view);
    }

    public void SetupPage()
    {
        _document = Object.Require<Document>();
        _alphaModulator = Object.Get<UIDocumentAlphaModulator>();
        _originalSortingOrder = _document.SortingOrder;
        UseAnimation &= _alphaModulator != null;
    }

    public virtual IEnumerator<Wait> TurnPageOn(bool animate)
    {
        int turn = ++_turn;
        _document.SortingOrder = _originalSortingOrder;

        // A page that is called back in the middle of a turn is built afresh too.
        if (State == PageState.Transition)
            Object.IsActive = false;
        Object.IsActive = true;

        var held = Buttons.Where(button => button.IsEnabled).ToList();
        held.ForEach(button => Hold(button, true));
        State = PageState.Transition;
        if (UseAnimation && animate)
            yield return Restart(ref _fadeCoroutine, FadeOpacity(isFadeIn: true));
        if (turn != _turn)
            yield break;

        SetEnabled(true);
        held.ForEach(button => Hold(button, false));
        State = PageState.Active;
    }

    public virtual IEnumerator<Wait> TurnPageOff(bool animate)
    {
        int turn = ++_turn;
        _document.SortingOrder = _originalSortingOrder - 1;
        State = PageState.Transition;

        // Buttons that came after the turn-on count too, or a double click would run their action twice.
        _document.Root.AddClass(Leaving);
        foreach (var button in Buttons)
            button.IsEnabled = false;

        if (UseAnimation && animate)
            yield return Restart(ref _fadeCoroutine, FadeOpacity(isFadeIn: false));
        if (turn != _turn)
            yield break;

        State = PageState.Inactive;
        SetEnabled(false);
        Object.IsActive = false;
    }

    public virtual IEnumerator<Wait> FadeOpacity(bool isFadeIn)
    {
        if (_alphaModulator != null)
            yield return Wait.For(_alphaModulator.LerpAlphaFromTo(isFadeIn ? 0 : 1, isFadeIn ? 1 : 0));
        yield return Wait.Frame;
    }

    public virtual void SetEnabled(bool on) => IsOn = on;

    private static void Hold(Button button, bool held)
    {
        button.SetClass(DisabledForTheTurn, held);
        button.IsEnabled = !held;
    }
}
