using System.Diagnostics;
using System.Runtime.Versioning;
using Desktop;

namespace Tests.Hosting;

/// <summary>The real zenity, as the desktop's own dialogs run it where there is no portal.</summary>
[SupportedOSPlatform("linux")]
public class DialogTests : WindowTest
{
    [Theory]
    [InlineData("C")]
    [InlineData(null)]
    public void WithoutAUtf8LocaleTheStartBoxTakesItsWholeTextOnACommonScreen(string? language)
    {
        var stage = Start(environment: [.. Plain(language), ("MEMORAVIA_DATA_DIR", "/proc/memoravia")]);
        string box = X($"search --sync --onlyvisible --name ^{Launcher.RefusalTitle.Replace(' ', '.')}$")!;

        // Where zenity refuses the text, SDL draws a box of its own, which cuts it at the first letter outside ASCII.
        var (program, arguments) = ProgramOf(box);
        Assert.Equal("zenity", program);
        Assert.Contains("«/proc/memoravia»", arguments);
        Assert.InRange(PlaceOf(box).Width, 1, 1366);
        X($"windowfocus --sync {box} key Return");
        stage.ExpectLine(null);
        stage.ExpectExit(1);
        Assert.DoesNotContain("not available", stage.Errors);
    }

    /// <summary>A box sets a word on one line however long it is, and a path is one word.</summary>
    [Fact]
    public void ALongPathIsWrappedSoThatTheStartBoxFitsASmallScreen()
    {
        string path = "/proc/memoravia/" + string.Join('/', Enumerable.Repeat("carpeta-de-pruebas", 5)) + "/datos-de-la-prueba-de-hoy";
        Assert.Equal(136, path.Length);
        var stage = Start(environment: [.. Plain("C.UTF-8"), ("MEMORAVIA_DATA_DIR", path)]);
        string box = X($"search --sync --onlyvisible --name ^{Launcher.RefusalTitle.Replace(' ', '.')}$")!;
        var (_, _, width, height) = PlaceOf(box);
        X($"windowfocus --sync {box} key Return");
        stage.ExpectExit(1);
        Assert.True(width <= 1024 && height <= 768, $"The box is {width} × {height} pixels.");
    }

    [Theory]
    [InlineData("C")]
    [InlineData(null)]
    public void WithoutAUtf8LocaleTheSaveDialogOpensWithItsSpanishTitle(string? language)
    {
        string saved = Directory.CreateDirectory(Folder["Informes"]).FullName;
        var stage = Open(null, Plain(language));
        string window = Window;
        X($"windowfocus --sync {window} key s");

        string dialog = X("search --sync --onlyvisible --class zenity")!;
        Assert.Equal("Elige dónde guardar el archivo", X($"getwindowname {dialog}"));
        X($"windowfocus --sync {dialog} key ctrl+a type {saved}/informe.pdf");

        // Without a window manager the focus stays where the dialog was, until the person comes back to the window.
        X($"key Return windowfocus --sync {window}");
        stage.LinesUntil("Saved en la carpeta «Informes»");
        Assert.Equal("informe", File.ReadAllText(Path.Combine(saved, "informe.pdf")));
    }

    [Fact]
    public void APlaceInTheDataFolderIsRefusedInABoxAndTheDialogAsksAgain() => AssertRefusedInABox(throughABindMount: false);

    [BindMountFact]
    public void APlaceInABindMountOfTheDataFolderIsRefusedInABoxAndTheDialogAsksAgain() =>
        AssertRefusedInABox(throughABindMount: true);

    private void AssertRefusedInABox(bool throughABindMount)
    {
        string saved = Directory.CreateDirectory(Folder["Informes"]).FullName;
        var stage = Open(null, Plain("C.UTF-8"));
        using var mirror = throughABindMount ? new BindMount(DataFolder, Folder["espejo"]) : null;
        string window = Window;
        X($"windowfocus --sync {window} key s");

        HashSet<int> seen = [];
        X($"windowfocus --sync {NextZenity(stage, seen)} key ctrl+a type {mirror?.Path ?? DataFolder}/Results_2026_12_01_10_00.pdf");
        X("key Return");
        string box = NextZenity(stage, seen);
        Assert.Contains("vacía al cerrarse", ProgramOf(box).Arguments.ReplaceLineEndings(" "));
        X($"windowfocus --sync {box} key Return");
        X($"windowfocus --sync {NextZenity(stage, seen)} key ctrl+a type {saved}/informe.pdf");
        X($"key Return windowfocus --sync {window}");

        stage.LinesUntil("Saved en la carpeta «Informes»");
        Assert.Equal("informe", File.ReadAllText(Path.Combine(saved, "informe.pdf")));
        Assert.DoesNotContain("Results_2026_12_01_10_00.pdf", Directory.GetFiles(DataFolder).Select(Path.GetFileName));
    }

    [Theory]
    [InlineData("INT", "none")]
    [InlineData("TERM", "none")]
    [InlineData("INT", null)]
    [InlineData("TERM", null)]
    public void ASignalTakesTheOpenBoxAwayWithTheProgram(string signal, string? saveDialog)
    {
        // Without a save dialog the file goes to the home folder, and a box says so.
        var stage = Open(null, [.. Plain("C.UTF-8"), ("SDL_FILE_DIALOG_DRIVER", saveDialog)]);
        X($"windowfocus --sync {Window} key s");
        string box = X("search --sync --onlyvisible --class zenity")!;
        int zenity = int.Parse(X($"getwindowpid {box}")!);

        stage.Signal(signal);
        stage.ExpectLine("quit");
        stage.ExpectExit(0);
        Assert.True(HasEnded(zenity), "The box is still open.");
    }

    [Theory]
    [InlineData("INT")]
    [InlineData("TERM")]
    public void ASignalDuringTheStartBoxTakesItAwayWithTheProgram(string signal)
    {
        var stage = Start(environment: [.. Plain("C.UTF-8"), ("MEMORAVIA_DATA_DIR", "/proc/memoravia")]);
        string box = X($"search --sync --onlyvisible --name ^{Launcher.RefusalTitle.Replace(' ', '.')}$")!;
        int zenity = int.Parse(X($"getwindowpid {box}")!);

        stage.Signal(signal);
        Assert.NotEqual(0, stage.WaitForExit());
        Assert.True(HasEnded(zenity), "The box is still open.");
    }

    /// <summary>A program started from a launcher or a service, often with no locale at all or only "C".</summary>
    private (string, string?)[] Plain(string? language) =>
    [
        ("LANG", language), ("LC_ALL", null), ("LC_CTYPE", null), ("LC_MESSAGES", null), ("LANGUAGE", null),
        ("HOME", Directory.CreateDirectory(Folder["home"]).FullName), ("DBUS_SESSION_BUS_ADDRESS", "unix:path=/nowhere"),
    ];

    private (string Program, string Arguments) ProgramOf(string window)
    {
        string process = $"/proc/{X($"getwindowpid {window}")}";
        return (File.ReadAllText($"{process}/comm").Trim(), File.ReadAllText($"{process}/cmdline").Replace('\0', ' '));
    }

    /// <summary>
    /// The window of the first zenity of the program's that is not among those <paramref name="seen"/>, which it joins. SDL asks
    /// zenity for its version before each dialog, and that one has no window.
    /// </summary>
    private string NextZenity(Child program, HashSet<int> seen)
    {
        int zenity = 0;
        Assert.True(SpinWait.SpinUntil(() =>
        {
            zenity = Process.GetProcessesByName("zenity").Select(process => process.Id).Where(id => !seen.Contains(id))
                .FirstOrDefault(id => ShowsAWindow(id, program.Id));
            return zenity != 0;
        }, Child.Limit), "No other zenity came.");
        seen.Add(zenity);
        return X($"search --sync --onlyvisible --pid {zenity}")!;
    }

    /// <summary>One that asks for the version may end at any time; its command line then reads as empty, or is gone.</summary>
    private static bool ShowsAWindow(int zenity, int parent) => Lifeline.ParentOf(zenity) == parent
        && Lifeline.ReadOf($"/proc/{zenity}/cmdline") is { Length: > 0 } command && !command.Contains("--version");

    /// <summary>A process that has ended may wait as a zombie for its parent to read its status.</summary>
    private static bool HasEnded(int process)
    {
        try
        {
            return File.ReadAllText($"/proc/{process}/stat").Split(") ")[1].StartsWith('Z');
        }
        catch (IOException)
        {
            return true;
        }
    }
}
