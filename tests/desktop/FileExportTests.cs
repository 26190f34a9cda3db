/*
 * Exercises FileExport.Export, with this class acting as the dialogs: _answer supplies the path
 * that the user chooses, and _told gathers the messages shown. One scratch folder plays the home
 * and another the data folder that exports come from. Export() writes "old" to the home's file and
 * "new" to the exported one, so the text found afterwards tells which file was copied and which
 * was left alone. Tests that need other folders or contents build FileExport themselves.
 */
using Desktop.Services;

namespace Tests.Hosting;

public sealed class FileExportTests : IDialogs, IDisposable
{
    private readonly Scratch _home = new(), _data = new();
    private readonly List<string> _told = [];
    /// <summary>
    /// Throws unless a test sets it, which plays a system without a save dialog.
    /// </summary>
    private Func<string?> _answer = () => throw new NotSupportedException();

    /// <summary>
    /// The user confirmed "informe", not "informe.pdf", so once the ending is added the existing
    /// file must survive and the copy becomes "informe (2).pdf". The ".5" of "del 3.5" does not
    /// count as an ending, so .pdf is added there too.
    /// </summary>
    [Theory]
    [InlineData("informe.pdf", "informe.pdf")]
    [InlineData("informe", "informe (2).pdf")]
    [InlineData("del 3.5", "del 3.5.pdf")]
    public async Task OnlyTheNameTheUserConfirmedIsReplaced(string typed, string saved)
    {
        _answer = () => _home[typed];
        Assert.Equal(new ExportAnswer(ExportResult.Saved, FileExport.Place(_home.Root)), await Export());
        Assert.Equal("new", File.ReadAllText(_home[saved]));
        Assert.Equal(typed == saved ? "new" : "old", File.ReadAllText(_home["informe.pdf"]));
    }

    [Fact]
    public async Task WithoutADialogItGoesToTheFirstFolderThatWorksAndTheUserIsToldWhere()
    {
        // Export() offers Documents first, which is never made, and then the home. The name is
        // taken there, so the copy gets a number.
        Assert.Equal(ExportResult.Saved, (await Export()).Result);
        Assert.Equal(("old", "new"), (File.ReadAllText(_home["informe.pdf"]), File.ReadAllText(_home["informe (2).pdf"])));
        Assert.Contains(_home["informe (2).pdf"], Assert.Single(_told));
    }

    [Theory]
    [InlineData(null, ExportResult.Cancelled, 0)]
    [InlineData("gone/informe.pdf", ExportResult.Failed, 1)]
    public async Task WhatWasNotSavedIsNotReportedAsSaved(string? typed, ExportResult result, int messages)
    {
        _answer = () => typed == null ? null : _home[typed];
        Assert.Equal((result, messages), ((await Export()).Result, _told.Count));
        // Only the old file is left: neither a partial copy nor the missing folder "gone" was
        // made.
        Assert.Single(Directory.GetFileSystemEntries(_home.Root));
    }

    /// <summary>A folder that nobody but the system may write in, whoever runs the test.</summary>
    [Fact]
    public async Task AFolderThatThePersonMayNotWriteInIsToldAsSuch()
    {
        _answer = () => "/sys/informe.pdf";
        Assert.Equal(ExportResult.Failed, (await Export()).Result);
        Assert.Equal("No hemos podido guardar el archivo: no tienes permiso para guardar en esa carpeta.\n\nElige otra carpeta, "
            + "como tu carpeta personal.", Assert.Single(_told));
    }

    /// <summary>
    /// The data folder is emptied as the program closes, and a file of another name there would stop the next start: so the
    /// dialog asks again, until the user chooses another place or gives up.
    /// </summary>
    [Theory]
    [InlineData("informe.pdf", "copia.pdf")]
    [InlineData("Results_2026_12_01_10_00.pdf", "copia.pdf")]
    [InlineData("Data/mi_informe.pdf", "copia.pdf")]
    [InlineData("~/datos/mi_informe.pdf", "copia.pdf")]
    [InlineData("mi_informe.pdf", null)]
    public async Task APlaceInTheDataFolderIsNotTakenAndTheUserIsAskedAgain(string typed, string? then)
    {
        // Gives the data folder a second path through the home. A typed "~/datos/mi_informe.pdf"
        // loses its first two characters and goes through this link.
        File.CreateSymbolicLink(_home["datos"], _data.Root);
        await AssertRefused(typed.StartsWith('~') ? _home[typed[2..]] : _data[typed], then);
    }

    /// <summary>
    /// A bind mount is a way to the data folder, or to the very file being exported, that no path tells: the file would be
    /// written over itself and then deleted with it, or left in the folder that is emptied.
    /// </summary>
    [BindMountTheory]
    [InlineData("", "informe.pdf", "copia.pdf")]
    [InlineData("", "Results_2026_12_01_10_00.pdf", "copia.pdf")]
    [InlineData("", "Data/mi_informe.pdf", "copia.pdf")]
    [InlineData("", "mi_informe.pdf", null)]
    [InlineData("informe.pdf", "", "copia.pdf")]
    public async Task ABindMountOfTheDataFolderOrOfTheExportedFileIsRefusedAsTheFolderItself(string bound, string typed, string? then)
    {
        // The source of a bind mount must exist before it is bound. Export() later writes the same
        // file again in place, so the mount still shows it.
        File.WriteAllText(_data["informe.pdf"], "new");
        // The mount is named "espejo" for the folder and "espejo.pdf" for the file. In the file's
        // case "typed" is empty, and Path.Combine then gives the mount's own path.
        using var mirror = new BindMount(_data[bound], _home["espejo" + Path.GetExtension(bound)]);
        await AssertRefused(Path.Combine(mirror.Path, typed), then);
    }

    private async Task AssertRefused(string chosen, string? then)
    {
        // Made beforehand, so that a choice inside it is refused for its place and not for a
        // missing folder.
        Directory.CreateDirectory(_data["Data"]);
        // Holds the refused choice and then the second answer, where null means giving up. A third
        // question would find the queue empty and throw.
        var answers = new Queue<string?>([chosen, then == null ? null : _home[then]]);
        _answer = answers.Dequeue;

        var answer = await Export();

        Assert.Equal(then == null ? ExportResult.Cancelled : ExportResult.Saved, answer.Result);
        Assert.Equal([FileExport.EmptiedFolder], _told);
        // Nothing was added to the data folder, and the exported file is still there; the checks
        // below show it whole.
        Assert.Equal(["Data", "informe.pdf"], Directory.GetFileSystemEntries(_data.Root).Select(Path.GetFileName).Order());
        Assert.Empty(Directory.GetFileSystemEntries(_data["Data"]));
        Assert.Equal("new", File.ReadAllText(_data["informe.pdf"]));
        Assert.Equal(then != null, File.Exists(_home["copia.pdf"]));
    }

    [Fact]
    public async Task WithoutADialogTheDataFolderIsPassedOver()
    {
        File.WriteAllText(_data["informe.pdf"], "new");
        // The data folder is first in the list and can be written in, so only being passed over
        // explains a copy in the home.
        var answer = await new FileExport(this, [_data.Root, _home.Root], _data.Root, _ => { }).Export(_data["informe.pdf"]);
        Assert.Equal((ExportResult.Saved, "new"), (answer.Result, File.ReadAllText(_home["informe.pdf"])));
        Assert.Single(Directory.GetFileSystemEntries(_data.Root));
    }

    [Fact]
    public async Task AChosenFileIsReplacedOnlyByAWholeCopy()
    {
        using var disk = new SmallDisk(_home["disk"], 1 << 20);
        string chosen = Path.Combine(disk.Folder, "informe.pdf");
        File.WriteAllText(chosen, "old");
        File.WriteAllBytes(_data["informe.pdf"], new byte[512 << 10]);
        // The new file takes 512 KiB and only 128 KiB stay free, so the copy cannot be finished.
        // Writing straight over the chosen file would have lost its old text.
        disk.Leave(128 << 10);
        _answer = () => chosen;

        var answer = await new FileExport(this, [], _data.Root, _ => { }).Export(_data["informe.pdf"]);

        Assert.Equal(ExportResult.Failed, answer.Result);
        Assert.StartsWith("No hemos podido guardar el archivo: el disco está lleno.\n\nHaz sitio en él", Assert.Single(_told));
        Assert.Equal("old", File.ReadAllText(chosen));
        // No half-written copy may stay beside the chosen file.
        Assert.Equal(["filler", "informe.pdf"], Directory.GetFileSystemEntries(disk.Folder).Select(Path.GetFileName).Order());
    }

    public void Dispose()
    {
        _home.Dispose();
        _data.Dispose();
    }

    /// <summary>
    /// _answer runs before any task exists, so its exception comes out of the call itself, not out
    /// of an awaited task.
    /// </summary>
    Task<string?> IDialogs.AskWhereToSave(string suggestedPath) => Task.FromResult(_answer());

    Task IDialogs.Tell(string message)
    {
        _told.Add(message);
        return Task.CompletedTask;
    }

    [Fact]
    public void TheUserIsToldThePlaceInWordsThatFindIt()
    {
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        Assert.Equal("en tu carpeta personal", FileExport.Place(home + "/"));
        Assert.Equal("en la carpeta «Informes»", FileExport.Place(Path.Combine(home, "Informes")));
    }

    /// <summary>
    /// Writes both files anew at each call, so a test that needs other contents in them must not go
    /// through here.
    /// </summary>
    private Task<ExportAnswer> Export()
    {
        File.WriteAllText(_home["informe.pdf"], "old");
        File.WriteAllText(_data["informe.pdf"], "new");
        return new FileExport(this, [_home["Documents"], _home.Root], _data.Root, _ => { }).Export(_data["informe.pdf"]);
    }
}
