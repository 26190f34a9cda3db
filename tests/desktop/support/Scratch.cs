using System.Diagnostics;

namespace Tests.Hosting;

/// <summary>
/// A temporary folder that goes away with its test. One whose test was never disposed, because its constructor threw or because
/// the test process was ended, goes once that process and all that it started have ended.
/// </summary>
public sealed class Scratch : IDisposable
{
    public Scratch() => Lifeline.RemoveAtTheEnd(Root);

    public string Root { get; } = Directory.CreateTempSubdirectory("memoravia-test-").FullName;

    public string this[string name] => Path.Combine(Root, name);

    /// <summary>Every entry under the folder, links unfollowed, with its kind, size, mode and owner, in order.</summary>
    public string Listing()
    {
        using var find = Lifeline.Start(new ProcessStartInfo("find", [Root, "-printf", "%P %y %s %m %U\n"])
        {
            RedirectStandardOutput = true,
        });
        string[] lines = find.StandardOutput.ReadToEnd().Split('\n');
        find.WaitForExit();
        return string.Join('\n', lines.Order(StringComparer.Ordinal));
    }

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
