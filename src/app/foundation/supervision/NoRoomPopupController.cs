using Tessarin;

/// <summary>
/// Holds the sitting behind a popup while the answers find no room on the disk. "Reintentar" writes again and, once the write
/// holds, goes on where the sitting was; leaving wipes and quits. Game time stands still meanwhile, and nothing is lost.
/// </summary>
public sealed class NoRoomPopupController : Singleton<NoRoomPopupController>
{
    private EventBus _uiEvents = null!;
    private (Func<bool> Write, Action OnSaved)? _pending;
    private string _detailKey = "NO_ROOM_POPUP_DETAIL";

    public void Initialize(EventBus uiEvents)
    {
        _uiEvents = uiEvents;

        // Another popup may take our place while the person frees room, such as the one that greets them back: ours returns.
        this.Listen<OnDisposePopup>(uiEvents, (sender, _) =>
        {
            if (sender != this && _pending != null)
                Run(ShowAgain());
        });
    }

    /// <summary>
    /// Runs <paramref name="write"/>, which is false when it did not hold, and <paramref name="onSaved"/> once it has: at once,
    /// or after as many tries as the person makes.
    /// </summary>
    public static void Keep(Func<bool> write, Action onSaved)
    {
        if (write())
            onSaved();
        else if (Instance is { } popup)
            popup.Hold(write, onSaved);
        else
            Journal.Error("Something could not be saved, and this scene has no popup to say so.");
    }

    private void Hold(Func<bool> write, Action onSaved)
    {
        _pending = (write, onSaved);
        Freeze.Set(Freeze.Reason.NoRoom, true);
        Show("NO_ROOM_POPUP_DETAIL");
    }

    private void Retry()
    {
        if (_pending is not var (write, onSaved))
            return;

        if (!write())
        {
            Show("NO_ROOM_POPUP_DETAIL_AGAIN");
            return;
        }

        _pending = null;
        Freeze.Set(Freeze.Reason.NoRoom, false);
        _uiEvents.Publish(this, new OnDisposePopup());
        onSaved();
    }

    private IEnumerator<Wait> ShowAgain()
    {
        // The popup that took our place is hidden after the handlers of its own dismissal have all run.
        yield return Wait.Frame;
        if (_pending != null)
            Show(_detailKey);
    }

    private void Show(string detailKey)
    {
        _detailKey = detailKey;
        var info = new PopupController.PopupInfo("NO_ROOM_POPUP_HEADER", detailKey, "POPUP_RETRY", "POPUP_EXIT");
        _uiEvents.Publish(this, new OnCreatePopup(info, Retry, Leave, SupervisionPopup.BackgroundPath));
    }

    // Where the scene asks before leaving, leaving takes two presses here too.
    private void Leave()
    {
        if (World.Live<ExitPopupController>().Any())
            _uiEvents.Publish(this, new ShowExitPopup());
        else
            ExitPopupController.WipeAndQuit();
    }
}
