/*
 * Carries a scene change from one scene's loader to the next. Load checks the request, records it
 * in the shared Handover and runs LoadScene, which turns the loading page on and loads the target.
 * The new scene's loader takes over in OnWake, picks the same page from the preferences and, once
 * the scene is loaded, runs FinishLoad. That calls the delegate, removes the page, clears the
 * loading flag and raises OnSceneLoadCompleted. SetLoadingScreenType must come before Load to
 * affect it.
 */
using MenuSystem;

/// <summary>Loads the scenes of the chain, one at a time, behind a loading page. Each scene has its own loader.</summary>
public sealed partial class SceneController(LoadingScreenController? loadingScreenController) : Component
{
    /// <summary>
    /// Becomes None only in Load, when there is no loading screen controller.
    /// </summary>
    private PageType _loadingPage = PageType.LoadingScreenON;
    private Routine? _onSceneLoadedCoroutine;

    public delegate void SceneLoadDelegate(SceneType scene);

    /// <summary>Raised when the loading page leaves, a second after the last of the scenes that were loaded in a row.</summary>
    public event Action? OnSceneLoadCompleted;

    public enum LoadingScreenType { None, Background_Default }

    /// <summary>
    /// Gives null for a destroyed loader, which lets the next scene's loader register itself.
    /// </summary>
    public static SceneController? Instance => State.Loader is { IsDestroyed: false } loader ? loader : null;

    public bool SceneIsLoading => State.IsLoading;

    /// <summary>Percent. It stops at 90 until the scene is activated.</summary>
    public float LoadingProgress { get; set; }

    public string? currentSceneName => World.Current.Scenes.Active?.Name;

    /// <summary>
    /// Held by the world and not by a loader, since it has to outlive the loader that starts the
    /// load.
    /// </summary>
    private static Handover State => World.Local<Handover>();

    /// <summary>
    /// The type None still gives a loading page, the plain one without a background.
    /// </summary>
    public static PageType PageTypeFromLoadingScreenType(LoadingScreenType type) =>
        type == LoadingScreenType.Background_Default ? PageType.LoadingScreenON_withBG : PageType.LoadingScreenON;

    public static LoadingScreenType ReadLoadingPageTypeFromPrefs()
    {
        // A name only: a number would parse too, also one that names no page.
        string stored = PreferencesIO.ReadData(PreferencesIO.LOADING_SCREEN_TYPE);
        if (!Enum.GetNames<LoadingScreenType>().Contains(stored))
            return LoadingScreenType.None;

        Log($"Read entry page: {stored}");
        return Enum.Parse<LoadingScreenType>(stored);
    }

    /// <summary>Chooses the loading page of the next load, on both of its sides.</summary>
    public void SetLoadingScreenType(LoadingScreenType loadingScreenType)
    {
        // The preference carries the choice to the next scene's loader; the field below serves
        // this one.
        PreferencesIO.WriteData(PreferencesIO.LOADING_SCREEN_TYPE, loadingScreenType.ToString());
        _loadingPage = PageTypeFromLoadingScreenType(loadingScreenType);
        loadingScreenController?.EntryPage = _loadingPage;
    }

    /// <summary>
    /// A refused request is only logged. The delegate runs after the new scene has loaded, so it
    /// must not depend on objects of the old one.
    /// </summary>
    public void Load(SceneType scene, SceneLoadDelegate? sceneLoadDelegate = null, bool reload = false)
    {
        if (loadingScreenController == null && _loadingPage != PageType.None)
        {
            LogWarning($"Warning: Loading Scene with parameter Loading Page = [{_loadingPage}] "
                + "but Loading Screen Controller reference is invalid. Will not use loading screen");
            _loadingPage = PageType.None;
        }

        // Checked before the Handover is written, so a refused request cannot overwrite the target
        // of the load under way.
        if (!SceneCanBeLoaded(scene, reload))
        {
            LogWarning($"Tried to load scene [{scene}] but it cannot be loaded.");
            return;
        }

        (State.Target, State.IsLoading, State.Delegate) = (scene, true, sceneLoadDelegate);
        Run(LoadScene());
    }

    public bool SceneCanBeLoaded(SceneType scene, bool reload)
    {
        string name = SceneTypeToString(scene);
        // The first objection that applies is the one reported. With Menu active, loading Menu is
        // refused unless reload is true; None is refused for its empty name; any other scene is
        // refused while a load is running.
        string? objection =
            name == currentSceneName && !reload
                ? $"You are trying to load a scene [{scene}] which is already active. "
                    + "This specific scene is set to NOT be reloaded."
            : name == "" ? $"The scene you are trying to load [{scene}] is not valid."
            : SceneIsLoading ? $"Unable to load scene [{scene}]. Another scene [{State.Target}] is already loading."
            : null;
        if (objection != null)
            LogWarning(objection);
        return objection == null;
    }

    protected override void OnWake()
    {
        // A second loader in the same scene removes itself before it subscribes, so each load is
        // finished once.
        if (Instance != null)
        {
            Object.DestroyNow();
            return;
        }

        State.Loader = this;
        // Waking during a load means the target scene is already there, so the bar starts full
        // instead of dropping to 0.
        LoadingProgress = SceneIsLoading ? 100 : 0;
        _loadingPage = PageTypeFromLoadingScreenType(ReadLoadingPageTypeFromPrefs());
        loadingScreenController?.Initialize(_loadingPage);
        World.Current.Scenes.SceneLoaded += OnSceneLoaded;
    }

    protected override void OnStart()
    {
        World.Host.Display.KeepAwake = true;
        Tessarin.SettingsManager.GetSettings();
    }

    protected override void OnDestroyed() => World.Current.Scenes.SceneLoaded -= OnSceneLoaded;

    /// <summary>
    /// The stored page type is meant for the next scene of this run, not for the next run.
    /// </summary>
    protected override void OnQuit() => PreferencesIO.FlushData(PreferencesIO.LOADING_SCREEN_TYPE);

    private static void Log(string msg) => Logger.Log(nameof(SceneController), msg);

    private static void LogWarning(string msg) => Logger.LogWarning(nameof(SceneController), msg);

    private IEnumerator<Wait> LoadScene()
    {
        _onSceneLoadedCoroutine?.Stop();
        yield return Wait.Frame;

        LoadingProgress = 0;
        if (loadingScreenController != null)
        {
            Log($"Loading Page ={_loadingPage}");
            Log($"Turning page on: {_loadingPage}");
            loadingScreenController.TurnTo(_loadingPage);
            // Loading starts only when the page is fully on, so the change of scene happens behind
            // it.
            yield return Wait.Until(() => loadingScreenController.PageIsOn(_loadingPage));
        }

        var load = World.Current.Scenes.Load(SceneTypeToString(State.Target));
        while (!load.IsDone)
        {
            // Progress is a fraction: 0.45 is shown as 45.
            LoadingProgress = load.Progress * 100;
            // Activation is held until the scene is built, and released on the first pass that
            // finds it so.
            load.HoldActivation = load.Progress < SceneLoad.Built;
            yield return Wait.Frame;
        }
    }

    private void OnSceneLoaded(Scene scene) => Restart(ref _onSceneLoadedCoroutine, FinishLoad(StringToSceneType(scene.Name)));

    private IEnumerator<Wait> FinishLoad(SceneType scene)
    {
        // An exception from the delegate must not end this routine: the page would stay on and
        // SceneIsLoading would stay true, refusing every later load.
        try
        {
            State.Delegate?.Invoke(scene);
        }
        catch (Exception)
        {
            LogWarning($"Unable to respond with sceneLoadDelegate after scene [{scene}] loaded.");
        }

        if (_loadingPage != PageType.None)
        {
            yield return Wait.Seconds(1);
            loadingScreenController?.TurnTo(PageType.LoadingScreenOFF);
        }

        // Cleared before the event, so that a handler can start the next load at once.
        State.IsLoading = false;
        OnSceneLoadCompleted?.Invoke();
    }

    /// <summary>
    /// The load under way. The loader that starts it is gone before it ends, so the next scene's takes it over.
    /// </summary>
    private sealed class Handover
    {
        public SceneController? Loader { get; set; }
        public SceneType Target { get; set; }
        public bool IsLoading { get; set; }
        public SceneLoadDelegate? Delegate { get; set; }
    }
}
