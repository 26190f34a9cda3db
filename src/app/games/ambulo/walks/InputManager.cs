namespace Tessarin.Ambulo;

/// <summary>Turns the held button into a move action each fixed step, and taps on the town into touches of items.</summary>
public sealed class InputManager : Component
{
    private EventBus? _gameEvents;
    private PlayerMoveKey _moveKeyBeingHeld = PlayerMoveKey.None;
    private bool _moveEnabled;
    private bool _lookEnabled;

    public bool TouchEnabled { get; private set; }

    /// <summary>The nearest item under a point of the canvas, and where the ray meets it. Only items stop the ray.</summary>
    public static (RecognitionItem Item, Vector3 Point)? ItemAt(Vector2 canvasPoint)
    {
        foreach (var hit in Camera.Main is { } camera ? Physics.CastAll(camera.RayThrough(canvasPoint)) : [])
        {
            if (hit.Object.Get<RecognitionItem>() is { } item)
                return (item, hit.Point);
        }

        return null;
    }

    public void Initialize(EventBus gameEvents, EventBus uiEvents)
    {
        _gameEvents = gameEvents;
        this.ListenUntilDestroyed<OnSetPlayerManualControl>(gameEvents, OnSetPlayerManualControlHandler);
        this.ListenUntilDestroyed<OnMoveButtonDown>(uiEvents, down => _moveKeyBeingHeld = down.MoveKey);
        this.ListenUntilDestroyed<OnMoveButtonUp>(uiEvents, _ => _moveKeyBeingHeld = PlayerMoveKey.None);
        this.ListenUntilDestroyed<OnPressResetSpeed>(uiEvents, _ => gameEvents.Publish(this, new OnResetPlayerSpeed()));
        this.ListenUntilDestroyed<OnPressIncreaseSpeed>(uiEvents, _ => gameEvents.Publish(this, new OnIncreasePlayerSpeed()));
    }

    /// <summary>Drops a button that is still held.</summary>
    public void FixHack() => _moveKeyBeingHeld = PlayerMoveKey.None;

    // Taps are picked here because a frame may hold no fixed step, or several.
    protected override void OnUpdate()
    {
        if (Pointer.IsTouching)
            _gameEvents?.Publish(this, new OnScreenTouched());

        foreach (var press in Pointer.Presses)
        {
            if (TouchEnabled && !press.OnInterface && ItemAt(press.Position) is var (item, point))
                item.OnTouched(point);
        }
    }

    protected override void OnFixedStep()
    {
        var action = _moveKeyBeingHeld switch
        {
            PlayerMoveKey.Forward when _moveEnabled => PlayerMoveAction.Forward,
            PlayerMoveKey.Back when _moveEnabled => PlayerMoveAction.Back,
            PlayerMoveKey.Left when _lookEnabled => PlayerMoveAction.Left,
            PlayerMoveKey.Right when _lookEnabled => PlayerMoveAction.Right,
            _ => PlayerMoveAction.None,
        };

        if (action == PlayerMoveAction.None)
            _moveKeyBeingHeld = PlayerMoveKey.None;
        else
            _gameEvents?.Publish(this, new OnPlayerMove(action));
    }

    private static bool Logged(string what, bool enabled)
    {
        Logger.Log(nameof(InputManager), $"{what}: {(enabled ? "ENABLED" : "DISABLED")}");
        return enabled;
    }

    private void OnSetPlayerManualControlHandler(OnSetPlayerManualControl control)
    {
        TouchEnabled = Logged("Touch Detection", control.Touch);
        _moveEnabled = Logged("Manual Movement", control.Move);
        _lookEnabled = Logged("Manual Look Around", control.Look);
    }
}
