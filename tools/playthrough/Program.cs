/*
 * Plays one sitting as the command line asks and reports how it went. The same rehearsal either
 * plays headless or goes through PlayInWindow, which first gives its host video and subscribes to
 * its driver. The sitting's files are kept next, then a benchmark adds a second, headless sitting
 * for comparison. The exit code is 2 for a bad command line, 1 for logged errors or files that
 * could not be kept, and 0 for a sitting without errors.
 */
using Desktop.Rendering;
using Desktop.Sdl;
using Desktop.Video;
using Playthrough;

Desktop.ProcessEnvironment.Prepare();

Options options;
try
{
    options = new Options(args);
}
catch (Exception error) when (error is ArgumentException or FormatException)
{
    Console.Error.WriteLine($"{error.Message}\n{Options.Usage}");
    return 2;
}

if (options.Benchmark)
    Console.WriteLine($"{"Start to first frame, at most",-30} {StartUpTime.Measure().TotalSeconds:F2} s");

using var rehearsal = new Rehearsal(options);
var summary = options.Benchmark || options.ShotsFolder != null ? PlayInWindow() : rehearsal.Play();

if (options.OutFolder is { } folder)
{
    try
    {
        OutFolder.Keep(folder, summary.ToJson(), rehearsal.Exports.Files);
    }
    catch (Exception error) when (error is IOException or UnauthorizedAccessException)
    {
        Console.Error.WriteLine($"The sitting's files could not be kept in {folder}: {error.Message}");
        return 1;
    }
}

if (options.Benchmark)
{
    // A fresh rehearsal, since the first one's world is disposed of by now. If 600 game seconds
    // pass in 3 wall seconds, it prints 200.
    using var headless = new Rehearsal(options);
    var unseen = headless.Play();
    Console.WriteLine($"{"A headless sitting",-30} {unseen.GameSeconds / unseen.WallSeconds:F0} times faster than real time");
}

Array.ForEach(summary.Errors, Console.Error.WriteLine);
Console.WriteLine($"{options.Player}: {summary.Outcome ?? "no outcome"} after {summary.GameSeconds / 60:F1} minutes, "
    + $"played in {summary.WallSeconds:F1} s");
return summary.Errors.Length == 0 ? 0 : 1;

Summary PlayInWindow()
{
    // Multiplying before the integer division keeps the width exact where it can be: 720 * 16 / 9
    // is 1280.
    using var window = new Window(options.Height * 16 / 9, options.Height);
    using var display = new WindowDisplay(window);
    using var sound = new AudioDevice(_ => { });
    rehearsal.Host.Video = new FfmpegVideo(sound, () => window.Viewport.Height, Console.Error.WriteLine);
    rehearsal.Monkey?.Resized += window.Resize;
    if (options.ShotsFolder is { } shots)
        Photographer.Watch(rehearsal.Driver, display, shots);
    var benchmark = options.Benchmark ? new Benchmark(rehearsal.Driver, rehearsal.Host, display) : null;

    // A decoder needs real time to start, and to reach the end of the splash video, which a stepped clock would not give it.
    rehearsal.Driver.Stepped += () =>
    {
        // With no live player, All is true and this returns at once.
        SpinWait.SpinUntil(() => World.Live<VideoPlayer>().All(player => player.State != VideoState.Preparing));
        // Sleeping for the frame's own length holds a cutscene to roughly real speed.
        if (rehearsal.Driver.Page == MenuSystem.PageType.Cutscene)
            Thread.Sleep(TimeSpan.FromSeconds(Clock.RealDelta));
    };

    var played = rehearsal.Play();
    foreach (string line in benchmark?.Report() ?? [])
        Console.WriteLine(line);
    return played;
}
