/*
 * Moves the walker along the points that CircuitController hands it through OnNewDestination. Both
 * ways of walking end in Move: the automatic routine calls it every frame, and a manual walk calls
 * it for each OnPlayerMove. Move eases the speed, raises the join and exit events, turns the body
 * and then takes the step. Near a point with an action, the automatic routine slows down and
 * raises OnPointDetection; the camera takes over until its OnFinishLookAtPoint leads to EndWatch.
 * Initialize must come before SubscribeMovementEvents, which uses the bus stored there.
 */
namespace Tessarin.Ambulo;

/// <summary>
/// The walker. It heads for the circuit's destination: by itself every frame in an automatic walk, and one step for each move
/// action in a manual one.
/// </summary>
public sealed class PlayerController(WalkerTuning tuning, PlayerCameraController playerCamera) : Component
{
    /// <summary>
    /// Squared, like the distance it is compared with: 0.01 * 0.01, so the walker counts as on a
    /// point within a centimetre.
    /// </summary>
    private const float OnPointSquared = 0.0001f;
    private const float LookDegreesPerFactor = 10;

    // Metres a second, and factors of the turn toward the destination. The scene's content may set each of them.
    private readonly float _speed = tuning.Speed ?? 8;
    private readonly float _rotationSpeedWalkAuto = tuning.RotationSpeedWalkAuto ?? 2;
    private readonly float _rotationSpeedWalkManual = tuning.RotationSpeedWalkManual ?? 0.6f;
    private readonly float _closeDistance = tuning.CloseDistance ?? 12;
    private readonly float _factorIncreaseSpeed = tuning.FactorIncreaseSpeed ?? 1.25f;

    private EventBus _gameEvents = null!;
    /// <summary>
    /// Null until a circuit starts, and Move does nothing until then.
    /// </summary>
    private SceneObject? _destination;
    /// <summary>
    /// The point the walker stands on, or null between points. It makes the join event go out once
    /// for each visit, though Move runs many times there.
    /// </summary>
    private SceneObject? _steppedPoint;
    /// <summary>
    /// The action of the current destination. It is cleared once the point is detected, so that one
    /// approach starts one watch.
    /// </summary>
    private PointActionController? _actionController;
    private Routine? _walkAutoCoroutine;
    private bool _isAuto;
    private bool _isWatchPoint;
    private float _currentSpeed;

    // 0 when no change is pending.
    private float _newSpeed;
    /// <summary>
    /// The speed to return to after a watch.
    /// </summary>
    private float _oldSpeed;
    private float _transitionSpeedTime;

    public event Action<SceneObject>? OnPlayerJoinPoint;

    public event Action<SceneObject>? OnPlayerExitPoint;

    /// <summary>A watch point is near: what to look at, and what to do there.</summary>
    public event Action<SceneObject, IActionController?>? OnPointDetection;

    public void Initialize(EventBus gameEvents, CircuitController circuitControler, WalkController walkController)
    {
        _gameEvents = gameEvents;
        circuitControler.OnCircuitStart += ResetPlayer;
        circuitControler.OnCircuitFinish += StopWalkAutoCoroutine;
        circuitControler.OnNewDestination += SetDestination;
        // The circuit controller hears these two events as well and must come second. The old
        // automatic walk has to stop before the new circuit resets the player, and _isAuto has to
        // be set before the first destination is sent.
        walkController.OnCircuitChange += OnCircuitChange;
        walkController.OnWalkAuto += StartWalkAutoCoroutine;
        playerCamera.OnFinishLookAtPoint += EndWatch;
        WhenDestroyed(() =>
        {
            circuitControler.OnCircuitStart -= ResetPlayer;
            circuitControler.OnCircuitFinish -= StopWalkAutoCoroutine;
            circuitControler.OnNewDestination -= SetDestination;
            walkController.OnCircuitChange -= OnCircuitChange;
            walkController.OnWalkAuto -= StartWalkAutoCoroutine;
            playerCamera.OnFinishLookAtPoint -= EndWatch;
        });
    }

    public void SubscribeMovementEvents()
    {
        _gameEvents.Subscribe<OnPlayerMove>(OnMove);
        _gameEvents.Subscribe<OnIncreasePlayerSpeed>(OnIncreaseSpeed);
        _gameEvents.Subscribe<OnResetPlayerSpeed>(OnResetSpeed);
        _gameEvents.Subscribe<OnPhaseEnd>(OnPhaseEnded);
    }

    public void UnsubscribeMovementEvents()
    {
        _gameEvents.Unsubscribe<OnPlayerMove>(OnMove);
        _gameEvents.Unsubscribe<OnIncreasePlayerSpeed>(OnIncreaseSpeed);
        _gameEvents.Unsubscribe<OnResetPlayerSpeed>(OnResetSpeed);
        _gameEvents.Unsubscribe<OnPhaseEnd>(OnPhaseEnded);
    }

    public void ResetFix() => StopWalkAutoCoroutine();

    public void CameraLookAt(SceneObject lookTarget, Action? callback) => playerCamera.LookAt(lookTarget, callback);

    public void ResetCameraLookAt(Action? callback) => playerCamera.ResetLookAt(callback);

    private static void Log(string message) => Logger.Log(nameof(PlayerController), message);

    private void OnMove(object? sender, OnPlayerMove move)
    {
        // Forward, Back and None all lead to Move: the direction is already in the destination
        // that the circuit controller picked.
        if (move.MoveAction is PlayerMoveAction.Left or PlayerMoveAction.Right)
            Rotate(move.MoveAction == PlayerMoveAction.Left ? -1 : 1);
        else
            Move();
    }

    /// <summary>
    /// Adds to the pending speed, which is 0 once settled: at 8 with the default factor the new
    /// target is 0 + 8 * 1.25 = 10. Presses before it settles add up.
    /// </summary>
    private void OnIncreaseSpeed(object? sender, OnIncreasePlayerSpeed _) => _newSpeed += _currentSpeed * _factorIncreaseSpeed;

    private void OnResetSpeed(object? sender, OnResetPlayerSpeed _) => ResetSpeed();

    /// <summary>
    /// Takes effect at once. The pending speed equals the current one, so the next GraduallySpeed
    /// clears it.
    /// </summary>
    private void ResetSpeed() => _currentSpeed = _newSpeed = _oldSpeed = _speed;

    private void OnPhaseEnded(object? sender, OnPhaseEnd _) => StopWalkAutoCoroutine();

    private void OnCircuitChange(SceneObject _) => StopWalkAutoCoroutine();

    private void SetDestination(SceneObject point) =>
        (_destination, _actionController) = (point, point.Get<PointActionController>());

    /// <summary>
    /// Puts the walker on the first point without walking there. A watch cut short by the change of
    /// circuit does not reach EndWatch, so its flag and its lowered speed are undone here.
    /// </summary>
    private void ResetPlayer(SceneObject firstPoint)
    {
        Log("Start circuit");
        (Object.Position, Object.Rotation) = (firstPoint.Position, firstPoint.Rotation);
        (_destination, _actionController, _isWatchPoint) = (firstPoint, null, false);
        ResetSpeed();
        // The circuit change has already cleared _isAuto, so this raises the join event without
        // publishing a move.
        StepOnPoint(firstPoint);
    }

    private void Move()
    {
        if (_destination == null)
            return;

        GraduallySpeed();
        if (CheckDistance(_destination, OnPointSquared))
            StepOnPoint(_destination);
        else
            StepOutPoint();
        // The field is read again because stepping on a point can move the destination on, and the
        // turn and the step should then head for the new one.
        LookAt(_destination);
        Object.Position = Approach.Point(Object.Position, _destination.Position, _currentSpeed * Clock.Delta);
    }

    /// <summary>A change settles in about a quarter of a second.</summary>
    private void GraduallySpeed()
    {
        if (_newSpeed == 0)
            return;

        _transitionSpeedTime += Clock.Delta;
        // The weight grows with the time since the change began and reaches 1 after 0.25 seconds.
        // From 8 to 4 in frames of 0.05 seconds: 7.2, 5.92, 4.77, 4.15, 4.
        _currentSpeed = float.Lerp(_currentSpeed, _newSpeed, Math.Min(4 * _transitionSpeedTime, 1));
        if (Math.Abs(_currentSpeed - _newSpeed) < 0.01f)
            (_currentSpeed, _newSpeed, _transitionSpeedTime) = (_newSpeed, 0, 0);
    }

    private void LookAt(SceneObject target)
    {
        // The height is dropped so that the body turns about the upright axis and does not tilt on
        // a slope. Right above or below the target no direction is left, so the turn is skipped.
        var heading = (target.Position - Object.Position) with { Y = 0 };
        if (_isWatchPoint || heading.Length() < 0.00001f)
            return;

        float factor = _isAuto ? _rotationSpeedWalkAuto : _rotationSpeedWalkManual;
        Object.Rotation = Turn.Sweep(Object.Rotation, Turn.Toward(heading), factor * Clock.Delta);
    }

    /// <summary>
    /// With the default factor this is 2 * 10 = 20 degrees a second.
    /// </summary>
    private void Rotate(int direction) =>
        Object.Rotation *= Turn.Euler(0, direction * _rotationSpeedWalkAuto * LookDegreesPerFactor * Clock.Delta, 0);

    private bool CheckDistance(SceneObject target, float squared) =>
        Vector3.DistanceSquared(Object.Position, target.Position) < squared;

    private void StepOnPoint(SceneObject point)
    {
        if (point != _steppedPoint)
            OnPointEnter(point);
    }

    private void OnPointEnter(SceneObject point)
    {
        // Set before the events, since a published move can come back through OnMove into Move and
        // would otherwise enter the same point again.
        _steppedPoint = point;
        OnPlayerJoinPoint?.Invoke(point);
        // Forward fetches the next point. At a watch point None keeps the destination, and the
        // camera publishes Forward when the action is over. At the last point the join event has
        // already ended the automatic walk, so nothing is published.
        if (_isAuto)
            _gameEvents.Publish(this, new OnPlayerMove(_isWatchPoint ? PlayerMoveAction.None : PlayerMoveAction.Forward));
    }

    private void StepOutPoint()
    {
        if (_steppedPoint is { } point)
            OnPointExit(point);
    }

    private void OnPointExit(SceneObject point)
    {
        _steppedPoint = null;
        OnPlayerExitPoint?.Invoke(point);
    }

    private void StartWalkAutoCoroutine()
    {
        Log("Start circuit auto coroutine");
        StopWalkAutoCoroutine();
        // Must follow the stop above, which clears the flag.
        _isAuto = true;
        Restart(ref _walkAutoCoroutine, WalkAutoCoroutine());
    }

    private void StopWalkAutoCoroutine()
    {
        _isAuto = false;
        if (_walkAutoCoroutine is not { IsDone: false })
            return;

        Log("Stop Circuit Auto Coroutine");
        _walkAutoCoroutine.Stop();
    }

    private IEnumerator<Wait> WalkAutoCoroutine()
    {
        Log("Launch Walk Auto Coroutine");
        while (_isAuto)
        {
            Move();
            // Measured from the point that carries the action, not from what the camera will look
            // at.
            if (_actionController is { } action && CheckDistance(action.Object, _closeDistance * _closeDistance))
            {
                // Takes in a speed-up that has not settled yet: at 8 with 10 pending, the walk
                // slows to 4 and later returns to 10.
                _oldSpeed = Math.Max(_speed, Math.Max(_currentSpeed, _newSpeed));
                _newSpeed = _currentSpeed / 2;
                (_isWatchPoint, _actionController) = (true, null);
                OnPointDetection?.Invoke(action.GetDestination(), action);
            }

            yield return Wait.Frame;
        }
    }

    private void EndWatch()
    {
        // Cleared before Move, so that the body turns toward the destination again in the same
        // step.
        _isWatchPoint = false;
        _newSpeed = _oldSpeed;
        Move();
    }
}
