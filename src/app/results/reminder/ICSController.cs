namespace Tessarin.Results;

/// <summary>Exports a calendar file that reminds the user to repeat the test in six months.</summary>
public sealed class ICSController : Component
{
    private readonly PendingExport _export;

    public ICSController() => _export = new PendingExport(this);

    /// <summary>Never throws: <paramref name="onDone"/> hears how it ended. A call while the dialog is open is ignored.</summary>
    public void CreateCalendarEvent(Action<ExportResult>? onDone = null)
    {
        var start = Clock.LocalNow.AddMonths(6);
        CreateICSFile("Memoravia", "Repetición de prueba Memoravia", start, start.AddDays(1), onDone);
    }

    /// <summary>The times are local, and are written without a zone.</summary>
    public void CreateICSFile(
        string title, string description, DateTime startTime, DateTime endTime, Action<ExportResult>? onDone = null)
    {
        if (_export.IsOpen)
            return;

        string text = FormattableString.Invariant($"""
            BEGIN:VCALENDAR
            VERSION:2.0
            PRODID:-//Memoravia//EN
            BEGIN:VEVENT
            UID:{Guid.NewGuid()}
            DTSTAMP:{Clock.UtcNow.UtcDateTime:yyyyMMdd'T'HHmmss'Z'}
            DTSTART:{startTime:yyyyMMdd'T'HHmmss}
            DTEND:{endTime:yyyyMMdd'T'HHmmss}
            SUMMARY:{title}
            DESCRIPTION:{description}
            END:VEVENT
            END:VCALENDAR

            """);
        string path = PendingExport.PathOf(DataPersistenceManager.CalendarFileName);
        try
        {
            File.WriteAllText(path, text.ReplaceLineEndings("\r\n"));
            Logger.Log(this, "ICS file created at: " + path);
            SaveICSFile(path, onDone);
        }
        catch (Exception error)
        {
            Logger.LogWarning(this, "The calendar file could not be exported. " + error);
            _export.Fail(path, error, onDone);
        }
    }

    public void SaveICSFile(string filePath, Action<ExportResult>? onDone = null) => _export.Offer(filePath, onDone);
}
