namespace Desktop.Services;

/// <summary>The user's private folder, held by one running copy. The system frees the lock however the process ends.</summary>
public sealed class DataFolder : IDisposable
{
    /// <summary>
    /// The room that a sitting needs. At its peak one holds about 0.6 MB: the user, the three records (the wheel's alone is some
    /// 370 KB) and the report while the export dialog has it. The rest is margin, for whatever else writes to the same disk.
    /// </summary>
    public const long NeededRoom = 16 << 20;

    private const UnixFileMode OthersWrite = UnixFileMode.GroupWrite | UnixFileMode.OtherWrite;

    private readonly FileStream _lock;

    private DataFolder(string path, FileStream held) => (Path, _lock) = (path, held);

    public static string DefaultPath => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Memoravia");

    public string Path { get; }

    /// <exception cref="StartupException">
    /// Others can change the folder, another copy holds it, it cannot be written, or its disk is full.
    /// </exception>
    public static DataFolder Claim(string path)
    {
        FileStream? held = null;
        try
        {
            RequireOwn(path);
            path = PrivateFiles.CreateFolder(path);
            held = OpenAlone(path, ".lock", FileMode.OpenOrCreate);

            // A lock left by a killed copy opens even in a folder that takes no new files, and an empty file fits a full disk.
            // The probe is written, so it is made anew, never opened through a link that someone left in its name.
            File.Delete(System.IO.Path.Combine(path, ".probe"));
            using (var probe = OpenAlone(path, ".probe", FileMode.CreateNew))
                probe.WriteByte(0);

            RequireRoom(path);
            MakePrivate(path);
            return new DataFolder(path, held);
        }
        catch (StartupException)
        {
            held?.Dispose();
            throw;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            held?.Dispose();
            throw new StartupException(IsHeldElsewhere(error)
                ? "Memoravia ya está abierta: sigue en esa ventana o ciérrala antes de volver a empezar."
                : $"Memoravia no puede guardar sus datos en «{path}»: comprueba los permisos de la carpeta y el espacio libre.");
        }
    }

    public void Dispose() => _lock.Dispose();

    private static void RequireRoom(string path)
    {
        long room = new DriveInfo(path).AvailableFreeSpace;
        if (room >= NeededRoom)
            return;

        string left = room < 1 << 20 ? $"{room >> 10} KB" : $"{room >> 20} MB";
        throw new StartupException($"Memoravia necesita {NeededRoom >> 20} MB libres para guardar tus respuestas y en «{path}» "
            + $"solo quedan {left}: haz sitio en el disco y vuelve a abrirla.");
    }

    /// <summary>
    /// In a folder that others can change, one of them could leave a link where a file of the person's will be written. A
    /// folder that everybody shares, such as /tmp, takes the sticky bit, by which nobody else can touch the person's files.
    /// </summary>
    private static void RequireOwn(string path)
    {
        if (!OperatingSystem.IsLinux() || !Directory.Exists(path))
            return;

        var mode = File.GetUnixFileMode(path);
        if (!IsMine(path) || ((mode & OthersWrite) != 0 && !mode.HasFlag(UnixFileMode.StickyBit)))
        {
            throw new StartupException(
                $"Memoravia no guarda tus datos en «{path}» porque otras personas pueden cambiar esa carpeta: "
                + "elige una carpeta tuya.");
        }
    }

    private static bool IsMine(string path)
    {
        try
        {
            return Owner.Of(path) == Owner.Current;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // A Linux without the GNU C library: the folder's permissions alone decide.
            return true;
        }
    }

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
            // The sticky bit marks a folder that everybody shares, such as /tmp.
            if (!File.GetUnixFileMode(path).HasFlag(UnixFileMode.StickyBit))
                File.SetUnixFileMode(path, PrivateFiles.FolderMode);
        }
        catch (UnauthorizedAccessException)
        {
            // Its file system knows no permissions, or the owner could not be told and the folder is somebody else's. It was chosen
            // on purpose, and it works.
        }
    }
}
