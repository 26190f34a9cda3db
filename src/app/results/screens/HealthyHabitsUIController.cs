/*
 * Fills the healthy habits page: the shared frame from ResultsPage, an introduction, one foldout
 * per habit and the links to the other pages. Initialize must run before the page is enabled,
 * because OnEnabled reads the links it stores in Go.
 */
using Tessarin.Results;
using UIComponents;

public sealed class HealthyHabitsUIController : ResultsPage
{
    /// <summary>
    /// Sets how many numbered text pairs are read, HABITS_1_HEAD to HABITS_5_CONTENT; raising it to
    /// 6 needs both HABITS_6 texts.
    /// </summary>
    private const int Habits = 5;

    public void Initialize(
        Action? btnReminderAction, Action? btnResultsAction, Action? btnReportAction, Action? backButtonAction,
        Action? navigateSciInfo) =>
        Go = new(backButtonAction, navigateSciInfo, btnResultsAction, Reminder: btnReminderAction, Report: btnReportAction);

    protected override void OnEnabled()
    {
        ShowCommonPart();
        ShowHeader(Text("HEALTHY_HABITS_HEADER"));

        var content = Part("habits-content");
        content.SetText("main-header", Text("HEALTHY_HABITS_MAIN_HEADER"));
        content.SetText("main-paragraph", Text("HEALTHY_HABITS_MAIN_PARAGRAPH"));
        var habits = Enumerable.Range(1, Habits)
            .Select(n => new FoldoutData(Text($"HABITS_{n}_HEAD").Upper(), [Text($"HABITS_{n}_CONTENT")]));
        FoldoutSection.AddAll(content, habits.Select(habit => (habit.Header, habit.Paragraphs.AsEnumerable())));
        ShowScrolling(content);

        ShowFooter([ToReminder, ToResults, ToReport], minButtonWidth: 360);
    }

    public readonly record struct FoldoutData(string Header, string[] Paragraphs);
}
