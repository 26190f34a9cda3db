using System.Text.RegularExpressions;

namespace Tessarin;

// Everything that the program makes in the data folder, so that the wipe never deletes a file that it did not write.
public static partial class DataPersistenceManager
{
    private enum Level
    {
        Root,
        Users,
        User,
        Results,
    }

    /// <summary>
    /// The first entry under the folder, as a path inside it, that the program did not make there: a name that it never writes,
    /// a folder where it writes a file or the other way round, a link, a FIFO, or a file of somebody else's. Null when every
    /// entry is the program's own, as a sitting, or one that was killed, leaves them.
    /// </summary>
    /// <param name="hostFiles">The names of the files that the host keeps there, besides the app's.</param>
    public static string? FindStranger(string root, IReadOnlyCollection<string> hostFiles) =>
        StrangerIn(root, "", Level.Root, hostFiles);

    private static string? StrangerIn(string folder, string inside, Level level, IReadOnlyCollection<string> hostFiles)
    {
        foreach (string path in Directory.EnumerateFileSystemEntries(folder).Order(StringComparer.Ordinal))
        {
            string name = Path.GetFileName(path), entry = inside + name;

            // An entry that went while the folder was read, as another copy's partial file may, is no stranger.
            if (FileStatus.Of(path) is not { } status)
                continue;
            if (status.Owner != FileStatus.CurrentUser || Expected(level, name, hostFiles) is not { } kind || status.Kind != kind)
                return entry;
            if (kind == FileKind.Folder && StrangerIn(path, entry + "/", level + 1, hostFiles) is { } stranger)
                return stranger;
        }

        return null;
    }

    /// <summary>What the program makes at this name, if anything: a file, also one written halfway, or a folder.</summary>
    private static FileKind? Expected(Level level, string name, IReadOnlyCollection<string> hostFiles)
    {
        string file = PartOf(name) ?? name;
        return level switch
        {
            Level.Root when name == UsersFolder => FileKind.Folder,
            Level.Root when IsDataFolderFile(file) || file.StartsWith(SystemInfoPrefix, StringComparison.Ordinal)
                || hostFiles.Contains(file) => FileKind.File,
            Level.Users when UserFolder().IsMatch(name) => FileKind.Folder,
            Level.User when name is AmbuloFolder or RotafinFolder or CartelaFolder => FileKind.Folder,
            Level.User when file == UserFileName => FileKind.File,
            Level.Results when ResultsFile().IsMatch(file) => FileKind.File,
            _ => null,
        };
    }

    /// <summary>A user's id, which names their folder.</summary>
    [GeneratedRegex("^[0-9a-f]{8}(-[0-9a-f]{4}){3}-[0-9a-f]{12}$")]
    private static partial Regex UserFolder();

    [GeneratedRegex(@"^-?[0-9]+\.json$")]
    private static partial Regex ResultsFile();
}
