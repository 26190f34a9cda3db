/// <summary>A service of which a scene has one. A second one destroys its own object.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    /// <summary>Null in a scene without the service. It is found even before it has woken.</summary>
    public static T? Instance => InstanceSlot<T>.Value ??= Find();

    /// <summary>An override calls this first.</summary>
    protected override void OnWake()
    {
        if ((InstanceSlot<T>.Value ??= (T)this) != this)
            Object.Destroy();
    }

    private static T? Find() =>
        World.Live<T>().FirstOrDefault()
        ?? World.Current.Scenes.Active?.Root.GetInTree<T>().FirstOrDefault(found => found.Object.IsActiveInScene);
}

/// <summary>A service that outlasts its scene. A second one takes the first one's place, for its own scene only.</summary>
public abstract class PersistentSingleton<T> : Component where T : PersistentSingleton<T>
{
    public static T? Instance => InstanceSlot<T>.Value;

    /// <summary>An override calls this first.</summary>
    protected override void OnWake()
    {
        if (Instance is { } earlier)
            earlier.Object.DestroyNow();
        else
            Object.KeepAcrossScenes();
        InstanceSlot<T>.Value = (T)this;
    }
}

/// <summary>The world's one <typeparamref name="T"/>, forgotten once it is destroyed.</summary>
file sealed class InstanceSlot<T> where T : Component
{
    private T? _instance;

    public static T? Value
    {
        get => World.Local<InstanceSlot<T>>()._instance is { IsDestroyed: false } instance ? instance : null;
        set => World.Local<InstanceSlot<T>>()._instance = value;
    }
}
