namespace Engine.UI;

/// <summary>The size that one element asks for. <c>whole</c> is what its percentages are taken of, if that is known.</summary>
internal static class Sizing
{
    public static float Limit(float size, Length min, Length max, float? whole) =>
        Math.Max(min.Of(whole) ?? 0, Math.Min(size, max.Of(whole) ?? size));

    public static float Width(Element element, float? whole) => WidthIn(element, whole, float.MaxValue, stretch: false);

    /// <summary>Without a width of its own an element fills the room or, unstretched, takes what it needs of it.</summary>
    public static float WidthIn(Element element, float? whole, float room, bool stretch)
    {
        var style = element.Computed;
        float width = style.Width.Of(whole) ?? (stretch ? room : Math.Min(room, element.ContentWidth + style.Frame.Horizontal));
        return Limit(width, style.MinWidth, style.MaxWidth, whole);
    }

    public static float Height(Element element, float width, float? whole)
    {
        var style = element.Computed;
        float height = style.Height.Of(whole) ?? element.ContentHeight(width - style.Frame.Horizontal) + style.Frame.Vertical;
        return Limit(height, style.MinHeight, style.MaxHeight, whole);
    }
}

/// <summary>
/// Places an element that is out of the flow. On an axis with no pinned edge it follows its parent's alignment.
/// </summary>
internal static class Pinned
{
    public static Rect Place(Element child, Element parent)
    {
        var style = child.Computed;
        var area = parent.Bounds.Grown(-parent.Computed.BorderWidth);
        float? left = style.Left.Of(area.Width), right = style.Right.Of(area.Width);
        float? top = style.Top.Of(area.Height), bottom = style.Bottom.Of(area.Height);
        var room = style.Margin.Inside(new Edges(top ?? 0, right ?? 0, bottom ?? 0, left ?? 0).Inside(area));

        float width = Sizing.WidthIn(child, area.Width, room.Width, stretch: left != null && right != null);
        float height = top != null && bottom != null && style.Height == Length.Auto
            ? Sizing.Limit(room.Height, style.MinHeight, style.MaxHeight, area.Height)
            : Sizing.Height(child, width, area.Height);

        float along = parent.Computed.Justify switch { Justify.Center => 0.5f, Justify.FlexEnd => 1, _ => 0 };
        float across = Flex.Share(Flex.AlignOf(child));
        var (x, y) = parent.Computed.Direction == Direction.Row ? (along, across) : (across, along);
        return new Rect(
            room.X + (room.Width - width) * (left != null ? 0 : right != null ? 1 : x),
            room.Y + (room.Height - height) * (top != null ? 0 : bottom != null ? 1 : y),
            width,
            height);
    }
}
