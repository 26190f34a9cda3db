/*
 * Builds instruction and countdown views and swaps them in the page's container, fading and timing
 * them with routines. ShowText and ShowCountDown ask for the current view to fade, build the next
 * one and pass it to SetActiveView, which clears the container and fades the new view in. Fades,
 * delayed displays and delayed actions each have their own routine field, so restarting one leaves
 * the others alone. The countdown moves only when SetCountdownProgress is called.
 */
using UIComponents;
using static UIComponents.ButtonGroup;

namespace Tessarin.Cartela;

/// <summary>Shows one view at a time over the table: a narrated instruction, or the countdown to the real test.</summary>
public sealed class ExplanationScreenUIController : CartelaScreen
{
    private const string TestStarts = "TEST_STARTS";

    private Element? _activeView;
    private CountdownPoints? _countdownPoints;
    private Routine? _transitionCoroutine;
    private Routine? _showElementCoroutine;
    private Routine? _actionAfterDelay;

    /// <summary>An empty key leaves the page bare.</summary>
    public void ShowText(string localizationKey, ButtonDefinition[] buttonDefinitions, string audioKey)
    {
        HideActiveView();
        Element? view = null;
        if (localizationKey != "")
        {
            // The result of Play serves as the delay in seconds, so the buttons wait for the
            // narration. An empty audioKey, or a null result, means no wait.
            float delay = audioKey == "" ? 0 : Narration.Play(audioKey) ?? 0;
            view = CreateTextComponent(Text(localizationKey).Upper(), buttonDefinitions, delay);
        }

        SetActiveView(view, "text");
    }

    public void ShowCountDown()
    {
        HideActiveView();
        SetActiveView(CreateCountdownPoints(), "countdown");
        Narration.Play(TestStarts);
    }

    /// <summary>
    /// Does nothing until CreateCountdownPoints has stored a countdown to update.
    /// </summary>
    public void SetCountdownProgress(int maxPoints, int progress) => _countdownPoints?.UpdateCountdown(maxPoints, progress);

    public void HideActiveView() => Fade(show: false, "Hide active view");

    public void ShowActiveView() => Fade(show: true, "Show active view");

    /// <summary>A lone button is never shown: it presses itself after the delay. Several appear after it.</summary>
    public Element CreateTextComponent(string localizedText, ButtonDefinition[] definitions, float delay)
    {
        var view = new Element("instruction");
        var buttons = view.Add(new ButtonGroup(definitions) { Style = { IsVisible = false } });
        // Leaves the last button as the main choice: of two, only the first becomes secondary.
        buttons.MakeSecondary(..^1);

        view.Add(Template.Instantiate("UI/Templates/Tutorial/tutorial-text")).Get<Label>().Text = localizedText;
        if (definitions is [var only])
            ExecuteActionAfterDelay(delay, only.OnClickAction);
        else
            ShowElementAfterDelay(buttons, delay);
        return view;
    }

    public Element CreateCountdownPoints()
    {
        var view = new Element("prompt");
        view.Add(new Label(Text(TestStarts).Upper(), "caption"));
        _countdownPoints = view.Add(new CountdownPoints());
        return view;
    }

    /// <summary>
    /// The names set here are how SetCountdownCircleProgress and SetCountdownCircleText find the
    /// parts, so both do nothing until the circle has been added under Root.
    /// </summary>
    public static Element CreateCountdownCircle()
    {
        var circle = new Element("centered") { Style = { Width = 500, Height = 500 } };
        circle.Add(new RadialProgress { Name = "radial-progress" }).Style.Pin(0, 0, 0, 0);
        circle.Add(new Label("", "font-size-xl", "text-offwhite", "text-h1") { Name = "countdown-text" });
        return circle;
    }

    public void SetCountdownCircleProgress(float progress) => Root.Find<RadialProgress>("radial-progress")?.progress = progress;

    public void SetCountdownCircleText(string text) => Root.Find<Label>("countdown-text")?.Text = text;

    /// <summary>
    /// Calls share one field, so a later action supersedes one that is still waiting.
    /// </summary>
    public void ExecuteActionAfterDelay(float delaySeconds, Action? action) =>
        Restart(ref _actionAfterDelay, ExecuteAfterDelay(delaySeconds, action));

    public void ShowElementAfterDelay(Element element, float delay)
    {
        // With a delay of 0 or less the element is visible at once, and the routine later sets the
        // same value again without effect.
        element.Style.IsVisible = delay <= 0;
        Restart(ref _showElementCoroutine, ExecuteAfterDelay(delay, () => element.Style.IsVisible = true));
    }

    private static IEnumerator<Wait> ExecuteAfterDelay(float delaySeconds, Action? callback)
    {
        yield return Wait.Seconds(delaySeconds);
        callback?.Invoke();
    }

    private void SetActiveView(Element? view, string kind)
    {
        var container = Root.Get("component-container");
        container.Clear();
        Logger.Log(this, $"Set active view. {kind} component");
        // A null view leaves _activeView null, so the ShowActiveView below only writes its log
        // line.
        _activeView = view == null ? null : container.Add(view);
        ShowActiveView();
    }

    private void Fade(bool show, string message)
    {
        Logger.Log(this, message);
        if (_activeView != null)
            Restart(ref _transitionCoroutine, TransitionCoroutine(show, _activeView));
    }

    private IEnumerator<Wait> TransitionCoroutine(bool show, Element element)
    {
        // Disabled for the length of the fade, so that the view takes no clicks while it is coming
        // or going.
        element.IsEnabled = false;
        yield return Wait.For(Object.Require<UIDocumentAlphaModulator>().LerpAlphaFromTo(show ? 0 : 1, show ? 1 : 0, element));
        // Only a fade-in enables the view again; after a fade-out it stays disabled and invisible.
        element.IsEnabled = element.Style.IsVisible = show;
    }
}
