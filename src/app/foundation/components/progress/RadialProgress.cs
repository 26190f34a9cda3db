/*
 * Paints a progress ring from two EllipseMesh objects that share the same box and thickness and
 * differ only in colour and in how much is drawn. A change of progress or of a custom colour asks
 * for a repaint. Paint then draws the whole track first and the filled part over it. Draw sizes
 * the mesh, rebuilds it and turns its leading triangles into one path, so the share filled depends
 * on the order of the mesh's indices.
 */
using System.Globalization;
using SkiaSharp;

namespace UIComponents;

/// <summary>A ring that fills clockwise from the top, in the colours "--track-color" and "--progress-color".</summary>
public sealed class RadialProgress : Element
{
    public const string ussClassName = "radial-progress";

    private const string STYLE_RESOURCE = "RadialProgress";
    private const int k_NumSteps = 200;
    private const float Thickness = 50;

    private readonly EllipseMesh _trackMesh = new(k_NumSteps);
    private readonly EllipseMesh _progressMesh = new(k_NumSteps);

    public RadialProgress() : base(ussClassName) => AddSheet("UIComponents/RadialProgress/" + STYLE_RESOURCE);

    /// <summary>Percent.</summary>
    public float progress
    {
        get;
        set { field = value; Repaint(); }
    }

    protected override Rect PaintBounds => Bounds.Grown(2);

    /// <summary>
    /// Returns true only for the attribute handled here. The invariant culture makes "12.5" read
    /// alike on a machine that uses a decimal comma; text that is no number throws from Parse.
    /// </summary>
    protected override bool SetAttribute(string name, string value)
    {
        if (name == "progress")
            progress = float.Parse(value, CultureInfo.InvariantCulture);
        return name == "progress";
    }

    protected override void OnStyled()
    {
        // A missing custom colour leaves the mesh with the one it has.
        _trackMesh.color = CustomColor("--track-color") ?? _trackMesh.color;
        _progressMesh.color = CustomColor("--progress-color") ?? _progressMesh.color;
        if (_trackMesh.isDirty || _progressMesh.isDirty)
            Repaint();
    }

    protected override void Paint(SKCanvas canvas)
    {
        if (ContentBounds is { Width: < 4 } or { Height: < 4 })
            return;

        Draw(canvas, _trackMesh, k_NumSteps);
        // The property keeps values outside 0 to 100, so they are clamped only here. The cast
        // drops fractions: 25 gives 50 of the 200 segments, and 0.4 gives none.
        Draw(canvas, _progressMesh, (int)(Math.Clamp(progress, 0, 100) * k_NumSteps / 100));
    }

    // The triangles go into one path, which gives the ring a smooth outline and no seams.
    private void Draw(SKCanvas canvas, EllipseMesh mesh, int segments)
    {
        var box = ContentBounds;
        (mesh.width, mesh.height, mesh.borderSize) = (box.Width / 2, box.Height / 2, Thickness);
        // Has to come after the size is set and before the vertices and indices are read below.
        mesh.UpdateMesh();

        using var triangles = new SKPathBuilder();
        // A segment is two triangles, hence six indices: 50 segments take the first 300 and make
        // 100 triangles. Vertices are relative to the content box, so its corner is added to each.
        foreach (ushort[] corners in mesh.indices.Take(6 * segments).Chunk(3))
            triangles.AddPoly([.. corners.Select(i => (SKPoint)(mesh.vertices[i].Position + new Vector2(box.X, box.Y)))]);

        using var path = triangles.Detach();
        using var brush = new SKPaint { Color = mesh.color.ToSkia(), IsAntialias = true };
        canvas.DrawPath(path, brush);
    }
}
