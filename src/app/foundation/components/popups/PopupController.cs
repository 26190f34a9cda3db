using UIComponents;

namespace Tessarin;

/// <summary>Shows one modal message at a time, as asked over the interface bus. It never hides one by itself.</summary>
public sealed class PopupController : ScreenController
{
    private const string HEADER_LABEL_ID = "header";
    private const string DETAILINFO_LABEL_ID = "detail-info";
    private const float DoubleClickSeconds = 0.5f;

    public void Initialize(EventBus uiEvents)
    {
        this.ListenUntilDestroyed<OnCreatePopup>(uiEvents, OnCreatePopupHandler);
        this.ListenUntilDestroyed<OnDisposePopup>(uiEvents, _ => DisposePopup());
    }

    /// <summary>Fills a document made from the popup template. A text with an empty key is hidden.</summary>
    public static void Fill(Element root, string table, PopupInfo info, Action? accept, Action? cancel, Action<string> complain)
    {
        Show(HEADER_LABEL_ID, "Header", info.Header, text => text.Upper());
        Show(DETAILINFO_LABEL_ID, "Label", info.DetailInfo, text => text);
        root.Get("button-area")
            .Add(new ButtonGroup([.. Button(info.AcceptString, accept), .. Button(info.CancelString, cancel)]));

        ButtonGroup.ButtonDefinition[] Button(string key, Action? action) =>
            action == null ? [] : [new(Localized.From(table, key).Upper(), action)];

        void Show(string name, string kind, string? key, Func<string, string> style)
        {
            if (root.Find<Label>(name) is not { } label)
                complain($"Could not find {kind} with ID #{name}");
            else if (string.IsNullOrEmpty(key))
                label.Style.IsShown = false;
            else
                label.Text = style(Localized.From(table, key));
        }
    }

    public void RenderPopup(PopupInfo popupInfo, Action? acceptAction, Action? cancelAction, Texture? background)
    {
        Object.IsActive = true;
        if (background != null)
        {
            var backdrop = Root.Get("background-image").Style;
            (backdrop.BackgroundImage, backdrop.BackgroundColor) = (background, Color.White);
        }

        Fill(Root, LocalizationController.COMMON_INTERFACE_TABLE_REFERENCE, popupInfo, acceptAction, cancelAction,
            message => Journal.Error("[PopupController]: " + message));

        // The cancel button leaves the test, so it must not look like the way forward.
        if (cancelAction != null)
            Root.MakeSecondary(^1..);
        Run(IgnoreSecondClick(Root.Get("button-area")));
    }

    public void DisposePopup() => Object.IsActive = false;

    // One popup's exit button opens another with its exit button in the same place: a double click must not end the sitting.
    private static IEnumerator<Wait> IgnoreSecondClick(Element buttons)
    {
        buttons.AddClass("do-not-style-disabled");
        buttons.IsEnabled = false;
        yield return Wait.RealSeconds(DoubleClickSeconds);
        buttons.IsEnabled = true;
    }

    private void OnCreatePopupHandler(OnCreatePopup request)
    {
        DisposePopup();
        var background = string.IsNullOrEmpty(request.BackgroundResourcePath)
            ? null
            : LoadBackground(request.BackgroundResourcePath);
        RenderPopup(request.PopupInfo, request.AcceptAction, request.CancelAction, background);
    }

    // A picture is decoded here rather than when first painted, so that a damaged one costs only the background.
    private static Texture? LoadBackground(string resourcePath)
    {
        try
        {
            var picture = Content.FindPicture(resourcePath);
            _ = picture?.Image;
            return picture;
        }
        catch (Exception error)
        {
            Journal.Error("[PopupController]: " + error.Message);
            return null;
        }
    }

    /// <summary>Four keys of a string table.</summary>
    public readonly record struct PopupInfo(string? Header, string? DetailInfo, string AcceptString, string CancelString);
}
