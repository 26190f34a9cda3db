/*
 * Gives scene installers their start-up steps and the hand-over to the game. OnStart runs the
 * StartUpSequence of the derived class as a routine, which can use the helpers here to log and
 * initialize each part. WhenLoadedAndInstalled then holds the game back until two things have
 * happened: the SceneController has raised OnSceneLoadCompleted, and the start-up routine has
 * ended.
 */
namespace Tessarin;

/// <summary>The base of each scene's composition root: it runs <see cref="StartUpSequence"/> when the scene starts.</summary>
public abstract class Installer : Component
{
    private Routine? _startUp;
    private Routine? _startGame;

    protected static void Log(string message) => Journal.Info("[SceneInstaller] : " + message);

    protected static void LogWarning(string message) => Journal.Warning("[SceneInstaller] : " + message);

    /// <summary>
    /// Logs before it runs the step, so if the step throws, the last installer message names it.
    /// </summary>
    protected static void Install(string what, Action initialize)
    {
        Log("Initializing " + what);
        initialize();
    }

    /// <summary>
    /// Needs a LocalizationController already in the scene. The start-up sequence has to yield the
    /// returned wait.
    /// </summary>
    protected static Wait LoadLocalization()
    {
        Log("Installing Scene");
        Log("Initializing Localization");
        return Wait.For(LocalizationController.Instance!.Load());
    }

    protected static bool ReadDebugMode()
    {
        Log("Debug Mode: " + World.Host.IsDevelopmentBuild);
        return World.Host.IsDevelopmentBuild;
    }

    /// <summary><paramref name="kind"/> is "UI" or "Game".</summary>
    protected static EventBus CreateBus(string kind)
    {
        Log($"Creating Event Bus for {kind} Events");
        return new EventBus();
    }

    /// <summary>
    /// Only informs the log: any failure to get the user becomes a warning, and the installation
    /// goes on.
    /// </summary>
    protected static void LogCurrentUser()
    {
        try
        {
            var user = DataManager.GetCurrentUser();
            Log($"Starting game with user: [{Logger.Personal(user.UserID)}; "
                + $"AGE = {Logger.Personal(user.UserData.Age)}]");
        }
        catch (Exception error)
        {
            LogWarning($"Could not get current user. Exception: {error.GetType().Name} : {error.Message}");
        }
    }

    protected abstract IEnumerator<Wait> StartUpSequence();

    protected override void OnStart() => Restart(ref _startUp, StartUpSequence());

    /// <summary>Calls <paramref name="startGame"/> once the loading page has left and the installation has ended.</summary>
    protected void WhenLoadedAndInstalled(Action startGame)
    {
        if (SceneController.Instance is not { } loader)
        {
            LogWarning("SceneController Instance not found. Game might not start");
            return;
        }

        loader.OnSceneLoadCompleted += OnSceneLoadCompleted;
        // Unsubscribes when this component is disabled, so the loader does not call into an
        // installer that is no longer active.
        WhenDisabled(() => loader.OnSceneLoadCompleted -= OnSceneLoadCompleted);

        void OnSceneLoadCompleted()
        {
            Log("Scene Load Complete. Starting game");
            Restart(ref _startGame, StartGame(startGame));
        }
    }

    private IEnumerator<Wait> StartGame(Action startGame)
    {
        // The loading page can leave while the installation is still running, so the game waits
        // for that routine here.
        if (_startUp != null)
        {
            Log("Waiting for Scene Installation to complete before starting game.");
            yield return _startUp;
        }

        Log("Starting Game");
        startGame();
        yield return Wait.Frame;
    }
}
