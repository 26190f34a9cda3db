using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Desktop.Rendering;

internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly GL _gl;
    private readonly Mesh _mesh;
    private readonly uint _layout, _vertices, _indices;
    private readonly int[] _starts;

    public GpuMesh(GL gl, Mesh mesh)
    {
        (_gl, _mesh) = (gl, mesh);
        (_layout, _vertices, _indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        _starts = new int[mesh.Parts.Count];
        List<int> indices = [];
        for (int part = 0; part < _starts.Length; part++)
        {
            _starts[part] = indices.Count;
            indices.AddRange(mesh.Parts[part].Indices);
        }

        gl.BindVertexArray(_layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        var vertices = Array.ConvertAll(mesh.Vertices, vertex => new PackedVertex(vertex));
        gl.BufferData<PackedVertex>(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices.ToArray(), BufferUsageARB.StaticDraw);

        Describe(0, 3, VertexAttribPointerType.Float, offset: 0);
        Describe(1, 4, VertexAttribPointerType.Byte, offset: 12);
        Describe(2, 2, VertexAttribPointerType.Float, offset: 16);
        Describe(3, 4, VertexAttribPointerType.UnsignedByte, offset: 24);
    }

    public void Draw(int part)
    {
        uint count = (uint)_mesh.Parts[part].Indices.Length;
        _gl.BindVertexArray(_layout);
        _gl.DrawElements(PrimitiveType.Triangles, count, DrawElementsType.UnsignedInt, (void*)(_starts[part] * sizeof(int)));
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_layout);
        _gl.DeleteBuffers([_vertices, _indices]);
    }

    private void Describe(uint attribute, int size, VertexAttribPointerType type, int offset)
    {
        _gl.EnableVertexAttribArray(attribute);
        _gl.VertexAttribPointer(attribute, size, type, normalized: true, (uint)sizeof(PackedVertex), (void*)offset);
    }

    /// <summary>A software renderer keeps its buffers in the program's own memory, so they are worth packing.</summary>
    private readonly struct PackedVertex(Vertex vertex)
    {
        public readonly Vector3 Position = vertex.Position;
        public readonly uint Normal = Bytes(new Vector4(vertex.Normal, 0) * 127);
        public readonly Vector2 Uv = vertex.Uv;
        public readonly uint Color =
            Bytes(Vector4.Clamp(Unsafe.BitCast<Color, Vector4>(vertex.Color), default, Vector4.One) * 255);

        private static uint Bytes(Vector4 values)
        {
            values = Vector4.Round(values);
            return (uint)((int)values.X & 255 | ((int)values.Y & 255) << 8 | ((int)values.Z & 255) << 16 | (int)values.W << 24);
        }
    }
}
