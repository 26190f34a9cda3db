using Tessarin.User;

namespace Tessarin;

/// <summary>What the three game managers do alike: time the game, save for a user who may have to be asked for, and leave.</summary>
public abstract class GameFlow(string levelName, SceneType nextScene) : Component
{
    private double _startTimestamp;

    protected void MarkStart() => _startTimestamp = Clock.Now;

    /// <summary>Null, with a warning, when the current user cannot be read.</summary>
    protected UserModel? TryGetUser()
    {
        try
        {
            return DataManager.GetCurrentUser();
        }
        catch (Exception error)
        {
            Logger.LogWarning(this, $"Error Saving Results. Exception: {error.GetType().Name} {error.Message}");
            return null;
        }
    }

    /// <summary>Shows the onboarding form, so that a game's results are not lost with its user.</summary>
    protected static void AskForUser(PopupPanel popupPanel, Action saveAgain) => popupPanel.CreateUserCreationPopup(
        new("Usuario", "Nombre", "Por favor introduce un nombre.", "Año de nacimiento", "Por favor selecciona un año.", "Confirmar"),
        saveAgain,
        showCloseButton: false);

    /// <summary>Whether <see cref="LeaveScene"/> has run: a second click on the last button must not save or report again.</summary>
    protected bool IsLeaving { get; private set; }

    protected void LeaveScene()
    {
        if (IsLeaving)
            return;

        IsLeaving = true;
        LogAnalyticsTimeEvent();
        LogAnalyticsEndEvent();
        var loader = SceneController.Instance!;
        loader.SetLoadingScreenType(SceneController.LoadingScreenType.Background_Default);
        loader.Load(nextScene);
    }

    private void LogAnalyticsTimeEvent()
    {
        if (_startTimestamp > 0)
            AnalyticsManager.Instance?.LogEvent(new PlayTimeAnalyticsEvent(levelName, Clock.Now - _startTimestamp));
    }

    private void LogAnalyticsEndEvent() => AnalyticsManager.Instance?.LogEvent(new LevelEndAnalyticsEvent(levelName));
}
