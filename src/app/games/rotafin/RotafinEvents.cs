namespace Tessarin.Rotafin;

public sealed record OnPausedStateChange(bool IsPaused) : BusEvent;

public sealed record OnPhaseStepEnd : BusEvent;

public sealed record OnPressPauseButton(bool TargetPause) : BusEvent;

/// <summary>Throws away the phases measured so far.</summary>
public sealed record OnPressStopButton : BusEvent;
