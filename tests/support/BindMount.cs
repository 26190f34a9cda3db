using System.Diagnostics;

namespace Tests;

/// <summary>
/// A second path to a folder or a file, as a bind mount makes one: what is found there is the very same, though no path says so.
/// Anyone but root reaches it through the view of the process that keeps its namespace, as a <see cref="SmallDisk"/> is reached.
/// </summary>
public sealed class BindMount : IDisposable
{
    private const string Test = "a bind mount";

    private static readonly Lazy<string?> Probe =
        new(() => Mounting.Probe(folder => new BindMount(folder, System.IO.Path.Combine(folder, "again")).Dispose()));

    private readonly Process? _keeper;

    /// <param name="source">What is bound, which must exist.</param>
    /// <param name="place">Where, which is made as a folder or an empty file to match.</param>
    public BindMount(string source, string place)
    {
        if (Directory.Exists(source))
            Directory.CreateDirectory(place);
        else
            File.WriteAllBytes(place, []);

        if (Environment.IsPrivilegedProcess)
        {
            Mounting.Run(Test, "mount", "--bind", source, place);
            Path = place;
        }
        else
        {
            _keeper = Mounting.Keep(Test, "mount --bind \"$0\" \"$1\" && echo mounted && read -r _", source, place);
            Path = $"/proc/{_keeper.Id}/root{place}";
        }
    }

    /// <summary>Null where a test of a bind mount can run, and otherwise why it cannot.</summary>
    public static string? Unavailable => Probe.Value;

    /// <summary>The second path, as the test reaches it.</summary>
    public string Path { get; }

    public void Dispose() => Mounting.Leave(Test, _keeper, Path);
}

/// <summary>A theory about a bind mount, skipped with the reason where no <see cref="BindMount"/> can be made.</summary>
public sealed class BindMountTheoryAttribute : TheoryAttribute
{
    public BindMountTheoryAttribute() => Skip = BindMount.Unavailable;
}

/// <summary>A fact about a bind mount, skipped with the reason where no <see cref="BindMount"/> can be made.</summary>
public sealed class BindMountFactAttribute : FactAttribute
{
    public BindMountFactAttribute() => Skip = BindMount.Unavailable;
}
