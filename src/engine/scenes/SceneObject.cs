namespace Engine;

/// <summary>A named node of a scene, with a place in space, components and children.</summary>
public sealed partial class SceneObject
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];
    private bool _isActive;

    internal SceneObject(string name, SceneObject? parent, bool active)
    {
        Name = name;
        Parent = parent;
        _isActive = active;
        parent?._children.Add(this);
    }

    public string Name { get; }

    public string? Tag { get; set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    public bool IsDestroyed { get; private set; }

    /// <summary>
    /// The object's own switch. When the setter returns, the components here and below have been woken and enabled, or
    /// disabled, in the order they were added.
    /// </summary>
    public bool IsActive
    {
        get => _isActive;
        set
        {
            if (_isActive == value)
                return;

            _isActive = value;
            Propagate();
        }
    }

    /// <summary>True when this object and all above it are active, in a scene that has been activated.</summary>
    public bool IsActiveInScene => _isActive && (Parent?.IsActiveInScene ?? true);

    public SceneObject AddChild(string name, bool active = true) => new(name, this, active);

    /// <summary>On an active object the component has woken and been enabled when this returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        component.FollowObject();
        return component;
    }

    public T? Get<T>() where T : class => _components.OfType<T>().FirstOrDefault();

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    public IEnumerable<T> GetAll<T>() where T : class => _components.OfType<T>();

    /// <summary>The components of a kind on this object and all below it, active or not.</summary>
    public IEnumerable<T> GetInTree<T>() where T : class =>
        GetAll<T>().Concat(_children.SelectMany(child => child.GetInTree<T>()));

    /// <summary>Destroys the object and all below it at the end of the frame.</summary>
    public void Destroy() => World.Current.Scenes.Doom(this);

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;

        IsActive = false;
        IsDestroyed = true;
        foreach (var component in _components.ToArray())
            component.Destroy();
        foreach (var child in _children.ToArray())
            child.DestroyNow();
        Parent?._children.Remove(this);
    }

    public void KeepAcrossScenes()
    {
        Parent?._children.Remove(this);
        Parent = World.Current.Scenes.Survivors;
        Parent._children.Add(this);
        Moved();
    }

    public override string ToString() => Name;

    internal void Forget(Component component) => _components.Remove(component);

    private void Propagate()
    {
        foreach (var component in _components.ToArray())
            component.FollowObject();
        foreach (var child in _children.ToArray())
        {
            if (child._isActive)
                child.Propagate();
        }
    }
}
