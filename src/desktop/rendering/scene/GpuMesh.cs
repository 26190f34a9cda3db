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
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices.ToArray(), BufferUsageARB.StaticDraw);

        uint attribute = 0;
        int offset = 0;
        foreach (int floats in (ReadOnlySpan<int>)[3, 3, 2, 4])
        {
            gl.EnableVertexAttribArray(attribute);
            gl.VertexAttribPointer(attribute++, floats, VertexAttribPointerType.Float, false, (uint)sizeof(Vertex), (void*)offset);
            offset += floats * sizeof(float);
        }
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
}
