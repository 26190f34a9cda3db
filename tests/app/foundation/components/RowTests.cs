/*
 * Checks the button group and two settings rows by laying them out in a document and working them
 * as a user would. Clicks and reported settings are collected in local variables, so the tests see
 * both which callback ran and how often.
 */
using Tessarin;
using UIComponents;

namespace Tests.Foundation;

public class RowTests : AppTest
{
    private readonly Element _root;

    public RowTests() => _root = Stage(scene => scene.Add(new Document())).Root;

    [Fact]
    public void A_button_group_skips_definitions_without_an_action_but_counts_their_places()
    {
        int clicks = 0;
        // The two definitions without an action give no button, which leaves two children out of
        // four.
        var group = _root.Add(new ButtonGroup(
            [new("UNO", () => clicks++), new("DOS", null), new("TRES", () => clicks += 10), new("CUATRO", null)],
            Justify.Center, wrap: true, buttonMarginX: 10, buttonMarginY: 4));
        Frames();

        var row = group.Get("button-group");
        Assert.Equal((2, true), (row.Children.Count, row.Style.Wraps));
        // Center was asked for, yet the row itself must not carry it.
        Assert.NotEqual(Justify.Center, row.Style.Justify);

        // The last button is the third definition of four, so it keeps the room on its right.
        Assert.All(row.Children, holder =>
            Assert.Equal((20f, 4f, 4f), (holder.Style.MarginRight, holder.Style.MarginTop, holder.Style.MarginBottom)));

        Driver.Click("TRES");
        // The actions add different amounts, so 10 proves that only the third definition's ran,
        // and once.
        Assert.Equal(10, clicks);
    }

    [Fact]
    public void A_selector_flips_on_either_arrow_and_a_slider_reports_whole_numbers_to_apply_at_once()
    {
        var reported = new List<(SettingType, object, bool)>();
        void Report(SettingType setting, SettingValue value, bool applyNow) =>
            reported.Add((setting, value.GetValue(), applyNow));
        var selector = _root.Add(
            new SelectorSettingsComponent("Vibración", SettingType.VibrationEnabled, new SettingValue<bool>(true), Report));
        var slider = _root.Add(
            new SlideSettingsComponent("Volumen", SettingType.VolumeValue, new SettingValue<float>(0.7f), Report))
            .Get<Slider>("SliderInt");
        Frames();

        // A stored 0.7 shows as the whole number 1. Setting this up must not report anything, as
        // the list at the end has no entry for it.
        Assert.Equal(1, slider.Value);
        Driver.Click("previous");
        Assert.Equal(Localized.Common("DISABLED").Upper(), selector.Get<Label>("text-option-selected").Text);
        Driver.Click("next");
        // Reported as the integer 40 although the setting began as a float. Boxed values of
        // different types are not equal, so the type is checked too.
        slider.Value = 40;

        Assert.Equal(Localized.Common("ENABLED").Upper(), selector.Get<Label>("text-option-selected").Text);
        (SettingType, object, bool)[] expected =
        [
            (SettingType.VibrationEnabled, false, false), (SettingType.VibrationEnabled, true, false),
            (SettingType.VolumeValue, 40, true),
        ];
        // The selector's two changes carry false for applying at once, the slider's carries true.
        Assert.Equal(expected, reported);
    }
}
