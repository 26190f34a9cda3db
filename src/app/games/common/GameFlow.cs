using Tessarin.User;

namespace Tessarin;

/// <summary>What the game managers do alike: time the game, save for a user who may have to be asked for, and leave.</summary>
public abstract class GameFlow(string levelName, SceneType nextScene) : Component
{
    private double _startTimestamp;

    // A second click on a game's last button must not save or report again.
    private bool _isLeaving;

    protected PopupPanel UserForm { private get; set; } = null!;

    /// <summary>
    /// Without a user it shows the onboarding form and saves afterwards, and on a full disk it waits behind a popup until the
    /// record can be written, so that the results are not lost.
    /// </summary>
    public void SaveResultsAndExit(bool useDummyResults)
    {
        if (_isLeaving)
            return;

        if (CurrentUser() is { } user)
            NoRoomPopupController.Keep(() => WriteResults(user, useDummyResults), OnSaved);
        else
            AskForUser(() => SaveResultsAndExit(useDummyResults));
    }

    /// <summary>False, with a warning, when the current user cannot be read or the record could not be written.</summary>
    public bool TrySaveResults(bool useDummyResults) => CurrentUser() is { } user && WriteResults(user, useDummyResults);

    /// <summary>False when the record could not be written.</summary>
    protected abstract bool WriteResults(UserModel user, bool useDummyResults);

    protected virtual void OnUserUnread(Exception error) =>
        Logger.LogWarning(this, $"Error Saving Results. Exception: {error.GetType().Name} {error.Message}");

    protected virtual void OnSaved() => LeaveScene();

    protected void MarkStart() => _startTimestamp = Clock.Now;

    protected void LeaveScene()
    {
        if (_isLeaving)
            return;

        _isLeaving = true;
        LogAnalyticsTimeEvent();
        LogAnalyticsEndEvent();
        var loader = SceneController.Instance!;
        loader.SetLoadingScreenType(SceneController.LoadingScreenType.Background_Default);
        loader.Load(nextScene);
    }

    private UserModel? CurrentUser()
    {
        try
        {
            return DataManager.GetCurrentUser();
        }
        catch (Exception error)
        {
            OnUserUnread(error);
            return null;
        }
    }

    private void AskForUser(Action saveAgain) => UserForm.CreateUserCreationPopup(
        new("Usuario", "Nombre", "Por favor introduce un nombre.",
            "Año de nacimiento", "Por favor selecciona un año.", "Confirmar"),
        saveAgain,
        showCloseButton: false);

    private void LogAnalyticsTimeEvent()
    {
        if (_startTimestamp > 0)
            AnalyticsManager.Instance?.LogEvent(new PlayTimeAnalyticsEvent(levelName, Clock.Now - _startTimestamp));
    }

    private void LogAnalyticsEndEvent() => AnalyticsManager.Instance?.LogEvent(new LevelEndAnalyticsEvent(levelName));
}
