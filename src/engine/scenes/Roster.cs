/*
 * Components enter through Add, get OnStart from StartNewcomers, and only then are reached by
 * Each. One that is no longer live stays in the list, skipped, until Compact drops it. Compact
 * must not run inside a walk, because removals shift the indices.
 */
namespace Engine;

/// <summary>The live components, in a list that callbacks may add to while it is being walked.</summary>
internal sealed class Roster
{
    private readonly List<Component> _components = [];
    private readonly Queue<Component> _newcomers = [];

    public void Add(Component component)
    {
        if (!component.HasStarted)
            _newcomers.Enqueue(component);
        if (!component.IsOnRoster)
            _components.Add(component);
        component.IsOnRoster = true;
    }

    public void StartNewcomers()
    {
        while (_newcomers.TryDequeue(out var component))
        {
            // A component added twice before its start is queued twice, and the second entry ends
            // here.
            if (!component.IsLive || component.HasStarted)
                continue;

            component.HasStarted = true;
            component.Guarded(static started => started.OnStart());
        }
    }

    public void Each(Action<Component> callback)
    {
        for (int i = 0; i < _components.Count; i++)
        {
            if (_components[i] is { IsLive: true, HasStarted: true } component)
                component.Guarded(callback);
        }
    }

    public IEnumerable<T> OfKind<T>() where T : class
    {
        for (int i = 0; i < _components.Count; i++)
        {
            if (_components[i] is { IsLive: true } and T match)
                yield return match;
        }
    }

    /// <summary>
    /// The predicate also writes IsOnRoster, so that Add takes a dropped component again.
    /// </summary>
    public void Compact() => _components.RemoveAll(static component => !(component.IsOnRoster = component.IsLive));
}
