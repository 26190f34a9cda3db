namespace Tessarin.Results;

/// <summary>Exports a calendar file that reminds the user to repeat the test in six months.</summary>
public sealed class ICSController : Component
{
    private readonly PendingExport _export;

    private static readonly string[] Months =
        ["enero", "febrero", "marzo", "abril", "mayo", "junio", "julio", "agosto", "septiembre", "octubre", "noviembre", "diciembre"];

    public ICSController() => _export = new PendingExport(this);

    /// <summary>Local time. Six months on keeps the day of the month, or takes the last day of a shorter month.</summary>
    public static DateTime ReminderStart => Clock.LocalNow.AddMonths(6);

    /// <summary>The reminder's day as it is said: "29 de junio de 2027".</summary>
    public static string ReminderDay => $"{ReminderStart.Day} de {Months[ReminderStart.Month - 1]} de {ReminderStart.Year}";

    /// <summary>Never throws: <paramref name="onDone"/> hears how it ended. A call while the dialog is open is ignored.</summary>
    public void CreateCalendarEvent(Action<ExportAnswer>? onDone = null)
    {
        var start = ReminderStart;
        CreateICSFile("Memoravia", "Repetición de prueba Memoravia", start, start.AddDays(1), onDone);
    }

    /// <summary>The times are local, and are written without a zone.</summary>
    public void CreateICSFile(
        string title, string description, DateTime startTime, DateTime endTime, Action<ExportAnswer>? onDone = null)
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
            PrivateFiles.WriteText(path, text.ReplaceLineEndings("\r\n"));
            Logger.Log(this, "ICS file created at: " + path);
            SaveICSFile(path, onDone);
        }
        catch (Exception error)
        {
            Logger.LogWarning(this, "The calendar file could not be exported. " + error);
            _export.Fail(path, error, onDone);
        }
    }

    public void SaveICSFile(string filePath, Action<ExportAnswer>? onDone = null) => _export.Offer(filePath, onDone);
}
