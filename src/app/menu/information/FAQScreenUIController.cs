using UIComponents;

namespace Tessarin.Menu;

public sealed class FAQScreenUIController : PopupScreen
{
    private const int Questions = 18;

    protected override void OnEnabled() => ShowPopup("FAQ", TakeContent());

    protected override Element BuildContent()
    {
        var content = Template.Instantiate("UI/Templates/faq-content");
        var faqs = Enumerable.Range(1, Questions).Select(n => new FAQ(Text($"FAQ_Q_{n}"), [Text($"FAQ_A_{n}-1")]));
        FoldoutSection.AddAll(content, faqs.Select(faq => (faq.Question, faq.Paragraphs.Select(text => text.Justified()))));
        return content;
    }

    public readonly record struct FAQ(string Question, string[] Paragraphs)
    {
        public string Question { get; } = Question.Upper();
    }
}
