namespace UIComponents;

/// <summary>The frame of the menu's screens: a header, a body, and a button for each action that is given.</summary>
public sealed class PopupComponent : Element
{
    private const string HEADER_LABEL_ID = "header-label";
    private const string BACK_BUTTON_ID = "back-button";
    private const string SUBMIT_BUTTON_PBUTTON_ID = "submit-button";

    public PopupComponent() : this(null, null, null, new PopupStrings("LOREM", "IPSUM", "DOLOR"))
    {
    }

    public PopupComponent(Action? onSubmit, Action? onBack, Element? content, PopupStrings pStrings)
    {
        (Style.Grow, Style.Shrink) = (1, 1);
        Add(Template.Instantiate("UI/Templates/popup-base")).Style.Grow = 1;
        this.SetText(HEADER_LABEL_ID, pStrings.Header);
        this.Connect(BACK_BUTTON_ID, pStrings.Back, onBack).Style.IsShown = onBack != null && pStrings.Back != "";
        ButtonSubmit = this.Connect(SUBMIT_BUTTON_PBUTTON_ID, pStrings.Submit, onSubmit);
        ButtonSubmit.Style.IsShown = onSubmit != null;
        if (content != null)
            Get("body").Add(content);
    }

    public Button ButtonSubmit { get; }

    /// <summary>Texts that are already localised.</summary>
    public readonly record struct PopupStrings(string Header, string Back, string Submit);
}
