namespace Playthrough;

/// <summary>
/// What a sitting leaves for whoever asked for it: its summary, and the files that it offered to save. They are a person's
/// results, simulated or not, so they go through the same door as the data folder's files: the owner's alone, and each written
/// beside its place before it takes it.
/// </summary>
public static class OutFolder
{
    /// <exception cref="IOException">A file could not be written; what stood at its place is left as it was.</exception>
    public static void Keep(string folder, string summary, IReadOnlyDictionary<string, byte[]> files)
    {
        PrivateFiles.CreateFolder(folder);
        PrivateFiles.WriteText(Path.Combine(folder, "summary.json"), summary);
        foreach (var (name, bytes) in files)
            PrivateFiles.Write(Path.Combine(folder, name), file => file.Write(bytes));
    }
}
