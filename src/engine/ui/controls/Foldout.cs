/*
 * Keeps its body as the Slot, so children declared in a template are hidden and shown with it,
 * while a click on the header flips IsOpen.
 */
namespace Engine.UI;

/// <summary>A heading that shows and hides what is under it. While open it matches ":checked".</summary>
public sealed class Foldout : Element
{
    private readonly Label _heading;

    public Foldout()
    {
        var header = Add(new Button("", "foldout-header"));
        _heading = header.Add(new Label("", "foldout-heading"));
        header.Add(new Element("foldout-arrow"));
        Slot = Add(new Element("foldout-body") { Style = { IsShown = false } });

        header.Clicked += DoubleClick.Once(() =>
        {
            IsOpen = !IsOpen;
            // Reveal measures bounds, so the body's new height must be laid out before the
            // enclosing ScrollView moves.
            World.Current.Overlay.LayOut();
            Lineage().OfType<ScrollView>().FirstOrDefault()?.Reveal(this);
        });
    }

    public string Text
    {
        get => _heading.Text;
        set => _heading.Text = value;
    }

    public bool IsOpen
    {
        get;
        set => SetState(States.Checked, Slot.Style.IsShown = field = value);
    }

    internal override Element Slot { get; }
}
