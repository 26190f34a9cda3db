namespace Engine;

/// <summary>
/// Behaviour on a <see cref="SceneObject"/>. It wakes the first time its object is active, is enabled and disabled with the
/// object, and starts before its first update. An exception in a callback is logged and ends that callback only.
/// </summary>
public abstract class Component
{
    private SceneObject? _object;
    private bool _isAwake;
    private Action? _whenDisabled;
    private Action? _whenDestroyed;

    public SceneObject Object => _object ?? throw new InvalidOperationException($"{GetType().Name} is on no object yet.");

    /// <summary>True from just before <see cref="OnEnabled"/> until just before <see cref="OnDisabled"/>.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool HasStarted { get; set; }

    internal bool IsOnRoster { get; set; }

    private bool ShouldBeLive => !IsDestroyed && Object.IsActiveInScene;

    /// <summary>
    /// Starts a routine and runs its first step. It stops when this component's object is deactivated or destroyed, and on an
    /// inactive object it never starts.
    /// </summary>
    public Routine Run(IEnumerator<Wait> steps)
    {
        Routine? routine = null;
        return Restart(ref routine, steps);
    }

    /// <summary>Stops the routine held in <paramref name="slot"/> and runs another in its place.</summary>
    public Routine Restart(ref Routine? slot, IEnumerator<Wait> steps)
    {
        slot?.Stop();
        var routine = slot = new Routine(this, steps);
        if (ShouldBeLive)
            World.Current.Routines.Start(routine);
        else
            routine.Stop();
        return routine;
    }

    /// <summary>A delayed call after scaled seconds. Stopping the routine cancels it.</summary>
    public Routine After(float seconds, Action action)
    {
        return Run(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void StopRoutines() => World.Current.Routines.StopAllOf(this);

    /// <summary>Runs <paramref name="undo"/> once, when this component is next disabled or destroyed.</summary>
    public void WhenDisabled(Action undo) => _whenDisabled += undo;

    public void WhenDestroyed(Action undo) => _whenDestroyed += undo;

    /// <summary>Takes this component off its object, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        FollowObject();
        RunOnce(ref _whenDisabled);
        RunOnce(ref _whenDestroyed);
        if (_isAwake)
            Guarded(static component => component.OnDestroyed());
        Object.Forget(this);
    }

    public override string ToString() => $"{_object?.Name} ({GetType().Name})";

    internal void AttachTo(SceneObject sceneObject) => _object = sceneObject;

    /// <summary>Wakes, enables or disables, as the object's state asks. Any callback may change that state again.</summary>
    internal void FollowObject()
    {
        if (ShouldBeLive && !_isAwake)
        {
            _isAwake = true;
            Guarded(static component => component.OnWake());
        }

        if (!ShouldBeLive && _isAwake)
            StopRoutines();
        if (ShouldBeLive == IsLive)
            return;

        IsLive = ShouldBeLive;
        if (IsLive)
            World.Current.Components.Add(this);
        else
            RunOnce(ref _whenDisabled);
        Guarded(IsLive ? static component => component.OnEnabled() : static component => component.OnDisabled());
    }

    internal void Guarded(Action<Component> callback)
    {
        try
        {
            callback(this);
        }
        catch (Exception error)
        {
            Journal.Error(error);
        }
    }

    protected virtual void OnWake() { }

    protected virtual void OnEnabled() { }

    protected internal virtual void OnStart() { }

    protected internal virtual void OnFixedStep() { }

    protected internal virtual void OnUpdate() { }

    protected internal virtual void OnLateUpdate() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    /// <summary>The program went to the background, or came back from it.</summary>
    protected internal virtual void OnSuspendChanged(bool suspended) { }

    protected internal virtual void OnFocusChanged(bool focused) { }

    /// <summary>The user asked to close the window. Returns true when it asks them first, in place of quitting at once.</summary>
    protected internal virtual bool OnCloseRequested() => false;

    protected internal virtual void OnQuit() { }

    private static void RunOnce(ref Action? slot)
    {
        if (Interlocked.Exchange(ref slot, null) is { } action)
            Journal.Guard(action);
    }
}
