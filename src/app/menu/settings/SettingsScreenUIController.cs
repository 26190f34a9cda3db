/*
 * Fills a page with one volume slider and three toggles that show the current settings, and
 * connects its four buttons. Moving a control changes nothing else: the controls themselves hold
 * the edits until Save reads them, writes them into the settings, stores these and applies them.
 * Initialize has to run before the screen is enabled, because OnEnabled hands the navigation
 * actions to the buttons.
 */
using Tessarin;
using Tessarin.Menu;

/// <summary>A plain list of the settings, in English. Nothing takes effect until it is saved.</summary>
public sealed class SettingsScreenUIController : ScreenController
{
    private const string MAIN_BUTTON_ID = "main-button";
    private const string TERMS_BUTTON_ID = "terms-button";
    private const string CREDITS_BUTTON_ID = "credits-button";
    private const string SAVE_OPTIONS_BUTTON_ID = "save-options-button";
    private const string OPTIONS_SCROLL_ID = "options-scroll";
    private const string SLIDER_CLASS = "slider";
    private const string TOGGLE_CLASS = "toggle";
    private const string TEXT_SIZE_CLASS = "text-size";
    private const string HEADER_CLASS = "header";

    private Document _document = null!;
    private Slider _sliderVolume = null!;
    private Toggle _toggleHeadBobbing = null!, _toggleFirstPersonHands = null!, _toggleVibration = null!;
    private Button _saveOptionsButton = null!, _mainButton = null!, _termsButton = null!, _creditsButton = null!;
    private Action? _navigateToMain, _navigateToTerms, _navigateToCredits;
    private EventBus? _settingsEvents;

    /// <summary>
    /// The buttons receive the actions held when OnEnabled runs, so calling this later does not
    /// change buttons already connected.
    /// </summary>
    public void Initialize(Action? navigateToMain, Action? navigateToTerms, Action? navigateToCredits, EventBus settingsEvents)
    {
        (_navigateToMain, _navigateToTerms, _navigateToCredits) = (navigateToMain, navigateToTerms, navigateToCredits);
        _settingsEvents = settingsEvents;
    }

    protected override void OnWake() => _document = Object.Require<Document>();

    protected override void OnEnabled()
    {
        var root = _document.Root;
        _mainButton = root.Connect(MAIN_BUTTON_ID, "Main Menu", _navigateToMain);
        _termsButton = root.Connect(TERMS_BUTTON_ID, "Terms", _navigateToTerms);
        _creditsButton = root.Connect(CREDITS_BUTTON_ID, "Credits", _navigateToCredits);
        // Save reads the controls created below, which is fine because it runs only on a press,
        // after OnEnabled has finished.
        _saveOptionsButton = root.Connect(SAVE_OPTIONS_BUTTON_ID, "Save", Save);

        var settings = SettingsManager.GetSettings();
        var list = root.Get<ScrollView>(OPTIONS_SCROLL_ID).Content;
        AddHeader("General Settings");
        // The slider works in whole percent while the setting is a fraction: a stored 0.5 is shown
        // as 50, and a stored value above 1 as 100.
        _sliderVolume = list.Add(
            new Slider { Name = "slider-volume", Caption = "Audio Volume", Value = Volume.Percent(settings) });
        _sliderVolume.AddClass(SLIDER_CLASS);
        _toggleVibration = AddToggle("toggle-vibration", "Vibration Enabled", SettingType.VibrationEnabled);
        AddHeader("Ambulo Settings");
        _toggleHeadBobbing = AddToggle("toggle-head-bobbing", "Head Bobbing", SettingType.HeadBobbingEnabled);
        _toggleFirstPersonHands = AddToggle("toggle-fp-hands", "Show First Person Hands", SettingType.FirstPersonHandsEnabled);

        void AddHeader(string text) => list.Add(new Label(text, HEADER_CLASS, TEXT_SIZE_CLASS) { Name = "section-header" });

        // The setting must hold a bool. Save has to write each toggle back under the same
        // SettingType that is read here.
        Toggle AddToggle(string name, string caption, SettingType setting)
        {
            var toggle = list.Add(new Toggle { Name = name, Caption = caption, Value = settings[setting].As<bool>() });
            toggle.AddClass(TOGGLE_CLASS);
            return toggle;
        }
    }

    private void Save()
    {
        // Fetched again rather than kept from OnEnabled. Only the four entries below are
        // overwritten, so settings that this page does not show, such as the brightness, keep
        // their values.
        var settings = SettingsManager.GetSettings();
        // Back from percent to the stored fraction: 75 becomes 0.75.
        settings[SettingType.VolumeValue] = Volume.FromPercent(_sliderVolume.Value);
        settings[SettingType.HeadBobbingEnabled] = new SettingValue<bool>(_toggleHeadBobbing.Value);
        settings[SettingType.FirstPersonHandsEnabled] = new SettingValue<bool>(_toggleFirstPersonHands.Value);
        settings[SettingType.VibrationEnabled] = new SettingValue<bool>(_toggleVibration.Value);

        SettingsManager.SaveSettings(settings);
        SettingsManager.ApplySettings(settings, _settingsEvents);
    }
}
