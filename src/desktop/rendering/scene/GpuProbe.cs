using Silk.NET.OpenGL;

namespace Desktop.Rendering;

/// <summary>The cube map behind a <see cref="ReflectionProbe"/>.</summary>
internal sealed class GpuProbe(GL gl, ReflectionProbe probe) : IDisposable
{
    private const int Size = 128;

    /// <summary>Where the eye turns for each face, in OpenGL's order: +X, -X, +Y, -Y, +Z, -Z.</summary>
    private static readonly Vector3[] FaceAngles =
        [new(0, 90, 0), new(0, -90, 0), new(-90, 0, 0), new(90, 0, 0), default, new(0, 180, 0)];

    private int _requestsServed;

    /// <summary>0 until the first capture.</summary>
    public uint CubeMap { get; private set; }

    public void CaptureIfAsked(Action<Viewpoint> drawScene)
    {
        if (_requestsServed == probe.Requests)
            return;

        _requestsServed = probe.Requests;
        if (CubeMap == 0)
            CubeMap = gl.GenTexture();

        using RenderTarget seen = new(gl, Size, Size), flipped = new(gl, Size, Size);
        foreach (var (face, angles) in FaceAngles.Index())
        {
            seen.Bind();
            drawScene(new Viewpoint(probe.Object.Position, Turn.Euler(angles), FieldOfView: 90, Aspect: 1, Near: 0.3f,
                Far: 1000));

            // A cube's faces are stored top row first, unlike a framebuffer.
            seen.CopyTo(flipped.Framebuffer, 0, Size, Size, -Size);
            flipped.Bind();
            gl.BindTexture(TextureTarget.TextureCubeMap, CubeMap);
            gl.CopyTexImage2D(TextureTarget.TextureCubeMapPositiveX + face, 0, InternalFormat.Rgba8, 0, 0, Size, Size, 0);
        }

        GpuTexture.SetFiltering(gl, TextureTarget.TextureCubeMap);
    }

    public void Dispose() => gl.DeleteTexture(CubeMap);
}
