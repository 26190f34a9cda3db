using System.Runtime.InteropServices;
using Tessarin;

namespace Desktop.Services;

public interface IDialogs
{
    /// <summary>The path that the user chose, or null if they gave up.</summary>
    /// <exception cref="NotSupportedException">The system has no save dialog.</exception>
    Task<string?> AskWhereToSave(string suggestedPath);

    /// <summary>Ends when the message has been dismissed.</summary>
    Task Tell(string message);
}

/// <summary>
/// Saves a copy where the user says or, without a dialog, in the first of the folders that takes it; never in the data folder,
/// which the program empties.
/// </summary>
/// <param name="dataFolder">The folder that the program empties as it closes, and where the files to export lie.</param>
public sealed partial class FileExport(IDialogs dialogs, IReadOnlyList<string> folders, string dataFolder, Action<string> warn)
    : IExportDialog
{
    /// <summary>What the user hears of a place in the data folder, before the dialog asks again.</summary>
    public const string EmptiedFolder = "En esa carpeta guarda Memoravia los datos de esta prueba, y la vacía al cerrarse: el "
        + "archivo se perdería.\n\nElige otra carpeta para guardarlo.";

    /// <summary>The Documents and home folders, as far as they exist.</summary>
    public static string[] UserFolders() =>
    [
        .. new[] { Environment.SpecialFolder.MyDocuments, Environment.SpecialFolder.UserProfile }
            .Select(Environment.GetFolderPath).Where(Directory.Exists),
    ];

    /// <summary>A folder as a person who looks for the file tomorrow would name it.</summary>
    public static string Place(string folder)
    {
        string Special(Environment.SpecialFolder special) => Path.TrimEndingDirectorySeparator(Environment.GetFolderPath(special));
        string name = Path.GetFileName(Path.TrimEndingDirectorySeparator(folder));
        folder = Path.TrimEndingDirectorySeparator(folder);
        if (folder == Special(Environment.SpecialFolder.UserProfile))
            return "en tu carpeta personal";
        if (folder == Special(Environment.SpecialFolder.MyDocuments))
            return $"en tu carpeta {name}";
        return folder == Special(Environment.SpecialFolder.DesktopDirectory) ? "en tu escritorio" : $"en la carpeta «{name}»";
    }

    public async Task<ExportAnswer> Export(string filePath)
    {
        string name = Path.GetFileName(filePath);
        string[] places = [.. folders.Where(folder => !IsInDataFolder(folder))];
        Exception? failure = null;
        try
        {
            if (await AskOutsideTheDataFolder(Path.Combine(places is [var first, ..] ? first : "", name), filePath) is not { } chosen)
                return ExportResult.Cancelled;

            // The dialog has asked about replacing the name that was typed, but not about that name with an ending added.
            string ending = Path.GetExtension(name);
            bool isComplete = chosen.EndsWith(ending, StringComparison.OrdinalIgnoreCase);
            if ((failure = Copy(filePath, isComplete ? chosen : FreeName(chosen + ending), overwrite: isComplete)) == null)
                return new ExportAnswer(ExportResult.Saved, Place(Path.GetDirectoryName(chosen)!));
        }
        catch (NotSupportedException error)
        {
            warn($"There is no save dialog: {error.Message}");
            foreach (string target in places.Select(folder => FreeName(Path.Combine(folder, name))))
            {
                if ((failure = Copy(filePath, target, overwrite: false)) != null)
                    continue;

                string place = Place(Path.GetDirectoryName(target)!);
                await dialogs.Tell($"Hemos guardado el archivo {place}:\n\n{target}");
                return new ExportAnswer(ExportResult.Saved, place);
            }
        }

        await dialogs.Tell(Unsaved(failure));
        return ExportResult.Failed;
    }

    /// <summary>What the person hears when no copy was made, by what stopped the last one.</summary>
    private static string Unsaved(Exception? failure) => failure switch
    {
        not null when FileIO.IsNoRoom(failure) => "No hemos podido guardar el archivo: el disco está lleno.\n\nHaz sitio en él, "
            + "borrando archivos que ya no necesites, o elige otra carpeta.",
        UnauthorizedAccessException => "No hemos podido guardar el archivo: no tienes permiso para guardar en esa carpeta.\n\n"
            + "Elige otra carpeta, como tu carpeta personal.",
        _ => "No hemos podido guardar el archivo.\n\nComprueba que queda espacio o elige otra carpeta.",
    };

    /// <summary>
    /// The path that the user chose outside the data folder, or null if they gave up. The file being exported is in the data
    /// folder wherever a path to it leads, and is never written over with itself.
    /// </summary>
    private async Task<string?> AskOutsideTheDataFolder(string suggestedPath, string filePath)
    {
        while (await dialogs.AskWhereToSave(suggestedPath) is { } chosen)
        {
            if (!IsInDataFolder(Path.GetDirectoryName(chosen)!) && !IsSameFile(chosen, filePath))
                return chosen;
            await dialogs.Tell(EmptiedFolder);
        }

        return null;
    }

    /// <summary>
    /// Whether a folder is the data folder or lies in it, however links or mounts lead there: the data folder is told by what it
    /// is, among the folder's parents as the system has them. Where the system does not tell what a folder is, by its path with
    /// every link resolved.
    /// </summary>
    private bool IsInDataFolder(string folder)
    {
        if (IdentityOf(dataFolder) is not { } data)
        {
            string dataPath = Path.TrimEndingDirectorySeparator(RealPath(dataFolder)), real = RealPath(folder);
            return real == dataPath || real.StartsWith(dataPath + Path.DirectorySeparatorChar, StringComparison.Ordinal);
        }

        // The parent of a folder reached through a link is that of its target, and the parent of a mount is where it is mounted.
        // The root is its own parent.
        FileIdentity? below = null;
        for (string here = Existing(folder); IdentityOf(here) is { } identity && identity != below; here = Path.Join(here, ".."))
        {
            if (identity == data)
                return true;
            below = identity;
        }

        return false;
    }

    private static bool IsSameFile(string path, string other) =>
        IdentityOf(path) is { } identity ? identity == IdentityOf(other) : RealPath(path) == RealPath(other);

    /// <summary>Null where nothing can be looked at there, or the system does not tell.</summary>
    private static FileIdentity? IdentityOf(string path)
    {
        try
        {
            return FileStatus.Of(path, followLinks: true)?.Identity;
        }
        catch (IOException)
        {
            return null;
        }
    }

    /// <summary>The path itself or the nearest of its parents that exists.</summary>
    private static string Existing(string path)
    {
        path = Path.GetFullPath(path);
        while (!Path.Exists(path) && Path.GetDirectoryName(path) is { } parent)
            path = parent;
        return path;
    }

    /// <summary>The path with every link resolved, as far as it exists.</summary>
    private static string RealPath(string path)
    {
        path = Path.GetFullPath(path);
        for (string? part = path; part != null; part = Path.GetDirectoryName(part))
        {
            if (Resolved(part) is { } real)
                return part == path ? real : Path.Join(real, path[part.Length..]);
        }

        return path;
    }

    private static string? Resolved(string path)
    {
        if (OperatingSystem.IsWindows())
            return null;

        nint real = ResolvePath(path, 0);
        if (real == 0)
            return null;
        try
        {
            return Marshal.PtrToStringUTF8(real);
        }
        finally
        {
            Free(real);
        }
    }

    [LibraryImport("libc", EntryPoint = "realpath", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint ResolvePath(string path, nint resolved);

    [LibraryImport("libc", EntryPoint = "free")]
    private static partial void Free(nint memory);

    private static string FreeName(string path)
    {
        string free = path;
        for (int copy = 2; Path.Exists(free); copy++)
            free = $"{Path.ChangeExtension(path, null)} ({copy}){Path.GetExtension(path)}";
        return free;
    }

    /// <summary>
    /// Written beside the target, so that a file the user chose to replace is replaced only by a whole copy. Returns what kept
    /// it from being written, or null.
    /// </summary>
    private Exception? Copy(string source, string target, bool overwrite)
    {
        try
        {
            PrivateFiles.Write(target, file =>
            {
                using var original = File.OpenRead(source);
                original.CopyTo(file);
            }, overwrite);
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            warn($"The file could not be exported: {error.Message}");
            return error;
        }
    }
}
