namespace Engine.UI;

/// <summary>The interface over the 3D view: the live documents, and the pointer's dealings with them.</summary>
public sealed class Overlay
{
    private readonly List<Document> _documents = [];
    private readonly DoubleClick _swallowed = new();
    private Element[] _hovered = [];
    private Vector2? _hoverPoint;
    private Gesture? _gesture;
    private TextField? _focused;

    /// <summary>The style sheets that every document starts with.</summary>
    public List<string> Theme { get; } = [];

    /// <summary>The elements that templates may declare, by tag.</summary>
    public Dictionary<string, Func<Element>> Tags { get; } = new()
    {
        ["Element"] = () => new Element(),
        ["Label"] = () => new Label(),
        ["Button"] = () => new Button(),
        ["Toggle"] = () => new Toggle(),
        ["Dropdown"] = () => new Dropdown(),
        ["Foldout"] = () => new Foldout(),
        ["Slider"] = () => new Slider(),
        ["ProgressBar"] = () => new ProgressBar(),
        ["TextField"] = () => new TextField(),
        ["ScrollView"] = () => new ScrollView(),
    };

    /// <summary>From back to front.</summary>
    public IReadOnlyList<Document> Documents => _documents;

    public bool WantsText => _focused?.Document != null;

    /// <summary>The element that a press at a canvas point would land on, or null where it would reach the 3D view.</summary>
    public Element? Pick(Vector2 point)
    {
        LayOut();
        for (int i = _documents.Count - 1; i >= 0; i--)
        {
            if (_documents[i].Root.Pick(point) is { } picked)
                return picked;
        }

        return null;
    }

    /// <summary>Brings styles and boxes up to date. It costs next to nothing when nothing changed.</summary>
    public void LayOut()
    {
        for (int i = 0; i < _documents.Count; i++)
            _documents[i].Guarded(static document => ((Document)document).LayOut());
    }

    /// <summary>
    /// Lets the rest of the click sequence under way, such as the second half of a double click, reach nothing. A click that
    /// opened or took away what lay over the page would otherwise land on whatever came under the pointer.
    /// </summary>
    internal void SwallowRestOfClick() => _swallowed.Begin();

    /// <summary>Puts a document in front of all others of its sorting order.</summary>
    internal void Add(Document document) =>
        _documents.Insert(_documents.FindLastIndex(other => other.SortingOrder <= document.SortingOrder) + 1, document);

    internal bool Remove(Document document) => _documents.Remove(document);

    internal void Update()
    {
        _gesture?.ReleaseUnreachable(Pick(_gesture.Origin));
        Hover(_hoverPoint is { } point ? Pick(point) : null);
        LayOut();
    }

    internal void Handle(HostEvent input)
    {
        switch (input)
        {
            case HostEvent.PointerDown(var position):
                EndGesture(null);
                if (!_swallowed.IsUnderWay)
                    Press(position);
                break;
            case HostEvent.PointerMoved(var position):
                _hoverPoint = position;
                _gesture?.Move(position);
                break;
            case HostEvent.PointerUp(var position):
                EndGesture(Pick(position));
                break;
            case HostEvent.PointerLost:
                _hoverPoint = null;
                EndGesture(null);
                break;
            case HostEvent.Wheel(var position, var notches):
                Pick(position)?.Lineage().OfType<ScrollView>().FirstOrDefault()?.Roll(notches);
                break;
            case HostEvent.TextTyped(var text) when WantsText:
                _focused!.Type(text);
                break;
        }
    }

    private void Press(Vector2 position)
    {
        var target = Pick(position);
        _focused?.SetState(States.Focus, false);
        _focused = target?.Lineage().OfType<TextField>().FirstOrDefault(field => field.IsEnabledInTree);
        _focused?.SetState(States.Focus, true);

        _gesture = target == null ? null : new Gesture(target, position);
        _gesture?.Begin();
    }

    private void EndGesture(Element? under)
    {
        var gesture = _gesture;
        _gesture = null;
        gesture?.End(under);
    }

    // Only what reacts to the pointer is marked, since a change of state restyles everything inside an element.
    private void Hover(Element? target)
    {
        if (target == null && _hovered.Length == 0)
            return;

        Element[] hovered = [.. target?.Lineage().Where(element => element.IsInteractive && element.IsEnabledInTree) ?? []];
        foreach (var element in _hovered.Concat(hovered))
            element.SetState(States.Hover, hovered.Contains(element));
        _hovered = hovered;
    }
}
