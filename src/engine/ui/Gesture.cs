namespace Engine.UI;

/// <summary>One press of the pointer on the interface, from its going down to its release.</summary>
public sealed class Gesture
{
    // From the root inwards, as far as the elements are enabled.
    private readonly List<Element> _path;

    internal Gesture(Element target, Vector2 position)
    {
        Origin = Position = position;
        _path = [.. target.Lineage().Reverse().TakeWhile(element => element.IsEnabled)];
    }

    public Vector2 Origin { get; }

    public Vector2 Position { get; private set; }

    public Element? Captor { get; private set; }

    /// <summary>Claims the gesture: the elements inside the captor are released, and no click follows.</summary>
    public void Capture(Element captor)
    {
        Captor = captor;
        ReleaseFrom(_path.IndexOf(captor) + 1);
    }

    internal void Begin()
    {
        for (int i = 0; i < _path.Count; i++)
        {
            _path[i].SetState(States.Pressed, _path[i].IsInteractive);
            _path[i].RaiseDown(this);
        }
    }

    internal void Move(Vector2 position)
    {
        Position = position;
        for (int i = 0; i < _path.Count; i++)
            _path[i].RaiseMove(this);
    }

    /// <summary><paramref name="under"/> is the element under the pointer now; with none there is no click.</summary>
    internal void End(Element? under)
    {
        var pressed = Captor == null ? _path.FindLast(element => element.IsClickable) : null;
        ReleaseFrom(0);
        if (pressed is { IsEnabledInTree: true } && under != null && under.Lineage().Contains(pressed))
            pressed.RaiseClick();
    }

    /// <summary>Lets go of what has since been disabled, hidden or covered by another document.</summary>
    internal void ReleaseUnreachable(Element? atOrigin)
    {
        int first = _path.FindIndex(element => !element.IsEnabled || !element.Computed.IsShown || element.Document == null
            || (atOrigin != null && atOrigin.Document != element.Document));
        if (first >= 0)
            ReleaseFrom(first);
    }

    private void ReleaseFrom(int index)
    {
        var released = _path[index..];
        _path.RemoveRange(index, released.Count);
        foreach (var element in released)
        {
            element.SetState(States.Pressed, false);
            element.RaiseUp(this);
        }
    }
}
