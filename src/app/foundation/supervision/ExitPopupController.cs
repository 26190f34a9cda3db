using Tessarin;

/// <summary>Asks before leaving. Leaving wipes the user's data and quits.</summary>
public sealed class ExitPopupController : Component
{
    public void Initialize(EventBus uiEvents) => this.ListenUntilDestroyed<ShowExitPopup>(uiEvents, _ =>
        SupervisionPopup.AskToContinue(this, uiEvents, "EXIT_POPUP_HEADER", "EXIT_POPUP_DETAIL", WipeAndQuit));

    public static void WipeAndQuit()
    {
        DataManager.ResetAllUserData();
        World.Quit();
    }
}
