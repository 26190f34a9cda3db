/*
 * Describes style properties by index, initial value and traits, and turns their CSS text into
 * values. The generic subclass supplies the typed parser, while the base lets callers handle
 * properties of different value types alike.
 */
namespace Engine.UI;

[Flags]
internal enum Traits { Paints = 0, Sizes = 1, Inherited = 2 }

internal abstract class StyleProperty(int index, object? initial, Traits traits)
{
    public int Index => index;

    public object? Initial => initial;

    public bool Sizes => traits.HasFlag(Traits.Sizes);

    public bool IsInherited => traits.HasFlag(Traits.Inherited);

    /// <summary>Set for the properties that a "transition" eases.</summary>
    public Func<object, object, float, object>? Blend { get; init; }

    public abstract object? Parse(string text);
}

internal sealed class StyleProperty<T>(int index, T initial, Func<string, T> parse, Traits traits)
    : StyleProperty(index, initial, traits)
{
    /// <summary>
    /// The typed result is returned as an object, so a value type is boxed here.
    /// </summary>
    public override object? Parse(string text) => parse(text);
}
