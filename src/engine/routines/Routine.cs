/*
 * Steps a coroutine from wait to wait over a stack of iterators, the innermost on top. Scheduler
 * calls Advance for the first step, then Resume in each phase, which goes on only if the current
 * wait belongs to that phase and is over. Once the stack is empty or a step throws, the routine is
 * done and advances its waiters.
 */
namespace Engine;

/// <summary>The handle of a running iterator of <see cref="Wait"/>s. <see cref="Component.Run"/> starts one.</summary>
public sealed class Routine
{
    // Summed frame lengths fall a hair short of round durations.
    private const double Tolerance = 1e-6;

    private readonly Stack<IEnumerator<Wait>> _steps = [];
    private readonly ClockState _time = World.Current.Time;
    private List<Routine>? _waiters;
    private Wait _wait;
    private long _waitingSince;
    private double _due;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        _steps.Push(steps);
    }

    /// <summary>True once it has ended, failed or been stopped.</summary>
    public bool IsDone { get; private set; }

    internal Component Owner { get; }

    private RoutinePhase Phase => _wait.Kind switch
    {
        WaitKind.FixedStep => RoutinePhase.FixedStep,
        WaitKind.EndOfFrame => RoutinePhase.EndOfFrame,
        _ => RoutinePhase.Frame,
    };

    private long Tick => Phase == RoutinePhase.FixedStep ? _time.FixedSteps : _time.Frame;

    private bool IsWaitOver => _wait.Kind switch
    {
        WaitKind.Seconds => _time.Now >= _due - Tolerance,
        WaitKind.RealSeconds => _time.RealNow >= _due - Tolerance,
        WaitKind.Until => ((Func<bool>)_wait.Subject!)(),
        WaitKind.Routine => ((Routine)_wait.Subject!).IsDone,
        _ => true,
    };

    /// <summary>
    /// Only sets the flag; waiters find it when they are next resumed.
    /// </summary>
    public void Stop() => IsDone = true;

    internal void Resume(RoutinePhase phase)
    {
        // A wait begun in this frame or fixed step cannot end in it, but an end-of-frame wait may.
        if (!IsDone && phase == Phase && (phase == RoutinePhase.EndOfFrame || Tick > _waitingSince))
            Advance(checkWait: true);
    }

    internal void Advance(bool checkWait = false)
    {
        try
        {
            if (checkWait && !IsWaitOver)
                return;
            if (RunToNextWait() || IsDone)
                return;
        }
        catch (Exception error)
        {
            // Falls through to the ending below, so a failure releases the waiters too.
            Journal.Error(error);
        }

        IsDone = true;
        _waiters?.ForEach(static waiter => waiter.Advance(checkWait: true));
    }

    /// <summary>False when there is nothing left to wait for.</summary>
    private bool RunToNextWait()
    {
        while (!IsDone && _steps.TryPeek(out var steps))
        {
            // A finished inner iterator is popped and the outer one goes on at once, at no cost in
            // frames.
            if (!steps.MoveNext())
                _steps.Pop();
            else if (steps.Current.Kind == WaitKind.Steps)
                _steps.Push((IEnumerator<Wait>)steps.Current.Subject!);
            else if (Begin(steps.Current))
                return true;
        }

        return false;
    }

    /// <summary>False when the wait is over before it starts.</summary>
    private bool Begin(Wait wait)
    {
        // Must come first, since Tick and IsWaitOver read _wait.
        _wait = wait;
        _waitingSince = Tick;
        _due = (wait.Kind == WaitKind.RealSeconds ? _time.RealNow : _time.Now) + wait.Duration;
        // Other kinds always wait: Seconds(0) still goes on only in a later frame.
        if (wait.Kind is WaitKind.Until or WaitKind.Routine && IsWaitOver)
            return false;

        if (wait.Subject is Routine awaited)
            (awaited._waiters ??= []).Add(this);
        return true;
    }
}
