/*
 * Turns a list of drawings into OpenGL calls in two stages. BakeShadows draws the casters into a
 * shadow map, which is kept until the shadow area goes away, its size changes or the scene is
 * freed; Paint then sorts the drawings and draws them, reading that map if there is one. To be
 * seen in a picture, shadows must therefore be baked before Paint. Meshes, textures and programs
 * come from caches that make a copy at first use, and both stages send their triangles through one
 * Draw, which limits how many are queued.
 */
using Silk.NET.OpenGL;
using Texture = Engine.Texture;

namespace Desktop.Rendering;

/// <summary>Draws lists of mesh parts into the bound framebuffer, and owns the driver's copies of what they need.</summary>
internal sealed class MeshPainter(GL gl) : IDisposable
{
    private const int MainUnit = 0, SurroundingsUnit = 1, ShadowUnit = 2, FirstNamedUnit = 3;

    // A triangle of the shadow map costs far more than one on the screen, since the map is so much larger.
    private const int TrianglesInBatch = 40_000, CastersInBatch = 6_000;

    private readonly GpuCache<Mesh, GpuMesh> _meshes = new(mesh => new GpuMesh(gl, mesh));
    private readonly GpuCache<Texture, GpuTexture> _textures = new(texture => new GpuTexture(gl, texture));
    private readonly GpuCache<ShaderVariant, ShaderProgram> _programs = new(variant => variant.Compile(gl));
    /// <summary>
    /// Bound to the main unit for a material that has its own shader but no texture.
    /// </summary>
    private readonly Texture _blank = Texture.Painted(1, 1, canvas => canvas.Clear(Color.White.ToSkia()));
    /// <summary>
    /// Kept between calls to reuse its memory. Tuples compare by pass, then depth, then index.
    /// </summary>
    private readonly List<(int Pass, float Depth, int Index)> _order = [];
    private ShadowMap? _shadows;
    private int _trianglesQueued;

    /// <summary>Leaves depth testing, blending and culling switched off.</summary>
    /// <param name="surroundings">The cube map that reflective materials show, or 0.</param>
    public void Paint(List<Drawing> drawings, in Viewpoint view, Lighting lighting, uint surroundings)
    {
        // Clearing depth obeys this mask, and a transparent material drawn last in the previous
        // Paint leaves it off.
        gl.DepthMask(true);
        bool hasSky = drawings.Exists(drawing => drawing.Mesh == lighting.Sky);
        gl.ClearColor(lighting.Horizon.R, lighting.Horizon.G, lighting.Horizon.B, 1);
        // Without the sky in the list, the colours already in the framebuffer stay and only depth
        // starts afresh.
        gl.Clear(ClearBufferMask.DepthBufferBit | (hasSky ? ClearBufferMask.ColorBufferBit : 0));
        gl.ActiveTexture(TextureUnit.Texture0 + SurroundingsUnit);
        gl.BindTexture(TextureTarget.TextureCubeMap, surroundings);
        gl.ActiveTexture(TextureUnit.Texture0 + ShadowUnit);
        gl.BindTexture(TextureTarget.Texture2D, _shadows?.Depths ?? 0);

        Sort(drawings, view, lighting);
        _trianglesQueued = 0;
        ShaderProgram? current = null;
        foreach (var (_, _, index) in _order)
        {
            var (mesh, part, material, toWorld, color) = drawings[index];
            // The variant depends on the frame as well as the material, so gaining or losing the
            // shadow map or the surroundings can select another program.
            var program = _programs[ShaderVariant.For(material, canReflect: surroundings != 0, hasShadows: _shadows != null)];
            // Uniforms belong to a program, so the scene's values are set at each change of
            // program. The order goes by depth, not by program, so one program may get them
            // several times in a frame.
            if (program != current)
                SetScene(current = program, view, lighting);

            SetMaterial(program, material);
            // A haze distance of 200 gives a rate of 0.005; the sky gets 0.
            program.Set("hazeRate", mesh == lighting.Sky ? 0 : 1 / lighting.HazeDistance);
            program.Set("toWorld", toWorld);
            program.Set("tint", color);
            // A mirroring transform, such as a scale of (-1, 1, 1), has a negative determinant and
            // reverses the winding. Without this switch, culling would remove the front of a
            // mirrored mesh.
            gl.FrontFace(toWorld.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            Draw(mesh, part, TrianglesInBatch);
        }

        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
    }

    public void BakeShadows(List<Drawing> drawings, Lighting lighting)
    {
        if (lighting.ShadowArea is not { } area)
        {
            // With no map left, Paint chooses variants without shadows.
            FreeShadows();
            return;
        }

        var size = ShadowMap.SizeFor(area);
        if (_shadows is not { } shadows || shadows.Size != size)
        {
            FreeShadows();
            _shadows = shadows = new ShadowMap(gl, size);
        }

        shadows.Begin(lighting.ToSun, area);
        var program = _programs[default];
        program.Use();
        program.Set("toClip", shadows.ToClip);
        gl.Enable(EnableCap.DepthTest);
        // Both sides of a caster count, so winding and mirrored transforms need no care here.
        gl.Disable(EnableCap.CullFace);
        // Unlit and transparent things cast no shadow.
        foreach (var caster in drawings.Where(drawing => drawing.Material is { IsLit: true, IsTransparent: false }))
        {
            program.Set("toWorld", caster.ToWorld);
            Draw(caster.Mesh, caster.Part, CastersInBatch);
        }

        gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>Frees the textures that have not been drawn since the last call.</summary>
    public void FreeIdleTextures() => _textures.Sweep();

    /// <summary>
    /// Programs stay, since they depend on kinds of material and not on one scene. The emptied
    /// caches fill again on demand.
    /// </summary>
    public void FreeScene()
    {
        FreeShadows();
        _meshes.Dispose();
        _textures.Dispose();
    }

    public void Dispose()
    {
        FreeScene();
        _programs.Dispose();
    }

    // A software renderer holds every triangle until it is told to finish, and is slow to give that memory back.
    private void Draw(Mesh mesh, int part, int batch)
    {
        // Checked before the part is added, so a batch may overshoot by one part: with 39,000
        // queued, a part of 5,000 still goes out, and the 44,000 are finished before the next one.
        if (_trianglesQueued > batch)
        {
            gl.Finish();
            _trianglesQueued = 0;
        }

        _meshes[mesh].Draw(part);
        _trianglesQueued += mesh.Parts[part].Indices.Length / 3;
    }

    private void FreeShadows()
    {
        _shadows?.Dispose();
        // Null is what tells Paint that there is no map, and it makes a second call harmless.
        _shadows = null;
    }

    /// <summary>Solid things go from near to far, so that hidden pixels are not shaded; transparent ones go back.</summary>
    private void Sort(List<Drawing> drawings, in Viewpoint view, Lighting lighting)
    {
        _order.Clear();
        foreach (var (index, (mesh, _, material, toWorld, color)) in drawings.Index())
        {
            float distance = Vector3.Distance(view.Position, Vector3.Transform(mesh.Bounds.Center, toWorld));
            // Half the transformed diagonal. Solid things sort by their far side: a floor whose
            // centre is 3 away with a reach of 50 gets 53, and so comes after a chair at 6 with a
            // reach of 1, which may hide part of it. Passes are 0 for solid things, 1 for the sky,
            // 2 for transparent things and 3 for those always on top. Transparent depths are
            // negated, so -20 comes before -5; those with an alpha of 0 are left out.
            float reach = Vector3.TransformNormal(mesh.Bounds.Size, toWorld).Length() / 2;
            if (!material.IsTransparent)
                _order.Add((material.IsAlwaysOnTop ? 3 : mesh == lighting.Sky ? 1 : 0, distance + reach, index));
            else if (color.A > 0)
                _order.Add((material.IsAlwaysOnTop ? 3 : 2, -distance, index));
        }

        // The sort is not stable by itself; the index settles ties, so things of equal depth keep
        // the list's order from frame to frame.
        _order.Sort();
    }

    private void SetScene(ShaderProgram program, in Viewpoint view, Lighting lighting)
    {
        program.Use();
        program.Set("toClip", view.ToClip);
        program.Set("eye", view.Position);
        program.Set("toSun", Vector3.Normalize(lighting.ToSun));
        program.SetRgb("sun", lighting.Sun);
        program.SetRgb("ambientSky", lighting.AmbientSky);
        program.SetRgb("ambientGround", lighting.AmbientGround);
        program.SetRgb("hazeColor", lighting.Horizon);
        program.Set("surroundings", SurroundingsUnit);
        program.Set("shadows", ShadowUnit);
        // Without a map the matrix and the texel size are zero.
        program.Set("toShadows", _shadows?.ToClip ?? default);
        program.Set("shadowTexel", _shadows?.TexelSize ?? 0);
    }

    private void SetMaterial(ShaderProgram program, Material material)
    {
        Switch(EnableCap.Blend, material.IsTransparent);
        Switch(EnableCap.CullFace, !material.IsTwoSided);
        // Switching the test off also stops depth writes, so things always on top leave the depth
        // buffer as it was.
        Switch(EnableCap.DepthTest, !material.IsAlwaysOnTop);
        // Transparent things are hidden by solid ones but write no depth, so they cannot cut each
        // other out where they overlap.
        gl.DepthMask(!material.IsTransparent);

        program.Set("gloss", material.Gloss);
        program.Set("reflectivity", material.Reflectivity);
        if (material.Texture != null || material.Shader != null)
            _textures[material.Texture ?? _blank].Bind(MainUnit);
        if (material.Shader == null)
            return;

        foreach (var (name, value) in material.Floats)
            program.Set(name, value);

        // Two named textures take units 3 and 4. The units below must stay untouched, as Paint
        // binds the surroundings and the shadow map only once for all drawings.
        int unit = FirstNamedUnit;
        foreach (var (name, texture) in material.Textures)
        {
            _textures[texture].Bind(unit);
            program.Set(name, unit++);
        }
    }

    private void Switch(EnableCap capability, bool on)
    {
        if (on)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }
}
