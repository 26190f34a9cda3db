/*
 * Copies a mesh into driver buffers once, so that drawing it later sends no vertices. The
 * constructor joins the index lists of all parts into one buffer and notes where each part begins,
 * and Draw picks a part out of it by that offset. The vertex array remembers both buffers and the
 * vertex format, so Draw has only that one object to bind.
 */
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
            // Counted in indices, not bytes: parts of 6 and 9 indices start at 0 and 6, and Draw
            // turns the 6 into byte 24.
            _starts[part] = indices.Count;
            indices.AddRange(mesh.Parts[part].Indices);
        }

        gl.BindVertexArray(_layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.BufferData<PackedVertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        // The vertex array records this binding, so it must be made while _layout is bound; Draw
        // relies on it.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices.ToArray(), BufferUsageARB.StaticDraw);

        // Offsets follow from the sizes before them: 3 floats end at 12, 4 bytes at 16, 2 floats
        // at 24. They must change together with PackedVertex.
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
        // Takes its data from the buffer bound to ArrayBuffer at this moment. Normalizing makes an
        // unsigned byte of 255 read as 1; floats pass unchanged.
        _gl.VertexAttribPointer(attribute, size, type, normalized: true, (uint)sizeof(PackedVertex), (void*)offset);
    }
}
