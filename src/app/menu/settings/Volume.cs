namespace Tessarin.Menu;

/// <summary>The volume is stored as a fraction, and its sliders count from 0 to 100.</summary>
internal static class Volume
{
    public static int Percent(SettingsSet settings) =>
        (int)MathF.Round(100 * Math.Clamp(settings[SettingType.VolumeValue].As<float>(), 0, 1));

    public static SettingValue FromPercent(int percent) => new SettingValue<float>(percent / 100f);
}
