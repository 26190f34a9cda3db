/*
 * Compares two settings screens that differ in when a change takes effect: one publishes the
 * volume while it moves, the other publishes nothing until it is saved. Each screen gets the event
 * bus through Initialize, and the constructor subscribes first so that no update is missed. The
 * tests then compare the published values with the stored settings.
 */
using MenuSystem;
using Tessarin;

namespace Tests.Menu;

public sealed class SettingsScreenTests : AppTest
{
    private readonly EventBus _bus = new();
    /// <summary>
    /// Holds the last value published for each setting; a setting that was never published is
    /// absent.
    /// </summary>
    private readonly SettingsSet _applied = [];

    public SettingsScreenTests() => _bus.Subscribe<OnUpdateSettingValue>((_, update) => _applied[update.Setting] = update.Value);

    private Slider VolumeSlider => Driver.OnScreen.OfType<Slider>().First();

    [Theory]
    [InlineData("save", 0.25f, false)]
    [InlineData("close", 0.7f, true)]
    public void TheVolumeAppliesAsItMovesAndOnlySavingKeepsChanges(string button, float volume, bool vibration)
    {
        Open("settings", new SettingsScreenV2UIController()).Initialize(null, _bus);
        Assert.Equal(70, VolumeSlider.Value);
        SlideToAQuarter();
        Driver.Click("next");
        // Only the volume has been published so far; the vibration change made by "next" waits for
        // saving.
        Assert.Equal(0.25f, Assert.Single(_applied).Value.As<float>());

        Driver.Click(button);
        // Closing must publish the stored values again, 0.7 and true, or the volume tried out
        // would stay in effect. Saving gives 0.25 and false in both places.
        Assert.Equal((volume, vibration), VolumeAndVibration(_applied));
        Assert.Equal((volume, vibration), VolumeAndVibration(SettingsManager.GetSettings()));
    }

    [Fact]
    public void ThePlainScreenShowsAPercentageAndStoresAFraction()
    {
        Open("options", new SettingsScreenUIController()).Initialize(null, null, null, _bus);
        Assert.Equal(70, VolumeSlider.Value);
        SlideToAQuarter();
        Driver.Click("toggle-vibration");
        Assert.Empty(_applied);

        Driver.Click("save-options-button");
        Assert.Equal((0.25f, false), VolumeAndVibration(_applied));
        Assert.Equal((0.25f, false), VolumeAndVibration(SettingsManager.GetSettings()));
    }

    private static (float, bool) VolumeAndVibration(SettingsSet settings) =>
        (settings[SettingType.VolumeValue].As<float>(), settings[SettingType.VibrationEnabled].As<bool>());

    private T Open<T>(string page, T screen) where T : Component =>
        Stage(scene => scene.AddDocument(page, "UI/Pages/Menu/" + page, Layer.Page).Add(screen));

    private void SlideToAQuarter()
    {
        // A quarter of the way along a track from 0 to 100 is 25, published and stored as 0.25.
        var track = VolumeSlider.Tree().First(part => part.HasClass("slider-track")).Bounds;
        Driver.Tap(new Vector2(track.X + track.Width / 4, track.Center.Y));
    }
}
