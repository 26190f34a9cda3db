using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using Desktop.Sdl;
using Desktop.Services;

namespace Desktop;

/// <summary>The life of the process: claims the data folder, opens the window and runs a world in it until it quits.</summary>
public static class Launcher
{
    /// <summary>The title of the box that says why the program cannot start.</summary>
    public const string RefusalTitle = "Memoravia no puede empezar";

    public const string Running = "Memoravia está abierta en su ventana. Para terminar, cierra la ventana.";

    private static readonly TimeSpan SuspendedPoll = TimeSpan.FromSeconds(0.25);

    /// <summary>Held until the process has ended, unless a refusal lets go of them.</summary>
    private static PosixSignalRegistration[]? s_quitOnSignals;

    /// <summary>Returns the exit code. <paramref name="start"/> opens the first scene.</summary>
    public static int Run(Action<World> start)
    {
        // Files and log lines read the same whatever the user's regional settings. The region, which decides the report's paper,
        // is fixed when it is first read, so that must come before.
        _ = RegionInfo.CurrentRegion;
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        ProcessEnvironment.Prepare();
        try
        {
            // The system's end would leave the folder's lock, and what the person has answered, behind. So from before the folder
            // is claimed until the process has ended, whatever moment a signal comes at, it asks for a quit, and a second one
            // finds that quit under way.
            s_quitOnSignals ??= [QuitOn(PosixSignal.SIGINT), QuitOn(PosixSignal.SIGTERM), QuitOn(PosixSignal.SIGHUP)];
            using var folder = DataFolder.Claim(DesktopHost.Variable("MEMORAVIA_DATA_DIR") ?? DataFolder.DefaultPath);
            using var window = Opened(folder);
            using var host = new DesktopHost(window, folder.Path);
            using var world = new World(host);
            start(world);
            using var events = new EventQueue(window, world.Post, () => host.ShowsDialog);
            RunFrames(world, events);
            return 0;
        }
        catch (StartupException refusal)
        {
            // Someone who started the program from a menu would never see standard error.
            Console.Error.WriteLine(refusal.Message);
            if (refusal.HasDisplay)
            {
                // The folder is free again. A signal ends the program as the system does, and takes the box with it; one that
                // came before has asked for the end already.
                Array.ForEach(s_quitOnSignals ?? [], quitOn => quitOn.Dispose());
                using var interrupt = EndDialogsOn(PosixSignal.SIGINT);
                using var terminate = EndDialogsOn(PosixSignal.SIGTERM);
                using var hangUp = EndDialogsOn(PosixSignal.SIGHUP);
                if (!EventQueue.IsQuitAsked)
                    SystemDialogs.Show(RefusalTitle, refusal.Message, SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR);
            }

            return 1;
        }
        catch (Exception error)
        {
            // Catching everything is what lets the quit handlers run on the way out.
            Console.Error.WriteLine(error is ContentException ? error.Message : error.ToString());
            return 1;
        }
    }

    /// <summary>The window, or a refusal that leaves no folder behind that the claim made.</summary>
    private static Window Opened(DataFolder folder)
    {
        try
        {
            return new Window();
        }
        catch (StartupException)
        {
            folder.Withdraw();
            throw;
        }
    }

    private static void RunFrames(World world, EventQueue events)
    {
        var clock = Stopwatch.StartNew();
        var pacer = new FramePacer();
        var previous = TimeSpan.Zero;
        for (bool isShown = false; ; isShown = true)
        {
            events.Drain();
            var now = clock.Elapsed;
            world.Step((now - previous).TotalSeconds);
            previous = now;
            if (world.HasQuit)
                return;

            // Among the log's lines, the one that a person who started the program from a terminal is looking for.
            if (!isShown)
                Console.WriteLine(Running);

            events.AllowTyping(world.Overlay.WantsText);
            if (world.IsSuspended)
                EventQueue.WaitForEvent(SuspendedPoll);
            else
                Thread.Sleep(pacer.Rest(clock.Elapsed, Clock.TargetFrameRate));
        }
    }

    private static PosixSignalRegistration EndDialogsOn(PosixSignal signal) =>
        PosixSignalRegistration.Create(signal, _ => SystemDialogs.EndAll());

    private static PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        EventQueue.RequestQuit();
    });
}
