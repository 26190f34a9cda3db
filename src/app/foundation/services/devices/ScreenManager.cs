/*
 * Follows the brightness setting from the time it is enabled, and passes each value to the display
 * as a fraction. Percentages are clamped first, so 20 becomes 0.4 and 75 becomes 0.75.
 */
using Tessarin;

public sealed class ScreenManager : Singleton<ScreenManager>
{
    /// <summary>Percent. Below this the interface could not be read.</summary>
    public const int DimmestBrightness = 40;

    public void UpdateBrightness(int newBrightness)
    {
        float brightness = Math.Clamp(newBrightness, DimmestBrightness, 100) / 100f;
        World.Host.Display.Brightness = brightness;
        Logger.Log(this, "Change brightness to " + brightness);
    }

    protected override void OnEnabled() => SettingsController.Follow<int>(this, SettingType.BrightnessValue, UpdateBrightness);
}
