/*
 * Stores style values in an array with one slot per property of Css, where null stands for unset.
 * The typed properties read through Get, which falls back to the initial value, and write through
 * Set, which reports a change to the callback. The indexer reaches the slots directly and reports
 * nothing; Declaration.ApplyTo writes that way.
 */
namespace Engine.UI;

/// <summary>A set of style values: those that code puts on an element, or those that the cascade works out for it.</summary>
public sealed class Style
{
    /// <summary>
    /// Slots follow StyleProperty.Index, so the length has to cover each property that Css defines.
    /// </summary>
    private readonly object?[] _values = new object?[Css.All.Length];
    private readonly Action? _changed;

    /// <summary>
    /// Without a callback, changes are stored and nobody is told.
    /// </summary>
    internal Style(Action? changed = null) => _changed = changed;

    /// <summary>
    /// Reading an unset property gives its initial value, here true. Only the indexer can tell
    /// unset from set to that same value.
    /// </summary>
    public bool IsShown { get => Get(Css.IsShown); set => Set(Css.IsShown, value); }
    public bool IsAbsolute { get => Get(Css.IsAbsolute); set => Set(Css.IsAbsolute, value); }
    public Length Left { get => Get(Css.Left); set => Set(Css.Left, value); }
    public Length Top { get => Get(Css.Top); set => Set(Css.Top, value); }
    public Length Right { get => Get(Css.Right); set => Set(Css.Right, value); }
    public Length Bottom { get => Get(Css.Bottom); set => Set(Css.Bottom, value); }
    public Length Width { get => Get(Css.Width); set => Set(Css.Width, value); }
    public Length Height { get => Get(Css.Height); set => Set(Css.Height, value); }
    public Length MinWidth { get => Get(Css.MinWidth); set => Set(Css.MinWidth, value); }
    public Length MaxWidth { get => Get(Css.MaxWidth); set => Set(Css.MaxWidth, value); }
    public float MarginTop { get => Get(Css.MarginTop); set => Set(Css.MarginTop, value); }
    public float MarginRight { get => Get(Css.MarginRight); set => Set(Css.MarginRight, value); }
    public float MarginBottom { get => Get(Css.MarginBottom); set => Set(Css.MarginBottom, value); }
    public Direction Direction { get => Get(Css.Direction); set => Set(Css.Direction, value); }
    public bool Wraps { get => Get(Css.Wraps); set => Set(Css.Wraps, value); }
    public float Grow { get => Get(Css.Grow); set => Set(Css.Grow, value); }

    /// <summary>Unset, only an element without a width shrinks, and only in a row.</summary>
    public float? Shrink { get => Get(Css.Shrink); set => Set(Css.Shrink, value); }

    /// <summary>
    /// Flex takes this as an item's starting size along the flow, ahead of its width or height.
    /// </summary>
    public Length Basis { get => Get(Css.Basis); set => Set(Css.Basis, value); }
    public Justify Justify { get => Get(Css.Justify); set => Set(Css.Justify, value); }
    public Vector2 Translate { get => Get(Css.Translate); set => Set(Css.Translate, value); }
    public bool Clips { get => Get(Css.Clips); set => Set(Css.Clips, value); }
    public bool IsVisible { get => Get(Css.IsVisible); set => Set(Css.IsVisible, value); }
    public float Opacity { get => Get(Css.Opacity); set => Set(Css.Opacity, value); }
    public Color BackgroundColor { get => Get(Css.BackgroundColor); set => Set(Css.BackgroundColor, value); }
    public Texture? BackgroundImage { get => Get(Css.BackgroundImage); set => Set(Css.BackgroundImage, value); }
    public ImageFit BackgroundSize { get => Get(Css.BackgroundSize); set => Set(Css.BackgroundSize, value); }
    /// <summary>
    /// Left unset, this reads as 32 here; the getter does not look at a parent's style.
    /// </summary>
    public float FontSize { get => Get(Css.FontSize); set => Set(Css.FontSize, value); }
    public PointerEvents PointerEvents { get => Get(Css.PointerEvents); set => Set(Css.PointerEvents, value); }

    // Only style sheets set these.
    public Length MinHeight => Get(Css.MinHeight);
    public Length MaxHeight => Get(Css.MaxHeight);
    public float MarginLeft => Get(Css.MarginLeft);
    public float PaddingTop => Get(Css.PaddingTop);
    public float PaddingRight => Get(Css.PaddingRight);
    public float PaddingBottom => Get(Css.PaddingBottom);
    public float PaddingLeft => Get(Css.PaddingLeft);
    public float Gap => Get(Css.Gap);
    public Align AlignItems => Get(Css.AlignItems);
    public Align AlignSelf => Get(Css.AlignSelf);
    public float BorderWidth => Get(Css.BorderWidth);
    public Color BackgroundTint => Get(Css.BackgroundTint);
    public Color BorderColor => Get(Css.BorderColor);
    public float BorderRadius => Get(Css.BorderRadius);
    public Shadow? BoxShadow => Get(Css.BoxShadow);
    public Color TextColor => Get(Css.TextColor);
    public bool IsBold => Get(Css.IsBold);
    /// <summary>
    /// Multiplied by the font size to give the height of a line.
    /// </summary>
    public float LineHeight => Get(Css.LineHeight);
    public TextAlign TextAlign => Get(Css.TextAlign);
    public float TransitionSeconds => Get(Css.TransitionSeconds);

    /// <summary>
    /// Edges takes its values in the order top, right, bottom, left.
    /// </summary>
    internal Edges Margin => new(MarginTop, MarginRight, MarginBottom, MarginLeft);

    /// <summary>Border and padding together.</summary>
    internal Edges Frame =>
        new(PaddingTop + BorderWidth, PaddingRight + BorderWidth, PaddingBottom + BorderWidth, PaddingLeft + BorderWidth);

    /// <summary>Null where the property is not set.</summary>
    internal object? this[StyleProperty property]
    {
        get => _values[property.Index];
        // Neither compares nor calls the callback, and does not check the type: a value of the
        // wrong type fails only later, in the cast in Get. Writing null makes the property unset
        // again.
        set => _values[property.Index] = value;
    }

    /// <summary>Takes the element out of the flow and pins the given edges to its parent's.</summary>
    public void Pin(Length left = default, Length top = default, Length right = default, Length bottom = default) =>
        (IsAbsolute, Left, Top, Right, Bottom) = (true, left, top, right, bottom);

    /// <summary>
    /// The initial value may itself be null, as for Shrink and BackgroundImage, so the result is
    /// null only for types that allow it.
    /// </summary>
    private T Get<T>(StyleProperty<T> property) => (T)(this[property] ?? property.Initial)!;

    private void Set<T>(StyleProperty<T> property, T value)
    {
        // Compares with the raw slot, not with what the getter returns. Setting Opacity to 1 while
        // it is unset therefore still stores the value and reports a change, whereas setting it to
        // 1 again does nothing.
        if (Equals(this[property], value))
            return;

        // Stored before the callback runs, so that the callback already reads the new value.
        this[property] = value;
        _changed?.Invoke();
    }
}
