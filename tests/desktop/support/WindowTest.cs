using SkiaSharp;

namespace Tests.Hosting;

/// <summary>Gives each test an X server of its own, on which it runs the <see cref="Stage"/>.</summary>
public abstract class WindowTest : IDisposable
{
    private readonly Stack<Child> _children = [];
    private readonly Child _server;
    private readonly string _display;

    protected WindowTest(string screen = "1600x1200")
    {
        _server = Own(new Child("Xvfb", ["-displayfd", "1", "-noreset", "-screen", "0", screen + "x24"]));
        _display = ":" + _server.NextLine();
    }

    protected Scratch Folder { get; } = new();

    protected string DataFolder => Folder["data"];

    /// <summary>The identifier of the stage's window.</summary>
    protected string Window => X("search --sync --onlyvisible --name ^Memoravia$")!;

    public void Dispose()
    {
        foreach (var child in _children)
            child.Dispose();
        RemoveWhatTheServerLeft();
        Folder.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Starts the stage.</summary>
    protected Child Start(string[]? arguments = null, params (string, string?)[] environment) =>
        StartOnDisplay(["dotnet", typeof(Stage).Assembly.Location, .. arguments ?? []], environment);

    /// <summary>Starts a command with no sound device, unless the environment says otherwise.</summary>
    protected Child StartOnDisplay(string[] command, params (string, string?)[] environment)
    {
        (string, string?)[] usual =
            [("DISPLAY", _display), ("WAYLAND_DISPLAY", null), ("SDL_AUDIO_DRIVER", "none"), ("MEMORAVIA_DATA_DIR", DataFolder)];

        // A test run started in the background or immune to hangups would hand down an ignored SIGINT or SIGHUP.
        return Own(new Child("env", ["--default-signal=INT,HUP", .. command], [.. usual, .. environment]));
    }

    /// <summary>Returns when the first frame is on screen.</summary>
    protected Child Open(string[]? arguments = null, params (string, string?)[] environment)
    {
        var stage = Start(arguments, environment);
        stage.LinesUntil("ready");
        return stage;
    }

    /// <summary>
    /// Returns once the window manager manages and holds its key bindings. On the first simulated key after it starts, the server
    /// announces a new keymap, on which openbox lets go of its bindings and grabs them again: a close key that came in that gap
    /// would reach the stage instead. So that key is a harmless one, and the reload, which openbox tells when it debugs, is
    /// awaited.
    /// </summary>
    protected void StartWindowManager()
    {
        // The debug output repeats the startup command, which so must not end as its output does.
        var manager = StartOnDisplay(
            ["sh", "-c", "exec openbox --debug --sm-disable --startup \"sh -c 'echo managing'\" 2>&1"], ("HOME", Folder.Root));
        manager.LinesUntil("managing");
        X("key shift");
        manager.LinesUntil("Reloading keyboard bindings.");
        manager.DiscardOutput();
    }

    /// <summary>Runs xdotool.</summary>
    protected string? X(string command) => Child.Run("xdotool", command.Split(' '), ("DISPLAY", _display));

    /// <summary>The size of a window's inside, as the X server has it.</summary>
    protected (int Width, int Height) SizeOf(string window) => (PlaceOf(window).Width, PlaceOf(window).Height);

    /// <summary>Where a window's inside lies on the screen.</summary>
    protected (int X, int Y, int Width, int Height) PlaceOf(string window)
    {
        using var child = new Child("xdotool", ["getwindowgeometry", "--shell", window], ("DISPLAY", _display));
        var values = child.LinesUntil("SCREEN=0").Select(line => line.Split('=')).ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
        return (values["X"], values["Y"], values["WIDTH"], values["HEIGHT"]);
    }

    /// <summary>The whole screen as the X server shows it.</summary>
    protected SKBitmap Screenshot()
    {
        string file = Folder["screen.png"];
        Child.Run("ffmpeg", [.. $"-nostdin -y -v error -f x11grab -draw_mouse 0 -i {_display} -frames:v 1".Split(' '), file]);
        return SKBitmap.Decode(file);
    }

    /// <summary>
    /// A server that had to be killed leaves its socket and its lock, which keep its display number from later servers. They are
    /// its own only while the lock holds its process id.
    /// </summary>
    private void RemoveWhatTheServerLeft()
    {
        string number = _display[1..], held = $"/tmp/.X{number}-lock";
        if (number.Length == 0 || !File.Exists(held) || File.ReadAllText(held).Trim() != _server.Id.ToString())
            return;
        File.Delete($"/tmp/.X11-unix/X{number}");
        File.Delete(held);
    }

    private Child Own(Child child)
    {
        _children.Push(child);
        return child;
    }
}
