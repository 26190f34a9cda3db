namespace Tessarin.Ambulo;

/// <summary>Turns move actions into the next point to walk to, and tells when a point or the circuit's end is reached.</summary>
public sealed class CircuitController : Component
{
    private SceneObject[] _points = [];
    private int _destinationIndex;

    // Reset on every point, so that a held button moves the destination on once for each point reached.
    private PlayerMoveAction _currentMoveAction = PlayerMoveAction.None;

    public event Action<SceneObject>? OnReachPoint;

    public event Action<SceneObject>? OnNewDestination;

    public event Action<SceneObject>? OnCircuitStart;

    public event Action? OnCircuitFinish;

    public static bool IgnoreMoveAction(PlayerMoveAction moveAction) =>
        moveAction is PlayerMoveAction.Left or PlayerMoveAction.Right;

    /// <summary>Call it after the player's own: on the walk controller's events the player must answer first.</summary>
    public void Initialize(EventBus gameEvents, PlayerController playerController, WalkController walkController)
    {
        playerController.OnPlayerJoinPoint += ReachPoint;
        walkController.OnCircuitChange += ReadCircuit;
        walkController.OnWalkAuto += SetOff;
        WhenDestroyed(() =>
        {
            playerController.OnPlayerJoinPoint -= ReachPoint;
            walkController.OnCircuitChange -= ReadCircuit;
            walkController.OnWalkAuto -= SetOff;
        });
        this.ListenUntilDestroyed<OnPlayerMove>(gameEvents, move =>
        {
            if (move.MoveAction != _currentMoveAction && !IgnoreMoveAction(move.MoveAction))
                EmitNewDestination(move.MoveAction);
        });
    }

    public void ReadCircuit(SceneObject circuit)
    {
        Logger.Log(this, "Read new circuit");
        (_points, _destinationIndex, _currentMoveAction) = ([.. circuit.Children], 0, PlayerMoveAction.None);
        Logger.Log(this, "Finish read new circuit");
        OnCircuitStart?.Invoke(_points[0]);
    }

    public void EmitNewDestination(PlayerMoveAction playerMoveAction)
    {
        var point = SearchNewPoint(playerMoveAction);
        _currentMoveAction = playerMoveAction;
        OnNewDestination?.Invoke(point);
    }

    public SceneObject SearchNewPoint(PlayerMoveAction playerMoveAction)
    {
        int step = playerMoveAction switch { PlayerMoveAction.Forward => 1, PlayerMoveAction.Back => -1, _ => 0 };
        _destinationIndex = Math.Clamp(_destinationIndex + step, 0, _points.Length - 1);
        Logger.Log(this, $"New point {_destinationIndex}");
        return _points[_destinationIndex];
    }

    private void SetOff() => EmitNewDestination(PlayerMoveAction.Forward);

    private void ReachPoint(SceneObject point)
    {
        OnReachPoint?.Invoke(point);
        if (point == _points[^1])
        {
            Logger.Log(this, "Finish circuit");
            OnCircuitFinish?.Invoke();
        }

        _currentMoveAction = PlayerMoveAction.None;
    }
}
