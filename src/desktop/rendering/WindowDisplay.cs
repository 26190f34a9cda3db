using System.Diagnostics;
using Desktop.Sdl;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Desktop.Rendering;

/// <summary>Draws a world into a window. It needs nothing else of the desktop host, so it also serves a headless one.</summary>
public sealed class WindowDisplay(Window window) : IDisplay, IDisposable
{
    private readonly GL _gl = window.GL;
    private readonly SceneRenderer _scene = new(window.GL);
    private readonly Compositor _compositor = new(window.GL);
    private readonly Dimmer _dimmer = new(window.GL);
    private (int Width, int Height) _shownSize;

    public float Brightness { get; set; } = 1;

    public bool KeepAwake
    {
        get => Window.KeepAwake;
        set => Window.KeepAwake = value;
    }

    /// <summary>Nothing to do: the picture is letterboxed whatever the window's shape.</summary>
    public void LockLandscape() { }

    public void Present(World world)
    {
        // A software renderer has finished the frame when it has shown it, so this is what the frame cost to draw.
        long start = Stopwatch.GetTimestamp();
        Draw(world);
        window.Swap();
        _scene.NoteFrame(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        _shownSize = window.PixelSize;
    }

    /// <summary>Draws the world as it stands and saves the whole window as a PNG.</summary>
    public void SaveFrame(World world, string filePath)
    {
        // The driver sizes the window's buffers to it only when a frame is shown, and nothing is shown between pictures.
        var (width, height) = window.PixelSize;
        if ((width, height) != _shownSize)
            Present(world);

        _scene.SmoothNextPicture();
        Draw(world);
        using var picture = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        for (int row = 0; row < height; row++)
            _gl.ReadPixels(0, height - 1 - row, (uint)width, 1, GLEnum.Rgba, GLEnum.UnsignedByte, picture.GetPixelSpan(0, row));

        using var file = File.Create(filePath);
        picture.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    /// <summary>Returns when everything asked for has been drawn, so that a frame can be timed.</summary>
    public void Finish() => _gl.Finish();

    public void Dispose()
    {
        _scene.Dispose();
        _compositor.Dispose();
        _dimmer.Dispose();
    }

    private void Clear()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        _gl.Disable(EnableCap.ScissorTest);
        _gl.ClearColor(0, 0, 0, 1);
        _gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    private void Draw(World world)
    {
        var (x, top, width, height) = window.Viewport;
        int bottom = window.PixelSize.Height - top - height;

        // A software renderer pays for every pixel that it clears, so a scene that fills the window is not cleared first.
        bool isLetterboxed = (width, height) != window.PixelSize;
        if (isLetterboxed)
            Clear();

        // A hidden scene is given no room: it draws nothing and still frees what it no longer needs. The page that hides it
        // covers every pixel, so nor is the window cleared.
        bool isSceneHidden = Compositor.HidesScene(world.Overlay), isSceneDrawn = false;
        Journal.Guard(() => isSceneDrawn = _scene.Draw(x, bottom, isSceneHidden ? 0 : width, height));
        if (!isLetterboxed && !isSceneDrawn && !isSceneHidden)
            Clear();

        // The driver works on the scene while this thread paints the interface.
        _gl.Flush();

        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        _gl.Viewport(x, bottom, (uint)width, (uint)height);
        foreach (var test in (ReadOnlySpan<EnableCap>)[EnableCap.DepthTest, EnableCap.CullFace, EnableCap.ScissorTest])
            _gl.Disable(test);
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        _compositor.Draw(world.Overlay, new SKSizeI(width, height));
        _dimmer.Draw(Brightness);
    }
}
