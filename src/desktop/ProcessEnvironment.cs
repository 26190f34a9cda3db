using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>
/// What the native libraries and the dialogs' own processes read from the C library's environment, which .NET's setter leaves
/// as it was. Changing that environment is safe only while no other thread may read it, so it is changed once, first thing in
/// Main, and never again.
/// </summary>
public static partial class ProcessEnvironment
{
    private const string Utf8 = "C.UTF-8";

    /// <summary>Sets what <see cref="Needed"/> names. Call it before anything starts a thread.</summary>
    public static void Prepare()
    {
        if (OperatingSystem.IsWindows())
            return;

        foreach (var (name, value) in Needed(DesktopHost.Variable))
            _ = SetVariable(name, value, 1);
    }

    /// <summary>
    /// The variables to set, given the environment as it is. Zenity refuses a title or text with letters outside its character
    /// type, so that must be UTF-8. It is to speak Spanish whatever the system's language, and gettext heeds LANGUAGE only
    /// under a messages locale other than "C"; a Spanish locale may not be installed. A locale that already serves is kept.
    /// </summary>
    public static IEnumerable<(string Name, string Value)> Needed(Func<string, string?> read)
    {
        yield return (ONNXModels.RuntimeTelemetry.Switch, "1");
        yield return ("LANGUAGE", "es_ES:es");
        if (read("LC_ALL") is { } all)
        {
            if (!IsUtf8(all))
                yield return ("LC_ALL", Utf8);
            yield break;
        }

        if (!IsUtf8(read("LC_CTYPE") ?? read("LANG")))
            yield return ("LC_CTYPE", Utf8);
        if ((read("LC_MESSAGES") ?? read("LANG")) is null or "C" or "POSIX")
            yield return ("LC_MESSAGES", Utf8);
    }

    private static bool IsUtf8(string? locale) =>
        locale?.Replace("-", "").Contains(".utf8", StringComparison.OrdinalIgnoreCase) == true;

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetVariable(string name, string value, int overwrite);
}
