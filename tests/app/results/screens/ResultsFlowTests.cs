/*
 * Plays through the results scene from the checklist to quitting, and checks what is saved, what
 * the user is told and what stays on the disk. A scripted dialog answers at once, while OpenDialog
 * keeps an export pending until the test answers it. The shared base class supplies the steps up
 * to the result or the report page.
 */
using Engine.Headless;
using MenuSystem;
using Playthrough;
using Tessarin;

namespace Tests.Results;

public sealed class ResultsFlowTests : ResultsSceneTest
{
    /// <summary>
    /// Without compliance label 1 loses its report and keeps the reminder; label 2 has no outcome
    /// and offers neither.
    /// </summary>
    [Theory]
    [InlineData(0, true, ".ics .pdf")]
    [InlineData(1, true, ".ics .pdf")]
    [InlineData(1, false, ".ics")]
    [InlineData(2, true, "")]
    public void APlayerSavesWhatTheOutcomeOffersAndLeavesNothingBehind(long label, bool compliant, string saved)
    {
        var exports = new ScriptedExport();
        Host.Export = exports;
        // A single incident is enough, and it is recorded before the scene starts.
        if (!compliant)
            ComplianceManager.NoComplianceDetected(default, ComplianceManager.CompliancePhase.Mission_1);
        Arrive(label);
        Sitting.Play(Driver, new Player(Ability.Attentive));

        // The extensions follow the order of the Files keys, so the reminder is expected ahead of
        // the report.
        Assert.Equal(saved, string.Join(' ', exports.Files.Keys.Select(Path.GetExtension)));
        AssertQuitAndWiped();
    }

    [Fact]
    public void AnIncompleteChecklistLeadsBackOrOutWithNoResult()
    {
        Arrive();
        // One ticked box leaves the list incomplete, which leads to the warning instead of the
        // result.
        Driver.Click(Driver.OnScreen.OfType<Toggle>().First());
        Go("submit-button", PageType.PreparationScreenResultsWarning);
        Go("Volver a la lista", PageType.PreparationScreen);
        Go("submit-button", PageType.PreparationScreenResultsWarning);
        Driver.Wait(1);
        Driver.Click("Salir sin resultado");

        AssertQuitAndWiped();
        // No diagnostic event is sent, since the user never saw an outcome.
        Assert.Equal(["results_start", "app_time"], Events);
    }

    /// <summary>
    /// Visits each page that speaks of deletion: the checklist's warning, the warning on leaving
    /// the result, and the report page.
    /// </summary>
    [Fact]
    public void AfterTheUploadNoPagePromisesToDeleteMoreThanWhatIsOnThisComputer()
    {
        Arrive(label: 1);
        Driver.Click(Driver.OnScreen.OfType<Toggle>().First());
        Go("submit-button", PageType.PreparationScreenResultsWarning);
        AssertOnlyThisComputerIsWiped();

        Go("Volver a la lista", PageType.PreparationScreen);
        OpenResult();
        Driver.Click("back-button");
        Driver.Wait(1);
        AssertOnlyThisComputerIsWiped();

        Driver.Click("Continuar");
        Go("Mi informe", PageType.ReportScreen);
        AssertOnlyThisComputerIsWiped();
    }

    /// <summary>
    /// The same sentence serves the report and the reminder, with the noun put in at {0}.
    /// </summary>
    [Theory]
    [InlineData(ExportResult.Saved, "El {0} se ha guardado en tu carpeta Documentos.")]
    [InlineData(ExportResult.Cancelled, "No has guardado el {0}")]
    [InlineData(ExportResult.Failed, "No se ha podido guardar el {0}")]
    public void TheUserIsToldHowSavingWent(ExportResult answer, string message)
    {
        Host.Export = new ScriptedExport(answer);
        OpenReport();
        Driver.Click("dl-report-button");
        Frames();
        Assert.True(Driver.Shows(string.Format(message, "informe")));

        Go("Recordatorio", PageType.ReminderScreen);
        // Six months after the sitting's date, 2 March 2026.
        Assert.True(Driver.Shows("Te toca repetirla el 2 de septiembre de 2026."));
        Driver.Click("link");
        Frames();
        Assert.True(Driver.Shows(string.Format(message, "recordatorio")));
    }

    [Fact]
    public void ADialogThatAnswersAfterThePageWasLeftIsStillHeard()
    {
        var dialog = new OpenDialog();
        Host.Export = dialog;
        OpenReport();
        Driver.Click("dl-report-button");
        // The second click comes while the dialog is open and must not count as another download.
        Driver.Click("dl-report-button");
        Assert.True(Driver.Shows("Elige dónde guardarlo"));

        Go("Hábitos saludables", PageType.HealthyHabitsScreen);
        // The answer arrives while another page is showing; the report page has to tell of it on
        // the next visit.
        dialog.SetResult(ExportResult.Failed);
        Go("Mi informe", PageType.ReportScreen);
        Assert.True(Driver.Shows("No se ha podido guardar"));

        Go("Hábitos saludables", PageType.HealthyHabitsScreen);
        // Skips results_start, app_time and the diagnostic event. Two clicks and two visits to the
        // habits page leave one event each.
        Assert.Equal(["report_download", "view_healthy_habits"], Events.Skip(3));
    }

    [Theory]
    [InlineData(false, "no user to report on")]
    [InlineData(true, "DEBUG DUMMY RESULTS")]
    public void WithoutAUserOnlyADevelopmentBuildExportsASample(bool development, string error)
    {
        Host.IsDevelopmentBuild = development;
        OpenReport();
        // The user is removed only now, because the report page cannot be reached without a
        // sitting.
        DataManager.ResetAllUserData();
        Driver.Click("dl-report-button");
        Frames();

        Assert.Equal((development, !development), (Driver.Shows("se ha guardado"), Driver.Shows("No se ha podido guardar")));
        // Both builds log an error; the development build still saves a file, made from sample
        // results.
        ExpectError(error);
    }

    /// <summary>
    /// Collects the labels that mention deleting, in upper or lower case.
    /// </summary>
    private void AssertOnlyThisComputerIsWiped()
    {
        var promises = Driver.OnScreen.OfType<Label>().Select(label => label.Text)
            .Where(text => text.Contains("borra", StringComparison.OrdinalIgnoreCase)).ToList();
        // Without this the next check would pass on a page that makes no promise at all.
        Assert.NotEmpty(promises);
        Assert.All(promises, text => Assert.Contains("de este ordenador", text, StringComparison.OrdinalIgnoreCase));
    }

    private sealed class OpenDialog : TaskCompletionSource<ExportAnswer>, IExportDialog
    {
        public Task<ExportAnswer> Export(string filePath) => Task;
    }
}
