namespace Tessarin;

/// <summary>Asks for <paramref name="Times"/> bursts of vibration. Their length and the pause after each are seconds.</summary>
public sealed record OnCallVibrate(int Times, float TimePerExecution, float Delay) : BusEvent
{
    public int Times { get; set; } = Times;

    public float TimePerExecution { get; set; } = TimePerExecution;

    public float Delay { get; set; } = Delay;
}

public sealed record OnUpdateSettingValue(SettingType Setting, SettingValue Value) : BusEvent
{
    public SettingType Setting { get; set; } = Setting;

    public SettingValue Value { get; set; } = Value;
}

public sealed record OnPressExitDebug : BusEvent;
