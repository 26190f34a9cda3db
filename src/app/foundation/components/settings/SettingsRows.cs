/*
 * Builds the rows of a settings screen from templates: a titled separator, an on/off choice and a
 * slider. The rows save nothing themselves. They show the value given to the constructor and
 * report each change through the SettingChanged callback, which may be null. The on/off row
 * reports with applyNow false and the slider with applyNow true, so a receiver has to handle both.
 */
using Tessarin;

namespace UIComponents;

/// <summary>A row's report of a change. <paramref name="applyNow"/> asks for it to take effect before it is saved.</summary>
public delegate void SettingChanged(SettingType setting, SettingValue value, bool applyNow);

public sealed class SeparatorSettingsComponent : Element
{
    /// <summary>
    /// Leaves the element empty, since only the other constructor clones the template.
    /// </summary>
    public SeparatorSettingsComponent()
    {
    }

    public SeparatorSettingsComponent(string title) =>
        Template.CloneInto(this, "UIComponents/Shared/Settings/separator-setting-template")
            .SetText("section-title", title.Upper());
}

/// <summary>An on/off setting. Either arrow flips it.</summary>
public sealed class SelectorSettingsComponent : Element
{
    public SelectorSettingsComponent()
    {
    }

    public SelectorSettingsComponent(
        string title, SettingType settingType, SettingValue settingValue, SettingChanged? updateSetting)
    {
        Template.CloneInto(this, "UIComponents/Shared/Settings/selector-setting-template").SetText("label-name", title);
        Get("previous").Clicked += Flip;
        Get("next").Clicked += Flip;
        ShowOption();

        void ShowOption() =>
            this.SetText("text-option-selected", Localized.Common(settingValue.As<bool>() ? "ENABLED" : "DISABLED").Upper());

        // The captured constructor parameter is the row's only state, so it is replaced before the
        // text is refreshed and the change reported. From true, a click stores false, shows the
        // "DISABLED" text and reports false.
        void Flip()
        {
            settingValue = new SettingValue<bool>(!settingValue.As<bool>());
            ShowOption();
            updateSetting?.Invoke(settingType, settingValue, applyNow: false);
        }
    }
}

/// <summary>A setting from 0 to 100, reported as a whole number while the slider moves.</summary>
public sealed class SlideSettingsComponent : Element
{
    public SlideSettingsComponent()
    {
    }

    public SlideSettingsComponent(string title, SettingType settingType, SettingValue value, SettingChanged? updateSetting)
    {
        Template.CloneInto(this, "UIComponents/Shared/Settings/slide-setting-template").SetText("label-name", title);
        var slider = Get<Slider>("SliderInt");
        // Set before the handler is attached, so that filling in the starting value is not
        // reported as a change.
        slider.Value = value.As<int>();
        slider.ValueChanged += moved => updateSetting?.Invoke(settingType, new SettingValue<int>(moved), applyNow: true);
    }
}
