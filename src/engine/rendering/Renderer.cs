namespace Engine;

/// <summary>One part of a mesh, placed in the world for one frame. <paramref name="Color"/> stands for the material's.</summary>
public readonly record struct Drawing(Mesh Mesh, int Part, Material Material, Matrix4x4 ToWorld, Color Color);

/// <summary>A component that can be seen. It does its work when a picture is asked for, so a headless run pays nothing.</summary>
public abstract class Renderer : Component
{
    public bool Enabled { get; set; } = true;

    /// <summary>
    /// The backdrop is what <see cref="DepthOfField"/> softens. While it is soft, everything else is drawn over it, wherever
    /// that stands.
    /// </summary>
    public bool IsBackdrop { get; set; }

    public abstract void Collect(in Viewpoint view, List<Drawing> drawings);
}

/// <summary>Shows a mesh, with the materials it was built with unless others are given.</summary>
public sealed class MeshRenderer(Mesh mesh, params Material[] materials) : Renderer
{
    /// <summary>One for each part of the mesh.</summary>
    public Material[] Materials { get; set; } = materials.Length > 0 ? materials : [.. mesh.Parts.Select(part => part.Material)];

    public Material Material
    {
        get => Materials[0];
        set => Materials = [value, .. Materials.Skip(1)];
    }

    public override void Collect(in Viewpoint view, List<Drawing> drawings)
    {
        if (view.MaySee(mesh.Bounds.Transformed(Object.ToWorld)))
            Collect(drawings);
    }

    /// <summary>Adds the mesh's parts, seen or not.</summary>
    public void Collect(List<Drawing> drawings)
    {
        for (int part = 0; part < Math.Min(mesh.Parts.Count, Materials.Length); part++)
            drawings.Add(new Drawing(mesh, part, Materials[part], Object.ToWorld, Materials[part].Color));
    }
}

/// <summary>An unlit picture in its object's XY plane, upright for someone who looks along the object's forward axis.</summary>
public sealed class SpriteRenderer(Texture texture, Vector2 size, bool alwaysOnTop = false) : Renderer
{
    private readonly Material _material =
        new() { Texture = texture, IsLit = false, IsTransparent = true, IsTwoSided = true, IsAlwaysOnTop = alwaysOnTop };

    public Color Color { get; set; } = Color.White;

    public override void Collect(in Viewpoint view, List<Drawing> drawings) =>
        drawings.Add(new Drawing(Mesh.Square, 0, _material, Matrix4x4.CreateScale(size.X, size.Y, 1) * Object.ToWorld, Color));
}
