/*
 * Declares the messages sent over two buses, one for the game and one for the interface, with the
 * enums they carry, so that sender and receiver need not know each other.
 */
namespace Tessarin.Ambulo;

public enum PlayerMoveAction { None = -1, Forward, Left, Right, Back }

public enum PlayerMoveKey { None = -1, Forward, Left, Right, Back }

public enum AmbuloCameraType { None = -1, Player, Overview }

// On the game bus.
public sealed record OnChangeActiveCameraSignal(AmbuloCameraType TargetCameraType, bool Active) : BusEvent;

/// <summary>
/// Sent before the next phase becomes current, and also for None when the tutorial begins.
/// </summary>
public sealed record OnPhaseEnd(AmbuloPhase Phase) : BusEvent;

public sealed record OnPlayerMove(PlayerMoveAction MoveAction) : BusEvent;

/// <summary>
/// Phase.Setup sends three equal flags: false for a guided walk, true otherwise.
/// </summary>
public sealed record OnSetPlayerManualControl(bool Move, bool Look, bool Touch) : BusEvent;

public sealed record OnIncreasePlayerSpeed : BusEvent;

public sealed record OnResetPlayerSpeed : BusEvent;

public sealed record OnResumePlayerControl : BusEvent;

public sealed record OnWalkEnd : BusEvent;

// On the interface bus.
public sealed record OnMoveButtonDown(PlayerMoveKey MoveKey) : BusEvent;

public sealed record OnMoveButtonUp : BusEvent;

public sealed record OnPressResetSpeed : BusEvent;

public sealed record OnPressIncreaseSpeed : BusEvent;

public sealed record OnPressNextDebug : BusEvent;

public sealed record OnPressExitDebug : BusEvent;
