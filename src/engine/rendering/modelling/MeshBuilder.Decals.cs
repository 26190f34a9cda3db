namespace Engine;

// Shapes that bring their own material, and leave the current colour and material as they were.
public sealed partial class MeshBuilder
{
    private Material? _shade;

    /// <summary>A soft oval contact shadow, just above the level ground at <paramref name="center"/>.</summary>
    public MeshBuilder Shadow(Vector3 center, float radiusX, float radiusZ, float strength = 0.4f)
    {
        const int Sides = 14;
        var before = _material;
        Use(_shade ??= Material.Overlay());

        center.Y += MathF.Min(0.02f, radiusX / 50);
        Color dark = new(0.08f, 0.08f, 0.14f, strength);
        int middle = AddVertex(center, Vector3.UnitY, color: dark);
        foreach (var point in Arc(Vector2.Zero, 1, 360, 0, Sides))
        {
            Vector3 reach = new(point.X * radiusX, 0, point.Y * radiusZ);
            AddVertex(center + reach * 0.55f, Vector3.UnitY, color: dark with { A = strength * 0.75f });
            AddVertex(center + reach, Vector3.UnitY, color: dark with { A = 0 });
        }

        for (int inner = middle + 1; inner < middle + 2 * Sides; inner += 2)
        {
            AddTriangle(middle, inner, inner + 2);
            AddTriangle(inner, inner + 1, inner + 3);
            AddTriangle(inner, inner + 3, inner + 2);
        }

        return Use(before);
    }

    /// <summary>An upright picture that faces -Z. Where it is clear, what is behind it shows.</summary>
    public MeshBuilder Picture(Vector3 center, float width, float height, Texture texture, bool lit = true)
    {
        var (color, before) = (_color, _material);
        Use(new Material { Texture = texture, IsLit = lit, IsTransparent = true });
        return Paint(Color.White).Panel(center, width, height).Use(before).Paint(color);
    }

    /// <summary>An upright board that faces -Z, lettered as large as fits. It is unlit, so it reads well in the shade.</summary>
    public MeshBuilder Sign(Vector3 center, float width, float height, string text, Color ink, Color ground) =>
        Picture(center, width, height, Lettering.Sign(text, width / height, ink, ground), lit: false);
}
