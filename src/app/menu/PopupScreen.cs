using UIComponents;

namespace Tessarin.Menu;

/// <summary>A page that is one frame around a scrolling body. A button whose action is missing is left out.</summary>
public abstract class PopupScreen : ScreenController
{
    private Action? _onBack, _onConfirm;
    private Element? _prepared;

    public void Initialize(Action? onBack, Action? onConfirm) => (_onBack, _onConfirm) = (onBack, onConfirm);

    /// <summary>
    /// Builds the body that the page shows first. The first build of a long page holds up a frame, so a scene calls this
    /// while it loads.
    /// </summary>
    public void Prepare() => _prepared ??= BuildContent();

    /// <summary>The body of a page whose content is the same at each showing.</summary>
    protected virtual Element BuildContent() => throw new NotSupportedException(GetType().Name + " builds its own body.");

    /// <summary>The prepared body, or a new one.</summary>
    protected Element TakeContent()
    {
        var content = _prepared ?? BuildContent();
        _prepared = null;
        return content;
    }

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
