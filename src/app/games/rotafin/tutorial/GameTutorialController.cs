namespace Tessarin.Rotafin;

/// <summary>Waits for a touch on the ball and answers it with the demo phase.</summary>
/// <param name="handlePoint">The ball. A touch is told by the tag of what lies under the pointer.</param>
public sealed class GameTutorialController(Camera gamePlayCamera, SceneObject handlePoint) : Component
{
    private readonly Camera _gamePlayCamera = gamePlayCamera;
    private readonly SceneObject _handlePoint = handlePoint;
    private UIController _uiController = null!;
    private PhaseDemoController _phaseDemoController = null!;
    private EventBus _gameEvents = null!;
    private Action? _onFinishGameTutorial;

    public event Action? OnUserInteraction;

    public bool IsWaitingForTouch { get; private set; }

    public void Initialize(UIController uiController, PhaseDemoController phaseDemoController, EventBus gameEvents)
    {
        (_uiController, _phaseDemoController, _gameEvents) = (uiController, phaseDemoController, gameEvents);
        phaseDemoController.OnFinishGameTutorial += () => _onFinishGameTutorial?.Invoke();
    }

    public void StartGameTutorial(Action onFinishGameTutorial) =>
        (_onFinishGameTutorial, IsWaitingForTouch) = (onFinishGameTutorial, true);

    public void StopWaiting() => IsWaitingForTouch = false;

    // Hovering is not enough: a mouse left on the ball would start the practice unasked, and teach that no button need be held.
    protected override void OnFixedStep()
    {
        if (!IsWaitingForTouch || !Pointer.IsTouching || !BallTarget.IsHandlePointUnder(_gamePlayCamera))
            return;

        StopWaiting();
        _phaseDemoController.StartGame();
        _uiController.GameTutorial_DisablePointAnimation();
        OnUserInteraction?.Invoke();
    }
}
