/*
 * Links the screens of the results to one another. Initialize gives each screen its exits as
 * callbacks, most of which end in Show, which turns the page, so that no screen has to know
 * another. Two exits differ: the results page publishes ShowExitPopup on the event bus, and the
 * warning can wipe and quit.
 */
using MenuSystem;
using Tessarin.Menu;

namespace Tessarin.Results;

/// <summary>The way through the results: the checklist, the result page and, from there, advice and the exit.</summary>
public sealed class UIController(PageController pageController) : Component
{
    /// <summary>
    /// Set by the first OpenHabits and not reset, so however often the advice is opened, one view
    /// event is logged.
    /// </summary>
    private bool _hasSeenHealthyHabits;

    public required PreparationScreenController Preparation { private get; init; }

    public required PreparationWarningController Warning { private get; init; }

    public required ResultsScreenUIController Result { private get; init; }

    public required HealthyHabitsUIController Habits { private get; init; }

    public required ReportUIController Report { private get; init; }

    public required ReminderScreenUIController Reminder { private get; init; }

    public required HelpScreenUIController SciInfo { private get; init; }

    public void Initialize(FileOffer reminderCalendar, EventBus uiEvents)
    {
        pageController.Initialize();
        // Callbacks passed by position have the same shape, so two swapped ones would still
        // compile and lead to the wrong page.
        Result.Initialize(ShowReminder, ShowReport, OpenHabits, () => uiEvents.Publish(this, new ShowExitPopup()), ShowSciInfo);
        // Four screens open this page, but its one callback is ShowResults, so a user who came
        // from the report lands on the results.
        SciInfo.Initialize(ShowResults, onConfirm: null);
        Preparation.Initialize(onBack: null, ShowResults, ShowPreparationWarning);
        Warning.Initialize(ExitPopupController.WipeAndQuit, ShowPreparation);
        Habits.Initialize(ShowReminder, ShowResults, ShowReport, backButtonAction: null, ShowSciInfo);
        Report.Initialize(ShowResults, OpenHabits, ShowReminder, btnBack: null, ShowSciInfo);
        Reminder.Initialize(ShowResults, OpenHabits, ShowReport, btnBack: null, ShowSciInfo, reminderCalendar);
    }

    public void ShowPreparation() => Show(PageType.PreparationScreen);

    public void ShowPreparationWarning() => Show(PageType.PreparationScreenResultsWarning);

    public void ShowResults() => Show(PageType.ResultsScreen);

    public void ShowSciInfo() => Show(PageType.SciInfoScreen);

    /// <summary>
    /// Logs nothing. The screens are given OpenHabits instead, which counts the view first.
    /// </summary>
    public void ShowHealthyHabits() => Show(PageType.HealthyHabitsScreen);

    public void ShowReport() => Show(PageType.ReportScreen);

    public void ShowReminder() => Show(PageType.ReminderScreen);

    private void Show(PageType page) => pageController.TurnTo(page, waitForExit: true);

    private void OpenHabits()
    {
        if (!_hasSeenHealthyHabits)
            AnalyticsManager.Instance?.LogEvent(new ViewHealthyHabitsAnalyticsEvent());
        _hasSeenHealthyHabits = true;
        ShowHealthyHabits();
    }
}
