namespace Engine;

/// <summary>Resumes the world's routines, oldest first.</summary>
internal sealed class Scheduler
{
    private readonly List<Routine> _routines = [];

    public void Start(Routine routine)
    {
        _routines.Add(routine);
        routine.Advance();
    }

    public void Resume(RoutinePhase phase)
    {
        // Routines started on the way have had their first step already.
        for (int i = 0, count = _routines.Count; i < count; i++)
            _routines[i].Resume(phase);

        if (phase == RoutinePhase.EndOfFrame)
            _routines.RemoveAll(static routine => routine.IsDone);
    }

    public void StopAllOf(Component owner)
    {
        foreach (var routine in _routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }
}
