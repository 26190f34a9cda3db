using System.Runtime.CompilerServices;

namespace Engine;

/// <summary><paramref name="Uv"/> runs from (0, 0) at a picture's top left corner to (1, 1) at its bottom right.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color);

/// <summary>The triangles of one material slot, as three vertex indices each, clockwise when seen from the front.</summary>
public sealed record MeshPart(Material Material, int[] Indices);

/// <summary>A shape that never changes and may be shown many times. <see cref="MeshBuilder"/> makes them.</summary>
public sealed class Mesh(PackedVertex[] vertices, params MeshPart[] parts)
{
    /// <summary>A white square of side 1 about the origin, which faces -Z and shows a whole picture.</summary>
    public static readonly Mesh Square = new MeshBuilder().Panel(Vector3.Zero, 1, 1).Build();

    public PackedVertex[] Vertices => vertices;

    public IReadOnlyList<MeshPart> Parts => parts;

    public Bounds Bounds { get; } = Around(vertices);

    public int TriangleCount => parts.Sum(part => part.Indices.Length) / 3;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Bounds Around(PackedVertex[] vertices)
    {
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (ref readonly var vertex in vertices.AsSpan())
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        return min.X <= max.X ? new Bounds(min, max) : default;
    }
}
