using UIComponents;

namespace Tessarin.Menu;

/// <summary>A page that is one frame around a scrolling body. A button whose action is missing is left out.</summary>
public abstract class PopupScreen : ScreenController
{
    private Action? _onBack, _onConfirm;

    public void Initialize(Action? onBack, Action? onConfirm) => (_onBack, _onConfirm) = (onBack, onConfirm);

    /// <summary>A text of the common table, with the publisher's own statements filled in.</summary>
    protected static string Text(string key) => Publisher.Current.Complete(Localized.Common(key));

    /// <summary>The frame's three texts are the keys that start with <paramref name="keyPrefix"/>.</summary>
    protected PopupComponent ShowPopup(string keyPrefix, Element content, string? header = null)
    {
        var body = new ScrollView();
        body.Content.Add(content);
        var strings = new PopupComponent.PopupStrings(
            header ?? Text(keyPrefix + "_HEADER"), Text(keyPrefix + "_BACK"), Text(keyPrefix + "_CONTINUE"));
        return Background.Add(new PopupComponent(_onConfirm, _onBack, body, strings));
    }
}
