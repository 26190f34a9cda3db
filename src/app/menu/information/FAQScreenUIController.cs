/*
 * Shows numbered questions and answers as foldout sections inside the popup frame, using the body
 * prepared during start-up or building a new one.
 */
using UIComponents;

namespace Tessarin.Menu;

public sealed class FAQScreenUIController : PopupScreen
{
    private const int Questions = 18;

    private readonly List<FAQ> _localizedFAQs = [];

    protected override void OnEnabled() => ShowPopup("FAQ", TakeContent());

    protected override Element BuildContent()
    {
        // BuildContent runs again at later showings; without this the second would list 36
        // questions.
        _localizedFAQs.Clear();
        // Keys count from 1: the first pair is FAQ_Q_1 and FAQ_A_1-1.
        for (int n = 1; n <= Questions; n++)
            _localizedFAQs.Add(new FAQ(Text($"FAQ_Q_{n}"), [Text($"FAQ_A_{n}-1")]));

        var content = Template.Instantiate("UI/Templates/faq-content");
        FoldoutSection.AddAll(
            content, _localizedFAQs.Select(faq => (faq.Question, faq.Paragraphs.Select(text => text.Justified()))));
        return content;
    }

    public readonly record struct FAQ(string Question, string[] Paragraphs)
    {
        public string Question { get; } = Question.Upper();
    }
}
