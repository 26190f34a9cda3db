/*
 * Works out the boxes of a parent's children from their computed styles. Place runs Flow over the
 * children that are in the flow, wrapping each in a new FlexItem, and leaves the absolute ones to
 * Pinned. FlowRows and FlowColumn get sizes from Sizing and let FlexLine.Distribute grow, shrink
 * and position the items along the flow. NaturalWidth and NaturalHeight tell what a parent's
 * content needs, the latter through the same Flow with the height left unknown.
 */
namespace Engine.UI;

/// <summary>
/// Flex layout in two sweeps: widths are settled first, then heights follow from them. Sizes include border and padding.
/// Only rows wrap.
/// </summary>
internal static class Flex
{
    public static float NaturalWidth(Element parent)
    {
        var widths = InFlow(parent).Select(child => Sizing.Width(child, null) + child.Computed.Margin.Horizontal).ToList();
        // Widths of 100, 50 and 30 with a gap of 10 need 200 in a row, but 100 in a column, where
        // the widest child decides.
        return widths.Count == 0 ? 0
            : parent.Computed.Direction == Direction.Row ? widths.Sum() + parent.Computed.Gap * (widths.Count - 1)
            : widths.Max();
    }

    public static float NaturalHeight(Element parent, float width) => Flow(parent, width, null).Height;

    /// <summary>The box of every child, in canvas pixels.</summary>
    public static IEnumerable<(Element Child, Rect Box)> Place(Element parent)
    {
        if (parent.Children.Count == 0)
            yield break;

        var content = parent.ContentBounds;
        var corner = new Vector2(content.X, content.Y);
        // The nudge is added after the flow is done, so it moves this child without shifting its
        // siblings.
        foreach (var item in Flow(parent, content.Width, content.Height).Items)
            yield return (item.Element, item.Box.Moved(corner + Nudge(item.Element.Computed, content)));

        // Children in the flow were returned above. Hidden ones get an empty box here, so that
        // each child is returned once.
        foreach (var child in parent.Children)
        {
            if (!child.Computed.IsShown)
                yield return (child, default);
            else if (child.Computed.IsAbsolute)
                yield return (child, Pinned.Place(child, parent));
        }
    }

    /// <summary>How much of the spare room goes before a child.</summary>
    public static float Share(Align align) => align switch { Align.Center => 0.5f, Align.FlexEnd => 1, _ => 0 };

    /// <summary>
    /// The child must have a parent, since Auto defers to the parent's AlignItems.
    /// </summary>
    public static Align AlignOf(Element child) =>
        child.Computed.AlignSelf == Align.Auto ? child.Parent!.Computed.AlignItems : child.Computed.AlignSelf;

    private static IEnumerable<Element> InFlow(Element parent) =>
        parent.Children.Where(child => child.Computed is { IsShown: true, IsAbsolute: false });

    /// <summary>
    /// Left wins over right and top over bottom. A right of 10 alone moves the child by -10.
    /// </summary>
    private static Vector2 Nudge(Style style, Rect content) => new(
        style.Left.Of(content.Width) ?? -style.Right.Of(content.Width) ?? 0,
        style.Top.Of(content.Height) ?? -style.Bottom.Of(content.Height) ?? 0);

    private static (List<FlexItem> Items, float Height) Flow(Element parent, float width, float? height)
    {
        List<FlexItem> items = [.. InFlow(parent).Select(child => new FlexItem(child))];
        return (items, parent.Computed.Direction == Direction.Row
            ? FlowRows(parent.Computed, items, width, height)
            : FlowColumn(parent.Computed, items, width, height));
    }

    private static float FlowColumn(Style parent, List<FlexItem> items, float width, float? height)
    {
        foreach (var item in items)
        {
            var (child, style) = (item.Element, item.Element.Computed);
            float room = width - style.Margin.Horizontal;
            item.CrossSize = Sizing.WidthIn(child, width, room, stretch: AlignOf(child) == Align.Stretch);
            // With 200 of room and a width of 80, a centred child starts 60 past its left margin.
            item.Cross = style.MarginLeft + (room - item.CrossSize) * Share(AlignOf(child));

            // Until the column's own height is known, a basis says nothing of the room that the content needs.
            float? basis = height == null ? null : style.Basis.Of(height);
            item.SetMain(basis ?? Sizing.Height(child, item.CrossSize, height), height);
        }

        return FlexLine.Distribute(parent, items, height);
    }

    private static float FlowRows(Style parent, List<FlexItem> items, float width, float? height)
    {
        foreach (var item in items)
            item.SetMain(item.Element.Computed.Basis.Of(width) ?? Sizing.Width(item.Element, width), width);

        float top = 0;
        foreach (var line in parent.Wraps ? FlexLine.Wrap(items, width, parent.Gap) : [items])
        {
            // Widths must be final before heights are asked for, because text wraps to its width.
            FlexLine.Distribute(parent, line, width);
            float tallest = 0;
            foreach (var item in line)
            {
                item.CrossSize = Sizing.Height(item.Element, item.MainSize, height);
                tallest = Math.Max(tallest, item.CrossSize + item.Element.Computed.Margin.Vertical);
            }

            // A wrapping line is as tall as its tallest item, while a single row fills the height
            // it is given.
            float lineHeight = parent.Wraps ? tallest : height ?? tallest;
            foreach (var item in line)
            {
                var (style, align) = (item.Element.Computed, AlignOf(item.Element));
                float room = lineHeight - style.Margin.Vertical;
                // A height set in the style is kept even when the item is to stretch.
                if (align == Align.Stretch && style.Height == Length.Auto)
                    item.CrossSize = Sizing.Limit(room, style.MinHeight, style.MaxHeight, height);
                item.Cross = top + style.MarginTop + (room - item.CrossSize) * Share(align);
            }

            top += lineHeight + parent.Gap;
        }

        // Each line added a gap after itself, so the last one comes off: lines of 40 and 60 with a
        // gap of 10 reach 120 and return 110.
        return Math.Max(0, top - parent.Gap);
    }
}
