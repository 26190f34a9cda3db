using Tessarin;
using Tessarin.Menu;

/// <summary>A plain list of the settings, in English. Nothing takes effect until it is saved.</summary>
public sealed class SettingsScreenUIController : ScreenController
{
    private readonly Dictionary<SettingType, Toggle> _toggles = [];
    private Action? _navigateToMain, _navigateToTerms, _navigateToCredits;
    private EventBus? _settingsEvents;

    public void Initialize(Action? navigateToMain, Action? navigateToTerms, Action? navigateToCredits, EventBus settingsEvents)
    {
        (_navigateToMain, _navigateToTerms, _navigateToCredits) = (navigateToMain, navigateToTerms, navigateToCredits);
        _settingsEvents = settingsEvents;
    }

    protected override void OnEnabled()
    {
        Root.Connect("main-button", "Main Menu", _navigateToMain);
        Root.Connect("terms-button", "Terms", _navigateToTerms);
        Root.Connect("credits-button", "Credits", _navigateToCredits);
        Root.Connect("save-options-button", "Save", Save);

        var settings = SettingsManager.GetSettings();
        var list = Root.Get<ScrollView>("options-scroll").Content;
        AddHeader("General Settings");
        list.Add(new Slider { Name = "slider-volume", Caption = "Audio Volume", Value = Volume.Percent(settings) })
            .AddClass("slider");
        AddToggle("toggle-vibration", "Vibration Enabled", SettingType.VibrationEnabled);
        AddHeader("Ambulo Settings");
        AddToggle("toggle-head-bobbing", "Head Bobbing", SettingType.HeadBobbingEnabled);
        AddToggle("toggle-fp-hands", "Show First Person Hands", SettingType.FirstPersonHandsEnabled);

        void AddHeader(string text) => list.Add(new Label(text, "header", "text-size") { Name = "section-header" });

        void AddToggle(string name, string caption, SettingType setting)
        {
            _toggles[setting] = list.Add(new Toggle { Name = name, Caption = caption, Value = settings[setting].As<bool>() });
            _toggles[setting].AddClass("toggle");
        }
    }

    private void Save()
    {
        var settings = SettingsManager.GetSettings();
        settings[SettingType.VolumeValue] = Volume.FromPercent(Root.Get<Slider>("slider-volume").Value);
        foreach (var (setting, toggle) in _toggles)
            settings[setting] = new SettingValue<bool>(toggle.Value);

        SettingsManager.SaveSettings(settings);
        SettingsManager.ApplySettings(settings, _settingsEvents);
    }
}
