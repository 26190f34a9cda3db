/// <summary>
/// Defines the messages about touches, inactivity tracking and popups that travel over an EventBus,
/// which hands one instance to its handlers in turn, so a handler that sets a member changes what
/// the later ones read.
/// </summary>
public sealed record OnScreenTouched : BusEvent;

public sealed record OnToggleInactivityTracking(bool ShouldBeTracking) : BusEvent
{
    public bool ShouldBeTracking { get; set; } = ShouldBeTracking;
}

public sealed record OnInactivityDetected : BusEvent;

public sealed record OnInactivityTrackingUpdate(bool ShouldBeTracking) : BusEvent
{
    public bool ShouldBeTracking { get; set; } = ShouldBeTracking;
}

public sealed record OnCreatePopup(
    Tessarin.PopupController.PopupInfo PopupInfo, Action? AcceptAction, Action? CancelAction, string? BackgroundResourcePath)
    : BusEvent
{
    public Action? AcceptAction = AcceptAction;
    public Action? CancelAction = CancelAction;

    public Tessarin.PopupController.PopupInfo PopupInfo { get; set; } = PopupInfo;

    public string? BackgroundResourcePath { get; set; } = BackgroundResourcePath;
}

public sealed record OnDisposePopup : BusEvent;

public sealed record ShowExitPopup : BusEvent;
