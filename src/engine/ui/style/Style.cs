namespace Engine.UI;

/// <summary>A set of style values: those that code puts on an element, or those that the cascade works out for it.</summary>
public sealed class Style
{
    private readonly object?[] _values = new object?[Css.All.Length];
    private readonly Action? _changed;

    internal Style(Action? changed = null) => _changed = changed;

    public bool IsShown { get => Get(Css.IsShown); set => Set(Css.IsShown, value); }
    public bool IsAbsolute { get => Get(Css.IsAbsolute); set => Set(Css.IsAbsolute, value); }
    public Length Left { get => Get(Css.Left); set => Set(Css.Left, value); }
    public Length Top { get => Get(Css.Top); set => Set(Css.Top, value); }
    public Length Right { get => Get(Css.Right); set => Set(Css.Right, value); }
    public Length Bottom { get => Get(Css.Bottom); set => Set(Css.Bottom, value); }
    public Length Width { get => Get(Css.Width); set => Set(Css.Width, value); }
    public Length Height { get => Get(Css.Height); set => Set(Css.Height, value); }
    public Length MinWidth { get => Get(Css.MinWidth); set => Set(Css.MinWidth, value); }
    public Length MinHeight { get => Get(Css.MinHeight); set => Set(Css.MinHeight, value); }
    public Length MaxWidth { get => Get(Css.MaxWidth); set => Set(Css.MaxWidth, value); }
    public Length MaxHeight { get => Get(Css.MaxHeight); set => Set(Css.MaxHeight, value); }
    public float MarginTop { get => Get(Css.MarginTop); set => Set(Css.MarginTop, value); }
    public float MarginRight { get => Get(Css.MarginRight); set => Set(Css.MarginRight, value); }
    public float MarginBottom { get => Get(Css.MarginBottom); set => Set(Css.MarginBottom, value); }
    public float MarginLeft { get => Get(Css.MarginLeft); set => Set(Css.MarginLeft, value); }
    public float PaddingTop { get => Get(Css.PaddingTop); set => Set(Css.PaddingTop, value); }
    public float PaddingRight { get => Get(Css.PaddingRight); set => Set(Css.PaddingRight, value); }
    public float PaddingBottom { get => Get(Css.PaddingBottom); set => Set(Css.PaddingBottom, value); }
    public float PaddingLeft { get => Get(Css.PaddingLeft); set => Set(Css.PaddingLeft, value); }
    public Direction Direction { get => Get(Css.Direction); set => Set(Css.Direction, value); }
    public bool Wraps { get => Get(Css.Wraps); set => Set(Css.Wraps, value); }
    public float Grow { get => Get(Css.Grow); set => Set(Css.Grow, value); }

    /// <summary>Unset, only an element without a width shrinks, and only in a row.</summary>
    public float? Shrink { get => Get(Css.Shrink); set => Set(Css.Shrink, value); }

    public Length Basis { get => Get(Css.Basis); set => Set(Css.Basis, value); }
    public float Gap { get => Get(Css.Gap); set => Set(Css.Gap, value); }
    public Justify Justify { get => Get(Css.Justify); set => Set(Css.Justify, value); }
    public Align AlignItems { get => Get(Css.AlignItems); set => Set(Css.AlignItems, value); }
    public Align AlignSelf { get => Get(Css.AlignSelf); set => Set(Css.AlignSelf, value); }
    public float BorderWidth { get => Get(Css.BorderWidth); set => Set(Css.BorderWidth, value); }
    public Vector2 Translate { get => Get(Css.Translate); set => Set(Css.Translate, value); }
    public bool Clips { get => Get(Css.Clips); set => Set(Css.Clips, value); }
    public bool IsVisible { get => Get(Css.IsVisible); set => Set(Css.IsVisible, value); }
    public float Opacity { get => Get(Css.Opacity); set => Set(Css.Opacity, value); }
    public Color BackgroundColor { get => Get(Css.BackgroundColor); set => Set(Css.BackgroundColor, value); }
    public Gradient? BackgroundGradient { get => Get(Css.BackgroundGradient); set => Set(Css.BackgroundGradient, value); }
    public Texture? BackgroundImage { get => Get(Css.BackgroundImage); set => Set(Css.BackgroundImage, value); }
    public ImageFit BackgroundSize { get => Get(Css.BackgroundSize); set => Set(Css.BackgroundSize, value); }
    public Color BackgroundTint { get => Get(Css.BackgroundTint); set => Set(Css.BackgroundTint, value); }
    public Color BorderColor { get => Get(Css.BorderColor); set => Set(Css.BorderColor, value); }
    public float BorderRadius { get => Get(Css.BorderRadius); set => Set(Css.BorderRadius, value); }
    public Shadow? BoxShadow { get => Get(Css.BoxShadow); set => Set(Css.BoxShadow, value); }
    public Color TextColor { get => Get(Css.TextColor); set => Set(Css.TextColor, value); }
    public float FontSize { get => Get(Css.FontSize); set => Set(Css.FontSize, value); }
    public bool IsBold { get => Get(Css.IsBold); set => Set(Css.IsBold, value); }
    public float LineHeight { get => Get(Css.LineHeight); set => Set(Css.LineHeight, value); }
    public TextAlign TextAlign { get => Get(Css.TextAlign); set => Set(Css.TextAlign, value); }
    public VerticalAlign VerticalAlign { get => Get(Css.VerticalAlign); set => Set(Css.VerticalAlign, value); }
    public PointerEvents PointerEvents { get => Get(Css.PointerEvents); set => Set(Css.PointerEvents, value); }
    public float TransitionSeconds { get => Get(Css.TransitionSeconds); set => Set(Css.TransitionSeconds, value); }

    internal Edges Margin => new(MarginTop, MarginRight, MarginBottom, MarginLeft);

    /// <summary>Border and padding together.</summary>
    internal Edges Frame =>
        new(PaddingTop + BorderWidth, PaddingRight + BorderWidth, PaddingBottom + BorderWidth, PaddingLeft + BorderWidth);

    /// <summary>Null where the property is not set.</summary>
    internal object? this[StyleProperty property]
    {
        get => _values[property.Index];
        set => _values[property.Index] = value;
    }

    /// <summary>Takes the element out of the flow and pins the given edges to its parent's.</summary>
    public void Pin(Length left = default, Length top = default, Length right = default, Length bottom = default) =>
        (IsAbsolute, Left, Top, Right, Bottom) = (true, left, top, right, bottom);

    private T Get<T>(StyleProperty<T> property) => (T)(this[property] ?? property.Initial)!;

    private void Set<T>(StyleProperty<T> property, T value)
    {
        if (Equals(this[property], value))
            return;

        this[property] = value;
        _changed?.Invoke();
    }
}
