namespace Desktop.Rendering;

/// <summary>The graphics driver's copies of things, each made when it is first needed and freed when it has lain idle.</summary>
internal sealed class GpuCache<TKey, TCopy>(Func<TKey, TCopy> make) : IDisposable
    where TKey : notnull
    where TCopy : IDisposable
{
    private readonly Dictionary<TKey, TCopy> _copies = [];
    private readonly HashSet<TKey> _used = [];

    public TCopy this[TKey key]
    {
        get
        {
            _used.Add(key);
            return _copies.TryGetValue(key, out var copy) ? copy : _copies[key] = make(key);
        }
    }

    /// <summary>Frees what has not been asked for since the last sweep.</summary>
    public void Sweep()
    {
        foreach (var (key, copy) in _copies)
        {
            if (!_used.Contains(key) && _copies.Remove(key))
                copy.Dispose();
        }

        _used.Clear();
    }

    /// <summary>Frees everything. The cache can still be used.</summary>
    public void Dispose()
    {
        _used.Clear();
        Sweep();
    }
}
