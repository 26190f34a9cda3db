/// <summary>Plain UTF-8 files. Nothing here throws: a failure is a warning and an empty or false result.</summary>
public static class FileIO
{
    private const string Tag = "FileIO";

    /// <summary>
    /// True once the text is in place. The text is written beside the file and moved over it, so a write that fails, on a
    /// full disk for instance, leaves the file as it was. The file and any folder made for it are the owner's alone.
    /// </summary>
    public static bool WriteDataPlainText(string fullPath, string filename, string dataPlainText) =>
        Try("save data to file", Path.Combine(fullPath, filename), path =>
        {
            PrivateFiles.CreateFolder(fullPath);
            PrivateFiles.WriteText(path, dataPlainText);
        });

    /// <summary>A missing file is empty, and no failure.</summary>
    public static string ReadDataPlainText(string fullPath, string filename)
    {
        string text = "";
        string file = Path.Combine(fullPath, filename);
        if (File.Exists(file))
            Try("load data from file", file, path => text = File.ReadAllText(path));
        return text;
    }

    public static void DeleteFile(string fullPath, string filename)
    {
        string file = Path.Combine(fullPath, filename);
        if (File.Exists(file))
            Try("delete file", file, File.Delete);
    }

    public static void DeleteDirectory(string fullPath)
    {
        if (Directory.Exists(fullPath))
            Try("delete directory", fullPath, path => Directory.Delete(path, recursive: true));
    }

    /// <summary>Deletes whatever stands at the path, a file or a folder with everything in it.</summary>
    public static void DeleteEntry(string path)
    {
        if (Directory.Exists(path))
            DeleteDirectory(path);
        else if (File.Exists(path))
            Try("delete file", path, File.Delete);
    }

    public static string[] GetFilenamesInDirectory(string fullPath) => List(fullPath, Directory.GetFiles);

    public static string[] GetDirectoryNamesInDirectory(string fullPath) => List(fullPath, Directory.GetDirectories);

    /// <summary>Files and folders alike.</summary>
    public static string[] GetEntryNamesInDirectory(string fullPath) => List(fullPath, Directory.GetFileSystemEntries);

    /// <summary>Whether an error says that the disk, or the user's share of it, is full.</summary>
    public static bool IsNoRoom(Exception error)
    {
        // On Unix the code is the system's error number, ENOSPC or EDQUOT; on Windows, ERROR_DISK_FULL or ERROR_HANDLE_DISK_FULL.
        int[] codes = OperatingSystem.IsWindows() ? [unchecked((int)0x80070070), unchecked((int)0x80070027)]
            : OperatingSystem.IsMacOS() ? [28, 69]
            : [28, 122];
        return error is IOException && codes.Contains(error.HResult);
    }

    private static string[] List(string fullPath, Func<string, string[]> entries)
    {
        string[] names = [];
        if (Directory.Exists(fullPath))
            Try("list directory", fullPath, path => names = [.. entries(path).Select(entry => Path.GetFileName(entry))]);
        else
            Logger.LogWarning(Tag, $"Directory {fullPath} does not exist.");
        return names;
    }

    private static bool Try(string what, string path, Action<string> access)
    {
        try
        {
            access(path);
            return true;
        }
        catch (Exception error)
        {
            Logger.LogWarning(Tag, $"Error occured when trying to {what}: {path}\n{error}");
            return false;
        }
    }
}
