namespace Engine;

/// <summary>Knows the scenes by name, and loads and unloads them between frames.</summary>
public sealed class SceneDirector
{
    private readonly Dictionary<string, Action<Scene>> _builders = [];
    private readonly List<Scene> _loaded = [];
    private readonly List<SceneLoad> _loads = [];
    private readonly Queue<SceneObject> _doomed = [];

    /// <summary>Raised once a scene's components have woken, and before they start.</summary>
    public event Action<Scene>? SceneLoaded;

    /// <summary>The scene that was loaded last, additive ones aside.</summary>
    public Scene? Active { get; private set; }

    internal SceneObject Survivors { get; } = new("Survivors", parent: null, active: true);

    public void Register(string name, Action<Scene> build) => _builders[name] = build;

    /// <summary>Builds the scene in the next frame and activates it in a later one.</summary>
    public SceneLoad Load(string name, bool additive = false)
    {
        if (!_builders.ContainsKey(name))
            throw new KeyNotFoundException($"There is no scene named \"{name}\".");

        var load = new SceneLoad(name, additive);
        _loads.Add(load);
        return load;
    }

    /// <summary>Replaces the loaded scenes here and now: for the first scene of a run.</summary>
    public Scene Open(string name)
    {
        var load = Load(name);
        Build(load);
        Activate(load);
        return load.Scene;
    }

    /// <summary>Drops an additive scene at the end of the frame, or its load if it has not arrived yet.</summary>
    public void Unload(string name)
    {
        _loads.RemoveAll(load => load.IsAdditive && load.Scene.Name == name);
        _loaded.Find(scene => scene.Name == name)?.Root.Destroy();
        _loaded.RemoveAll(scene => scene.Name == name);
    }

    /// <summary>A builder's exception is not caught: without its next scene the program has nowhere to go.</summary>
    internal void AdvanceLoads()
    {
        if (_loads is not [var load, ..])
            return;

        if (load.Progress < SceneLoad.Built)
            Build(load);
        else if (!load.HoldActivation)
            Activate(load);
    }

    internal void Doom(SceneObject sceneObject) => _doomed.Enqueue(sceneObject);

    internal void DestroyDoomed()
    {
        while (_doomed.TryDequeue(out var sceneObject))
            sceneObject.DestroyNow();
    }

    internal void DestroyAll()
    {
        DestroyLoaded();
        Survivors.DestroyNow();
    }

    private void Build(SceneLoad load)
    {
        if (!load.IsAdditive)
            Content.ForgetCached();
        _builders[load.Scene.Name](load.Scene);
        load.Progress = SceneLoad.Built;
    }

    private void Activate(SceneLoad load)
    {
        _loads.Remove(load);
        if (!load.IsAdditive)
        {
            DestroyLoaded();
            Active = load.Scene;
        }

        _loaded.Add(load.Scene);
        load.Progress = 1;
        load.Scene.Root.IsActive = true;
        SceneLoaded?.Invoke(load.Scene);
    }

    private void DestroyLoaded()
    {
        foreach (var scene in _loaded.ToArray())
            scene.Root.DestroyNow();
        _loaded.Clear();
    }
}
