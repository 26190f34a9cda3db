namespace Desktop.Services;

/// <summary>
/// Whether a folder and the way to it are safe from everybody else. Another user who may change a folder on the way can swap
/// the next step for a link at any moment, and one who owns a link on the way decides where it leads; either could have the
/// person's files written, read or deleted somewhere else. So every folder on the way must be the person's or the system's,
/// and may be changed by others only with the sticky bit, by which nobody can touch another's entry (as in /tmp); every link
/// must be the person's or the system's; and the folder itself must be the person's, and nobody else's to change. A user or a
/// group that a folder's access list lets write counts as much as its mode's group and others.
/// </summary>
internal static class FolderWay
{
    /// <summary>As many links as the system itself follows in one path.</summary>
    private const int MostLinks = 40;

    private const UnixFileMode GroupWrite = UnixFileMode.GroupWrite, OthersWrite = UnixFileMode.OtherWrite;

    /// <summary>
    /// Why the folder cannot be the person's; null when it can, or when it is not a folder at all, which the first write tells.
    /// A part of the way that is not there yet is safe once the rest is, since the program makes it for the person alone.
    /// </summary>
    /// <param name="path">A full path.</param>
    /// <param name="isOwnGroup">Whether a group holds the person alone.</param>
    public static string? Fault(string path, Func<uint, bool> isOwnGroup)
    {
        uint me = FileStatus.CurrentUser;
        string here = Path.GetPathRoot(path)!;
        var steps = new LinkedList<string>(Split(path));
        int links = 0;
        while (steps.First is { Value: var name })
        {
            steps.RemoveFirst();
            if (name == "..")
            {
                here = Path.GetDirectoryName(here) ?? here;
                continue;
            }

            // A folder is on the way once the way goes on from it.
            if (OnTheWay(here, FileStatus.Of(here)!.Value) is { } fault)
                return fault;

            string next = Path.Join(here, name);
            if (FileStatus.Of(next) is not { } status)
                return null;

            if (status.Kind == FileKind.Link)
            {
                if (status.Owner != me && status.Owner != FileStatus.Root)
                {
                    return next == path ? "esa carpeta es un enlace de otra persona"
                        : $"el enlace «{next}», por el que se llega a ella, es de otra persona";
                }

                if (++links > MostLinks)
                    return null;

                // The link's steps take its place, from the folder that holds it or from the root.
                string target = new FileInfo(next).LinkTarget!;
                if (Path.IsPathRooted(target))
                    here = Path.GetPathRoot(target)!;
                foreach (string step in Split(target).Reverse())
                    steps.AddFirst(step);
                continue;
            }

            if (status.Kind != FileKind.Folder)
                return null;
            here = next;
        }

        return Itself(path, here, FileStatus.Of(here)!.Value);

        string? OnTheWay(string folder, FileStatus status)
        {
            if (status.Owner != me && status.Owner != FileStatus.Root)
                return $"la carpeta «{folder}», que la contiene, es de otra persona";
            return !status.Mode.HasFlag(UnixFileMode.StickyBit) && OthersMayChange(folder, status)
                ? $"otras personas pueden cambiar la carpeta «{folder}», que la contiene"
                : null;
        }

        string? Itself(string asked, string folder, FileStatus status)
        {
            string which = folder == asked ? "esa carpeta" : $"esa carpeta, «{folder}»,";
            if (status.Owner != me)
                return $"{which} es de otra persona";
            return OthersMayChange(folder, status) ? $"otras personas pueden cambiar {which}" : null;
        }

        // A folder with an access list has a group entry of its own, and its group bits are the list's mask.
        bool OthersMayChange(string folder, FileStatus status) =>
            status.Allows(OthersWrite) || (AccessList.WritersOf(folder, status.Group) is { } writers
                ? writers.Any(writer => writer.IsGroup ? !isOwnGroup(writer.Id) : writer.Id != me && writer.Id != FileStatus.Root)
                : status.Allows(GroupWrite) && !isOwnGroup(status.Group));
    }

    private static IEnumerable<string> Split(string path) =>
        path.Split('/', StringSplitOptions.RemoveEmptyEntries).Where(step => step != ".");
}
