/*
 * Takes the player from the main menu to the first game, one small step per glance. Play chooses
 * the step from the page in front, and FillInForm and TickChecklist choose theirs from what is on
 * screen, so they pick up where an interruption left them. ActOnPages supplies the pacing, here
 * and for the city walk, by calling a script only after a page has been in front for the player's
 * reading time.
 */
using MenuSystem;

namespace Playthrough;

/// <summary>
/// Fills in the form, after pressing on too soon if impaired; reads the information screens if attentive; ticks the checklist.
/// </summary>
public static class MenuScript
{
    /// <summary>
    /// Each page with the main menu button that opens it, in reading order.
    /// </summary>
    private static readonly (PageType Page, string Link)[] Readings =
    [
        (PageType.FAQScreen, "faq-button"), (PageType.SciInfoScreen, "info-button"), (PageType.TermsScreen, "terms-button"),
    ];

    public static void Play(Driver driver, Player player)
    {
        var unread = Readings.Where(_ => player.Ability == Ability.Attentive).ToList();
        bool isHasty = player.Ability == Ability.Impaired;
        driver.ActOnPages(player, () => driver.Scene != SceneController.SCENE_NAME_MENU, "the first game", page =>
        {
            // A reading is crossed off when its page is seen, not when its link is clicked, so a
            // click that led nowhere is repeated.
            unread.RemoveAll(reading => reading.Page == page);
            // Stays hasty until the submit button was really clicked; the glances after that fill
            // in the form.
            if (page == PageType.UserCreationPanel && isHasty)
                isHasty = !PressOnTooSoon(driver);
            else if (page == PageType.UserCreationPanel)
                FillInForm(driver, player);
            else if (page == PageType.MainMenu)
                driver.TryClick(unread is [var next, ..] ? next.Link : "start-button");
            else if (page == PageType.PreparationScreen)
                TickChecklist(driver);
            else
                driver.TryClick("back-button");
        });
    }

    /// <summary>One step towards a submitted form.</summary>
    public static void FillInForm(Driver driver, Player player)
    {
        (string Field, string Answer)[] answers =
        [
            ("df-gender", Localized.Common(player.Chance("gender") < 0.5 ? "GENDER_F" : "GENDER_M")),
            ("df-age", $"{player.Age}"),
            ("df-first-time", Localized.Common("YES")),
        ];

        // Items on screen mean that a drop-down is open, and it has to be settled before another
        // field is touched.
        var choices = driver.OnScreen.OfType<Button>().Where(button => button.HasClass("dropdown-item")).ToList();
        // A field counts as unanswered until it shows the wanted value. For age 72, one step opens
        // "df-age", the next picks "72", and a later one moves on. Chance gives the same gender
        // each time, so the target does not shift between steps.
        var unanswered = driver.OnScreen.OfType<Dropdown>()
            .FirstOrDefault(field => answers.Any(wanted => wanted.Field == field.Name && wanted.Answer != field.Value));
        // An open list without a wanted answer gets its first item. The opt-in is considered only
        // when no field is left unanswered, and submitting comes last.
        if (choices.Count > 0)
            driver.Click(choices.Find(choice => answers.Any(wanted => wanted.Answer == choice.Text)) ?? choices[0]);
        else if (unanswered == null && player.Shares
            && driver.OnScreen.OfType<Toggle>().Any(toggle => toggle is { Name: "opt-in", Value: false }))
            driver.TryClick("opt-in");
        else
            driver.TryClick(unanswered?.Name ?? "submit-button");
    }

    /// <summary>Presses on before answering, as a hasty person might, and looks at the refusal.</summary>
    private static bool PressOnTooSoon(Driver driver)
    {
        if (!driver.TryClick("submit-button"))
            return false;

        // Gives the refusal time to appear before the moment is marked.
        driver.Wait(0.2);
        driver.Moment("form-refused");
        return true;
    }

    /// <summary>One step towards a checklist that is confirmed complete.</summary>
    public static void TickChecklist(Driver driver)
    {
        // Ticks one row per call and looks again at the next, so submitting waits until no
        // unticked row is on screen.
        if (driver.OnScreen.OfType<Toggle>().FirstOrDefault(row => !row.Value) is { } unticked)
        {
            driver.TryClick(unticked.Caption);
            return;
        }

        driver.Moment("checklist-ticked");
        driver.TryClick("submit-button");
    }

    /// <summary>Hands the page in front to <paramref name="act"/> at every glance, once the player has read it.</summary>
    public static void ActOnPages(
        this Driver driver, Player player, Func<bool> isDone, string what, Action<PageType> act, double limitSeconds = 600)
    {
        var (shown, since) = (PageType.None, 0.0);
        driver.ActUntil(isDone, () =>
        {
            // A change of page restarts the timing. With 0.8 s of reading, a page first seen at
            // 10.0 s is acted on from 10.8 s, then at each later glance while it stays in front.
            // PageType.None is never acted on.
            if (driver.Page != shown)
                (shown, since) = (driver.Page, Clock.RealNow);
            else if (shown != PageType.None && Clock.RealNow - since >= player.ReadingSeconds)
                act(shown);
        }, what, limitSeconds);
    }
}
