using Silk.NET.OpenGL;
using SkiaSharp;

namespace Desktop.Rendering;

/// <summary>
/// Lays the interface over the 3D view. Each document is kept in a texture at the screen's resolution, so one that stands
/// still or only fades is not painted again.
/// </summary>
internal sealed class Compositor(GL gl) : IDisposable
{
    private readonly Dictionary<Document, Layer> _layers = [];

    /// <summary>
    /// Rows of a layer taller than the first window that are painted at once, in whole tiles: a band of a large screen, not
    /// the screen, is what painting holds. A layer of the first window's height is painted whole, in one pass.
    /// </summary>
    private const int BandRows = 12 * TileGrid.Side, WholeRows = 23 * TileGrid.Side;

    // Damage is painted afresh and uploaded at once, so all layers of a width share one bitmap.
    private readonly Dictionary<int, SKBitmap> _easels = [];

    private ShaderProgram? _program;

    // The layer of the page that left last. Taking it over spares the next page a frame's worth of page faults.
    private Layer? _spare;

    /// <summary>Whether the interface leaves nothing of the 3D view to be seen.</summary>
    public static bool HidesScene(Overlay overlay) => overlay.Documents.Any(HidesAllBehind);

    /// <summary>Draws into the current viewport, with blending set up for premultiplied colours.</summary>
    public void Draw(Overlay overlay, SKSizeI screen)
    {
        foreach (var (document, layer) in _layers)
        {
            if (overlay.Documents.Contains(document) && layer.Size == Resolution(document, screen))
                continue;

            _layers.Remove(document);
            _spare?.Dispose();
            _spare = layer;
        }

        Free(_easels, (width, _) => width != screen.Width && !_layers.Values.Any(layer => layer.Size.Width == width));

        var documents = overlay.Documents;
        int first = documents.Count - 1;
        while (first > 0 && !HidesAllBehind(documents[first]))
            first--;

        // Every upload comes before any drawing, which an upload would have to wait for.
        gl.ActiveTexture(TextureUnit.Texture0);
        Document[] seen = [.. documents.Skip(first).Where(document => document.Opacity > 0 && !document.PaintedBounds.IsEmpty)];
        // A page that is about to fade in has its pictures made meanwhile, rather than in the frame it first shows.
        foreach (var document in documents.Where(document => document.Opacity == 0 && !_layers.ContainsKey(document)))
            document.PreparePictures(Resolution(document, screen).Width / Canvas.Width);
        foreach (var document in seen)
            Refresh(document, Resolution(document, screen));

        _program ??= ShaderProgram.Load(gl, "Shaders/Layer", "Shaders/Layer");
        _program.Use();
        foreach (var document in seen)
        {
            if (HidesAllBehind(document))
                gl.Disable(EnableCap.Blend);
            else
                gl.Enable(EnableCap.Blend);
            _program.Set("opacity", document.Opacity);
            _layers[document].Draw(screen);
        }
    }

    public void Dispose()
    {
        Free(_layers, (_, _) => true);
        Free(_easels, (_, _) => true);
        _spare?.Dispose();
        _program?.Dispose();
    }

    private static bool HidesAllBehind(Document document) => document is { Opacity: >= 1, IsOpaque: true };

    /// <summary>A document that a video fills is painted at the video's size: OpenGL stretches far faster than Skia.</summary>
    private static SKSizeI Resolution(Document document, SKSizeI screen) =>
        FillingVideo(document.Root) is { } video && Viewport.Letterboxed(video.Width, video.Height) is var fit
            ? new SKSizeI(fit.Width, fit.Height)
            : screen;

    private static RenderTexture? FillingVideo(Element element) =>
        element.Computed.IsShown && element.Bounds.Intersection(Canvas.Bounds) == Canvas.Bounds
            ? element.Computed.BackgroundImage as RenderTexture
                ?? element.Children.Select(FillingVideo).LastOrDefault(video => video != null)
            : null;

    private static void Free<TKey, T>(Dictionary<TKey, T> owned, Func<TKey, T, bool> isStale)
        where TKey : notnull where T : IDisposable
    {
        foreach (var (key, value) in owned)
        {
            if (isStale(key, value) && owned.Remove(key))
                value.Dispose();
        }
    }

    private Layer EmptyLayer(SKSizeI size)
    {
        if (_spare is not { } spare || spare.Size != size)
            return new Layer(gl, size);

        _spare = null;
        return spare;
    }

    private void Refresh(Document document, SKSizeI size)
    {
        if (!_layers.TryGetValue(document, out var layer))
            _layers[document] = layer = EmptyLayer(size).Showing(document);
        if (!_easels.TryGetValue(size.Width, out var easel))
            _easels[size.Width] = easel = new SKBitmap(
                size.Width, size.Height <= WholeRows ? size.Height : BandRows, Engine.Texture.ColorType, SKAlphaType.Premul);

        layer.Refresh(easel);
    }
}
