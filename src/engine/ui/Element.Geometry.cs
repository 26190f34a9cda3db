using SkiaSharp;

namespace Engine.UI;

public partial class Element
{
    private float? _contentWidth;
    private (float Width, float Height)? _contentHeight;
    private bool _needsArranging = true;
    private bool _needsPainting = true;

    /// <summary>Raised after a layout that changed the element's size.</summary>
    public event Action? Resized;

    /// <summary>The border box in canvas pixels, as of the last layout.</summary>
    public Rect Bounds { get; private set; }

    /// <summary>The box inside the border and the padding.</summary>
    public Rect ContentBounds => Computed.Frame.Inside(Bounds);

    /// <summary>What the canvas and the clipping elements around this one leave of its box.</summary>
    public Rect VisibleBounds => Clipped(Bounds);

    /// <summary>Covers everything that this element and its children paint.</summary>
    internal Rect Extent { get; private set; }

    internal bool NeedsArranging => _needsArranging;

    /// <summary>The width of the content when nothing wraps.</summary>
    internal float ContentWidth => _contentWidth ??= _children.Count == 0 ? MeasureWidth() : Flex.NaturalWidth(this);

    /// <summary>Covers what <see cref="Paint"/> draws.</summary>
    protected internal virtual Rect PaintBounds => default;

    /// <summary>Asks for the element to be painted again.</summary>
    public void Repaint()
    {
        _needsPainting = true;
        for (var element = this; element != null; element = element.Parent)
            element._needsArranging = true;
    }

    internal float ContentHeight(float width)
    {
        if (_contentHeight?.Width != width)
            _contentHeight = (width, _children.Count == 0 ? MeasureHeight(width) : Flex.NaturalHeight(this, width));
        return _contentHeight.Value.Height;
    }

    /// <summary>Puts the element in a box and its children inside it, and reports what must be painted again.</summary>
    internal void Arrange(Rect bounds, List<Action> afterwards)
    {
        bounds = bounds.Moved(Computed.Translate);
        if (!_needsArranging && bounds == Bounds)
            return;

        bool looksDifferent = _needsPainting || bounds != Bounds;
        if (Resized != null && (bounds.Width, bounds.Height) != (Bounds.Width, Bounds.Height))
            afterwards.Add(Resized);
        if (looksDifferent)
            Damage(Extent);

        (Bounds, Extent, _needsArranging, _needsPainting) = (bounds, default, false, false);
        if (!Computed.IsShown)
            return;

        foreach (var (child, box) in Flex.Place(this))
        {
            child.Arrange(box, afterwards);
            Extent = Extent.Union(Computed.Clips ? child.Extent.Intersection(bounds) : child.Extent);
        }

        if (Computed.IsVisible)
            Extent = Extent.Union(Painter.BoxExtent(this)).Union(PaintBounds);
        if (looksDifferent)
            Damage(Extent);
    }

    /// <summary>Draws over the background and under the children, in canvas pixels.</summary>
    protected internal virtual void Paint(SKCanvas canvas) { }

    protected virtual float MeasureWidth() => 0;

    protected virtual float MeasureHeight(float width) => 0;

    /// <summary>Call when the size of the content may have changed.</summary>
    protected void Remeasure()
    {
        for (var element = this; element != null; element = element.Parent)
            (element._contentWidth, element._contentHeight, element._needsArranging) = (null, null, true);
    }

    private void Damage(Rect area)
    {
        if (!area.IsEmpty)
            Document?.AddDamage(Clipped(area));
    }

    private Rect Clipped(Rect area)
    {
        for (var above = Parent; above != null; above = above.Parent)
            area = above.Computed.Clips ? area.Intersection(above.Bounds) : area;
        return area.Intersection(Canvas.Bounds);
    }
}
