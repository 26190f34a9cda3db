using System.Text;

namespace Engine;

/// <summary>
/// Files and folders for their owner alone, made so as they are created, whatever the umask: a person's answers may lie in a
/// folder that others share. A file is written beside its place and moved over it, so that the place holds the file before
/// or the whole new one, never a part.
/// </summary>
public static class PrivateFiles
{
    /// <summary>The name that a file has while it is being written beside its place.</summary>
    public const string PartialSuffix = ".partial";

    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    /// <summary>A folder that only its owner can list, enter or change.</summary>
    public const UnixFileMode FolderMode = OwnerOnly | UnixFileMode.UserExecute;

    private static readonly UTF8Encoding s_text = new(encoderShouldEmitUTF8Identifier: false);

    /// <summary>Makes the folder and any missing parents. One that exists is left as it is.</summary>
    public static string CreateFolder(string path)
    {
        if (OperatingSystem.IsWindows())
            return Directory.CreateDirectory(path).FullName;

        // The system's call gives the mode to the last folder only.
        string? parent = Path.GetDirectoryName(Path.TrimEndingDirectorySeparator(Path.GetFullPath(path)));
        if (parent != null && !Directory.Exists(parent))
            CreateFolder(parent);
        return Directory.CreateDirectory(path, FolderMode).FullName;
    }

    /// <summary>UTF-8 without a byte-order mark.</summary>
    public static void WriteText(string path, string text) => Write(path, file => file.Write(s_text.GetBytes(text)));

    /// <summary>
    /// Puts what <paramref name="write"/> writes at <paramref name="path"/>, whole, or throws and leaves the path as it was.
    /// The partial file is made anew: whatever stands in its name goes first, and a link planted there again is never
    /// opened. Without <paramref name="overwrite"/>, a file that stands at the path is an error.
    /// </summary>
    public static void Write(string path, Action<Stream> write, bool overwrite = true)
    {
        string partial = path + PartialSuffix;
        try
        {
            File.Delete(partial);
            using (var file = new FileStream(partial, Writing(FileMode.CreateNew)))
            {
                write(file);
                file.Flush(flushToDisk: true);
            }

            File.Move(partial, path, overwrite);
        }
        catch
        {
            try
            {
                File.Delete(partial);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // The error that stopped the write is the one to tell.
            }

            throw;
        }
    }

    /// <summary>For writing a file that, should it be made, is the owner's alone.</summary>
    public static FileStreamOptions Writing(FileMode mode)
    {
        var options = new FileStreamOptions { Mode = mode, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = OwnerOnly;
        return options;
    }
}
