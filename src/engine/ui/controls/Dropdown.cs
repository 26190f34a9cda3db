namespace Engine.UI;

/// <summary>
/// A choice among texts; the empty text means none. Its list opens over the whole document, stays inside the canvas and
/// scrolls when it is long.
/// </summary>
public sealed class Dropdown : Field<string>
{
    private const float ScreenMargin = 24;

    private readonly Button _box;
    private readonly Label _shown;

    public Dropdown() : base("")
    {
        _box = Add(new Button("", "dropdown-box"));
        _shown = _box.Add(new Label("", "dropdown-value"));
        _box.Add(new Element("dropdown-arrow"));
        _box.Clicked += Open;
    }

    public IReadOnlyList<string> Choices { get; set; } = [];

    /// <summary>Shown while nothing is chosen.</summary>
    public string Prompt
    {
        get;
        set { field = value; ShowValue(); }
    } = "";

    protected override void ShowValue()
    {
        _shown.Text = Value.Length > 0 ? Value : Prompt;
        SetState(States.Checked, Value.Length > 0);
    }

    // The rest of a double click on the box would shut the list, or pick whatever had opened under the pointer; the rest of
    // one on a choice would reach the control that the list had covered.
    private void Open()
    {
        World.Current.Overlay.SwallowRestOfClick();
        var scrim = Document!.Root.Add(new Element("dropdown-scrim"));
        scrim.Style.Pin(0, 0, 0, 0);
        scrim.Clicked += () => Close(Value);

        var list = scrim.Add(new ScrollView("dropdown-list") { Style = { Width = _box.Bounds.Width } });
        Button? chosen = null;
        foreach (string choice in Choices)
        {
            var item = list.Content.Add(new Button(choice, "dropdown-item"));
            item.SetState(States.Checked, choice == Value);
            item.Clicked += () => Close(choice);
            chosen = choice == Value ? item : chosen;
        }

        World.Current.Overlay.LayOut();
        list.Style.Pin(_box.Bounds.X, Math.Min(_box.Bounds.Bottom, Canvas.Height - ScreenMargin - list.Bounds.Height));
        if (chosen != null)
            list.Reveal(chosen);

        void Close(string value)
        {
            scrim.Remove();
            World.Current.Overlay.SwallowRestOfClick();
            Value = value;
        }
    }
}
