/// <summary>Plain UTF-8 files. Nothing here throws: a failure is a warning and an empty result.</summary>
public static class FileIO
{
    private const string Tag = "FileIO";

    public static void WriteDataPlainText(string fullPath, string filename, string dataPlainText) =>
        Try("save data to file", Path.Combine(fullPath, filename), path =>
        {
            Directory.CreateDirectory(fullPath);
            using var writer = new StreamWriter(File.Open(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite));
            writer.Write(dataPlainText);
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

    public static string[] GetFilenamesInDirectory(string fullPath) => List(fullPath, Directory.GetFiles);

    public static string[] GetDirectoryNamesInDirectory(string fullPath) => List(fullPath, Directory.GetDirectories);

    private static string[] List(string fullPath, Func<string, string[]> entries)
    {
        string[] names = [];
        if (Directory.Exists(fullPath))
            Try("list directory", fullPath, path => names = [.. entries(path).Select(entry => Path.GetFileName(entry))]);
        else
            Logger.LogWarning(Tag, $"Directory {fullPath} does not exist.");
        return names;
    }

    private static void Try(string what, string path, Action<string> access)
    {
        try
        {
            access(path);
        }
        catch (Exception error)
        {
            Logger.LogWarning(Tag, $"Error occured when trying to {what}: {path}\n{error}");
        }
    }
}
