namespace Tessarin.Rotafin;

/// <summary>Waits for a touch on the ball and answers it with the demo phase.</summary>
public sealed class GameTutorialController(BallTarget target) : Component
{
    private UIController _uiController = null!;
    private PhaseDemoController _phaseDemoController = null!;
    private Action? _onFinishGameTutorial;

    public event Action? OnUserInteraction;

    public bool IsWaitingForTouch { get; private set; }

    public void Initialize(UIController uiController, PhaseDemoController phaseDemoController)
    {
        (_uiController, _phaseDemoController) = (uiController, phaseDemoController);
        phaseDemoController.OnFinishGameTutorial += () => _onFinishGameTutorial?.Invoke();
    }

    public void StartGameTutorial(Action onFinishGameTutorial) =>
        (_onFinishGameTutorial, IsWaitingForTouch) = (onFinishGameTutorial, true);

    public void StopWaiting() => IsWaitingForTouch = false;

    // Hovering is not enough: a mouse left on the ball would start the practice unasked, and teach that no button need be held.
    protected override void OnFixedStep()
    {
        if (!IsWaitingForTouch || !Pointer.IsTouching || !target.IsUnderPointer)
            return;

        StopWaiting();
        _phaseDemoController.StartGame();
        _uiController.GameTutorial_DisablePointAnimation();
        OnUserInteraction?.Invoke();
    }
}
