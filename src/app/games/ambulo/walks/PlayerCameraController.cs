/*
 * Turns the walker's head toward whatever is being shown and back to straight ahead, one routine
 * at a time through the shared _turning field. A point detected by PlayerController starts Watch,
 * which turns, waits until the walker stands on the point, runs its action, then sends the walk on
 * and raises OnFinishLookAtPoint. LookAt and ResetLookAt start the same turns for other callers. A
 * circuit start stops the current turn and faces the head ahead at once.
 */
namespace Tessarin.Ambulo;

/// <summary>The walker's head: it turns to what is being shown, and back to straight ahead.</summary>
/// <param name="rotationSpeed">The share of the remaining angle that a turn covers in a second.</param>
public sealed class PlayerCameraController(float rotationSpeed = 2.5f) : Component
{
    /// <summary>
    /// Each step covers a share of the angle left, so a turn nears its goal without landing on it;
    /// this limit ends it. At 2.5, a 90 degree turn takes about 2.7 seconds.
    /// </summary>
    private const float ArrivedDegrees = 0.1f;

    private EventBus _gameEvents = null!;
    private Routine? _turning;
    private bool _playerJoinPoint;

    public event Action? OnFinishLookAtPoint;

    public void Initialize(EventBus gameEvents, CircuitController circuitController, PlayerController playerController)
    {
        _gameEvents = gameEvents;
        playerController.OnPointDetection += (destination, action) => Restart(ref _turning, Watch(destination, action));
        playerController.OnPlayerJoinPoint += _ => _playerJoinPoint = true;
        playerController.OnPlayerExitPoint += _ => _playerJoinPoint = false;
        circuitController.OnCircuitStart += _ =>
        {
            _turning?.Stop();
            Object.LocalRotation = Quaternion.Identity;
        };
    }

    public void LookAt(SceneObject lookTarget, Action? callback) => Restart(ref _turning, TurnTo(lookTarget, callback));

    public void ResetLookAt(Action? callback) => Restart(ref _turning, TurnBack(callback));

    private static void Log(string message) => Logger.Log(nameof(PlayerCameraController), message);

    private IEnumerator<Wait> Watch(SceneObject target, IActionController? action)
    {
        Log("Detected Point");
        yield return Wait.For(TurnTo(target, null));
        Log("Finish Watch Point");
        // The flag keeps its state, so a walker who arrived during the turn is not waited for
        // again.
        yield return Wait.Until(() => _playerJoinPoint);

        if (action != null)
        {
            Log("Execute Action Controller");
            yield return Wait.For(action.Execute());
            Log("Finish Action Controller");
        }

        // This replaces the routine held in _turning, which is this very one. No yield follows, so
        // the move and the event still go out in the same step.
        ResetLookAt(null);
        _gameEvents.Publish(this, new OnPlayerMove(PlayerMoveAction.Forward));
        OnFinishLookAtPoint?.Invoke();
    }

    private IEnumerator<Wait> TurnTo(SceneObject target, Action? callback)
    {
        Quaternion goal;
        do
        {
            // Worked out anew each frame, because the walker may still be moving toward the point.
            goal = Turn.Toward(target.Position - Object.Position);
            Object.Rotation = Turn.Sweep(Object.Rotation, goal, rotationSpeed * Clock.Delta);
            yield return Wait.Frame;
        }
        while (Turn.Between(Object.Rotation, goal) > ArrivedDegrees);

        callback?.Invoke();
    }

    private IEnumerator<Wait> TurnBack(Action? callback)
    {
        while (Turn.Between(Object.LocalRotation, Quaternion.Identity) > ArrivedDegrees)
        {
            Object.LocalRotation = Turn.Sweep(Object.LocalRotation, Quaternion.Identity, rotationSpeed * Clock.Delta);
            yield return Wait.Frame;
        }

        // Removes the last fraction of a degree, so that repeated turns leave no drift.
        Object.LocalRotation = Quaternion.Identity;
        yield return Wait.Frame;
        callback?.Invoke();
    }
}
