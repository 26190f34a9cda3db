using Tessarin;

internal static class SupervisionPopup
{
    public const string BackgroundPath = "UI/Images/background";

    /// <summary>Freezes the game behind a popup that offers to go on or to leave.</summary>
    public static void AskToContinue(object sender, EventBus uiEvents, string headerKey, string detailKey, Action onExit)
    {
        var info = new PopupController.PopupInfo(headerKey, detailKey, "POPUP_CONTINUE", "POPUP_EXIT");
        uiEvents.Publish(sender, new OnCreatePopup(info, Continue, onExit, BackgroundPath));
        Freeze.Set(Freeze.Reason.Popup, true);

        void Continue()
        {
            Freeze.Set(Freeze.Reason.Popup, false);
            uiEvents.Publish(sender, new OnDisposePopup());
        }
    }
}
