using Tessarin;

namespace Tests.Foundation;

public sealed class FullDiskWriteTests() : WorldTest(diskBytes: 1 << 20)
{
    private string SettingsFile => Path.Combine(Host.DataFolder, "user_settings.ini");

    [Fact]
    public void AWriteWithoutRoomLeavesTheFileAsItWas()
    {
        var settings = SettingsManager.GetDefaultSettings();
        settings[SettingType.VolumeValue] = new SettingValue<float>(0.4f);
        SettingsManager.SaveSettings(settings);
        string saved = File.ReadAllText(SettingsFile);

        Disk!.Leave(0);
        settings[SettingType.VolumeValue] = new SettingValue<float>(0.9f);
        SettingsManager.SaveSettings(settings);

        Assert.Equal(saved, File.ReadAllText(SettingsFile));
        Assert.Equal(
            ["filler", "user_settings.ini"], Directory.GetFileSystemEntries(Host.DataFolder).Select(Path.GetFileName).Order());
        Assert.Contains(Warnings, line => line.Contains("No space left on device"));
    }
}
