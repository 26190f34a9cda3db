namespace Engine;

/// <summary>Finds the part of the canvas in which one frame's drawings differ from the last one's.</summary>
public sealed class ChangeTracker
{
    private Dictionary<int, Drawing> _before = [], _now = [];
    private int? _setting;

    /// <param name="setting">A hash of whatever else affects the whole picture.</param>
    /// <returns>An empty rectangle when nothing changed.</returns>
    public Rect Next(List<Drawing> drawings, in Viewpoint view, int setting)
    {
        (_before, _now) = (_now, _before);
        _now.Clear();
        foreach (var drawing in drawings)
            _now[LookOf(drawing)] = drawing;

        int? lastSetting = _setting;
        _setting = HashCode.Combine(view, setting);
        return _setting != lastSetting ? Canvas.Bounds : Missing(_now, _before, view).Union(Missing(_before, _now, view));
    }

    /// <summary>Makes the next frame count as wholly new.</summary>
    public void Forget()
    {
        _setting = null;
        _before.Clear();
        _now.Clear();
    }

    private static Rect Missing(Dictionary<int, Drawing> these, Dictionary<int, Drawing> from, in Viewpoint view)
    {
        Rect area = default;
        foreach (var (look, drawing) in these)
        {
            if (!from.ContainsKey(look))
                area = area.Union(view.Cover(drawing.Mesh.Bounds, drawing.ToWorld));
        }

        return area;
    }

    private static int LookOf(in Drawing drawing)
    {
        var look = new HashCode();
        look.Add(drawing);
        look.Add((drawing.Material.Texture, drawing.Material.Texture?.Version));
        if (drawing.Material.Shader != null)
        {
            foreach (float value in drawing.Material.Floats.Values)
                look.Add(value);
            foreach (var texture in drawing.Material.Textures.Values)
                look.Add((texture, texture.Version));
        }

        return look.ToHashCode();
    }
}
