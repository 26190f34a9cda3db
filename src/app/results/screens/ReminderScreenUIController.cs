/*
 * Fills the reminder page and ties its link to a file offer, whose progress and answer
 * ExportStatus shows on the page. Initialize must come before the page is enabled, as it stores
 * both the links and the offer.
 */
using Tessarin.Results;
using UIComponents;

public sealed class ReminderScreenUIController : ResultsPage
{
    private readonly ExportStatus _status = new("REMINDER");
    private FileOffer? _btnReminder;

    public void Initialize(
        Action? btnResults, Action? btnHabits, Action? btnReport, Action? btnBack, Action? btnSciInfo, FileOffer? btnReminder) =>
        (Go, _btnReminder) = (new(btnBack, btnSciInfo, btnResults, btnHabits, Report: btnReport), btnReminder);

    protected override void OnEnabled()
    {
        ShowCommonPart();
        ShowHeader(Text("REMINDER_HEADER"));
        Body.Add(new ResponsiveBox(Part("reminder-content")));
        Body.SetText("main-header", Text("REMINDER_MAIN_HEADER"));
        Body.SetText("main-paragraph", string.Format(Text("REMINDER_MAIN_PARAGRAPH"), ICSController.ReminderDay));
        var link = Body.SetText("link", Text("REMINDER_LINK").Underlined());
        // With no offer the link still shows, but a click does nothing.
        if (_btnReminder is { } offer)
            link.Clicked += () => _status.Follow(offer);
        // Looks up "export-status" inside Body, so the content has to be added first.
        _status.ShowIn(Body);
        ShowFooter([ToResults, ToHabits, ToReport], minButtonWidth: 200);
    }
}
