namespace Engine.UI;

/// <summary>
/// Scrolls its content up and down by wheel, by dragging, and by a bar that shows whenever there is more to see.
/// </summary>
public sealed class ScrollView : Element
{
    private const float PixelsPerNotch = 110;
    private const float ShortestThumb = 90;

    // An unsteady press must still click what it lands on.
    private const float DragThreshold = 30;

    private readonly Element _viewport;
    private readonly Element _bar;
    private readonly Element _thumb;
    private float _grabbedAt;

    public ScrollView(params ReadOnlySpan<string> classes) : base(classes)
    {
        (Style.Direction, Style.PointerEvents) = (Direction.Row, PointerEvents.All);
        _viewport = Add(new Element("scroll-viewport") { Style = { Clips = true, Grow = 1, Basis = 0 } });
        Content = _viewport.Add(new Element("scroll-content"));
        _bar = Add(new Element("scroll-bar") { Style = { IsShown = false } });
        _thumb = _bar.Add(new Element("scroll-track")).Add(new Element("scroll-thumb"));

        _viewport.Resized += Refit;
        Content.Resized += Refit;
        PointerDown += _ => _grabbedAt = Offset;
        PointerMove += DragContent;
        _bar.PointerDown += GrabThumb;
        _bar.PointerMove += DragThumb;
    }

    public Element Content { get; }

    /// <summary>Pixels of the content that lie above the view.</summary>
    public float Offset
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, MaxOffset);
            Content.Style.Translate = new Vector2(0, -field);
            _thumb.Style.Translate = new Vector2(0, MaxOffset > 0 ? field / MaxOffset * ThumbTravel : 0);
        }
    }

    public float MaxOffset => Math.Max(0, MathF.Floor(Content.Bounds.Height - _viewport.Bounds.Height));

    internal override Element Slot => Content;

    // Its hover state would restyle a long text for nothing.
    internal override bool IsInteractive => false;

    private float ThumbLength =>
        Math.Max(ShortestThumb, _viewport.Bounds.Height * _viewport.Bounds.Height / Content.Bounds.Height);

    private float ThumbTravel => _viewport.Bounds.Height - ThumbLength;

    /// <summary>Scrolls as little as will show an element, or its top if it is too tall.</summary>
    public void Reveal(Element element) => Offset +=
        Math.Min(element.Bounds.Y - _viewport.Bounds.Y, Math.Max(0, element.Bounds.Bottom - _viewport.Bounds.Bottom));

    internal void Roll(float notches) => Offset += notches * PixelsPerNotch;

    private void Refit()
    {
        _bar.Style.IsShown = MaxOffset > 0;
        if (MaxOffset > 0)
            _thumb.Style.Height = ThumbLength;
        Offset += 0;
    }

    private void DragContent(Gesture gesture)
    {
        float dragged = gesture.Position.Y - gesture.Origin.Y;
        if (gesture.Captor == null && MaxOffset > 0 && Math.Abs(dragged) > DragThreshold)
            gesture.Capture(this);
        if (gesture.Captor == this)
            Offset = _grabbedAt - dragged;
    }

    private void GrabThumb(Gesture gesture)
    {
        gesture.Capture(_bar);
        float y = gesture.Position.Y;
        _grabbedAt = y >= _thumb.Bounds.Y && y <= _thumb.Bounds.Bottom ? y - _thumb.Bounds.Y : ThumbLength / 2;
        DragThumb(gesture);
    }

    private void DragThumb(Gesture gesture) =>
        Offset = (gesture.Position.Y - _grabbedAt - _bar.Bounds.Y) / ThumbTravel * MaxOffset;
}
