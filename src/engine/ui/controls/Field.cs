namespace Engine.UI;

/// <summary>A control that holds a value, with a caption (".field-label") that shows when it has a text.</summary>
public abstract class Field<T> : Element
{
    private readonly Label _caption;
    private T _value;

    protected Field(T value)
    {
        _value = value;
        _caption = Add(new Label("", "field-label") { Style = { IsShown = false } });
    }

    /// <summary>Raised when the user or code changes the value.</summary>
    public event Action<T>? ValueChanged;

    public string Caption
    {
        get => _caption.Text;
        set => (_caption.Text, _caption.Style.IsShown) = (value, value.Length > 0);
    }

    public T Value
    {
        get => _value;
        set
        {
            value = Coerce(value);
            if (EqualityComparer<T>.Default.Equals(_value, value))
                return;

            _value = value;
            ShowValue();
            ValueChanged?.Invoke(value);
        }
    }

    protected virtual T Coerce(T value) => value;

    protected abstract void ShowValue();
}

/// <summary>
/// A check box (".toggle-box" holding ".toggle-mark") that matches ":checked". A click anywhere in it flips it.
/// </summary>
public sealed class Toggle : Field<bool>
{
    public Toggle() : base(false)
    {
        Insert(0, new Element("toggle-box")).Add(new Element("toggle-mark"));
        Clicked += DoubleClick.Once(() => Value = !Value);
    }

    protected override void ShowValue() => SetState(States.Checked, Value);
}

/// <summary>One line of typed text (".text-input"). It matches ":focus" from a press on it until a press elsewhere.</summary>
public sealed class TextField : Field<string>
{
    private readonly Label _input;

    public TextField() : base("") => _input = Add(new Label("", "text-input"));

    internal override bool IsInteractive => true;

    internal void Type(string text) => Value = text == "\b" ? Value[..Math.Max(0, Value.Length - 1)] : Value + text;

    protected override void ShowValue() => _input.Text = Value;
}
