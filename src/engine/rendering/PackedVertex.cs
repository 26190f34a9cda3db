using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>
/// A <see cref="Vertex"/> as a mesh keeps it and a renderer reads it: 28 bytes, in the order of these fields, with a byte for
/// each component of the normal and of the colour.
/// </summary>
public readonly struct PackedVertex
{
    private const float NormalSteps = 127, ColorSteps = 255;

    public readonly Vector3 Position;
    private readonly uint _normal;
    public readonly Vector2 Uv;
    private readonly uint _color;

    // Optimised from the first call, for the same reason as MeshBuilder.AddVertex.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public PackedVertex(Vertex vertex)
    {
        Position = vertex.Position;
        _normal = Bytes(new Vector4(vertex.Normal, 0) * NormalSteps);
        Uv = vertex.Uv;
        _color = Bytes(ColorSteps * Vector4.Clamp(
            new Vector4(vertex.Color.R, vertex.Color.G, vertex.Color.B, vertex.Color.A), Vector4.Zero, Vector4.One));
    }

    public Vector3 Normal => new Vector3((sbyte)_normal, (sbyte)(_normal >> 8), (sbyte)(_normal >> 16)) / NormalSteps;

    public Color Color => new(Channel(0), Channel(1), Channel(2), Channel(3));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Bytes(Vector4 values)
    {
        values = Vector4.Round(values);
        return (uint)((int)values.X & 255 | ((int)values.Y & 255) << 8 | ((int)values.Z & 255) << 16 | (int)values.W << 24);
    }

    private float Channel(int index) => (byte)(_color >> (8 * index)) / ColorSteps;
}
