/*
 * Builds its rows from settings components that report each edit to Change, which records it in
 * _settings and, when asked, applies it straight away. SaveSettings stores and applies the whole
 * of _settings. Close applies what SettingsManager returns before leaving, so previewed values
 * that were not saved give way to it.
 */
using Tessarin;
using Tessarin.Menu;
using UIComponents;

/// <summary>Edits a copy of the settings. Sliders take effect as they move, and closing undoes what was not saved.</summary>
public sealed class SettingsScreenV2UIController : ScreenController
{
    private const string LogTag = "Settings Screen";

    private Action? _navigateToMain;
    private EventBus? _settingsEvents;
    private SettingsSet _settings = [];

    /// <summary>
    /// Never throws for a failed lookup: it logs and returns an empty text, so one bad key costs a
    /// caption and not the whole screen.
    /// </summary>
    public static string GetLocalizedString(string key)
    {
        if (key == "")
        {
            Logger.LogWarning(LogTag, $"Localized string Key [{key}] is empty");
            return "";
        }

        string text;
        try
        {
            text = Localized.Common(key);
        }
        catch (Exception error)
        {
            Journal.Error($"[{LogTag}]: {error.Message}");
            return "";
        }

        if (text == "")
            Logger.LogWarning(LogTag, $"Localized string for key [{key}] returned empty.");
        return text;
    }

    public void Initialize(Action? navigateMain, EventBus uiEvents) =>
        (_navigateToMain, _settingsEvents) = (navigateMain, uiEvents);

    /// <summary>
    /// Replaces the working set, so edits not yet saved are lost from it.
    /// </summary>
    public void ReadSettings() => _settings = SettingsManager.GetSettings();

    public void SaveSettings()
    {
        Logger.Log(LogTag, "Save settings");
        SettingsManager.SaveSettings(_settings);
        SettingsManager.ApplySettings(_settings, _settingsEvents);
    }

    public void AddComponent(Element row) => Root.Get("component-container").Add(row);

    protected override void OnEnabled()
    {
        ReadSettings();
        Root.SetText("settings-text", GetLocalizedString("OPTIONS").Upper());

        AddComponent(new SeparatorSettingsComponent(GetLocalizedString("SCREEN")));
        // This slider reports whole percent, so its value is converted before it is recorded: 40
        // becomes 0.4. The brightness below needs no conversion and goes to Change directly.
        AddComponent(new SlideSettingsComponent(
            GetLocalizedString("VOLUME"), SettingType.VolumeValue, new SettingValue<int>(Volume.Percent(_settings)),
            (setting, percent, applyNow) => Change(setting, Volume.FromPercent(percent.As<int>()), applyNow)));
        AddComponent(new SlideSettingsComponent(
            GetLocalizedString("BRIGHTNESS"), SettingType.BrightnessValue, _settings[SettingType.BrightnessValue], Change));
        AddComponent(new SeparatorSettingsComponent(GetLocalizedString("ACCESSIBILITY")));
        AddComponent(new SelectorSettingsComponent(
            GetLocalizedString("VIBRATION"), SettingType.VibrationEnabled, _settings[SettingType.VibrationEnabled], Change));

        Root.Connect("save", GetLocalizedString("SAVE"), SaveSettings);
        Root.Connect("close", GetLocalizedString("CLOSE"), Close);
    }

    private void Change(SettingType setting, SettingValue value, bool applyNow)
    {
        _settings[setting] = value;
        // Applies a set with just this one entry, so the other unsaved edits are not applied along
        // with it.
        if (applyNow)
            SettingsManager.ApplySettings(new SettingsSet { [setting] = value }, _settingsEvents);
    }

    private void Close()
    {
        // Comes before the navigation, so the next page opens with the previews already undone.
        SettingsManager.ApplySettings(SettingsManager.GetSettings(), _settingsEvents);
        _navigateToMain?.Invoke();
    }
}
