/*
 * Checks that settings reach the device: screen brightness, system volume and vibration. The
 * constructor puts a SettingsController in the scene and keeps its event bus; each test adds one
 * manager, applies settings over that bus and reads the result from the fake Host.
 */
using Tessarin;

namespace Tests.Foundation;

public sealed class DeviceTests : WorldTest
{
    private readonly EventBus _settings;

    public DeviceTests() => _settings = Scene.Add(new SettingsController()).SettingsEvents;

    /// <summary>
    /// A percentage becomes a fraction held between 0.4 and 1: 55 gives 0.55, 0 is lifted to 0.4
    /// and 900 is cut to 1.
    /// </summary>
    [Theory]
    [InlineData(55, 0.55f)]
    [InlineData(0, 0.4f)]
    [InlineData(900, 1f)]
    public void BrightnessFollowsTheSettingButStaysReadable(int stored, float shown)
    {
        Scene.Add(new ScreenManager());
        // An impossible start value, so a manager that does nothing fails every row.
        Host.Display.Brightness = -1;
        SettingsManager.ApplySettings(new() { [SettingType.BrightnessValue] = new SettingValue<int>(stored) }, _settings);
        Assert.Equal(shown, Host.Display.Brightness);
    }

    [Theory]
    [InlineData(0, 10)]
    [InlineData(14, 14)]
    public void TheVolumeIsRaisedToTheSettingAndNeverLowered(int before, int after)
    {
        Scene.Add(new SystemAudioManager());
        Host.Audio.Volume = before;
        SettingsManager.ApplySettings(SettingsManager.GetSettings(), _settings);
        Assert.Equal(after, Host.Audio.Volume);
    }

    [Fact]
    public void VibrationFollowsTheStoredSettingAndComesInBursts()
    {
        // Saved before the manager exists, so it has to read the stored value by itself; no
        // settings event is sent before the first call.
        SettingsManager.SaveSettings(new() { [SettingType.VibrationEnabled] = new SettingValue<bool>(false) });
        var game = new EventBus();
        Scene.Add(new VibrationManager()).Initiliaze(game, new EventBus());
        game.Publish(null, new OnCallVibrate(2, 0.5f, 1));
        Seconds(4);
        Assert.Equal(0, Host.Vibrations);

        SettingsManager.ApplySettings(SettingsManager.GetDefaultSettings(), _settings);
        game.Publish(null, new OnCallVibrate(2, 0.5f, 1));
        // A burst of 0.5 s and a pause of 1 s put the second burst at 1.5 s, so only the first has
        // counted at 1.4 s.
        Seconds(1.4);
        Assert.InRange(Host.Vibrations, 30, 31);
        Seconds(4);
        Assert.InRange(Host.Vibrations, 60, 62);
    }
}
