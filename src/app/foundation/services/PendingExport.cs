namespace Tessarin;

/// <summary>
/// Hands files to the export dialog, one at a time. Each lies in the data folder only until the dialog answers.
/// </summary>
internal sealed class PendingExport(Component owner)
{
    private Routine? _dialog;

    /// <summary>While the dialog is open, a second press would write and then delete the file that it is about to copy.</summary>
    public bool IsOpen => _dialog is { IsDone: false };

    public static string PathOf(string fileName) => Path.Combine(World.Host.DataFolder, fileName);

    public void Offer(string filePath, Action<ExportAnswer>? onDone)
    {
        var answer = World.Host.Export.Export(filePath);
        _dialog = owner.Run(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.For(answer);
            Finish(filePath, answer.IsCompletedSuccessfully ? answer.Result : ExportResult.Failed, onDone);
        }
    }

    /// <summary>Ends an export that could not be written or offered.</summary>
    public void Fail(string filePath, Exception error, Action<ExportAnswer>? onDone) =>
        Finish(filePath, FileIO.IsNoRoom(error) ? ExportResult.NoRoom : ExportResult.Failed, onDone);

    private void Finish(string filePath, ExportAnswer result, Action<ExportAnswer>? onDone)
    {
        Logger.Log(owner, "File exported: " + (result.Result == ExportResult.Saved));
        FileIO.DeleteFile(Path.GetDirectoryName(filePath)!, Path.GetFileName(filePath));
        onDone?.Invoke(result);
    }
}
