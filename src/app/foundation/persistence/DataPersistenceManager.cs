using System.IO.Enumeration;
using IniParser.Model;
using IniParser.Parser;
using Tessarin.User;

namespace Tessarin;

/// <summary>The layout of the data folder: the user index, a folder for each user, and the settings file.</summary>
public static partial class DataPersistenceManager
{
    /// <summary>
    /// Files that lie in the data folder while the export dialog is open. A report's name goes on with its time.
    /// </summary>
    public const string ReportFilePrefix = "Results_", CalendarFileName = "MemoraviaCalendar.ics";

    /// <summary>The description of the device that a developer exports goes on with the device's model and id.</summary>
    public const string SystemInfoPrefix = "SYSTEM_INFO_";

    private const string Tag = "DataPersistanceManager";
    private const string IndexFileName = "data_index.json";
    private const string SettingsFileName = "user_settings.ini";
    private const string UserFileName = "user_data.json";
    private const string UsersFolder = "Data";

    public static string IndexFilePath => Path.Combine(Root, IndexFileName);

    public static string DataDirectoryPath => Path.Combine(Root, UsersFolder);

    private static string Root => World.Host.DataFolder;

    /// <summary>Where a user's folder is or would be.</summary>
    public static string UserDirectoryPath(string userID) => Path.Combine(DataDirectoryPath, userID.TrimEnd('\r', '\n'));

    public static string GetUserDirectoryFullPath(string userID, bool create)
    {
        RequireDirectory(DataDirectoryPath, UsersFolder, create);
        return RequireDirectory(UserDirectoryPath(userID), "User", create);
    }

    /// <summary>False when the record is not in place, as on a full disk.</summary>
    public static bool PersistUserData(UserModel data) => WriteIn(
        () => GetUserDirectoryFullPath(data.UserID, create: true), UserFileName, DataSerializer.SerializeUserToJSON(data));

    public static UserModel GetPersistedUserData(string userID) =>
        DataSerializer.DeserializeUser(FileIO.ReadDataPlainText(GetUserDirectoryFullPath(userID, create: false), UserFileName));

    /// <summary>False when the index is not in place; the one before, if any, is left whole.</summary>
    public static bool PersistIndexFile(IndexFileModel indexFile) =>
        FileIO.WriteDataPlainText(Root, IndexFileName, DataSerializer.SerializeIndexFile(indexFile));

    public static IndexFileModel GetPersistedIndexFile() =>
        DataSerializer.DeserializeIndexFile(FileIO.ReadDataPlainText(Root, IndexFileName));

    /// <summary>Also a folder that stands in the index's place.</summary>
    public static void DeleteIndexFile() => FileIO.DeleteEntry(IndexFilePath);

    /// <summary>False when the file is not replaced; the one before is left whole.</summary>
    public static bool PersistSettingsIni(IniData data)
    {
        data.Configuration.AssigmentSpacer = "";
        return FileIO.WriteDataPlainText(Root, SettingsFileName, data.ToString());
    }

    /// <summary>A file that is missing or cannot be parsed is replaced by an empty one.</summary>
    public static IniData GetPersistedSettingsIni()
    {
        string path = Path.Combine(Root, SettingsFileName);
        if (!File.Exists(path))
        {
            Logger.LogWarning(Tag, $"Settings Ini file not found: [{path}]. Creating empty file.");
            PersistSettingsIni(new IniData());
        }

        try
        {
            return Lenient.Parse(FileIO.ReadDataPlainText(Root, SettingsFileName));
        }
        catch (Exception error)
        {
            Logger.LogWarning(
                Tag, $"Settings Ini file could not be parsed to ini. Creating empty ini file. Exception: {error.GetType().Name}");
            DeleteSettingsIni();
            PersistSettingsIni(new IniData());
            return new IniData();
        }
    }

    public static void DeleteSettingsIni() => FileIO.DeleteFile(Root, SettingsFileName);

    /// <summary>
    /// Deletes every file that tells of a person, also an export or a partial file that a run left behind. The settings stay.
    /// Whatever stands at a path of ours goes, a file where a folder belongs or the other way round, or the next start could not
    /// write there.
    /// </summary>
    public static void DeleteAllData()
    {
        Logger.Log(Tag, "Deleting all persisted data");
        FileIO.DeleteEntry(DataDirectoryPath);
        DeleteIndexFile();
        foreach (string name in FileIO.GetEntryNamesInDirectory(Root).Where(name => IsExport(name) || IsPartial(name)))
            FileIO.DeleteEntry(Path.Combine(Root, name));
    }

    private static bool IsExport(string name) =>
        name == CalendarFileName || FileSystemName.MatchesSimpleExpression(ReportFilePrefix + "????_??_??_??_??.pdf", name);

    /// <summary>A file of ours that a write stopped halfway, by a kill for instance, left beside its place.</summary>
    private static bool IsPartial(string name) => PartOf(name) is { } file && IsDataFolderFile(file);

    /// <summary>The file that a partial one is being written for; null for a name that is no partial file's.</summary>
    private static string? PartOf(string name) =>
        name.EndsWith(PrivateFiles.PartialSuffix, StringComparison.Ordinal) ? name[..^PrivateFiles.PartialSuffix.Length] : null;

    /// <summary>The app's files that lie in the data folder itself, beside the users' folder.</summary>
    private static bool IsDataFolderFile(string name) =>
        name is IndexFileName or SettingsFileName or Preferences.FileName || IsExport(name);

    // A hand-edited file may name a key twice: the last one holds, as a person reading the file would expect.
    private static IniDataParser Lenient => new()
    {
        Configuration = { AllowDuplicateKeys = true, OverrideDuplicateKeys = true, AllowDuplicateSections = true },
    };

    /// <summary>A folder that cannot be made is a write that did not hold.</summary>
    private static bool WriteIn(Func<string> folder, string filename, string text)
    {
        string path;
        try
        {
            path = folder();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Logger.LogWarning(Tag, $"Error occured when trying to make the folder of {filename}\n{error}");
            return false;
        }

        return FileIO.WriteDataPlainText(path, filename, text);
    }

    private static string RequireDirectory(string path, string kind, bool create)
    {
        if (Directory.Exists(path))
            return path;
        if (!create)
            throw new DirectoryNotFoundException(path);

        Logger.LogWarning(Tag, kind + " directory does not exist. Creating");
        PrivateFiles.CreateFolder(path);
        return path;
    }
}
