using System.Diagnostics;
using Tests.Hosting;

namespace Tests;

/// <summary>
/// How a test mounts: root in place, and anyone else inside a user namespace of its own, which a process keeps open until its
/// input ends, as it does with the test process. Each error says which test it keeps from running, named as in "a test of …".
/// </summary>
internal static class Mounting
{
    /// <summary>Runs mount or umount, which only root may do here.</summary>
    public static void Run(string test, string command, params string[] arguments)
    {
        using var process = Lifeline.Start(new ProcessStartInfo(command, arguments) { RedirectStandardError = true });
        string errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{command} failed, and a test of {test} needs root: {errors}");
    }

    /// <summary>
    /// Starts a shell on the script in a namespace of its own. The script says "mounted" once it has mounted, and then reads its
    /// input until the end.
    /// </summary>
    public static Process Keep(string test, string script, params string[] arguments)
    {
        var start = new ProcessStartInfo("unshare", ["--map-root-user", "--mount", "sh", "-c", script, .. arguments])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        var keeper = Lifeline.Start(start);
        if (keeper.StandardOutput.ReadLine() == "mounted")
            return keeper;

        string errors = keeper.StandardError.ReadToEnd();
        keeper.WaitForExit();
        keeper.Dispose();
        throw new InvalidOperationException($"A test of {test} needs root or a user namespace, and neither is here: {errors}");
    }

    /// <summary>
    /// Unmounts lazily, so that a test that failed with a file still open leaves no mount behind, or ends the namespace, which
    /// goes with its last process.
    /// </summary>
    public static void Leave(string test, Process? keeper, string place)
    {
        if (keeper == null)
        {
            Run(test, "umount", "--lazy", place);
            return;
        }

        keeper.StandardInput.Close();
        keeper.WaitForExit();
        keeper.Dispose();
    }

    /// <summary>Null where the test can run, and otherwise why not: <paramref name="mount"/> mounts in the folder and leaves.</summary>
    public static string? Probe(Action<string> mount)
    {
        if (Environment.IsPrivilegedProcess)
            return null;

        var folder = Directory.CreateTempSubdirectory("memoravia-test-");
        try
        {
            mount(folder.FullName);
            return null;
        }
        catch (InvalidOperationException error)
        {
            return error.Message;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
