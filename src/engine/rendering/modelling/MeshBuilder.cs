using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// Low-poly modelling in code. Each shape takes the current colour, material and placement, and calls chain:
/// <code>
/// var b = new MeshBuilder();
/// b.Paint(0x8A5A3B).Tube(new(0, 0, 0), new(0, 2, 0), 0.15f).Paint(0x4E8A45).Sphere(new(0, 2.6f, 0), 1).Shadow(default, 1, 1);
/// using (b.At(new(2, 0, 0), degrees: new(0, 30, 0)))
///     b.Box(new(0, 0.5f, 0), new(1, 1, 1), bevel: 0.05f);
/// tree.Add(new MeshRenderer(b.Build()));
/// </code>
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vertex> _vertices = [];
    private readonly OrderedDictionary<Material, List<int>> _parts = [];
    private readonly Material _plain = new();
    private Placement _placement = new(Matrix4x4.Identity);
    private Material _material;
    private Color _color = Color.White;

    public MeshBuilder() => _material = _plain;

    /// <summary>The number of vertices so far: a mark for <see cref="Recolor"/>.</summary>
    public int Count => _vertices.Count;

    /// <summary>From the space that shapes are being given in to the mesh's own.</summary>
    public Matrix4x4 Transform => _placement.Points;

    public MeshBuilder Paint(Color color)
    {
        _color = color;
        return this;
    }

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public MeshBuilder Paint(uint rgb) => Paint(Color.Hex(rgb));

    /// <summary>
    /// Switches material; null is the plain lit one. Slots are numbered in the order they receive their first shape.
    /// </summary>
    public MeshBuilder Use(Material? material)
    {
        _material = material ?? _plain;
        return this;
    }

    /// <summary>Until the scope is disposed, shapes are scaled, turned by Euler degrees and then moved. Scopes nest.</summary>
    public Scope At(Vector3 position, Vector3 degrees = default, Vector3? scale = null) => At(
        Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(Turn.Euler(degrees))
        * Matrix4x4.CreateTranslation(position));

    public Scope At(Matrix4x4 transform)
    {
        var scope = new Scope(this);
        _placement = new Placement(transform * _placement.Points);
        return scope;
    }

    /// <summary>Models something twice: as it is, and mirrored from +X to -X.</summary>
    public MeshBuilder Mirrored(Action model)
    {
        var color = _color;
        model();
        using (Paint(color).At(Matrix4x4.CreateScale(-1, 1, 1)))
            model();
        return this;
    }

    /// <summary>Gives new colours to the vertices from a mark on, as placed in the mesh: for gradients and baked shade.</summary>
    public MeshBuilder Recolor(Func<Vertex, Color> color, int from = 0)
    {
        foreach (ref var vertex in CollectionsMarshal.AsSpan(_vertices)[from..])
            vertex = vertex with { Color = color(vertex) };
        return this;
    }

    // This, AddTriangle and Build see every vertex of a scene in the frame that builds it: a scene of several hundred
    // thousand vertices is over before tiered compiling would optimise them, so they are optimised from the first call.

    /// <summary>Adds one vertex and returns its index.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv = default, Color? color = null)
    {
        normal = Vector3.TransformNormal(normal, _placement.Normals);
        normal = normal == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(normal);
        _vertices.Add(new Vertex(Vector3.Transform(position, _placement.Points), normal, uv, color ?? _color));
        return _vertices.Count - 1;
    }

    /// <summary>Joins three vertices, clockwise when seen from the front.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void AddTriangle(int a, int b, int c)
    {
        if (!_parts.TryGetValue(_material, out var indices))
            _parts[_material] = indices = [];
        indices.AddRange(_placement.IsMirrored ? [a, c, b] : (ReadOnlySpan<int>)[a, b, c]);
    }

    /// <summary>Empties the builder, which keeps its memory for the next mesh.</summary>
    public MeshBuilder Clear()
    {
        _vertices.Clear();
        _parts.Clear();
        return Use(null).Paint(Color.White);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Mesh Build()
    {
        var vertices = new PackedVertex[_vertices.Count];
        var source = CollectionsMarshal.AsSpan(_vertices);
        for (int i = 0; i < source.Length; i++)
            vertices[i] = new PackedVertex(source[i]);
        return new(vertices, [.. _parts.Select(part => new MeshPart(part.Key, [.. part.Value]))]);
    }

    /// <summary>Puts the placement back as it was.</summary>
    public readonly struct Scope(MeshBuilder builder) : IDisposable
    {
        private readonly Placement _before = builder._placement;

        public void Dispose() => builder._placement = _before;
    }

    private sealed class Placement(Matrix4x4 points)
    {
        public readonly Matrix4x4 Points = points;
        public readonly Matrix4x4 Normals = Matrix4x4.Invert(points, out var inverse) ? Matrix4x4.Transpose(inverse) : points;
        public readonly bool IsMirrored = points.GetDeterminant() < 0;
    }
}
