/*
 * Checks how OutFolder stores what a sitting leaves: with permissions for the owner alone, and
 * without harm to an earlier report when the new one does not fit. Scratch holds each test's
 * files, and the second test works on a SmallDisk inside it.
 */
using Playthrough;
using Tests.Hosting;

namespace Tests;

[System.Runtime.Versioning.SupportedOSPlatform("linux")]
public sealed class OutFolderTests : IDisposable
{
    private readonly Scratch _folder = new();

    [Fact]
    public void WhatASittingLeavesIsTheOwnersAloneWhateverTheUmask()
    {
        string folder = _folder["out/sitting"];
        OutFolder.Keep(folder, "{}", new Dictionary<string, byte[]> { ["Results_2026_12_31_10_00.pdf"] = [1, 2, 3] });

        var owner = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        // The folder needs the execute bit as well, without which its owner could not enter it.
        Assert.Equal(owner | UnixFileMode.UserExecute, File.GetUnixFileMode(folder));
        Assert.All(Directory.GetFiles(folder), file => Assert.Equal(owner, File.GetUnixFileMode(file)));
        Assert.Equal(2, Directory.GetFiles(folder).Length);
    }

    [FullDiskFact]
    public void AReportThatDoesNotFitLeavesTheOneBeforeWhole()
    {
        using var disk = new SmallDisk(_folder["disk"], 1 << 20);
        string report = Path.Combine(disk.Folder, "Results_2026_12_31_10_00.pdf");
        File.WriteAllBytes(report, new byte[100 << 10]);
        disk.Leave(64 << 10);

        Assert.ThrowsAny<IOException>(() => OutFolder.Keep(
            disk.Folder, "{}", new Dictionary<string, byte[]> { [Path.GetFileName(report)] = new byte[200 << 10] }));

        // The earlier report has 100 KiB and the new one 200 KiB, so the length tells which is
        // there.
        Assert.Equal(100 << 10, new FileInfo(report).Length);
        Assert.DoesNotContain(Directory.GetFiles(disk.Folder), file => file.EndsWith(PrivateFiles.PartialSuffix));
    }

    public void Dispose() => _folder.Dispose();
}
