/*
 * Checks the calendar reminder: its text, its dates, and how long the temporary file lives while
 * the save dialog is open. The tests call the controller directly and collect what its callback
 * reports in _outcomes.
 */
using System.Text;
using Engine.Headless;
using Tessarin.Results;

namespace Tests.Results;

public sealed class ReminderTests : WorldTest
{
    private readonly List<ExportResult> _outcomes = [];
    private readonly ICSController _reminder;

    public ReminderTests() => _reminder = Scene.Add(new ICSController());

    private string CalendarFile => Path.Combine(Host.DataFolder, "MemoraviaCalendar.ics");

    [Fact]
    public void ACalendarReadsOneEventSixMonthsAheadInLocalTime()
    {
        // At two hours ahead of UTC this is 18:05:09 on 31 August. Six months on there is no 31
        // February, so the start falls on 28 February 2027 and the end a day later. The stamp
        // stays in UTC and carries a Z; the other two are local and do not.
        Host.StartedAt = new DateTimeOffset(2026, 8, 31, 16, 5, 9, TimeSpan.Zero);
        Host.TimeZone = TimeZoneInfo.CreateCustomTimeZone("Test", TimeSpan.FromHours(2), null, null);
        _reminder.CreateCalendarEvent();

        string text = Encoding.UTF8.GetString(((ScriptedExport)Host.Export).Files["MemoraviaCalendar.ics"]);
        // Twelve lines in all, none blank, each ended by CRLF, with nothing after the last.
        Assert.Matches(@"\ABEGIN:VCALENDAR\r\n([^\r\n]+\r\n){11}\z", text);
        Assert.Contains("DTSTAMP:20260831T160509Z\r\nDTSTART:20270228T180509\r\nDTEND:20270301T180509\r\n", text);
        var reminder = Assert.Single(Ical.Net.Calendar.Load(text)!.Events);
        Assert.Equal(("Memoravia", "Repetición de prueba Memoravia"), (reminder.Summary, reminder.Description));
    }

    [Theory]
    [InlineData(ExportResult.Saved, "True")]
    [InlineData(ExportResult.Cancelled, "False")]
    [InlineData(ExportResult.Failed, "False")]
    public void TheFileStaysUntilTheDialogAnswersEvenAfterADoubleClick(ExportResult answer, string logged)
    {
        var dialog = new OpenDialog();
        Host.Export = dialog;
        _reminder.CreateCalendarEvent(answer => _outcomes.Add(answer.Result));
        // Both calls report into the same list, so a single outcome at the end shows that the
        // second click started no export of its own.
        _reminder.CreateCalendarEvent(answer => _outcomes.Add(answer.Result));
        // The frames pass with the dialog unanswered; deleting the file now would take it away
        // before it could be copied.
        Frames(3);
        Assert.True(File.Exists(CalendarFile));

        dialog.SetResult(answer);
        Frames();
        Assert.Equal([answer], _outcomes);
        Assert.False(File.Exists(CalendarFile));
        Assert.EndsWith("File exported: " + logged, Host.LogLines[^1].Message);
    }

    [Fact]
    public void AFileThatCannotBeWrittenIsAFailure()
    {
        // A folder with the file's name makes the write fail.
        Directory.CreateDirectory(CalendarFile);
        _reminder.CreateCalendarEvent(answer => _outcomes.Add(answer.Result));
        Assert.Equal([ExportResult.Failed], _outcomes);
    }

    /// <summary>
    /// Stays open until the test calls SetResult. Each Export call gets the same task.
    /// </summary>
    private sealed class OpenDialog : TaskCompletionSource<ExportAnswer>, IExportDialog
    {
        public Task<ExportAnswer> Export(string filePath) => Task;
    }
}
