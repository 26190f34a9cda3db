namespace Engine.UI;

public partial class Element
{
    /// <summary>Trickles down from the root to the element under the pointer.</summary>
    public event Action<Gesture>? PointerDown;

    /// <summary>Comes to the elements that had <see cref="PointerDown"/>, wherever the pointer goes.</summary>
    public event Action<Gesture>? PointerMove;

    /// <summary>
    /// Follows every <see cref="PointerDown"/> exactly once, also when the pointer is released elsewhere, when the element is
    /// disabled or removed, and when another document comes to cover it.
    /// </summary>
    public event Action<Gesture>? PointerUp;

    /// <summary>A press and its release on this element. Only the innermost element that listens gets it.</summary>
    public event Action? Clicked;

    public bool IsClickable => Clicked != null;

    /// <summary>Whether the element takes on the states ":hover" and ":pressed".</summary>
    internal virtual bool IsInteractive => IsClickable || PointerDown != null;

    private bool CatchesPointer =>
        Computed.IsVisible && (Computed.PointerEvents == PointerEvents.All || IsInteractive || Painter.HasBackground(Computed));

    /// <summary>The frontmost element under a point, of this one and those in it.</summary>
    internal Element? Pick(Vector2 point)
    {
        bool inside = Bounds.Contains(point);
        if (Computed is { IsShown: false } or { Opacity: <= 0 } or { PointerEvents: PointerEvents.None }
            || (Computed.Clips && !inside))
            return null;

        for (int i = _children.Count - 1; i >= 0; i--)
        {
            if (_children[i].Pick(point) is { } picked)
                return picked;
        }

        return inside && CatchesPointer ? this : null;
    }

    internal void RaiseDown(Gesture gesture) => Journal.Guard(() => PointerDown?.Invoke(gesture));

    internal void RaiseMove(Gesture gesture) => Journal.Guard(() => PointerMove?.Invoke(gesture));

    internal void RaiseUp(Gesture gesture) => Journal.Guard(() => PointerUp?.Invoke(gesture));

    internal void RaiseClick() => Journal.Guard(() => Clicked?.Invoke());
}
