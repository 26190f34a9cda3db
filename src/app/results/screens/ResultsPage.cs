using UIComponents;
using static UIComponents.ButtonGroup;

namespace Tessarin.Results;

/// <summary>The frame that the result page, the advice pages and the warning share, and where its buttons lead.</summary>
public abstract class ResultsPage : ScreenController
{
    protected Links Go { get; set; }

    protected ButtonDefinition ToResults => new(Text("BUTTON_RESULTS"), Go.Results);

    protected ButtonDefinition ToHabits => new(Text("RESULT_BTN_HABIT"), Go.Habits);

    protected ButtonDefinition ToReminder => new(Text("RESULT_BTN_REMINDER"), Go.Reminder);

    /// <summary>A sitting in which the instructions were not followed has no report.</summary>
    protected ButtonDefinition ToReport => new(Text("RESULT_BTN_REPORT"), ComplianceManager.IsCompliant() ? Go.Report : null);

    protected static string Text(string key) => Localized.Common(key);

    protected static Element Part(string name) => Template.Instantiate("UI/Templates/results/" + name);

    protected void ShowCommonPart()
    {
        Root.Connect("back-button", Text("RESULT_BACK").Upper(), Go.Back).IsEnabled = Go.Back != null;
        Root.Get("back-button-area").Style.IsShown = Go.Back != null;
        Root.Connect("info-button", Text("MENU_SCI_INFO_BUTTON").ToLowerInvariant().Underlined(), Go.SciInfo);
        Root.SetText("disclaimer", Publisher.Current.Complete(Text("RESULTS_DISCLAIMER")));
    }

    protected void ShowHeader(string text) => Root.Get("header").Add(Part("header-label")).SetText("header-label", text);

    protected void ShowScrolling(Element content) => Body.Add(Template.Instantiate("UI/Templates/vertical-box"))
        .Add(new ScrollView("text-long-400", "font-size-md", "text-offwhite")).Content.Add(content);

    /// <summary>Only the first <paramref name="primaries"/> buttons look like the way forward.</summary>
    protected void ShowFooter(ButtonDefinition[] buttons, float minButtonWidth, float fontSize = 28, int primaries = 0)
    {
        var group = new ButtonGroup(buttons, Justify.SpaceBetween, minButtonWidth: minButtonWidth, fontSize: fontSize);
        Root.Get("footer").Add(group).MakeSecondary(primaries..);
    }

    /// <summary>A link that is missing makes no button.</summary>
    protected readonly record struct Links(
        Action? Back, Action? SciInfo, Action? Results = null, Action? Habits = null, Action? Reminder = null,
        Action? Report = null);
}
