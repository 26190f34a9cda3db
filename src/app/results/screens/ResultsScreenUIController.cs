/*
 * Chooses and builds the page shown after a classification. On each enabling, OnEnabled turns the
 * stored prediction into a Result, takes the compliance findings, and hands one of four outcomes
 * to ShowOutcome, which fills the header, body and footer. Initialize only stores the navigation
 * callbacks in Go. The first enabling may also log an analytics event, for which _hasGottenResult
 * is the latch.
 */
using ONNXModels;
using Tessarin;
using Tessarin.Results;
using Tessarin.User;
using UIComponents;
using static ComplianceManager;

/// <summary>The result page. Instructions that were not followed outweigh any label, and no label is never good news.</summary>
public sealed class ResultsScreenUIController : ResultsPage
{
    private const string LogTag = nameof(ResultsScreenUIController);
    private const float ReviewDelaySeconds = 10;

    private bool _hasGottenResult;

    public enum Result { Unknown, Good, Bad }

    /// <summary>
    /// A null classification makes the switched value null, so it lands in Unknown along with every
    /// label other than 0 and 1; a prediction of 2, for example, gives Unknown.
    /// </summary>
    public static Result GetResult(SampleClassificationDataModel? classification) => classification?.Prediction switch
    {
        0 => Result.Good,
        1 => Result.Bad,
        _ => Result.Unknown,
    };

    /// <summary>
    /// A failed lookup is logged and becomes null, so callers must cope with having no user.
    /// </summary>
    public static UserModel? GetUser()
    {
        try
        {
            return DataManager.GetCurrentUser();
        }
        catch (Exception error)
        {
            Logger.Log(LogTag, $"Error Saving Results. Exception: {error.GetType().Name} {error.Message}");
            return null;
        }
    }

    /// <summary>The model's raw answer, for developers.</summary>
    public static string GetLocalizedText(SampleClassificationDataModel classification) => string.Join('\n',
        $"Prediction = {classification.Prediction} ({(classification.Prediction == 0 ? "Sano" : "Deterioro cognitivo")})",
        $"Probability = {classification.Probability}", $"P0 = {classification.P0}", $"P1 = {classification.P1}");

    public void Initialize(
        Action? btnReminderAction, Action? btnReportAction, Action? btnHabitsAction, Action? backButtonAction,
        Action? navigateSciInfo) => Go = new(
            backButtonAction, navigateSciInfo, Habits: btnHabitsAction, Reminder: btnReminderAction, Report: btnReportAction);

    protected override void OnEnabled()
    {
        ShowCommonPart();
        // Without a controller instance the label is null, which gives Unknown rather than an
        // exception.
        var result = GetResult(ResultProcessingController.Instance?.ClassifiedSampleData);
        if (!_hasGottenResult && result != Result.Unknown)
            Journal.Guard(() => LogDiagnostic(result));
        // Set even when the result was Unknown, so only the first enabling of this instance can
        // log the event.
        _hasGottenResult = true;
        if (result == Result.Good)
            InAppReviewActivator.Instance?.StartCountdownToShowAppReview(ReviewDelaySeconds);

        // The pattern needs at least one finding; otherwise the label decides.
        if (GetNoComplianceInstances() is [_, ..] findings)
            ShowOutcome("inconclusive", "RESULT_NO_COMPLIANCE", NotCompliantParagraph(findings), ToReminder, ToHabits);
        else if (result == Result.Bad)
            ShowOutcome("risk", "RESULT_NEG", RiskParagraph(), ToReminder, ToHabits, ToReport);
        else if (result == Result.Good)
            ShowOutcome("favourable", "RESULT_POS", Text("RESULT_TEXT_POS"), ToReminder, ToHabits);
        else
            ShowOutcome("unknown", "RESULT_UNKNOWN", Text("RESULT_TEXT_UNKNOWN"));
    }

    /// <summary>
    /// Expects a known label: the event holds only whether the result is Bad, so Unknown would be
    /// recorded like Good.
    /// </summary>
    private static void LogDiagnostic(Result result) => AnalyticsManager.Instance?.LogEvent(new DiagnosticDataAnalyticsEvent(
        result == Result.Bad, DataManager.GetCurrentUser().UserData.IsFirstTime == FirstTime.Yes, IsCompliant()));

    /// <summary>
    /// With no user the comparison with No is false, so the first-time text is shown.
    /// </summary>
    private static string RiskParagraph() =>
        Text(GetUser()?.UserData.IsFirstTime == FirstTime.No ? "RESULT_TEXT_NEG_SECOND" : "RESULT_TEXT_NEG");

    private static string NotCompliantParagraph(NoComplianceInstace[] findings)
    {
        // Repeated phases collapse first: two findings in the phase valued 2 give "la misión 2",
        // while phases 1 and 2 together give the plural wording.
        string missions = findings.Select(finding => finding.Phase).Distinct().ToArray() switch
        {
            [CompliancePhase.Other] => "la misión ",
            [var mission] => $"la misión {(int)mission}",
            _ => "las diferentes misiones",
        };
        return "<align=left>El resultado no es concluyente debido a que no has seguido correctamente las instrucciones "
            + $"proporcionadas en {missions}. Recomendamos repetir la prueba trascurridos 6 meses.</align>";
    }

    /// <summary>
    /// Called without buttons, as for the unknown outcome, it leaves the footer without a group.
    /// </summary>
    private void ShowOutcome(string look, string headerKey, string paragraph, params ButtonGroup.ButtonDefinition[] buttons)
    {
        Root.AddClass("outcome");
        Root.AddClass(look);
        Root.Get("header").Add(Part("results-header")).SetText("header-result", Text(headerKey));
        Body.Add(Part("results-content")).SetText("main-paragraph", paragraph);
        if (buttons.Length == 0)
            return;

        Root.Get("footer").Add(new ButtonGroup(
            buttons, wrap: true, maxWidth: 900, minButtonWidth: 320, buttonWidth: 420, fontSize: 28, buttonMarginX: 10,
            buttonMarginY: 10));
    }
}
