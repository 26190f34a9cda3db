/*
 * Runs a list of cutscene steps in order, each as a nested routine that must end before the next
 * begins, and then calls back. A step is a CutsceneAction, either a group of moves or a wait.
 */
namespace Tessarin.Cartela;

/// <summary>Plays the steps of a cutscene one after another.</summary>
public sealed class CutsceneSequencer(params CutsceneAction[] actions) : Component
{
    private Routine? _sequence;

    public IReadOnlyList<CutsceneAction> Actions => actions;

    public void StartCutscene(Action onCutsceneFinish) => Restart(ref _sequence, Sequence(onCutsceneFinish));

    private IEnumerator<Wait> Sequence(Action onCutsceneFinish)
    {
        foreach (var action in Actions)
            yield return Wait.For(action.Execute());
        yield return Wait.Frame;
        onCutsceneFinish();
    }
}

public abstract record CutsceneAction
{
    public abstract IEnumerator<Wait> Execute();
}

/// <summary>Moves its objects together, and ends when the slowest has arrived.</summary>
public sealed record MoveObjects(params MovingObjectController[] MovingObjects) : CutsceneAction
{
    public override IEnumerator<Wait> Execute()
    {
        // Each mover's callback adds one. With moves of 1 and 3 seconds the count reaches 2 after
        // 3 seconds; with no movers the wait passes at once.
        int finished = 0;
        foreach (var mover in MovingObjects)
            mover.Move(() => finished++);
        yield return Wait.Until(() => finished >= MovingObjects.Length);
        yield return Wait.Frame;
    }
}

public sealed record WaitSeconds(float Seconds) : CutsceneAction
{
    public override IEnumerator<Wait> Execute()
    {
        // Zero or less skips the timed wait and costs only the frame below.
        if (Seconds > 0)
            yield return Wait.Seconds(Seconds);
        yield return Wait.Frame;
    }
}
