using Tessarin;

namespace Desktop.Services;

/// <summary>The user's private folder, held by one running copy. The system frees the lock however the process ends.</summary>
public sealed class DataFolder : IDisposable
{
    /// <summary>
    /// The room that a sitting needs. At its peak one holds about 0.6 MB: the user, the three records (the wheel's alone is some
    /// 370 KB) and the report while the export dialog has it. The rest is margin, for whatever else writes to the same disk.
    /// </summary>
    public const long NeededRoom = 16 << 20;

    private const string LockName = ".lock", ProbeName = ".probe";

    // EROFS, on Linux and on macOS.
    private const int ReadOnlyDisk = 30;

    /// <summary>Said where only someone who looks after the computer can mend what is wrong, before the way to another folder.</summary>
    public const string AskForHelp = "Pide ayuda a quien se ocupa de este ordenador y enséñale este mensaje.";

    private const string MakeRoom = "Haz sitio en él, borrando archivos que ya no necesites, y vuelve a abrir Memoravia.";

    private readonly FileStream _lock;
    private readonly string[] _made;

    private DataFolder(string path, FileStream held, string[] made) => (Path, _lock, _made) = (path, held, made);

    public static string DefaultPath => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Memoravia");

    public string Path { get; }

    /// <exception cref="StartupException">
    /// Others can change the folder or the way to it, it holds what the program did not make, another copy holds it, it cannot
    /// be written, or its disk is full.
    /// </exception>
    public static DataFolder Claim(string path)
    {
        FileStream? held = null;
        string[] made = [];
        try
        {
            path = System.IO.Path.GetFullPath(path);
            made = Missing(path);

            // A folder that was not there is made, and then looked at again: in a shared folder another could have been quicker.
            RequireSafeWay(path);
            PrivateFiles.CreateFolder(path);
            RequireSafeWay(path);
            RequireOnlyOwn(path);
            held = OpenAlone(path, LockName, FileMode.OpenOrCreate);

            // A lock left by a killed copy opens even in a folder that takes no new files, and an empty file fits a full disk.
            File.Delete(System.IO.Path.Combine(path, ProbeName));
            using (var probe = OpenAlone(path, ProbeName, FileMode.CreateNew))
                probe.WriteByte(0);

            RequireRoom(path);
            MakePrivate(path);
            return new DataFolder(path, held, made);
        }
        catch (StartupException)
        {
            held?.Dispose();
            Unmake(made);
            throw;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            held?.Dispose();
            Unmake(made);
            throw new StartupException(IsHeldElsewhere(error)
                ? "Memoravia ya está abierta: sigue en esa ventana o ciérrala antes de volver a empezar."
                : $"Memoravia no puede guardar tus datos en «{path}» porque {WhyNot(path, error)} {Elsewhere("")}");
        }
    }

    /// <summary>
    /// How a person has the program use another folder, which ends every refusal of one. A menu's launcher gives no other way.
    /// </summary>
    private static string Elsewhere(string which) =>
        $"Para usar otra carpeta{which}, pon su ruta en la variable MEMORAVIA_DATA_DIR al abrir Memoravia.";

    /// <summary>What kept the program from writing in the folder, and what to do, in words that a person can act on.</summary>
    private static string WhyNot(string path, Exception error)
    {
        for (string? part = path; part != null && !Directory.Exists(part); part = System.IO.Path.GetDirectoryName(part))
        {
            if (System.IO.Path.Exists(part))
                return (part == path ? "es un archivo, no una carpeta. " : $"«{part}» es un archivo, no una carpeta. ") + AskForHelp;
        }

        if (FileIO.IsNoRoom(error))
            return $"el disco de esa carpeta está lleno. {MakeRoom}";
        if (error.HResult == ReadOnlyDisk)
            return $"el disco de esa carpeta solo se puede leer. {AskForHelp}";
        return error is UnauthorizedAccessException ? $"no tienes permiso para escribir allí. {AskForHelp}"
            : $"no se puede escribir allí. {AskForHelp}";
    }

    public void Dispose() => _lock.Dispose();

    /// <summary>Lets the folder go after a refused start, and takes away the folders that the claim made while they hold nothing.</summary>
    public void Withdraw()
    {
        Dispose();
        Unmake(_made);
    }

    /// <summary>The folders that a claim of the path makes, outermost first.</summary>
    private static string[] Missing(string path)
    {
        var missing = new List<string>();
        for (string? part = path; part != null && FileStatus.Of(part) == null; part = System.IO.Path.GetDirectoryName(part))
            missing.Insert(0, part);
        return [.. missing];
    }

    /// <summary>Removes the made folders from the innermost out, as far as each is an empty folder.</summary>
    private static void Unmake(string[] made)
    {
        foreach (string folder in made.Reverse())
        {
            try
            {
                if (FileStatus.Of(folder) is not { Kind: FileKind.Folder })
                    return;
                Directory.Delete(folder);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // It holds something, such as the settings that outlast a sitting, or it is no longer ours to remove.
                return;
            }
        }
    }

    private static void RequireRoom(string path)
    {
        long room = new DriveInfo(path).AvailableFreeSpace;
        if (room >= NeededRoom)
            return;

        long left = room < 1 << 20 ? room >> 10 : room >> 20;
        string unit = room < 1 << 20 ? "KB" : "MB";
        throw new StartupException($"Memoravia necesita {NeededRoom >> 20} MB libres para guardar tus respuestas, y en el disco "
            + $"de «{path}» solo {(left == 1 ? "queda" : "quedan")} {left} {unit}. {MakeRoom} {Elsewhere("")}");
    }

    private static void RequireSafeWay(string path)
    {
        if (OperatingSystem.IsWindows())
            return;

        var accounts = new Lazy<Accounts>(Accounts.OfSystem);
        if (FolderWay.Fault(path, group => accounts.Value.HoldsOnly(group, FileStatus.CurrentUser)) is { } fault)
        {
            throw new StartupException(
                $"Memoravia no guarda tus datos en la carpeta «{path}» porque {fault}. {AskForHelp} {Elsewhere(", solo tuya")}");
        }
    }

    /// <summary>The wipe deletes what it finds at the program's names: in a folder that others' files share, it would take them.</summary>
    private static void RequireOnlyOwn(string path)
    {
        if (DataPersistenceManager.FindStranger(path, [LockName, ProbeName]) is not { } stranger)
            return;

        // What is the person's, they can take out themselves; a file manager shows a hidden folder only when asked.
        string advice = FileStatus.Of(System.IO.Path.Combine(path, stranger))?.Owner == FileStatus.CurrentUser
            ? $"Saca «{stranger}» de esa carpeta, por ejemplo a tu carpeta personal, y vuelve a abrir Memoravia."
                + (Hidden(path) is { } hidden
                    ? $" La carpeta «{hidden}» está oculta: para verla en la ventana de carpetas, pulsa Ctrl+H." : "")
            : $"«{stranger}» es de otra persona. {AskForHelp}";
        throw new StartupException($"Memoravia no usa la carpeta «{path}» porque en ella hay «{stranger}», que Memoravia no ha "
            + $"creado. {advice} {Elsewhere(", vacía y solo para Memoravia")}");
    }

    /// <summary>The first folder on the way whose name hides it, if any.</summary>
    private static string? Hidden(string path) =>
        path.Split(System.IO.Path.DirectorySeparatorChar).FirstOrDefault(name => name.StartsWith('.'));

    private static FileStream OpenAlone(string folder, string name, FileMode mode)
    {
        var options = PrivateFiles.Writing(mode);
        (options.Share, options.BufferSize, options.Options) = (FileShare.None, 0, FileOptions.DeleteOnClose);
        return new FileStream(System.IO.Path.Combine(folder, name), options);
    }

    /// <summary>EWOULDBLOCK on Linux and on macOS, and a sharing violation on Windows.</summary>
    private static bool IsHeldElsewhere(Exception error) => error.HResult is 11 or 35 or unchecked((int)0x80070020);

    private static void MakePrivate(string path)
    {
        if (OperatingSystem.IsWindows())
            return;

        try
        {
            if (File.GetUnixFileMode(path) != PrivateFiles.FolderMode)
                File.SetUnixFileMode(path, PrivateFiles.FolderMode);
        }
        catch (UnauthorizedAccessException)
        {
            // Its file system knows no permissions, or the owner could not be told and the folder is somebody else's. It was chosen
            // on purpose, and it works.
        }
    }
}
