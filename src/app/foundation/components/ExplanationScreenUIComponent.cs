/*
 * Steps through an array of text pages, with dots for the position and optional narration. The
 * constructor clones the template, wires the buttons and shows page 0; after that the Back and
 * Next buttons drive ShowPage, which fills in the texts and lets ShowButtons decide what can be
 * pressed. The shared state is the current index, which ShowPage sets before ShowButtons reads it.
 */
namespace UIComponents;

/// <summary>Pages of narrated text. The buttons stay away until a page has been heard out.</summary>
public sealed class ExplanationScreenUIComponent : Element
{
    private readonly PopupStrings[] _pStrings;
    private int _currentText;

    public ExplanationScreenUIComponent(PopupStrings[] pStrings, Action onContinue)
    {
        // At least one page is required, because ShowPage(0) below reads the first entry.
        ArgumentOutOfRangeException.ThrowIfZero(pStrings.Length);
        _pStrings = pStrings;
        Template.CloneInto(this, "UI/Templates/explanation-box");
        this.SetText("listening-text", Localized.Common("LISTENING"));
        // The handlers do not check the range. ShowButtons keeps the index valid by hiding Back on
        // the first page and Next on the last.
        this.Connect("previousButton", Localized.Common("BACK").Upper(), () => ShowPage(_currentText - 1));
        this.Connect("nextButton", Localized.Common("NEXT").Upper(), () => ShowPage(_currentText + 1));
        this.Connect("continueButton", Localized.Common("CONTINUE").Upper(), onContinue);
        Get("pagination").Style.IsShown = pStrings.Length > 1;
        ShowPage(0);
    }

    private void ShowPage(int index)
    {
        var page = _pStrings[_currentText = index];
        this.SetText("explanation-mission-text", page.MissionText).Style.IsShown = page.MissionText != "";
        this.SetText("explanation-title-text", page.Title);
        this.SetText("explanation-description-text", page.Description);

        var points = Get("points");
        points.Clear();
        // A single page gets no dots. With three pages and index 1 the row reads off, on, off.
        for (int i = 0; i < _pStrings.Length && _pStrings.Length > 1; i++)
            points.Add(Template.Instantiate(i == index ? "UI/Templates/radio-on" : "UI/Templates/radio-off"));

        // A page without narration shows its buttons at once. Otherwise they are hidden before the
        // narration starts, so that its callback has the last word and brings them back.
        ShowButtons(string.IsNullOrEmpty(page.Audio));
        if (!string.IsNullOrEmpty(page.Audio))
            Narration.Play(page.Audio, oneInstance: true, () => ShowButtons(true));
    }

    private void ShowButtons(bool show)
    {
        // Of three pages, the first offers Next, the second Back and Next, the third Back and
        // Continue. While show is false only the listening sign is visible.
        bool isLast = _currentText == _pStrings.Length - 1;
        Get("listening").Style.IsShown = !show;
        Get("previousButton").Style.IsShown = show && _currentText > 0;
        Get("nextButton").Style.IsShown = show && !isLast;
        Get("continueButton").Style.IsShown = show && isLast;
    }

    /// <summary>One page: localised texts, and the name of its narration if it has one.</summary>
    public readonly record struct PopupStrings(string MissionText, string Title, string Description, string? Audio)
    {
        public string MissionText { get; } = MissionText.Upper();

        public string Title { get; } = Title.Upper();
    }
}
