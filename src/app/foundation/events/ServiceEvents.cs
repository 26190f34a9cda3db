namespace Tessarin;

/// <summary>Asks for <paramref name="Times"/> bursts of vibration. Their length and the pause after each are seconds.</summary>
public sealed record OnCallVibrate(int Times, float TimePerExecution, float Delay) : BusEvent;

public sealed record OnUpdateSettingValue(SettingType Setting, SettingValue Value) : BusEvent;

public sealed record OnPressExitDebug : BusEvent;
