namespace Engine;

/// <summary>A tree of objects that is loaded and unloaded as one. Nothing in it wakes until its builder has finished.</summary>
public sealed class Scene
{
    internal Scene(string name) => Root = new SceneObject(name, parent: null, active: false);

    public string Name => Root.Name;

    public SceneObject Root { get; }

    public SceneObject AddObject(string name, bool active = true) => Root.AddChild(name, active);

    /// <summary>Puts a component on an object of its own, named after it.</summary>
    public T Add<T>(T component) where T : Component => AddObject(component.GetType().Name).Add(component);
}

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a scene that is built and only waits to be activated.</summary>
    public const float Built = 0.9f;

    internal SceneLoad(string name, bool additive) => (Scene, IsAdditive) = (new Scene(name), additive);

    /// <summary>From 0 to 1.</summary>
    public float Progress { get; internal set; }

    /// <summary>While set, the load stops at <see cref="Built"/>.</summary>
    public bool HoldActivation { get; set; }

    public bool IsDone => Progress >= 1;

    internal Scene Scene { get; }

    internal bool IsAdditive { get; }
}
