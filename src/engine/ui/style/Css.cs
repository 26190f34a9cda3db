/*
 * Registers each style property under its CSS name, with its initial value, its parser and its
 * traits. Declaration finds a property through ByName and parses text with it, and Style uses the
 * property's index as a slot in its value array. Static fields are initialised from top to bottom,
 * so ByName has to come first and All last, and the position of a definition decides its index.
 */
using static Engine.UI.CssValue;

namespace Engine.UI;

/// <summary>Every property that a style sheet may set.</summary>
internal static class Css
{
    /// <summary>
    /// Has to stay above the properties, since each definition reads its count and adds to it.
    /// </summary>
    public static readonly Dictionary<string, StyleProperty> ByName = [];

    /// <summary>
    /// The first word given to Either stands for true: "flex" gives true, "none" gives false, and
    /// other words throw.
    /// </summary>
    public static readonly StyleProperty<bool> IsShown = Define("display", true, Either("flex", "none"), Traits.Sizes);
    public static readonly StyleProperty<bool> IsAbsolute =
        Define("position", false, Either("absolute", "relative"), Traits.Sizes);
    /// <summary>
    /// Size takes "auto", a percentage or pixels, whereas the properties read with Pixels reject
    /// the first two.
    /// </summary>
    public static readonly StyleProperty<Length> Left = Define("left", Length.Auto, Size, Traits.Sizes);
    public static readonly StyleProperty<Length> Top = Define("top", Length.Auto, Size, Traits.Sizes);
    public static readonly StyleProperty<Length> Right = Define("right", Length.Auto, Size, Traits.Sizes);
    public static readonly StyleProperty<Length> Bottom = Define("bottom", Length.Auto, Size, Traits.Sizes);
    public static readonly StyleProperty<Length> Width = Define("width", Length.Auto, Size, Traits.Sizes);
    public static readonly StyleProperty<Length> Height = Define("height", Length.Auto, Size, Traits.Sizes);
    public static readonly StyleProperty<Length> MinWidth = Define("min-width", Length.Auto, Size, Traits.Sizes);
    public static readonly StyleProperty<Length> MinHeight = Define("min-height", Length.Auto, Size, Traits.Sizes);
    public static readonly StyleProperty<Length> MaxWidth = Define("max-width", Length.Auto, Size, Traits.Sizes);
    public static readonly StyleProperty<Length> MaxHeight = Define("max-height", Length.Auto, Size, Traits.Sizes);
    /// <summary>
    /// Four separate properties stand for the margin; the "margin" shorthand is split into them by
    /// Declaration before the lookup here.
    /// </summary>
    public static readonly StyleProperty<float> MarginTop = Define("margin-top", 0f, Pixels, Traits.Sizes);
    public static readonly StyleProperty<float> MarginRight = Define("margin-right", 0f, Pixels, Traits.Sizes);
    public static readonly StyleProperty<float> MarginBottom = Define("margin-bottom", 0f, Pixels, Traits.Sizes);
    public static readonly StyleProperty<float> MarginLeft = Define("margin-left", 0f, Pixels, Traits.Sizes);
    public static readonly StyleProperty<float> PaddingTop = Define("padding-top", 0f, Pixels, Traits.Sizes);
    public static readonly StyleProperty<float> PaddingRight = Define("padding-right", 0f, Pixels, Traits.Sizes);
    public static readonly StyleProperty<float> PaddingBottom = Define("padding-bottom", 0f, Pixels, Traits.Sizes);
    public static readonly StyleProperty<float> PaddingLeft = Define("padding-left", 0f, Pixels, Traits.Sizes);
    /// <summary>
    /// The enum is written as UI.Direction because this field hides it inside the class. The same
    /// holds for Justify, TextAlign and PointerEvents below.
    /// </summary>
    public static readonly StyleProperty<Direction> Direction =
        Define("flex-direction", UI.Direction.Column, Keyword<Direction>, Traits.Sizes);
    public static readonly StyleProperty<bool> Wraps = Define("flex-wrap", false, Either("wrap", "nowrap"), Traits.Sizes);
    public static readonly StyleProperty<float> Grow = Define("flex-grow", 0f, Number, Traits.Sizes);
    /// <summary>
    /// Null means unset and lets FlexItem.Weight choose: 1 for an item of automatic width in a row,
    /// otherwise 0. The lambda is needed because Number returns a float, and a method group for it
    /// does not convert to one returning float?.
    /// </summary>
    public static readonly StyleProperty<float?> Shrink =
        Define<float?>("flex-shrink", null, text => Number(text), Traits.Sizes);
    public static readonly StyleProperty<Length> Basis = Define("flex-basis", Length.Auto, Size, Traits.Sizes);
    public static readonly StyleProperty<float> Gap = Define("gap", 0f, Pixels, Traits.Sizes);
    public static readonly StyleProperty<Justify> Justify =
        Define("justify-content", UI.Justify.FlexStart, Keyword<Justify>, Traits.Sizes);
    public static readonly StyleProperty<Align> AlignItems = Define("align-items", Align.Stretch, Keyword<Align>, Traits.Sizes);
    public static readonly StyleProperty<Align> AlignSelf = Define("align-self", Align.Auto, Keyword<Align>, Traits.Sizes);
    public static readonly StyleProperty<float> BorderWidth = Define("border-width", 0f, Pixels, Traits.Sizes);
    /// <summary>
    /// Properties made with Eased carry a function that blends two values; those made with Define
    /// do not.
    /// </summary>
    public static readonly StyleProperty<Vector2> Translate = Eased("translate", Vector2.Zero, Offset, Vector2.Lerp);
    public static readonly StyleProperty<bool> Clips = Define("overflow", false, Either("hidden", "visible"));
    public static readonly StyleProperty<bool> IsVisible =
        Define("visibility", true, Either("visible", "hidden"), Traits.Inherited);
    public static readonly StyleProperty<float> Opacity = Eased("opacity", 1f, Number, float.Lerp);
    public static readonly StyleProperty<Color> BackgroundColor =
        Eased("background-color", Color.Clear, Color.Parse, Color.Lerp);
    /// <summary>
    /// Null means no picture, which is also what "none" parses to.
    /// </summary>
    public static readonly StyleProperty<Texture?> BackgroundImage = Define<Texture?>("background-image", null, Picture);
    public static readonly StyleProperty<ImageFit> BackgroundSize =
        Define("background-size", ImageFit.Contain, Keyword<ImageFit>);
    public static readonly StyleProperty<Color> BackgroundTint = Eased("background-tint", Color.White, Color.Parse, Color.Lerp);
    public static readonly StyleProperty<Color> BorderColor = Eased("border-color", Color.Clear, Color.Parse, Color.Lerp);
    public static readonly StyleProperty<float> BorderRadius = Define("border-radius", 0f, Pixels);
    public static readonly StyleProperty<Shadow?> BoxShadow = Define<Shadow?>("box-shadow", null, DropShadow);
    public static readonly StyleProperty<Color> TextColor = Define("color", Color.Black, Color.Parse, Traits.Inherited);
    /// <summary>
    /// Inherited as well as size-related: TextElement rebuilds its text block when the computed
    /// font size changes.
    /// </summary>
    public static readonly StyleProperty<float> FontSize = Define("font-size", 32f, Pixels, Traits.Sizes | Traits.Inherited);
    public static readonly StyleProperty<bool> IsBold =
        Define("font-weight", false, Either("bold", "normal"), Traits.Sizes | Traits.Inherited);
    public static readonly StyleProperty<float> LineHeight =
        Define("line-height", 1.3f, Number, Traits.Sizes | Traits.Inherited);
    public static readonly StyleProperty<TextAlign> TextAlign =
        Define("text-align", UI.TextAlign.Left, Keyword<TextAlign>, Traits.Inherited);
    public static readonly StyleProperty<PointerEvents> PointerEvents =
        Define("pointer-events", UI.PointerEvents.Auto, Keyword<PointerEvents>);
    /// <summary>
    /// The unit is required even for zero, so "0s" is read and "0" throws, unlike for pixel values.
    /// </summary>
    public static readonly StyleProperty<float> TransitionSeconds = Define("transition", 0f, Seconds);

    /// <summary>
    /// Copies what ByName holds at this point. Style sizes its array by this length, so a property
    /// defined further down would have an index past the end.
    /// </summary>
    public static readonly StyleProperty[] All = [.. ByName.Values];

    /// <summary>
    /// The count is read before Listed adds the property, so the first gets index 0, the second 1,
    /// and so on without holes.
    /// </summary>
    private static StyleProperty<T> Define<T>(string name, T initial, Func<string, T> parse, Traits traits = Traits.Paints) =>
        Listed(name, new StyleProperty<T>(ByName.Count, initial, parse, traits));

    private static StyleProperty<T> Eased<T>(string name, T initial, Func<string, T> parse, Func<T, T, float, T> blend)
        where T : struct =>
        Listed(name, new StyleProperty<T>(ByName.Count, initial, parse, Traits.Paints)
        {
            // Values are stored boxed, so they are unboxed to T for the blend; null or another
            // type would throw. Opacity from 1 to 0 at t = 0.25 gives 0.75.
            Blend = (from, to, t) => blend((T)from, (T)to, t),
        });

    private static StyleProperty<T> Listed<T>(string name, StyleProperty<T> property)
    {
        // Add throws on a name that is already there, which would make the whole class fail to
        // initialise, so names must be unique.
        ByName.Add(name, property);
        return property;
    }
}
