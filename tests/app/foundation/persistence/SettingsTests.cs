/*
 * Checks how settings are written to and read from their INI file: independent of culture, with
 * defaults for what is missing or damaged. Most tests write the file by hand and compare all
 * values in the order GetSettings returns them, where head bobbing comes third, unlike in the
 * file.
 */
using System.Globalization;
using Tessarin;

namespace Tests.Foundation;

public sealed class SettingsTests : WorldTest
{
    private string SettingsFile => Path.Combine(Host.DataFolder, "user_settings.ini");

    [Fact]
    public void TheFileReadsTheSameInEveryCulture()
    {
        // Under this culture 0.7 would be written as "0,7" if the code used the current format.
        var spanishNumbers = new NumberFormatInfo { NumberDecimalSeparator = ",", NumberGroupSeparator = "." };
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = spanishNumbers };
        SettingsManager.SaveSettings(SettingsManager.GetSettings());
        Assert.Equal(
            [
                "[GeneralSettings]", "BrightnessValue=100", "VolumeValue=0.7", "VibrationEnabled=True",
                "[AmbuloSettings]", "HeadBobbingEnabled=True", "FirstPersonHandsEnabled=True",
            ],
            File.ReadAllLines(SettingsFile).Where(line => line != ""));

        // Also covers spaces around the equals sign and odd letter case. The three keys left out
        // take their defaults.
        File.WriteAllText(SettingsFile, "[GeneralSettings]\nVolumeValue=0.4\n[AmbuloSettings]\nHeadBobbingEnabled = fALSE");
        Assert.Equal([100, 0.4f, false, true, true], SettingsManager.GetSettings().Values.Select(value => value.GetValue()));
    }

    /// <summary>
    /// Covers values that are not numbers, are out of range, use a decimal comma or are empty. In
    /// the last case the volume is readable, but the stray line costs it too, and 0.7 is expected.
    /// </summary>
    [Theory]
    [InlineData("[GeneralSettings]\nVolumeValue=NaN\nBrightnessValue=bright")]
    [InlineData("[GeneralSettings]\nVolumeValue=1e99\nBrightnessValue=99999999999")]
    [InlineData("[GeneralSettings]\nVolumeValue=0,4\nVibrationEnabled=")]
    [InlineData("[GeneralSettings]\nVolumeValue=0.4\n\0\0 not a setting")]
    public void WhatIsDamagedTakesItsDefault(string text)
    {
        File.WriteAllText(SettingsFile, text);
        Assert.Equal([100, 0.7f, true, true, true], SettingsManager.GetSettings().Values.Select(value => value.GetValue()));
    }

    [Fact]
    public void AKeyWrittenTwiceTakesItsLastValueAndSpoilsNothingElse()
    {
        File.WriteAllText(SettingsFile, """
            [GeneralSettings]
            BrightnessValue=60
            VolumeValue=0.3
            BrightnessValue=80
            [AmbuloSettings]
            HeadBobbingEnabled=False
            """);
        // The later 80 wins over 60, and the settings between and after the two are still read.
        Assert.Equal([80, 0.3f, false, true, true], SettingsManager.GetSettings().Values.Select(value => value.GetValue()));
    }

    [Fact]
    public void AFileThatCannotBeWrittenStopsNothing()
    {
        // A folder under the file's name makes the write fail. Reading and saving must both
        // return, leaving only a warning.
        Directory.CreateDirectory(SettingsFile);
        SettingsManager.SaveSettings(SettingsManager.GetSettings());
        Assert.Contains(Warnings, line => line.StartsWith("[FileIO]: Error occured when trying to save data to file"));
    }
}
