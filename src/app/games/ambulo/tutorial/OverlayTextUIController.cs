namespace Tessarin.Ambulo;

/// <summary>The tutorial's text over the town, with a button that can come once the text has been heard.</summary>
public sealed class OverlayTextUIController : ScreenController
{
    private const string OVERLAY_TEXT_LABEL_ID = "overlay-text-label";

    private Routine? _transitionCoroutine;
    private Routine? _showElementCoroutine;

    public bool IsShowing { get; private set; }

    private Element Panel => Root.Get("panel");

    private Element ButtonWrapper => Root.Get("p-button");

    public void ShowPanel(string text, string buttonText, Action? buttonAction, float delay)
    {
        // Built afresh, so that nothing is left of a text that was still up.
        Object.IsActive = false;
        Object.IsActive = IsShowing = true;
        Root.SetText(OVERLAY_TEXT_LABEL_ID, text);
        Restart(ref _transitionCoroutine, TransitionCoroutine(show: true, Panel, onTransitionFinish: OfferButton));

        void OfferButton()
        {
            if (buttonText == "" || buttonAction == null)
                return;

            Root.Connect("p-button", buttonText.Upper(), buttonAction);
            Restart(ref _showElementCoroutine, TransitionCoroutine(show: true, ButtonWrapper, delayBeforeShow: delay));
        }
    }

    public void HidePanel()
    {
        if (IsShowing)
            Restart(ref _transitionCoroutine, TransitionCoroutine(show: false, Panel, onTransitionFinish: Close));

        void Close() => Object.IsActive = IsShowing = false;
    }

    public IEnumerator<Wait> TransitionCoroutine(
        bool show, Element element, float delaySecondsBeforeFinish = 0, Action? onTransitionFinish = null,
        float delayBeforeShow = 0)
    {
        if (delayBeforeShow > 0)
            yield return Wait.Seconds(delayBeforeShow);

        element.IsEnabled = false;
        yield return Wait.For(Object.Require<UIDocumentAlphaModulator>().LerpAlphaFromTo(show ? 0 : 1, show ? 1 : 0, element));
        element.Style.IsVisible = show;
        if (delaySecondsBeforeFinish > 0)
            yield return Wait.Seconds(delaySecondsBeforeFinish);

        onTransitionFinish?.Invoke();
        element.IsEnabled = show;
    }

    protected override void OnEnabled() => ButtonWrapper.Style.IsVisible = false;
}

/// <summary>A line that stays up while the tutorial waits for the user to do what it says.</summary>
public sealed class TutorialReminder(string key) : ScreenController
{
    protected override void OnEnabled() => Root.SetText("reminder", Localized.Ambulo(key).Upper());
}
