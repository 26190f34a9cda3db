using Desktop.Sdl;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Desktop.Rendering;

/// <summary>Draws a world into a window. It needs nothing else of the desktop host, so it also serves a headless one.</summary>
public sealed class WindowDisplay(Window window) : IDisplay, IDisposable
{
    private readonly GL _gl = window.GL;
    private readonly SceneRenderer _scene = new(window.GL);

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
        Draw(world);
        window.Swap();
    }

    /// <summary>Draws the world as it stands and saves the whole window as a PNG.</summary>
    public void SaveFrame(World world, string filePath)
    {
        Draw(world);
        var (width, height) = window.PixelSize;
        using var picture = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        for (int row = 0; row < height; row++)
            _gl.ReadPixels(0, height - 1 - row, (uint)width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, picture.GetPixelSpan(0, row));

        using var file = File.Create(filePath);
        picture.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    /// <summary>Returns when everything asked for has been drawn, so that a frame can be timed.</summary>
    public void Finish() => _gl.Finish();

    public void Dispose() => _scene.Dispose();

    private void Draw(World world)
    {
        var view = window.Viewport;
        int bottom = window.PixelSize.Height - view.Y - view.Height;
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        _gl.Disable(EnableCap.ScissorTest);
        _gl.ClearColor(0, 0, 0, 1);
        _gl.Clear(ClearBufferMask.ColorBufferBit);
        DrawScene(view.X, bottom, view.Width, view.Height);
    }

    /// <summary>The viewport is OpenGL's, from the bottom left corner. False when no camera is live.</summary>
    private bool DrawScene(int x, int y, int width, int height) => _scene.Draw(x, y, width, height);
}
