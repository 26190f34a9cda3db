using Silk.NET.OpenGL;
using SkiaSharp;

namespace Desktop.Rendering;

/// <summary>One document's picture in a texture, with the triangles that cover the parts of it that are not empty.</summary>
internal sealed class Layer : IDisposable
{
    private readonly GL _gl;
    private readonly uint _texture, _vertexArray, _vertices;
    private Document _document = null!;
    private TileGrid _tiles = null!;
    private uint _vertexCount;
    private bool _isNew;

    public unsafe Layer(GL gl, SKSizeI size)
    {
        var (width, height) = ((uint)size.Width, (uint)size.Height);
        (_gl, Size) = (gl, size);
        (_texture, _vertexArray, _vertices) = (gl.GenTexture(), gl.GenVertexArray(), gl.GenBuffer());

        gl.BindTexture(TextureTarget.Texture2D, _texture);
        gl.TexImage2D(GLEnum.Texture2D, 0, InternalFormat.Rgba8, width, height, 0, GLEnum.Rgba, GLEnum.UnsignedByte, null);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapT, (int)GLEnum.ClampToEdge);

        // The bytes go up as they were painted, which is a plain copy, and red and blue change places as they are read.
        if (Engine.Texture.ColorType == SKColorType.Bgra8888)
        {
            gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureSwizzleR, (int)GLEnum.Blue);
            gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureSwizzleB, (int)GLEnum.Red);
        }

        gl.BindVertexArray(_vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.EnableVertexAttribArray(0);
        gl.VertexAttribPointer(0, 2, VertexAttribPointerType.Float, false, 0, null);
    }

    public SKSizeI Size { get; }

    /// <summary>Empties the layer and gives it to a document.</summary>
    public Layer Showing(Document document)
    {
        (_document, _tiles, _vertexCount, _isNew) = (document, new TileGrid(Size.Width, Size.Height), 0, true);
        return this;
    }

    /// <summary>
    /// Paints what has changed and uploads it, a band at a time, on <paramref name="easel"/>: a bitmap as wide as the layer,
    /// whose height is a whole number of tiles.
    /// </summary>
    public void Refresh(SKBitmap easel)
    {
        var damage = _document.TakeDamage();
        var area = _tiles.Enclose(_isNew ? _document.PaintedBounds : damage);
        _isNew = false;
        bool hasChanged = false;
        for (int top = area.Top; top < area.Bottom; top += easel.Height)
        {
            var band = area with { Top = top, Bottom = Math.Min(area.Bottom, top + easel.Height) };
            Paint(easel, band);
            Upload(easel, band);
            hasChanged |= _tiles.Survey(easel.GetPixelSpan(), band, top);
        }

        if (!hasChanged)
            return;

        Vector2[] triangles = [.. _tiles.Triangles()];
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData<Vector2>(BufferTargetARB.ArrayBuffer, triangles, BufferUsageARB.DynamicDraw);
        _vertexCount = (uint)triangles.Length;
    }

    public void Draw(SKSizeI screen)
    {
        int filter = (int)(screen == Size ? GLEnum.Nearest : GLEnum.Linear);
        _gl.BindTexture(TextureTarget.Texture2D, _texture);
        _gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, filter);
        _gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMagFilter, filter);
        _gl.BindVertexArray(_vertexArray);
        _gl.DrawArrays(PrimitiveType.Triangles, 0, _vertexCount);
    }

    public void Dispose()
    {
        _gl.DeleteTexture(_texture);
        _gl.DeleteVertexArray(_vertexArray);
        _gl.DeleteBuffer(_vertices);
    }

    /// <summary>Paints a band of the layer at the top of the easel.</summary>
    private void Paint(SKBitmap easel, SKRectI band)
    {
        using var canvas = new SKCanvas(easel);
        canvas.Translate(0, -band.Top);
        canvas.ClipRect(band);
        canvas.Clear();
        canvas.Scale(Size.Width / Canvas.Width, Size.Height / Canvas.Height);
        Journal.Guard(() => _document.Paint(canvas));
    }

    private void Upload(SKBitmap easel, SKRectI band)
    {
        _gl.BindTexture(TextureTarget.Texture2D, _texture);
        _gl.PixelStore(PixelStoreParameter.UnpackRowLength, easel.Width);
        _gl.TexSubImage2D<byte>(GLEnum.Texture2D, 0, band.Left, band.Top, (uint)band.Width, (uint)band.Height,
            GLEnum.Rgba, GLEnum.UnsignedByte, easel.GetPixelSpan()[(band.Left * 4)..]);
        _gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
    }
}
