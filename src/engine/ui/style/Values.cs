namespace Engine.UI;

public enum LengthUnit { Auto, Pixels, Percent }

public readonly record struct Length(float Value, LengthUnit Unit)
{
    public static Length Auto => default;

    public static implicit operator Length(float pixels) => new(pixels, LengthUnit.Pixels);

    public static Length Percent(float percent) => new(percent, LengthUnit.Percent);

    /// <summary>Null for auto, and for a percentage of something that is not known yet.</summary>
    internal float? Of(float? whole) => Unit switch
    {
        LengthUnit.Pixels => Value,
        LengthUnit.Percent => whole * Value / 100,
        _ => null,
    };
}

public readonly record struct Edges(float Top, float Right, float Bottom, float Left)
{
    public float Horizontal => Left + Right;

    public float Vertical => Top + Bottom;

    public Rect Inside(Rect box) => new(box.X + Left, box.Y + Top, box.Width - Horizontal, box.Height - Vertical);
}

public sealed record Shadow(Vector2 Offset, float Blur, Color Color);

public enum Direction { Column, Row }

public enum Align { Auto, FlexStart, Center, FlexEnd, Stretch }

public enum Justify { FlexStart, Center, FlexEnd, SpaceBetween, SpaceAround }

public enum ImageFit { Contain, Cover }

public enum TextAlign { Left, Center, Right, Justify }

/// <summary>
/// With Auto an element catches the pointer when it has a background or listens for it; None excuses its children too.
/// </summary>
public enum PointerEvents { Auto, None, All }
