/*
 * Places a popup frame at a fixed position and size and fills its slots from the outside. The
 * constructor instantiates the template, then looks up the body and footer areas in it and adds
 * whichever elements were passed. The demo controller shows its use: it wraps sample content in a
 * scroll view, describes the frame with a PopupConfig and adds the popup to its page.
 */
namespace UIComponents;

/// <summary>A free-standing frame at a given place.</summary>
public sealed class PopupGenericComponent : Element
{
    private const string HEADER_LABEL_ID = "header-label";
    private const string BODY_LABEL_ID = "body";
    private const string FOOTER_LABEL_ID = "footer-area";

    public PopupGenericComponent(string header, PopupConfig config, Element? content, Element? footer)
    {
        var frame = Add(Template.Instantiate("UI/Templates/popup-generic"));
        frame.Style.Pin(config.Position.X, config.Position.Y);
        (frame.Style.Width, frame.Style.Height) = (config.Width, config.Height);

        var (body, footerArea) = (Get(BODY_LABEL_ID), Get(FOOTER_LABEL_ID));
        // The header text is written only together with content; without content the template's
        // own header stays.
        if (content != null)
        {
            this.SetText(HEADER_LABEL_ID, header);
            body.Add(content);
        }

        if (footer != null)
            footerArea.Add(footer);
    }

    public readonly record struct PopupStrings(string Header);

    /// <summary>
    /// Height comes before Width and both are a Length, so swapped positional arguments would still
    /// compile. Naming them, as the demo does, avoids that.
    /// </summary>
    public readonly record struct PopupConfig(Length Height, Length Width, Vector2 Position);
}

/// <summary>A developer's demonstration of <see cref="PopupGenericComponent"/>.</summary>
public sealed class PopupGenericUIDemoController : ScreenController
{
    public const string TemplatePath = "UI/Pages/popup-demo";

    protected override void OnEnabled()
    {
        var content = new ScrollView();
        content.Content.Add(Template.Instantiate("UI/Templates/sci-info-content"));
        var config = new PopupGenericComponent.PopupConfig(Height: 500, Width: 1000, new Vector2(100, 100));
        // The config sizes the inner frame, 1000 wide and 500 high, while the styles set next
        // stretch the popup element around it to the container's width.
        var popup = Root.Get("container").Add(new PopupGenericComponent("header text", config, content, footer: null));
        (popup.Style.Grow, popup.Style.Width) = (1, Length.Percent(100));
    }
}
