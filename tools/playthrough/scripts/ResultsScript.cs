using MenuSystem;
using Tessarin;

namespace Playthrough;

/// <summary>Confirms the checklist, visits every page that the outcome offers, saves what can be saved, and leaves.</summary>
public static class ResultsScript
{
    public static void Play(Driver driver, Player player)
    {
        List<Errand> errands =
        [
            new(PageType.ReminderScreen, Localized.Common("RESULT_BTN_REMINDER"), "link"),
            new(PageType.HealthyHabitsScreen, Localized.Common("RESULT_BTN_HABIT"), Localized.Common("HABITS_1_HEAD")),
            new(PageType.ReportScreen, Localized.Common("RESULT_BTN_REPORT"), "dl-report-button"),
            new(PageType.SciInfoScreen, "info-button", "back-button"),
        ];
        if (!ComplianceManager.IsCompliant())
            errands.RemoveAll(errand => errand.Page == PageType.ReportScreen);

        driver.ActOnPages(player, () => driver.World.HasQuit, "the exit", page =>
        {
            if (World.Live<PopupController>().Any())
                AnswerExitPopup(driver, leave: errands.Count == 0);
            else if (page == PageType.PreparationScreen)
                MenuScript.TickChecklist(driver);
            else if (page == PageType.PreparationScreenResultsWarning)
                driver.TryClick(Localized.Common("PREP_WARNING_BACK"));
            else if (errands.Find(errand => errand.Page == page) is { } here)
                RunErrand(driver, errands, here);
            else
                MoveOn(driver, errands, page);
        });
    }

    private static void RunErrand(Driver driver, List<Errand> errands, Errand errand)
    {
        if (!driver.TryClick(errand.Control))
            return;

        errands.Remove(errand);
        driver.Wait(0.2);
        if (driver.Page == errand.Page)
            driver.Moment(errand.Page + "-used");
    }

    // A favourable result page has no button for the report, and one with no outcome leads to no advice at all.
    private static void MoveOn(Driver driver, List<Errand> errands, PageType page)
    {
        if (errands is not [var next, ..] || page == PageType.SciInfoScreen)
            driver.TryClick(Localized.Common("BUTTON_RESULTS"), "back-button");
        else if (!driver.TryClick(next.Button, Localized.Common("RESULT_BTN_HABIT")))
            errands.Remove(next);
    }

    private static void AnswerExitPopup(Driver driver, bool leave)
    {
        driver.Moment("exit-popup");
        driver.TryClick(Localized.Common(leave ? "POPUP_EXIT" : "POPUP_CONTINUE"));
    }

    /// <summary>A page, the button that leads to it, and what to press there.</summary>
    private sealed record Errand(PageType Page, string Button, string Control);
}
