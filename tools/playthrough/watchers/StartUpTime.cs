using System.Diagnostics;

namespace Playthrough;

public static class StartUpTime
{
    /// <summary>
    /// Starts the real executable and times it to the moment when it asks for the menu, which is some frames after its first.
    /// </summary>
    public static TimeSpan Measure()
    {
        var folder = Directory.CreateTempSubdirectory("memoravia-playthrough-");
        var start = new ProcessStartInfo("dotnet", [typeof(Desktop.Launcher).Assembly.Location])
        {
            RedirectStandardError = true,
            Environment = { ["MEMORAVIA_DATA_DIR"] = folder.FullName },
        };

        var clock = Stopwatch.StartNew();
        using var program = Process.Start(start)!;
        string line;
        do
            line = program.StandardError.ReadLine() ?? throw new StuckException("The program did not start.");
        while (!line.Contains("Loading Page ="));

        clock.Stop();
        program.Kill();
        program.WaitForExit();
        folder.Delete(recursive: true);
        return clock.Elapsed;
    }
}
