namespace Engine.UI;

/// <summary>A child while its parent is being laid out. Main is along the flow and cross is across it.</summary>
internal sealed class FlexItem(Element element)
{
    private readonly bool _inRow = element.Parent!.Computed.Direction == Direction.Row;
    private float? _whole;

    public Element Element => element;

    public float Main { get; set; }

    public float MainSize { get; private set; }

    public float Cross { get; set; }

    public float CrossSize { get; set; }

    public float MarginBefore => _inRow ? Style.MarginLeft : Style.MarginTop;

    public float OuterSize => MainSize + (_inRow ? Style.Margin.Horizontal : Style.Margin.Vertical);

    public Rect Box => _inRow ? new(Main, Cross, MainSize, CrossSize) : new(Cross, Main, CrossSize, MainSize);

    private Style Style => element.Computed;

    /// <summary>The item's share in taking up spare room, or in giving up room that is lacking.</summary>
    public float Weight(bool growing) =>
        growing ? Style.Grow : MainSize * (Style.Shrink ?? (_inRow && Style.Width == Length.Auto ? 1 : 0));

    public void SetMain(float size, float? whole)
    {
        _whole = whole;
        MainSize = _inRow
            ? Sizing.Limit(size, Style.MinWidth, Style.MaxWidth, whole)
            : Sizing.Limit(size, Style.MinHeight, Style.MaxHeight, whole);
    }

    /// <summary>False when a limit held the item back.</summary>
    public bool Flex(float change)
    {
        float wanted = MainSize + change;
        SetMain(wanted, _whole);
        return MainSize == wanted;
    }
}

internal static class FlexLine
{
    private const float Negligible = 0.01f;

    public static List<List<FlexItem>> Wrap(List<FlexItem> items, float room, float gap)
    {
        List<List<FlexItem>> lines = [[]];
        foreach (var item in items)
        {
            if (lines[^1].Count > 0 && Length(lines[^1], gap) + gap + item.OuterSize > room + Negligible)
                lines.Add([]);
            lines[^1].Add(item);
        }

        return lines;
    }

    /// <summary>Fits the items to the room, if that is known, and places them along the line. Returns their length.</summary>
    public static float Distribute(Style parent, List<FlexItem> items, float? room)
    {
        float Spare() => room - Length(items, parent.Gap) ?? 0;

        // Whatever an item at its limit cannot take goes to the others in the next round.
        for (var flexible = items; flexible.Count > 0 && Math.Abs(Spare()) > Negligible;)
        {
            float spare = Spare();
            float total = flexible.Sum(item => item.Weight(spare > 0));
            var before = flexible.Count;
            flexible = total <= 0 ? [] : flexible.FindAll(item => item.Flex(spare * item.Weight(spare > 0) / total));
            if (flexible.Count == before)
                break;
        }

        float left = Spare();
        var (position, between) = parent.Justify switch
        {
            Justify.Center => (left / 2, 0),
            Justify.FlexEnd => (left, 0),
            Justify.SpaceBetween when left > 0 && items.Count > 1 => (0, left / (items.Count - 1)),
            Justify.SpaceAround when left > 0 => (left / items.Count / 2, left / items.Count),
            _ => (0f, 0f),
        };
        foreach (var item in items)
        {
            item.Main = position + item.MarginBefore;
            position += item.OuterSize + parent.Gap + between;
        }

        return Length(items, parent.Gap);
    }

    private static float Length(List<FlexItem> items, float gap) =>
        items.Sum(item => item.OuterSize) + gap * Math.Max(0, items.Count - 1);
}
