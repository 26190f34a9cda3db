using Engine.UI;

namespace Engine;

/// <summary>
/// One running instance of the engine. Making a world makes it the current one of its thread, and the static accessors
/// (<see cref="Clock"/>, <see cref="Pointer"/>, <see cref="Content"/> and the like) all lead to it.
/// </summary>
public sealed class World : IDisposable
{
    [ThreadStatic]
    private static World? s_current;

    private readonly Dictionary<Type, object> _locals = [];
    private readonly Queue<HostEvent> _events = [];

    public World(IHost host)
    {
        OwnHost = host;
        s_current = this;
    }

    public static World Current => s_current ?? throw new InvalidOperationException("This thread has no world.");

    /// <summary>The current world's door to everything outside the program.</summary>
    public static IHost Host => Current.OwnHost;

    public SceneDirector Scenes { get; } = new();

    public Overlay Overlay { get; } = new();

    /// <summary>
    /// True while the program is in the background, minimised or with its focus taken by another window: no frames run and no
    /// time passes.
    /// </summary>
    public bool IsSuspended { get; private set; }

    public bool HasQuit { get; private set; }

    internal IHost OwnHost { get; }

    internal ClockState Time { get; } = new();

    internal InputState Input { get; } = new();

    internal Scheduler Routines { get; } = new();

    internal Roster Components { get; } = new();

    private bool QuitRequested { get; set; }

    private bool IsMinimised { get; set; }

    /// <summary>A window that was never given the focus, as on a screen without a window manager, cannot lose it.</summary>
    private bool HasHadFocus { get; set; }

    private bool IsFocusTaken { get; set; }

    /// <summary>What would otherwise be static state: one <typeparamref name="T"/> for each world, made on first use.</summary>
    public static T Local<T>() where T : class, new()
    {
        var locals = Current._locals;
        if (!locals.TryGetValue(typeof(T), out var value))
            locals[typeof(T)] = value = new T();
        return (T)value;
    }

    /// <summary>The components of a kind whose objects are active, in the order they came alive.</summary>
    public static IEnumerable<T> Live<T>() where T : class => Current.Components.OfKind<T>();

    /// <summary>Ends the program once the frame is over.</summary>
    public static void Quit() => Current.QuitRequested = true;

    /// <summary>The one door for real and scripted input. Events are handled in order at the start of the next frame.</summary>
    public void Post(HostEvent hostEvent) => _events.Enqueue(hostEvent);

    /// <summary>Runs one frame that follows the last one by <paramref name="realSeconds"/>.</summary>
    public void Step(double realSeconds)
    {
        if (HasQuit)
            return;

        bool wasSuspended = IsSuspended;
        Input.BeginFrame();
        Time.BeginFrame(wasSuspended ? 0 : realSeconds);
        while (_events.TryDequeue(out var hostEvent))
            Handle(hostEvent);

        if (!IsSuspended && !QuitRequested)
            RunFrame();
        if (QuitRequested)
            Dispose();
    }

    /// <summary>Runs the quit handlers and takes every scene down.</summary>
    public void Dispose()
    {
        if (HasQuit)
            return;

        HasQuit = true;
        foreach (var component in Components.OfKind<Component>())
            component.Guarded(static quitting => quitting.OnQuit());
        Scenes.DestroyAll();
    }

    private void RunFrame()
    {
        Scenes.AdvanceLoads();
        Components.StartNewcomers();

        while (Time.BeginFixedStep())
        {
            Components.Each(static component => component.OnFixedStep());
            Routines.Resume(RoutinePhase.FixedStep);
            Time.EndFixedStep();
        }

        Components.Each(static component => component.OnUpdate());
        Routines.Resume(RoutinePhase.Frame);
        Components.StartNewcomers();
        Components.Each(static component => component.OnLateUpdate());

        Overlay.Update();
        OwnHost.Display.Present(this);

        Routines.Resume(RoutinePhase.EndOfFrame);
        Scenes.DestroyDoomed();
        Components.Compact();
    }

    private void Handle(HostEvent hostEvent)
    {
        switch (hostEvent)
        {
            case HostEvent.QuitRequested:
                QuitRequested = true;
                break;
            case HostEvent.CloseRequested:
                QuitRequested |= !Components.OfKind<Component>().Any(AsksBeforeClosing);
                break;
            case HostEvent.SuspendChanged(var minimised):
                IsMinimised = minimised;
                FollowBackground();
                break;
            case HostEvent.FocusChanged(var focused):
                HasHadFocus |= focused;
                IsFocusTaken = !focused && HasHadFocus;
                FollowBackground();
                Components.Each(component => component.OnFocusChanged(focused));
                break;
            case not HostEvent.SuspendChanged when !IsSuspended:
                Input.Handle(hostEvent, Overlay);
                break;
        }
    }

    private void FollowBackground()
    {
        bool isBackground = IsMinimised || IsFocusTaken;
        if (isBackground == IsSuspended)
            return;

        Handle(new HostEvent.PointerLost());
        IsSuspended = OwnHost.Audio.IsPaused = isBackground;
        Components.Each(component => component.OnSuspendChanged(isBackground));
    }

    private static bool AsksBeforeClosing(Component component)
    {
        bool asks = false;
        component.Guarded(asked => asks = asked.OnCloseRequested());
        return asks;
    }
}
