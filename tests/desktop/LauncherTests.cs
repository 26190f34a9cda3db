using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using Desktop;

namespace Tests.Hosting;

[SupportedOSPlatform("linux")]
public class LauncherTests : WindowTest
{
    /// <summary>The box is in Spanish, which a dialog program reads from its arguments only in a UTF-8 locale.</summary>
    private static readonly (string, string?) Utf8 = ("LC_ALL", "C.UTF-8");

    [Theory]
    [InlineData("DISPLAY", null, "pantalla")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3")]
    [InlineData("MEMORAVIA_DATA_DIR", "/proc/memoravia", "/proc/memoravia")]
    [InlineData("MEMORAVIA_DATA_DIR", "/proc/self", "no puede guardar")]
    public void WhatStopsTheStartIsToldInOneSentenceAndInABoxWhereThereIsAScreen(string variable, string? value, string told)
    {
        var stage = Start(environment: [Utf8, (variable, value)]);
        if (variable != "DISPLAY")
            DismissTheBox();
        AssertRefused(stage, told);
    }

    [FullDiskFact]
    public void ADiskWithoutRoomForASittingIsToldBeforeTheFirstScreen()
    {
        using var disk = new SmallDisk(Folder["small"], 2 << 20);
        var stage = Start(environment: [Utf8, ("MEMORAVIA_DATA_DIR", disk.Folder)]);
        DismissTheBox();
        AssertRefused(stage, "necesita 16 MB libres");
        Assert.Empty(Directory.GetFileSystemEntries(disk.Folder));
    }

    [Theory]
    [InlineData("someone else's", true)]
    [InlineData("open to all", true)]
    [InlineData("shared, with the sticky bit", false)]
    public void AFolderThatOthersCanChangeIsRefusedAndLeftAsItWas(string folder, bool isRefused)
    {
        string path = Directory.CreateDirectory(Folder["shared"]).FullName;
        var all = (UnixFileMode)0b111_111_111;
        if (folder == "open to all")
            File.SetUnixFileMode(path, all);
        else if (folder != "someone else's")
            File.SetUnixFileMode(path, all | UnixFileMode.StickyBit);
        else if (Environment.IsPrivilegedProcess)
            Child.Run("chown", ["4242:4242", path]);
        else
            path = "/";

        var stage = Start(environment: [Utf8, ("MEMORAVIA_DATA_DIR", path)]);
        if (!isRefused)
        {
            stage.LinesUntil("ready");
            stage.Signal("TERM");
            Assert.Equal(0, stage.WaitForExit());
            return;
        }

        DismissTheBox();
        AssertRefused(stage, "otras personas");
        if (path != "/")
            Assert.Empty(Directory.GetFileSystemEntries(path));
    }

    [Fact]
    public void ASecondCopyIsRefusedAndAKilledOneBlocksNothing()
    {
        var first = Open();
        var changed = Directory.GetLastWriteTimeUtc(DataFolder);
        var second = Start(environment: Utf8);
        DismissTheBox();
        AssertRefused(second, "ya está abierta");
        Assert.Equal(changed, Directory.GetLastWriteTimeUtc(DataFolder));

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
        Assert.Equal(("quit", 0), (stage.NextLine(), stage.WaitForExit()));
        Assert.Empty(Directory.GetFileSystemEntries(DataFolder));
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(DataFolder));
    }

    [Fact]
    public void WithoutASoundDeviceAClipKeepsItsLength()
    {
        var stage = Open([RecordTone()]);
        Assert.Equal("playing 1.5", stage.NextLine());
        stage.Signal("TERM");
        Assert.Equal(0, stage.WaitForExit());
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
            samples = [.. MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(heard))];
            return samples.AsSpan().LastIndexOfAnyExcept((short)0) is > 100_000 and var last && samples.Length - last > 17_640;
        }, Child.Limit));

        short[] loud = [.. samples.Where((sample, i) => i % 2 == 0 && Math.Abs(sample) > 1000)];
        Assert.InRange(loud.Zip(loud.Skip(1)).Count(pair => pair.First < 0 && pair.Second > 0), 655, 662);
        Assert.InRange(samples.Count(sample => sample != 0) / 88_200.0, 1.45, 1.55);
    }

    /// <summary>Waits for the box that tells why the program cannot start, and answers it as a person would.</summary>
    private void DismissTheBox()
    {
        string box = X($"search --sync --name ^{Launcher.RefusalTitle.Replace(' ', '.')}$")!;
        X($"windowfocus --sync {box} key Return");
    }

    private static void AssertRefused(Child stage, string told)
    {
        Assert.Equal((null, 1), (stage.NextLine(), stage.WaitForExit()));
        Assert.Contains(told, Assert.Single(stage.Errors.TrimEnd().Split('\n')));
    }

    /// <summary>660 cycles in a second and a half, mono at 16 kHz.</summary>
    private string RecordTone()
    {
        Child.Run("ffmpeg", ["-nostdin", "-v", "error", "-f", "lavfi", "-i", "sine=440:d=1.5:r=16000", Folder["tone.ogg"]]);
        return Folder["tone"];
    }
}
