/*
 * Exercises DataFolder.Claim on real folders, links, owners and small disks. A theory row names a
 * fixture; AssertClaim has Make build it inside a scratch folder, claims the path that Make
 * returns, and holds the outcome against a piece of the refusal's text, or against null where the
 * folder must be taken. A refusal must also leave the listing of the scratch folder unchanged. The
 * fixture's string is the only tie between a row and its case in Make, so the two must change
 * together. Cases that need another owner run only in a privileged process, and those about the
 * disk build a SmallDisk and call Claim themselves.
 */
using System.Runtime.Versioning;
using Desktop;
using Desktop.Services;

namespace Tests.Hosting;

/// <summary>
/// The data folder is taken only when nobody else could turn it against the person, and a folder that is refused is left as it
/// was. Nothing here counts on the kernel's own protection of links in shared folders, which some systems switch off.
/// </summary>
[SupportedOSPlatform("linux")]
public sealed class DataFolderTests : IDisposable
{
    /// <summary>
    /// A bare number serves as both user and group, so chown, chgrp and setfacl take it without any
    /// account of that name.
    /// </summary>
    private const string Someone = "4242";
    /// <summary>
    /// Expected where the person cannot mend the trouble alone. Rows add " Para" after it, to check
    /// that the way to another folder follows directly.
    /// </summary>
    private const string AskForHelp = "Pide ayuda a quien se ocupa de este ordenador y enséñale este mensaje.";

    /// <summary>
    /// Read, write and execute for owner, group and others, three bits each. The sticky bit lies
    /// outside these nine, so the cases that want it add it with a bitwise or.
    /// </summary>
    private static readonly UnixFileMode All = (UnixFileMode)0b111_111_111;
    private static readonly UnixFileMode Private = (UnixFileMode)0b111_000_000;

    /// <summary>
    /// xUnit makes a new instance of the class for each row, so every case builds in a scratch
    /// folder of its own.
    /// </summary>
    private readonly Scratch _folder = new();

    /// <summary>Whose the folder is, and how the way to it goes.</summary>
    [Theory]
    [InlineData("its own, private", null)]
    [InlineData("its own, not there yet, in a private folder", null)]
    [InlineData("its own, in a shared folder with the sticky bit", null)]
    [InlineData("its own, through a link of its own", null)]
    [InlineData("its own, with the sticky bit and open to all", "otras personas pueden cambiar esa carpeta")]
    [InlineData("its own, in a folder open to all", "otras personas pueden cambiar la carpeta «{0}/open»")]
    [InlineData("not there yet, in a folder open to all", "otras personas pueden cambiar la carpeta «{0}/open»")]
    [InlineData("through a link of its own to a folder open to all", "otras personas pueden cambiar la carpeta «{0}/open»")]
    [InlineData("its own, in a folder that another user may change by its access list", "otras personas pueden cambiar la carpeta «{0}/listed»")]
    [InlineData("its own, open to another group by its access list", "otras personas pueden cambiar esa carpeta")]
    [InlineData("its own, in a folder whose access list's mask keeps another user out", null)]
    public void AFolderIsTakenOnlyWhenNobodyElseCanChangeItOrTheWayToIt(string folder, string? refusal) =>
        AssertClaim(folder, refusal);

    /// <summary>
    /// The {0} in a row becomes the scratch folder's root in AssertClaim, so the refusal must name
    /// the very link or folder that is at fault, not only the one that was claimed.
    /// </summary>
    [OthersTheory]
    [InlineData("through someone else's link in a shared folder", "«{0}/shared/X» porque esa carpeta es un enlace de otra persona")]
    [InlineData("through someone else's link to a folder of its own", "el enlace «{0}/shared/X», por el que se llega a ella, es de otra persona")]
    [InlineData("its own, in someone else's folder", "la carpeta «{0}/theirs», que la contiene, es de otra persona")]
    [InlineData("someone else's", "esa carpeta es de otra persona")]
    [InlineData("its own, open to a group that is not its own alone", "otras personas pueden cambiar esa carpeta")]
    public void AFolderOrAWayThatSomeoneElseHoldsIsRefused(string folder, string refusal) => AssertClaim(folder, refusal);

    /// <summary>What a killed sitting can leave is the program's own; anything else is the person's, or somebody else's.</summary>
    [Theory]
    [InlineData("what a killed sitting left", null)]
    [InlineData("a file of the person's among the users", "«Data/keep.txt»")]
    [InlineData("a folder where the index belongs", "«data_index.json»")]
    [InlineData("a FIFO at the preferences", "«preferences.json»")]
    [InlineData("a FIFO at the lock", "«.lock»")]
    [InlineData("a dangling link at the lock", "«.lock»")]
    [InlineData("a link at the settings", "«user_settings.ini»")]
    public void AFolderHoldingAnythingThatTheProgramDidNotMakeIsRefusedAndLeftAsItWas(string content, string? refusal) =>
        AssertClaim(content, refusal);

    /// <summary>
    /// The same text stands in a plain file here as in the linked settings case; only the owner,
    /// changed by Give, is wrong.
    /// </summary>
    [OthersFact]
    public void ASettingsFileThatIsSomeoneElsesIsRefused() =>
        AssertClaim("someone else's settings file", "«user_settings.ini»");

    [Theory]
    [InlineData("a file", "«{0}/file» porque es un archivo, no una carpeta")]
    [InlineData("a folder in a file", "porque «{0}/file» es un archivo, no una carpeta")]
    public void WhatKeepsTheProgramFromWritingIsToldAsAPersonCanMendIt(string fixture, string refusal) =>
        AssertClaim(fixture, refusal);

    [FullDiskFact]
    public void ADiskThatOnlyReadsIsToldSo()
    {
        // The disk lies inside the scratch folder, so it must end first: "using" disposes it as
        // the method returns, and xUnit calls Dispose after that.
        using var disk = new SmallDisk(_folder["disk"], 1 << 20);
        disk.MakeReadOnly();
        var refused = Assert.Throws<StartupException>(() => DataFolder.Claim(disk.Folder));
        Assert.Contains($"porque el disco de esa carpeta solo se puede leer. {AskForHelp} Para usar otra carpeta", refused.Message);
    }

    /// <summary>
    /// What the person can mend alone is said first and how; what only someone who looks after the computer can mend sends them
    /// to that person. The way to another folder, which is for that person, comes last.
    /// </summary>
    [Theory]
    [InlineData("a file of the person's among the users", "Saca «Data/keep.txt» de esa carpeta, por ejemplo a tu carpeta personal, y vuelve a abrir Memoravia. Para")]
    [InlineData("a file of the person's in a hidden folder", "Saca «notes.txt» de esa carpeta, por ejemplo a tu carpeta personal, y vuelve a abrir Memoravia. La carpeta «.local» está oculta: para verla en la ventana de carpetas, pulsa Ctrl+H.")]
    [InlineData("a folder where the index belongs", "Saca «data_index.json» de esa carpeta")]
    [InlineData("its own, in a folder open to all", AskForHelp + " Para")]
    [InlineData("its own, with the sticky bit and open to all", AskForHelp + " Para")]
    [InlineData("a folder in a file", "«{0}/file» es un archivo, no una carpeta. " + AskForHelp + " Para")]
    public void EachRefusalSaysWhatThePersonCanDoOrWhomToAsk(string fixture, string advice) => AssertClaim(fixture, advice);

    [OthersFact]
    public void AFileOfSomeoneElsesInTheFolderSendsThePersonForHelp() =>
        AssertClaim("someone else's settings file", "«user_settings.ini» es de otra persona. " + AskForHelp + " Para");

    /// <summary>A refused start takes away the folders that it made: the next try, on a disk with room, starts as the first.</summary>
    [FullDiskFact]
    public void ADiskWithoutRoomIsToldInWordsThatFitAndKeepsNoFolderOfTheProgram()
    {
        using var disk = new SmallDisk(_folder["disk"], 3 << 20);
        // Leaves 1,048,576 + 204,800 = 1,253,376 bytes, a little over 1 MB whether counted in
        // thousands or in 1024s, so the message must say a whole "1 MB".
        disk.Leave((1 << 20) + (200 << 10));
        var refused = Assert.Throws<StartupException>(() => DataFolder.Claim(Path.Combine(disk.Folder, "share/Memoravia")));
        Assert.Contains("solo queda 1 MB. Haz sitio en él, borrando archivos que ya no necesites, y vuelve a abrir Memoravia. Para",
            refused.Message);
        // Both levels of the claimed path were missing before the claim, so the filler alone at
        // the top shows that neither was left behind.
        Assert.Equal(["filler"], Directory.GetFileSystemEntries(disk.Folder).Select(Path.GetFileName));
    }

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// Builds the fixture, claims it and checks the outcome. A null refusal means that the claim
    /// must succeed; otherwise the text, with the scratch root put in for {0}, must occur somewhere
    /// in the message.
    /// </summary>
    private void AssertClaim(string fixture, string? refusal)
    {
        string path = Make(fixture);
        // Taken after Make, so a difference can only come from the claim. It covers the whole
        // scratch folder, so a change beside the claimed folder or behind a link shows too.
        string before = _folder.Listing();

        // A FIFO that is opened would hold the claim for ever.
        var claim = Task.Run(() => DataFolder.Claim(path));
        // WaitAny gives 0 once the task has ended, even by an exception, and -1 when the time runs
        // out. Wait would throw on a refused claim, before the refusal could be looked at.
        Assert.True(Task.WaitAny([claim], TimeSpan.FromSeconds(30)) == 0, "The claim still waits");

        if (refusal == null)
        {
            // Result throws if the claim was refused, which fails the row. A folder that was taken
            // is not held to the earlier listing.
            claim.Result.Dispose();
            return;
        }

        // The task wraps what Claim threw in an AggregateException. If the claim succeeded against
        // expectation, Exception is null and the type check fails.
        var refused = Assert.IsType<StartupException>(claim.Exception?.InnerException);
        Assert.Contains(string.Format(refusal, _folder.Root), refused.Message);
        Assert.EndsWith(", pon su ruta en la variable MEMORAVIA_DATA_DIR al abrir Memoravia.", refused.Message);
        Assert.Equal(before, _folder.Listing());
        // Only the fixture with the dangling lock points at this name. Creating a file through
        // such a link would make its target, so the target's absence shows that the link was not
        // followed.
        Assert.False(File.Exists(_folder["planted"]), "The lock's link was followed");
    }

    /// <summary>Builds the case and returns the data folder to claim.</summary>
    private string Make(string fixture)
    {
        // Built for every fixture, not just those that claim it: a folder of the person's that
        // also serves as the target of someone else's link. Its Data/keep.txt is what gets it
        // refused when it is claimed directly.
        string mine = Folder("mine", Private);
        File.WriteAllText(Path.Combine(Folder("mine/Data", Private), "keep.txt"), "mine");
        File.WriteAllText(Path.Combine(mine, "Results_2025_01_01_10_00.pdf"), "my report");
        File.WriteAllText(Path.Combine(mine, "data_index.json"), """{"UserIds":[]}""");

        switch (fixture)
        {
            case "its own, private":
                return Folder("data", Private);
            case "its own, not there yet, in a private folder":
                // Only the path is returned, so the claim itself has to make the folder.
                return _folder["data"];
            case "its own, in a shared folder with the sticky bit":
                // The parent gets mode 1777, as /tmp commonly has: others may add entries there,
                // but the sticky bit keeps them from renaming or removing this one.
                return Folder("shared/data", Private, shared: All | UnixFileMode.StickyBit);
            case "its own, through a link of its own":
                Folder("data", Private);
                return Link("link", _folder["data"]);
            case "its own, with the sticky bit and open to all":
                // Here the sticky bit is on the data folder itself. It would not stop others from
                // adding files, so the folder must be refused.
                return Folder("data", All | UnixFileMode.StickyBit);
            case "its own, in a folder open to all":
                return Folder("open/data", Private, shared: All);
            case "not there yet, in a folder open to all":
                Folder("open", All);
                return _folder["open/data"];
            case "through a link of its own to a folder open to all":
                Folder("open/data", Private, shared: All);
                // The path runs through the link, yet the expected refusal names the open folder
                // behind it: the claim has to look at the real way, not only at the names in the
                // path.
                return Path.Combine(Link("link", _folder["open"]), "data");
            case "its own, in a folder that another user may change by its access list":
                // The parent starts as 0700, so the right to change it comes from the access list
                // alone. setfacl widens the mask to fit the new entry, which therefore takes full
                // effect.
                string data = Folder("listed/data", Private, shared: Private);
                Child.Run("setfacl", ["-m", $"u:{Someone}:rwx", _folder["listed"]]);
                return data;
            case "its own, open to another group by its access list":
                data = Folder("data", Private);
                Child.Run("setfacl", ["-m", $"g:{Someone}:rwx", data]);
                return data;
            case "its own, in a folder whose access list's mask keeps another user out":
                data = Folder("listed/data", Private, shared: Private);
                // With the mask given outright, setfacl does not recompute it. The user's
                // effective rights are rwx cut by r-x, which is r-x: no writing, so the folder is
                // taken.
                Child.Run("setfacl", ["-m", $"u:{Someone}:rwx,m::r-x", _folder["listed"]]);
                return data;

            case "through someone else's link in a shared folder":
                Folder("shared", All | UnixFileMode.StickyBit);
                // The link alone changes hands; the folder that it leads to stays the person's, so
                // the refusal must rest on who owns the link.
                return Give(Link("shared/X", mine), link: true);
            case "through someone else's link to a folder of its own":
                Folder("shared", All | UnixFileMode.StickyBit);
                // The link stands for the scratch root, in the middle of the returned path, so the
                // claimed folder itself is not a link.
                Give(Link("shared/X", _folder.Root), link: true);
                return _folder["shared/X/mine"];
            case "its own, in someone else's folder":
                data = Folder("theirs/data", Private);
                // chown runs without recursion, so the containing folder changes owner while the
                // data folder inside keeps its own.
                Give(_folder["theirs"]);
                return data;
            case "someone else's":
                return Give(Folder("data", Private));
            case "its own, open to a group that is not its own alone":
                // Mode 0770 with a foreign group: the right to write comes from the plain mode
                // bits here, not from an access list.
                data = Folder("data", (UnixFileMode)0b111_111_000);
                Child.Run("chgrp", [Someone, data]);
                return data;

            case "a file":
                File.WriteAllText(_folder["file"], "mine");
                return _folder["file"];
            case "a folder in a file":
                File.WriteAllText(_folder["file"], "mine");
                // The parent is a regular file, so no folder can be made under this path.
                return _folder["file/data"];

            case "what a killed sitting left":
                data = Folder("data", Private);
                string results = Folder("data/Data/0b7e1c3a-5d2f-4e8a-9c1b-2f3d4e5a6b7c/rotafin_results", Private);
                File.WriteAllText(Path.Combine(results, "1767225600.json"), "{}");
                File.WriteAllText(Path.Combine(results, "1767225601.json.partial"), "{");
                // The ".." climbs out of the results folder, so this lands beside it, in the
                // user's folder.
                File.WriteAllText(Path.Combine(results, "../user_data.json"), "{}");
                // Finished and partial names are mixed, with a lock left over too. They are
                // written empty, so the folder must be taken whatever these files lack in content.
                foreach (string name in (string[])[".lock", ".probe", "data_index.json", "user_settings.ini.partial",
                    "preferences.json", "Results_2026_12_31_10_00.pdf", "MemoraviaCalendar.ics.partial"])
                    File.WriteAllText(Path.Combine(data, name), "");
                return data;
            case "a file of the person's among the users":
                return mine;
            case "a file of the person's in a hidden folder":
                // The segment that starts with a dot is what calls for the extra advice on showing
                // hidden folders.
                File.WriteAllText(Path.Combine(Folder(".local/data", Private), "notes.txt"), "mine");
                return _folder[".local/data"];
            case "a folder where the index belongs":
                // A folder bears the index's name and holds a file, so it can be neither read as a
                // file nor removed as an empty folder.
                File.WriteAllText(Path.Combine(Folder("data/data_index.json", Private), "notes.txt"), "mine");
                return _folder["data"];
            case "a FIFO at the preferences":
                // Opening a FIFO to read waits until someone opens it to write, and nobody does
                // here. The time limit in AssertClaim turns such a wait into a failure.
                Child.Run("mkfifo", [Path.Combine(Folder("data", Private), "preferences.json")]);
                return _folder["data"];
            case "a FIFO at the lock":
                Child.Run("mkfifo", [Path.Combine(Folder("data", Private), ".lock")]);
                return _folder["data"];
            case "a dangling link at the lock":
                Folder("data", Private);
                // The target is never made, which leaves the link dangling; AssertClaim looks for
                // it afterwards.
                Link("data/.lock", _folder["planted"]);
                return _folder["data"];
            case "a link at the settings":
                // The target is a readable file of the person's own, so only its being reached by
                // a link can cause the refusal.
                File.WriteAllText(_folder["their.ini"], "[GeneralSettings]\nVolumeValue=0\n");
                Folder("data", Private);
                Link("data/user_settings.ini", _folder["their.ini"]);
                return _folder["data"];
            case "someone else's settings file":
                Folder("data", Private);
                File.WriteAllText(_folder["data/user_settings.ini"], "[GeneralSettings]\nVolumeValue=0\n");
                Give(_folder["data/user_settings.ini"]);
                return _folder["data"];
            default:
                // A row whose text matches no case fails here instead of testing some other
                // fixture.
                throw new ArgumentException(fixture);
        }
    }

    /// <summary>Makes the folder and any missing parents, with these modes whatever the umask.</summary>
    private string Folder(string name, UnixFileMode mode, UnixFileMode? shared = null)
    {
        // The umask cuts the modes of new folders, so they are set again afterwards. Only the
        // folder and, when "shared" is given, its direct parent are set; parents further up keep
        // what the umask left.
        string path = Directory.CreateDirectory(_folder[name]).FullName;
        if (shared is { } parent)
            File.SetUnixFileMode(Path.GetDirectoryName(path)!, parent);
        File.SetUnixFileMode(path, mode);
        return path;
    }

    /// <summary>
    /// Returns the path of the link, not of its target, so callers can claim the way through it.
    /// The folder that holds the link must exist already.
    /// </summary>
    private string Link(string name, string target) => File.CreateSymbolicLink(_folder[name], target).FullName;

    /// <summary>
    /// Gives both owner and group away and returns the path, so a case can end with it. With "link"
    /// set, -h makes chown change the link itself; without it, chown would follow the link to its
    /// target.
    /// </summary>
    private static string Give(string path, bool link = false)
    {
        Child.Run("chown", [.. link ? ["-h"] : Array.Empty<string>(), $"{Someone}:{Someone}", path]);
        return path;
    }
}

/// <summary>A fact about a file of someone else's, which only root can make.</summary>
public sealed class OthersFactAttribute : FactAttribute
{
    /// <summary>
    /// xUnit runs the test when Skip is null; any other text skips it and is shown as the reason.
    /// </summary>
    public OthersFactAttribute() => Skip = Environment.IsPrivilegedProcess ? null : "Only root can give a file to someone else";
}

/// <summary>A theory about files of someone else's, which only root can make.</summary>
public sealed class OthersTheoryAttribute : TheoryAttribute
{
    public OthersTheoryAttribute() => Skip = Environment.IsPrivilegedProcess ? null : "Only root can give a file to someone else";
}
