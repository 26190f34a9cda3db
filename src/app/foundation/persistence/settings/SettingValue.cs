using System.Globalization;

namespace Tessarin;

public enum SettingType { None = -1, VolumeValue, VibrationEnabled, HeadBobbingEnabled, FirstPersonHandsEnabled, BrightnessValue }

/// <summary>Settings by type, in the order they were added.</summary>
public sealed class SettingsSet : OrderedDictionary<SettingType, SettingValue>;

/// <summary>Two values are equal only when they are the same object.</summary>
public abstract class SettingValue
{
    public abstract Type ValueType { get; }

    public abstract object GetValue();

    /// <summary>The value converted, in the same way in every culture.</summary>
    public T As<T>() where T : IConvertible => (T)Convert.ChangeType(GetValue(), typeof(T), CultureInfo.InvariantCulture);
}

public sealed class SettingValue<T>(T value) : SettingValue where T : struct
{
    public override Type ValueType => typeof(T);

    public override object GetValue() => value;

    public T GetTypedValue() => value;
}
