/*
 * Checks on Unix that saved data is open to its owner alone and that saving does not write through
 * symbolic links. Both tests save through the ordinary managers and then inspect the data folder.
 */
using System.Runtime.Versioning;
using Tessarin;

namespace Tests.Foundation;

[UnsupportedOSPlatform("windows")]
public sealed class PrivateDataTests : WorldTest
{
    private const UnixFileMode ReadWrite = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    [Fact]
    public void EveryFileAndFolderOfASittingIsForThePersonAlone()
    {
        DataManager.WriteTestResults(SampleResults.Cards, Users.LogIn());
        SettingsManager.SaveSettings(SettingsManager.GetDefaultSettings());

        var entries = Directory.GetFileSystemEntries(Host.DataFolder, "*", SearchOption.AllDirectories)
            .Select(path => (Path.GetRelativePath(Host.DataFolder, path), File.GetUnixFileMode(path)));
        // Folders need the execute bit as well, without which their owner could not enter them.
        Assert.All(entries, entry => Assert.Equal(
            Directory.Exists(Path.Combine(Host.DataFolder, entry.Item1)) ? ReadWrite | UnixFileMode.UserExecute : ReadWrite,
            entry.Item2));
        // Guards the check above, which would pass on an empty folder.
        Assert.Equal(8, entries.Count());
    }

    [Theory]
    [InlineData("data_index.json.partial")]
    [InlineData("preferences.json.partial")]
    [InlineData("preferences.json")]
    [InlineData("user_settings.ini.partial")]
    public void ALinkPlantedInTheFolderIsReplacedAndWhatItNamesIsLeftAsItWas(string planted)
    {
        string victim = Path.Combine(Host.DataFolder, "..", "victim.txt");
        File.WriteAllText(victim, "mine");
        // The link is in place before anything is saved, so a write that followed it would change
        // the file outside the folder.
        File.CreateSymbolicLink(Path.Combine(Host.DataFolder, planted), victim);

        Users.LogIn();
        SettingsManager.SaveSettings(SettingsManager.GetDefaultSettings());

        Assert.Equal("mine", File.ReadAllText(victim));
        // The exact list shows that no ".partial" entry is left, planted or not.
        Assert.Equal(
            ["Data", "data_index.json", "preferences.json", "user_settings.ini"],
            Directory.GetFileSystemEntries(Host.DataFolder).Select(Path.GetFileName).Order());
        // LinkTarget is null for an ordinary file, so the planted link must have been replaced and
        // not kept.
        Assert.All(Directory.GetFiles(Host.DataFolder), file => Assert.Null(new FileInfo(file).LinkTarget));
    }
}
