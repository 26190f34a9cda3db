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
    private ShaderProgram? _program;

    // Damage is painted afresh and then uploaded, so all documents can share one bitmap.
    private SKBitmap _easel = new();

    /// <summary>Whether the interface leaves nothing of the 3D view to be seen.</summary>
    public static bool HidesScene(Overlay overlay) => overlay.Documents.Any(HidesAllBehind);

    /// <summary>Draws into the current viewport, which has the given size. Blending must be set up for premultiplied colours.</summary>
    public void Draw(Overlay overlay, int width, int height)
    {
        FreeLayers(overlay, width, height);
        var documents = overlay.Documents;
        int first = documents.Count - 1;
        while (first > 0 && !HidesAllBehind(documents[first]))
            first--;

        // Every upload comes before any drawing: a driver must finish with a texture before it may change.
        gl.ActiveTexture(TextureUnit.Texture0);
        Document[] seen = [.. documents.Skip(first).Where(document => document.Opacity > 0 && !document.PaintedBounds.IsEmpty)];
        foreach (var document in seen)
        {
            if (!_layers.TryGetValue(document, out var layer))
                _layers[document] = layer = new Layer(gl, document, width, height);
            layer.Refresh(_easel);
        }

        _program ??= new ShaderProgram(gl, "Shaders/Layer", Content.Text("Shaders/Layer", ".vert"), Content.Text("Shaders/Layer", ".frag"));
        _program.Use();
        foreach (var document in seen)
        {
            if (HidesAllBehind(document))
                gl.Disable(EnableCap.Blend);
            else
                gl.Enable(EnableCap.Blend);
            _program.Set("opacity", document.Opacity);
            _layers[document].Draw();
        }
    }

    public void Dispose()
    {
        foreach (var layer in _layers.Values)
            layer.Dispose();
        _program?.Dispose();
        _easel.Dispose();
    }

    private static bool HidesAllBehind(Document document) => document is { Opacity: >= 1, IsOpaque: true };

    private void FreeLayers(Overlay overlay, int width, int height)
    {
        bool isResized = (_easel.Width, _easel.Height) != (width, height);
        foreach (var (document, layer) in _layers)
        {
            if (!isResized && overlay.Documents.Contains(document))
                continue;

            layer.Dispose();
            _layers.Remove(document);
        }

        if (isResized)
        {
            _easel.Dispose();
            _easel = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        }
    }
}
