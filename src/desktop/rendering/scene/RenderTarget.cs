/*
 * Wraps an OpenGL framebuffer with a colour texture and, if asked, a depth buffer. The constructor
 * makes all three at a fixed size and leaves the new framebuffer bound. A caller then calls Bind,
 * draws, and passes the result on either through CopyTo or by sampling Picture, which a plain 2D
 * sampler can read only when samples is 0.
 */
using Silk.NET.OpenGL;

namespace Desktop.Rendering;

/// <summary>An off-screen picture, with one or several samples a pixel. It needs depth if meshes are drawn in it.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly GL _gl;
    /// <summary>
    /// The name is generated even without depth; it then gets no storage and is attached to
    /// nothing.
    /// </summary>
    private readonly uint _depth;

    public RenderTarget(GL gl, int width, int height, uint samples = 0, bool hasDepth = true)
    {
        (_gl, Width, Height) = (gl, width, height);
        (Framebuffer, Picture, _depth) = (gl.GenFramebuffer(), gl.GenTexture(), gl.GenRenderbuffer());

        var kind = samples > 0 ? TextureTarget.Texture2DMultisample : TextureTarget.Texture2D;
        gl.BindTexture(kind, Picture);
        // Multisample textures have no filter settings, so only the single-sample branch sets
        // them.
        if (samples > 0)
        {
            gl.TexImage2DMultisample(kind, samples, InternalFormat.Rgba8, (uint)width, (uint)height, true);
        }
        else
        {
            GpuTexture.Store(gl, kind, width, height);
            GpuTexture.SetFiltering(gl, kind);
        }

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, kind, Picture, 0);
        if (!hasDepth)
            return;

        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, _depth);
        // Depth must have as many samples as the colour texture, or the framebuffer is incomplete;
        // 0 gives ordinary storage.
        gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, samples, GLEnum.DepthComponent24, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Renderbuffer, _depth);
    }

    public int Width { get; }

    public int Height { get; }

    public uint Framebuffer { get; }

    public uint Picture { get; }

    public void Bind()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        // The viewport belongs to the context, not the framebuffer, so the last target's size
        // would otherwise stay in force.
        _gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    public void CopyTo(RenderTarget target) => CopyTo(target.Framebuffer, 0, 0, target.Width, target.Height);

    public void CopyTo(uint framebuffer, int x, int y, int width, int height)
    {
        // Equal sizes copy pixel for pixel, as 1280x720 to 1280x720; 1280x720 to 1920x1080 blends
        // neighbours. OpenGL refuses to stretch a multisampled source, so that needs equal sizes.
        var filter = width == Width && height == Height ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear;
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        // An enabled scissor test also limits the blit, which is how SceneRenderer replaces just
        // one area of its kept picture. Read and draw framebuffers stay bound apart afterwards.
        _gl.BlitFramebuffer(0, 0, Width, Height, x, y, x + width, y + height, ClearBufferMask.ColorBufferBit, filter);
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(Framebuffer);
        _gl.DeleteTexture(Picture);
        _gl.DeleteRenderbuffer(_depth);
    }
}
