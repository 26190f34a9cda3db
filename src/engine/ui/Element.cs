namespace Engine.UI;

/// <summary>A box of the interface. This file holds the tree; its siblings hold styling, geometry and the pointer.</summary>
public partial class Element
{
    private readonly List<Element> _children = [];

    public Element(params ReadOnlySpan<string> classes)
    {
        Style = new Style(() => Stale(Staleness.Values));
        _classes = [.. classes];
        Tag = GetType().Name;
    }

    /// <summary>What templates and style sheets call this kind of element.</summary>
    public string Tag { get; }

    public string? Name
    {
        get;
        set { field = value; Stale(Staleness.Rules); }
    }

    public Element? Parent { get; private set; }

    public IReadOnlyList<Element> Children => _children;

    /// <summary>Null while the element is in no live document.</summary>
    public Document? Document => Parent == null ? RootOf : Parent.Document;

    internal Document? RootOf { get; set; }

    /// <summary>Where the children that a template declares go.</summary>
    internal virtual Element Slot => this;

    public T Add<T>(T child) where T : Element => Insert(int.MaxValue, child);

    /// <summary>Earlier children are drawn behind later ones.</summary>
    public T Insert<T>(int index, T child) where T : Element
    {
        Element element = child;
        element.Remove();
        _children.Insert(Math.Min(index, _children.Count), element);
        element.Parent = this;
        element.Stale(Staleness.Rules);
        element.Remeasure();
        return child;
    }

    /// <summary>Takes this element out of its parent.</summary>
    public void Remove()
    {
        Damage(Extent);
        Parent?._children.Remove(this);
        Parent?.Remeasure();
        Parent = null;
    }

    public void Clear()
    {
        while (_children.Count > 0)
            _children[^1].Remove();
    }

    /// <summary>This element and everything in it, in document order.</summary>
    public IEnumerable<Element> Tree() => _children.SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>This element and those around it, from the inside out.</summary>
    public IEnumerable<Element> Lineage()
    {
        for (var element = this; element != null; element = element.Parent)
            yield return element;
    }

    /// <summary>The first element of a kind, and of a name if one is given, or null.</summary>
    public T? Find<T>(string? name = null) where T : Element
    {
        if (this is T match && (name == null || name == Name))
            return match;
        foreach (var child in _children)
        {
            if (child.Find<T>(name) is { } found)
                return found;
        }

        return null;
    }

    public Element? Find(string name) => Find<Element>(name);

    /// <summary>As <see cref="Find{T}"/>, for an element that the template must have.</summary>
    public T Get<T>(string? name = null) where T : Element =>
        Find<T>(name) ?? throw new InvalidOperationException($"{this} holds no {typeof(T).Name} #{name}.");

    public Element Get(string name) => Get<Element>(name);

    public override string ToString() => Name == null ? Tag : $"{Tag} #{Name}";

    /// <summary>Takes an attribute from a template. False when this kind of element has none of that name.</summary>
    protected internal virtual bool SetAttribute(string name, string value) => false;
}
