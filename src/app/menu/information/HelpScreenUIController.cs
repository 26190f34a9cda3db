/*
 * Puts the publisher's endorsement and logos above numbered paragraphs of localized text, all
 * inside the popup frame.
 */
using Tessarin;
using Tessarin.Menu;

/// <summary>The scientific basis, under the publisher's endorsement and logos. The results scene shows it too.</summary>
public sealed class HelpScreenUIController : PopupScreen
{
    private const int Paragraphs = 7;

    private readonly List<string> _localizedParagraphs = [];

    /// <summary>
    /// The width is set on the finished popup, because ShowPopup creates the scroll view itself.
    /// </summary>
    protected override void OnEnabled() => ShowPopup("SCI_INFO", TakeContent()).Get<ScrollView>().Style.Width = 1400;

    protected override Element BuildContent()
    {
        // Emptied for each build, or a second one would show 14 paragraphs.
        _localizedParagraphs.Clear();
        for (int n = 1; n <= Paragraphs; n++)
            _localizedParagraphs.Add(Text($"SCI_INFO_PARAGRAPH_{n}"));

        var content = Template.Instantiate("UI/Templates/sci-info-content");
        content.SetText("endorsement", Publisher.Current.Endorsement);
        // Zip stops at the shorter list: with three places and two logos, the third place stays as
        // the template has it. Each place used needs a child to carry the picture.
        foreach (var (place, logo) in content.Get("logos").Children.Zip(Publisher.Current.Logos))
            place.Children[0].Style.BackgroundImage = Content.FindPicture(logo);

        var paragraphs = content.Get("paragraphs");
        foreach (string paragraph in _localizedParagraphs)
            paragraphs.Add(new Label(paragraph.Justified(), "text-long-400", "sci-paragraph"));
        return content;
    }
}
