/*
 * Vibrates the device when the game's bus asks for it, provided the setting allows. Initiliaze
 * reads the current setting and then subscribes to later changes and to the calls; until it has
 * run, no call is heard.
 */
using Tessarin;

public sealed class VibrationManager : Singleton<VibrationManager>
{
    private bool _enableVibration = true;
    private Routine? _vibration;

    public void Initiliaze(EventBus gameEvents, EventBus uiEvents)
    {
        // The scene may have published its settings already.
        SetEnabled(SettingsManager.GetSettings()[SettingType.VibrationEnabled].As<bool>());
        SettingsController.Follow<bool>(this, SettingType.VibrationEnabled, SetEnabled);
        SettingsController.Follow<bool>(this, uiEvents, SettingType.VibrationEnabled, SetEnabled);
        this.Listen<OnCallVibrate>(gameEvents, call =>
        {
            // The setting is checked as the call arrives, not again during the pattern.
            if (_enableVibration)
                Restart(ref _vibration, Vibration(call.Times, call.TimePerExecution, call.Delay));
        });
    }

    public bool GetStatus() => _enableVibration;

    private static IEnumerator<Wait> Vibration(int times, float timePerExecution, float delay)
    {
        for (int i = 0; i < times; i++)
        {
            float elapsed = 0;
            // The body runs before the test, so even a duration of 0 vibrates for one frame. With
            // frames of 0.02 and a duration of 0.05 it vibrates on three.
            do
            {
                World.Host.Vibrate();
                elapsed += Clock.Delta;
                yield return Wait.Frame;
            }
            while (elapsed < timePerExecution);

            yield return Wait.Seconds(delay);
        }

        yield return Wait.Frame;
    }

    private void SetEnabled(bool enabled) => _enableVibration = enabled;
}
