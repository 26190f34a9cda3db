/// <summary>A component that fills the document on its own object.</summary>
public abstract class ScreenController : Component
{
    /// <summary>A new element each time the object is activated.</summary>
    public Element Root => Object.Require<Document>().Root;

    /// <summary>Where a screen's frame goes.</summary>
    protected Element Background => Root.Find("background") ?? Root;

    protected Element Body => Root.Find("body") ?? Root;
}

public static class ElementShorthand
{
    extension(Element scope)
    {
        /// <summary>Sets the text of a label or button that the template must have.</summary>
        public TextElement SetText(string name, string text)
        {
            var element = scope.Get<TextElement>(name);
            element.Text = text;
            return element;
        }

        /// <summary>Labels and connects the button of that name, or the first one inside the element of that name.</summary>
        public Button Connect(string name, string text, Action? onClick)
        {
            var button = scope.Get(name).Get<Button>();
            (button.Find<Label>() ?? (TextElement)button).Text = text;
            if (onClick != null)
                button.Clicked += onClick;
            return button;
        }

        /// <summary>Gives some of the buttons in here the look of a choice that is not the way forward.</summary>
        public void MakeSecondary(Range which)
        {
            foreach (var button in scope.Tree().OfType<Button>().Take(which))
            {
                button.RemoveClass("primary");
                button.AddClass("secondary");
            }
        }
    }

    extension(string text)
    {
        /// <summary>Capitals that do not depend on the machine's language.</summary>
        public string Upper() => text.ToUpperInvariant();

        public string Underlined() => $"<u>{text}</u>";

        public string Justified() => $"<align=justified>{text}</align>";
    }
}
