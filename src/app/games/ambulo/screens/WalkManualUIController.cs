/*
 * Turns holding a button into OnMoveButtonDown and OnMoveButtonUp on the UI bus, and greys the
 * buttons as the game bus allows or forbids moving and looking. Both buses must be given through
 * Initialize before the page is enabled, since OnEnabled connects the buttons and starts
 * listening; OnDisabled disconnects them. The blinking hints run apart from this, one at a time,
 * and call back when they end.
 */
namespace Tessarin.Ambulo;

/// <summary>The four buttons that are held to walk and to look, and the tutorial's blinking frames around them.</summary>
public sealed class WalkManualUIController : WalkScreen
{
    private const string Hidden = "opacity-0";
    private const float BlinkSeconds = 0.5f;
    private const int Blinks = 8;

    private static readonly PlayerMoveKey[] MoveKeys =
        [PlayerMoveKey.Forward, PlayerMoveKey.Left, PlayerMoveKey.Right, PlayerMoveKey.Back];

    /// <summary>
    /// Keeps the very delegate added to each button. A press handler is a lambda that captures its
    /// key, so it can be removed only through this reference.
    /// </summary>
    private readonly Dictionary<Element, Action<Gesture>> _connected = [];
    private EventBus _gameEvents = null!;
    private Routine? _blinkAnimation;
    private Element? _blinking;

    public bool StartDeactivated { get; set; }

    /// <summary>
    /// Forward gives "move-btn-img-forward"; a key outside the four throws.
    /// </summary>
    public static string GetClassBtnImg(PlayerMoveKey key) =>
        MoveKeys.Contains(key) ? "move-btn-img-" + Word(key) : throw new NotImplementedException("Unkown movement");

    public void Initialize(EventBus uiEvents, EventBus gameEvents)
    {
        Initialize(uiEvents);
        _gameEvents = gameEvents;
    }

    /// <summary>Connecting again adds nothing. A release comes wherever the pointer is let go, and when a popup opens.</summary>
    public void ConnectButtons()
    {
        if (IsButtonMissing() || UIEvents is null)
            return;

        DisconnectButtons();
        foreach (var key in MoveKeys)
        {
            var button = Root.Get(ButtonId(key));
            button.PointerDown += _connected[button] = _ => UIEvents.Publish(this, new OnMoveButtonDown(key));
            // One handler serves all four buttons, because the release event carries no key.
            button.PointerUp += Release;
        }
    }

    public void DisconnectButtons()
    {
        if (IsButtonMissing())
            return;

        foreach (var (button, press) in _connected)
        {
            button.PointerDown -= press;
            button.PointerUp -= Release;
        }

        _connected.Clear();
    }

    public void PlayMoveControlsAnimation(Action? callbackAfterAnimation) => Blink("move-controls-hint", callbackAfterAnimation);

    public void PlayLookControlsAnimation(Action? callbackAfterAnimation) => Blink("look-controls-hint", callbackAfterAnimation);

    protected override void OnEnabled()
    {
        foreach (var key in MoveKeys)
            Root.Find(ButtonId(key))?.Get<Label>().Text = Text("BUTTON_" + Word(key).Upper());
        // No touch is passed here, so a page that starts deactivated shows the WAIT_TO_MOVE text.
        Allow(move: !StartDeactivated, look: !StartDeactivated);

        ConnectButtons();
        this.Listen<OnSetPlayerManualControl>(_gameEvents, control => Allow(control.Move, control.Look, control.Touch));
        var box = Root.Get("buttons");
        // Keeps the box square: a width of 300 gives a height of 300.
        box.Resized += () => box.Style.Height = box.Bounds.Width;
        base.OnEnabled();
    }

    protected override void OnDisabled() => DisconnectButtons();

    private static string Word(PlayerMoveKey key) => key.ToString().ToLowerInvariant();

    private static string ButtonId(PlayerMoveKey key) => "button-" + Word(key);

    private static IEnumerator<Wait> BlinkingElementAnimation(Element hint, Action? callback)
    {
        // Even steps show the hint and odd ones hide it, so eight steps of half a second make four
        // flashes in 4 seconds and end hidden. Only then does the callback run.
        for (int blink = 0; blink < Blinks; blink++)
        {
            hint.SetClass(Hidden, blink % 2 == 1);
            yield return Wait.Seconds(BlinkSeconds);
        }

        callback?.Invoke();
    }

    /// <summary>Names the first missing button in the log.</summary>
    private bool IsButtonMissing()
    {
        if (MoveKeys.Select(ButtonId).FirstOrDefault(id => Root.Find<Button>(id) == null) is not { } missing)
            return false;

        Journal.Error($"[WalkManualUIController]: Button item with ID #{missing} not found.");
        return true;
    }

    private void Release(Gesture _) => UIEvents.Publish(this, new OnMoveButtonUp());

    /// <summary>Greyed buttons say why they wait, since the narration that explains it may not be heard.</summary>
    private void Allow(bool move, bool look, bool touch = false)
    {
        // Left and Right turn the view and so follow look; Forward and Back follow move.
        foreach (var key in MoveKeys)
            Root.Find(ButtonId(key))?.IsEnabled = key is PlayerMoveKey.Left or PlayerMoveKey.Right ? look : move;
        // Move or look decides the text first, and touch counts only when both are off.
        Root.SetText("hold-text", Text(move || look ? "HOLD_TO_MOVE" : touch ? "NO_NEED_TO_MOVE" : "WAIT_TO_MOVE"));
    }

    private void Blink(string hint, Action? callback)
    {
        // The blink being replaced may be on a visible step, and its hint would otherwise stay on
        // screen.
        _blinking?.AddClass(Hidden);
        Restart(ref _blinkAnimation, BlinkingElementAnimation(_blinking = Root.Get(hint), callback));
    }
}
