/*
 * Checks that saving to a full disk keeps the earlier file whole. Each case saves once with room
 * and once without, on a small disk of its own.
 */
using Tessarin;

namespace Tests.Foundation;

public sealed class FullDiskWriteTests() : WorldTest(diskBytes: 1 << 20)
{
    [FullDiskTheory]
    [InlineData("user_settings.ini")]
    [InlineData("preferences.json")]
    public void AWriteWithoutRoomLeavesTheFileAsItWas(string name)
    {
        string file = Path.Combine(Host.DataFolder, name);
        Write(name, 0.4f);
        string saved = File.ReadAllText(file);

        Disk!.Leave(0);
        Write(name, 0.9f);

        Assert.Equal(saved, File.ReadAllText(file));
        // Besides the disk's filler only the file itself remains, so a failed write leaves no
        // partial file behind.
        Assert.Equal(["filler", name], Directory.GetFileSystemEntries(Host.DataFolder).Select(Path.GetFileName).Order());
        if (name == "preferences.json")
            ExpectError("Error Writing data");
        else
            Assert.Contains(Warnings, line => line.Contains("No space left on device"));
    }

    private static void Write(string name, float volume)
    {
        if (name == "preferences.json")
        {
            // The volume sets the text's length, 4000 characters and then 9000, so the two writes
            // differ.
            PreferencesIO.WriteData(PreferencesIO.LOGGED_USER_DATA, new string('v', (int)(volume * 10_000)));
            return;
        }

        var settings = SettingsManager.GetDefaultSettings();
        settings[SettingType.VolumeValue] = new SettingValue<float>(volume);
        SettingsManager.SaveSettings(settings);
    }
}
