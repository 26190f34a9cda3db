using SkiaSharp;

namespace Engine.UI;

/// <summary>
/// A tree of elements that fills the canvas. It is built anew from its template each time its object is activated, so add it
/// to the object before the components that use it.
/// </summary>
public sealed class Document(string? template = null, int sortingOrder = 0) : Component
{
    // Handlers of Resized may change the layout again; this bounds two that would undo each other for ever.
    private const int MostLayoutPasses = 4;

    private readonly List<Action> _afterLayout = [];
    private Rect _damage;

    public Element Root { get; private set; } = new();

    /// <summary>Higher orders are drawn in front.</summary>
    public int SortingOrder
    {
        get;
        set
        {
            field = value;
            if (World.Current.Overlay.Remove(this))
                World.Current.Overlay.Add(this);
        }
    } = sortingOrder;

    /// <summary>The root's opacity, which <see cref="Paint"/> leaves to the one who composes the documents.</summary>
    public float Opacity => Root.Computed.IsShown ? Root.Computed.Opacity : 0;

    public Rect PaintedBounds => Root.Extent.Intersection(Canvas.Bounds);

    /// <summary>True when what it paints hides the whole canvas.</summary>
    public bool IsOpaque => Painter.CoversCanvas(Root);

    /// <summary>Paints in canvas pixels, skipping what lies outside the clip.</summary>
    public void Paint(SKCanvas canvas) => Painter.PaintOpaquely(Root, canvas);

    /// <summary>Starts decoding, on other threads, the pictures that painting at <paramref name="scale"/> pixels to the unit will draw.</summary>
    public void PreparePictures(float scale) => Painter.PreparePictures(Root, scale);

    /// <summary>The area whose look has changed since the last call.</summary>
    public Rect TakeDamage()
    {
        var damage = _damage;
        _damage = default;
        return damage;
    }

    internal void AddDamage(Rect area) => _damage = _damage.Union(area);

    internal void LayOut()
    {
        Root.Restyle();
        for (int pass = 0; pass < MostLayoutPasses && Root.NeedsArranging; pass++)
        {
            _afterLayout.Clear();
            Root.Arrange(Canvas.Bounds, _afterLayout);
            if (_afterLayout.Count == 0)
                break;

            _afterLayout.ForEach(Journal.Guard);
            Root.Restyle();
        }
    }

    protected override void OnEnabled()
    {
        Root = new Element { Name = Object.Name, RootOf = this };
        _damage = Canvas.Bounds;
        World.Current.Overlay.Add(this);
        World.Current.Overlay.Theme.ForEach(Root.AddSheet);
        if (template != null)
            Template.CloneInto(Root, template);
    }

    protected override void OnDisabled()
    {
        Root.RootOf = null;
        World.Current.Overlay.Remove(this);
    }
}
