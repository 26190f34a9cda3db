using System.Diagnostics;

namespace Tests.Hosting;

/// <summary>
/// A temporary folder that goes away with its test. One whose test was never disposed, because its constructor threw, goes
/// away with the test process.
/// </summary>
public sealed class Scratch : IDisposable
{
    private static readonly HashSet<string> Open = [];

    static Scratch() => AppDomain.CurrentDomain.ProcessExit += (_, _) =>
    {
        lock (Open)
        {
            foreach (string root in Open)
            {
                try
                {
                    Directory.Delete(root, recursive: true);
                }
                catch (Exception error) when (error is IOException or UnauthorizedAccessException)
                {
                }
            }
        }
    };

    public Scratch()
    {
        lock (Open)
            Open.Add(Root);
    }

    public string Root { get; } = Directory.CreateTempSubdirectory("memoravia-test-").FullName;

    public string this[string name] => Path.Combine(Root, name);

    /// <summary>Every entry under the folder, links unfollowed, with its kind, size, mode and owner, in order.</summary>
    public string Listing()
    {
        using var find = Process.Start(new ProcessStartInfo("find", [Root, "-printf", "%P %y %s %m %U\n"])
        {
            RedirectStandardOutput = true,
        })!;
        string[] lines = find.StandardOutput.ReadToEnd().Split('\n');
        find.WaitForExit();
        return string.Join('\n', lines.Order(StringComparer.Ordinal));
    }

    public void Dispose()
    {
        lock (Open)
            Open.Remove(Root);
        Directory.Delete(Root, recursive: true);
    }
}
