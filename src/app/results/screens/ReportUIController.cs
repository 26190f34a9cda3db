/*
 * Fills the report page and starts the PDF export from its download button. A press goes through
 * Download to ExportStatus.Follow, which calls Export with the callback that updates the status
 * line. Export passes the current classification and user to ResultExportingController, which
 * writes the file and offers it.
 */
using ONNXModels;
using Tessarin;
using Tessarin.Results;
using Tessarin.User;
using UIComponents;

public sealed class ReportUIController : ResultsPage
{
    private readonly ExportStatus _status = new("REPORT");
    /// <summary>
    /// Limits the analytics event to the first press in this controller's lifetime; later presses
    /// still export.
    /// </summary>
    private bool _hasDownloaded;

    public void Initialize(Action? btnResults, Action? btnHabits, Action? btnReminder, Action? btnBack, Action? btnSciInfo) =>
        Go = new(btnBack, btnSciInfo, btnResults, btnHabits, btnReminder);

    protected override void OnEnabled()
    {
        ShowCommonPart();
        ShowHeader(Text("REPORT_HEADER"));
        Body.Add(new ResponsiveBox(Part("report-content")));
        Body.SetText("main-paragraph", Text("REPORT_MAIN_PARAGRAPH"));
        Body.Connect("dl-report-button", Text("REPORT_DL_BTN").Underlined(), Download);
        _status.ShowIn(Body);
        ShowFooter([ToResults, ToHabits, ToReminder], minButtonWidth: 320);
    }

    private static void Export(Action<ExportAnswer> onDone)
    {
        var exporter = ResultExportingController.Instance!;
        // Both the classification and the user are needed; if either is missing, the branches
        // below decide.
        if (ResultProcessingController.Instance?.ClassifiedSampleData is { } classification
            && ResultsScreenUIController.GetUser() is { } user)
        {
            exporter.OnPressExport(classification, user, onDone);
        }
        else if (World.Host.IsDevelopmentBuild)
        {
            Journal.Error("FAILED TO FETCH RESULT DATA FROM MEMORY. DEBUG DUMMY RESULTS WILL BE EXPORTED.");
            var sampleUser = new UserModel("ID_", TimeUtils.EpochNowUtcSeconds(), default);
            exporter.OnPressExport(new SampleClassificationDataModel(1, 1, 1, 1), sampleUser, onDone);
        }
        else
        {
            Journal.Error("[ReportUIController]: There is no classification or no user to report on.");
            // Answers even though nothing was exported, so the status moves on from "Open", which
            // Follow set before calling Export.
            onDone(ExportResult.Failed);
        }
    }

    private void Download()
    {
        if (!_hasDownloaded)
            AnalyticsManager.Instance?.LogEvent(new ReportDownloadAnalyticsEvent());
        _hasDownloaded = true;
        _status.Follow(Export);
    }
}
