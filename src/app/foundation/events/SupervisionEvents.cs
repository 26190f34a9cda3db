public sealed record OnScreenTouched : BusEvent;

public sealed record OnToggleInactivityTracking(bool ShouldBeTracking) : BusEvent;

public sealed record OnInactivityDetected : BusEvent;

public sealed record OnInactivityTrackingUpdate(bool ShouldBeTracking) : BusEvent;

public sealed record OnCreatePopup(
    Tessarin.PopupController.PopupInfo PopupInfo, Action? AcceptAction, Action? CancelAction, string? BackgroundResourcePath)
    : BusEvent;

public sealed record OnDisposePopup : BusEvent;

public sealed record ShowExitPopup : BusEvent;
