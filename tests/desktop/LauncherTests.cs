/*
 * Starts the real program as a child process and judges it from outside: by its output lines, its
 * exit code, its error text and what it leaves in the data folder. Tests of a refusal share one
 * path: set up an obstacle, start, answer the message box with DismissTheBox, then check with
 * AssertRefused. The box has to be answered before the exit is awaited. Other tests send signals
 * to a running or starting program, or record a tone with RecordTone and check how the clip is
 * played.
 */
using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using Desktop;

namespace Tests.Hosting;

[SupportedOSPlatform("linux")]
public class LauncherTests : WindowTest
{
    /// <summary>The box is in Spanish, which a dialog program reads from its arguments only in a UTF-8 locale.</summary>
    private static readonly (string, string?) Utf8 = ("LC_ALL", "C.UTF-8");

    /// <summary>
    /// The first word of each case is the variable that is changed, the last a piece of the
    /// sentence expected in the error output. Neither path under /proc can be created, since that
    /// file system takes no new folders.
    /// </summary>
    [Theory]
    [InlineData("DISPLAY", null, "pantalla")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3")]
    [InlineData("MEMORAVIA_DATA_DIR", "/proc/memoravia", "/proc/memoravia")]
    [InlineData("MEMORAVIA_DATA_DIR", "/proc/self/memoravia", "no puede guardar")]
    public void WhatStopsTheStartIsToldInOneSentenceAndInABoxWhereThereIsAScreen(string variable, string? value, string told)
    {
        var stage = Start(environment: [Utf8, (variable, value)]);
        // Without a display there is no box, and the search in DismissTheBox would wait for one
        // that never comes.
        if (variable != "DISPLAY")
            DismissTheBox();
        AssertRefused(stage, told);
        Assert.False(Directory.Exists(DataFolder), "A refused start left the folder that it made.");
    }

    [FullDiskFact]
    public void ADiskWithoutRoomForASittingIsToldBeforeTheFirstScreen()
    {
        // The disk holds 2 MiB (2 << 20 bytes), well below the 16 MB that the refusal names.
        using var disk = new SmallDisk(Folder["small"], 2 << 20);
        var stage = Start(environment: [Utf8, ("MEMORAVIA_DATA_DIR", disk.Folder)]);
        DismissTheBox();
        AssertRefused(stage, "necesita 16 MB libres");
        Assert.Empty(Directory.GetFileSystemEntries(disk.Folder));
    }

    /// <summary>
    /// A null sentence marks the one folder that is accepted. The others differ from it in a single
    /// respect each: owner, mode, parent folder, access list or contents.
    /// </summary>
    [Theory]
    [InlineData("someone else's", "esa carpeta es de otra persona")]
    [InlineData("open to all", "otras personas pueden cambiar esa carpeta")]
    [InlineData("its own, with the sticky bit and open to all", "otras personas pueden cambiar esa carpeta")]
    [InlineData("its own, in a folder open to all", "otras personas pueden cambiar la carpeta")]
    [InlineData("its own, in a folder that another user may change by its access list", "otras personas pueden cambiar la carpeta")]
    [InlineData("its own, holding a file it never made", "«Data/keep.txt», que Memoravia no ha creado")]
    [InlineData("its own, with a FIFO at the preferences", "«preferences.json», que Memoravia no ha creado")]
    [InlineData("its own, in a shared folder with the sticky bit", null)]
    public void AFolderThatOthersCanChangeOrThatHoldsWhatTheProgramDidNotMakeIsRefusedAndLeftAsItWas(string folder, string? told)
    {
        // The data folder lies one level below "shared", so that the rights of the folder and
        // those of its parent can be changed apart from each other.
        string path = Directory.CreateDirectory(Folder["shared/data"]).FullName, shared = Folder["shared"];
        var all = (UnixFileMode)0b111_111_111;
        switch (folder)
        {
            // Only a privileged process may give a folder away. Any other run falls through to the
            // next case and names the root folder, which already belongs to another user.
            case "someone else's" when Environment.IsPrivilegedProcess:
                Child.Run("chown", ["4242:4242", path]);
                break;
            case "someone else's":
                path = "/";
                break;
            case "open to all":
                File.SetUnixFileMode(path, all);
                break;
            case "its own, with the sticky bit and open to all":
                // The sticky bit stops others from deleting or renaming what is not theirs, but
                // they may still add files, so on the data folder itself it does not help.
                File.SetUnixFileMode(path, all | UnixFileMode.StickyBit);
                break;
            case "its own, in a folder open to all":
                File.SetUnixFileMode(shared, all);
                break;
            case "its own, in a folder that another user may change by its access list":
                Child.Run("setfacl", ["-m", "u:4242:rwx", shared]);
                break;
            case "its own, holding a file it never made":
                File.WriteAllText(Path.Combine(Directory.CreateDirectory(Path.Combine(path, "Data")).FullName, "keep.txt"), "mine");
                break;
            case "its own, with a FIFO at the preferences":
                // A FIFO has the expected name but is no regular file; a program that simply
                // opened it to read would block until a writer came.
                Child.Run("mkfifo", [Path.Combine(path, "preferences.json")]);
                break;
            default:
                // Here the sticky bit is on the parent: others can write there, yet cannot rename
                // or replace a data folder that they do not own. That is why this case starts.
                File.SetUnixFileMode(shared, all | UnixFileMode.StickyBit);
                break;
        }

        // Taken after the set-up and before the start, so that any difference at the end is the
        // program's doing.
        string before = Folder.Listing();
        var stage = Start(environment: [Utf8, ("MEMORAVIA_DATA_DIR", path)]);
        // The accepted folder has no box to dismiss. The program must get as far as "ready" and
        // end well on TERM; the listing is not compared.
        if (told == null)
        {
            stage.LinesUntil("ready");
            stage.Signal("TERM");
            stage.ExpectExit(0);
            return;
        }

        DismissTheBox();
        AssertRefused(stage, told);
        Assert.Equal(before, Folder.Listing());
    }

    /// <summary>
    /// A link that someone else left in a shared folder, leading to the person's own folder: what the wipe deletes there would
    /// be the person's files.
    /// </summary>
    [OthersFact]
    public void ALinkOfSomeoneElsesOnTheWayIsRefusedAndWhatItLeadsToIsLeftAsItWas()
    {
        string documents = Directory.CreateDirectory(Folder["Documents/Data"]).Parent!.FullName;
        File.WriteAllText(Path.Combine(documents, "Data/keep.txt"), "mine");
        File.WriteAllText(Path.Combine(documents, "Results_2025_01_01_10_00.pdf"), "my report");
        File.WriteAllText(Path.Combine(documents, "MemoraviaCalendar.ics"), "my reminder");
        File.WriteAllText(Path.Combine(documents, "data_index.json"), """{"UserIds":[]}""");
        // Mode 1777, the same kind of parent that is accepted when the folder in it is the
        // person's own. The refusal therefore has to come from the owner of the link.
        File.SetUnixFileMode(Directory.CreateDirectory(Folder["shared"]).FullName, (UnixFileMode)0b1_111_111_111);
        string link = File.CreateSymbolicLink(Folder["shared/X"], documents).FullName;
        // With -h the link itself changes hands; without it chown would follow the link and give
        // away the documents folder.
        Child.Run("chown", ["-h", "4242:4242", link]);

        string before = Folder.Listing();
        var stage = Start(environment: [Utf8, ("MEMORAVIA_DATA_DIR", link)]);
        DismissTheBox();
        AssertRefused(stage, $"«{link}» porque esa carpeta es un enlace de otra persona");
        Assert.Equal(before, Folder.Listing());
    }

    [Fact]
    public void ASecondCopyIsRefusedAndAKilledOneBlocksNothing()
    {
        var first = Open();
        // The time of the folder's last write changes when an entry is added or removed, so equal
        // times show that the second copy neither made nor deleted a file directly in it.
        var changed = Directory.GetLastWriteTimeUtc(DataFolder);
        var second = Start(environment: Utf8);
        DismissTheBox();
        AssertRefused(second, "ya está abierta");
        Assert.Equal(changed, Directory.GetLastWriteTimeUtc(DataFolder));

        // KILL cannot be handled, so no clean-up runs and whatever the first copy had in the
        // folder stays. The wait makes sure that it is gone before the next one opens.
        first.Signal("KILL");
        first.WaitForExit();
        Open();
    }

    [Theory]
    [InlineData("INT")]
    [InlineData("TERM")]
    public void ASignalRunsTheQuitHandlersAndLeavesAnEmptyPrivateFolder(string signal)
    {
        var stage = Open();
        stage.Signal(signal);
        stage.ExpectLine("quit");
        stage.ExpectExit(0);
        Assert.Empty(Directory.GetFileSystemEntries(DataFolder));
        // Mode 700: the owner alone may list, enter or change the folder.
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(DataFolder));
    }

    /// <summary>The folder is claimed a moment before the window is made, which takes a while.</summary>
    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    [InlineData("HUP")]
    public void ASignalWhileTheWindowIsMadeEndsTheProgramWellAndLeavesNothing(string signal)
    {
        var stage = Start();
        // The lock file shows that the folder is claimed. Waiting for it, and not for a line of
        // output, lets the signal arrive while the start is still under way.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(Path.Combine(DataFolder, ".lock")), Child.Limit));
        stage.Signal(signal);
        stage.ExpectExit(0);
        Assert.Empty(Directory.GetFileSystemEntries(DataFolder));
    }

    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    [InlineData("HUP")]
    public void SignalsThatGoOnComingThroughTheCloseEndTheProgramWellAndLeaveNothing(string signal)
    {
        var stage = Open();

        // One after another until the end, so that they meet every step of the close.
        Assert.True(SpinWait.SpinUntil(() => !stage.TrySignal(signal), Child.Limit));
        // A signal that met its default action at any step of the close would kill the process,
        // and the exit code would not be 0.
        stage.ExpectExit(0);
        Assert.Empty(Directory.GetFileSystemEntries(DataFolder));
    }

    [Fact]
    public void WithoutASoundDeviceAClipKeepsItsLength()
    {
        // The length printed must be the clip's 1.5 seconds although nothing can play it; the
        // missing device is only reported among the errors.
        var stage = Open([RecordTone()]);
        stage.ExpectLine("playing 1.5");
        stage.Signal("TERM");
        stage.ExpectExit(0);
        Assert.Contains("no sound device", stage.Errors);
    }

    [Fact]
    public void AClipIsHeardWholeAtItsPitchWhateverItsSampleRate()
    {
        string heard = Folder["heard.raw"];
        Open([RecordTone()], ("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", heard));

        // SDL's disk driver writes 16-bit stereo at 44.1 kHz. The clip has ended when a fifth of a second of silence follows it.
        short[] samples = [];
        Assert.True(SpinWait.SpinUntil(() =>
        {
            // The file is read again on each try, as the program is still writing it. Two channels
            // at 44.1 kHz make 88,200 samples a second: the last sound must lie beyond 100,000,
            // about 1.1 seconds in, and 17,640 samples are the fifth of a second after it.
            samples = [.. MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(heard))];
            return samples.AsSpan().LastIndexOfAnyExcept((short)0) is > 100_000 and var last && samples.Length - last > 17_640;
        }, Child.Limit));

        // Even indexes are the left channel. Dropping samples near zero leaves one step from
        // negative to positive per cycle, so the count should be near 440 × 1.5 = 660.
        short[] loud = [.. samples.Where((sample, i) => i % 2 == 0 && Math.Abs(sample) > 1000)];
        Assert.InRange(loud.Zip(loud.Skip(1)).Count(pair => pair.First < 0 && pair.Second > 0), 655, 662);
        // Both channels count here, hence 88,200 to the second. A 16 kHz clip played at 44.1 kHz
        // without conversion would last only 0.54 seconds.
        Assert.InRange(samples.Count(sample => sample != 0) / 88_200.0, 1.45, 1.55);
    }

    /// <summary>Waits for the box that tells why the program cannot start, and answers it as a person would.</summary>
    private void DismissTheBox()
    {
        // The title is matched whole, as a regular expression. Dots stand in for its spaces, so
        // that the pattern has none inside the command string.
        string box = X($"search --sync --name ^{Launcher.RefusalTitle.Replace(' ', '.')}$")!;
        X($"windowfocus --sync {box} key Return");
    }

    private static void AssertRefused(Child stage, string told)
    {
        // Nothing may come on standard output, the exit code must be 1, and Assert.Single makes a
        // second line of error text a failure.
        stage.ExpectLine(null);
        stage.ExpectExit(1);
        Assert.Contains(told, Assert.Single(stage.Errors.TrimEnd().Split('\n')));
    }

    /// <summary>660 cycles in a second and a half, mono at 16 kHz.</summary>
    private string RecordTone()
    {
        Child.Run("ffmpeg", ["-nostdin", "-v", "error", "-f", "lavfi", "-i", "sine=440:d=1.5:r=16000", Folder["tone.ogg"]]);
        return Folder["tone"];
    }
}
