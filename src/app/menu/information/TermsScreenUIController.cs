/*
 * Builds the terms page from numbered text keys in order, with a separating rule and the second
 * title at fixed section numbers. Renumbering the texts means changing these constants too.
 */
using Tessarin.Menu;
using UIComponents;

/// <summary>The terms of use and, under a title of its own, the privacy notice. An empty heading or body is left out.</summary>
public sealed class TermsScreenUIController : PopupScreen
{
    private const int Sections = 34, LastBeforeRule = 24, TitleSection = 27, UnusedSection = 29;

    protected override void OnEnabled() => ShowPopup("TERMS", TakeContent());

    protected override Element BuildContent()
    {
        var content = Template.Instantiate("UI/Templates/terms-content");
        // Runs from 0 to 33 and passes over 29, so 33 sections are read.
        foreach (int section in Enumerable.Range(0, Sections).Where(section => section != UnusedSection))
        {
            string body = Text($"TERMS_{section}");
            if (section == TitleSection)
            {
                // The title is the section's body text set as a heading; its _HEAD key is not
                // read.
                content.Add(new Label(body.Justified(), "text-h1", "terms-title"));
                continue;
            }

            if (Text($"TERMS_{section}_HEAD") is var heading && heading.Trim() != "")
                content.Add(new Label(heading, "text-h1"));
            if (body.Trim() != "")
                content.Add(new Label(body.Justified(), "terms-body"));
            // The rule follows section 24 even if that section's heading and body are both blank.
            if (section == LastBeforeRule)
                content.Add(FieldSeparator.Create());
        }

        return content;
    }
}
