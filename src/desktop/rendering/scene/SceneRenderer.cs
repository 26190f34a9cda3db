using Silk.NET.OpenGL;

namespace Desktop;

/// <summary>Draws the current world as its main camera sees it.</summary>
public sealed class SceneRenderer(GL gl) : IDisposable
{
    private const int FramesBetweenSweeps = 900;

    /// <summary>The height at which a fully blurred backdrop is worked on.</summary>
    private const int BlurHeight = 360;

    private readonly MeshPainter _painter = new(gl);
    private readonly ScreenFilter _blur = new(gl, "Shaders/Blur"), _smoothEdges = new(gl, "Shaders/SmoothEdges");
    private readonly GpuCache<ReflectionProbe, GpuProbe> _probes = new(probe => new GpuProbe(gl, probe));
    private readonly GpuCache<(string Use, int Width, int Height), RenderTarget> _targets =
        new(key => new RenderTarget(gl, key.Width, key.Height, key.Use == "samples" ? 4u : 0));

    private readonly Lighting _defaultLighting = new();
    private readonly List<Drawing> _backdrop = [], _foreground = [];
    private Scene? _scene;
    private (int Width, int Height) _size;
    private int _lastLook, _keptLook;

    public static string Mode = Environment.GetEnvironmentVariable("AA") ?? "post";

    private Lighting Lighting => World.Live<Lighting>().FirstOrDefault() ?? _defaultLighting;

    /// <summary>
    /// Fills a viewport of the default framebuffer, given in OpenGL's pixels; false, with nothing drawn, when no camera is live.
    /// Call it every frame, since it also frees what old scenes left. It assumes nothing of OpenGL's state and does not restore it.
    /// </summary>
    public bool Draw(int x, int y, int width, int height)
    {
        FreeLeftovers(width, height);
        if (width <= 0 || height <= 0 || Camera.Main is not { } camera)
            return false;

        ResetState();
        var view = camera.Viewpoint;
        uint surroundings = UpdateProbes(view.Position);
        Collect(view);

        var frame = Target(Mode == "msaa" ? "samples" : "frame");
        if (PrepareBackdrop(view, surroundings) is { } backdrop)
            backdrop.CopyTo(frame);
        else
            _foreground.AddRange(_backdrop);
        frame.Bind();
        _painter.Paint(_foreground, view, Lighting, surroundings);

        if (Mode == "msaa") { frame.CopyTo(Target("frame")); frame = Target("frame"); }
        if (Mode != "post") frame.CopyTo(0, x, y, width, height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(x, y, (uint)width, (uint)height);
        if (Mode == "post") _smoothEdges.Apply(frame, Vector2.One);
        return true;
    }

    public void Dispose()
    {
        foreach (var owned in (IDisposable[])[_painter, _blur, _smoothEdges, _probes, _targets])
            owned.Dispose();
    }

    private RenderTarget Target(string use) => _targets[(use, _size.Width, _size.Height)];

    private void FreeLeftovers(int width, int height)
    {
        bool sceneChanged = _scene != World.Current.Scenes.Active;
        if (sceneChanged)
        {
            _painter.FreeScene();
            _probes.Dispose();
            _backdrop.Clear();
            _foreground.Clear();
        }

        if (sceneChanged || _size != (width, height))
        {
            _targets.Dispose();
            (_scene, _size, _keptLook) = (World.Current.Scenes.Active, (width, height), 0);
        }

        if (Clock.Frame % FramesBetweenSweeps == 0)
            _painter.FreeIdleTextures();
    }

    private void ResetState()
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.Dither);
        gl.Enable(EnableCap.Multisample);
        gl.ColorMask(true, true, true, true);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.BlendFuncSeparate(GLEnum.SrcAlpha, GLEnum.OneMinusSrcAlpha, GLEnum.One, GLEnum.OneMinusSrcAlpha);
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        for (uint unit = 0; unit < 8; unit++)
            gl.BindSampler(unit, 0);
    }

    /// <summary>Serves the probes' requests, and returns the cube map nearest to the eye.</summary>
    private uint UpdateProbes(Vector3 eye)
    {
        foreach (var probe in World.Live<ReflectionProbe>())
        {
            _probes[probe].CaptureIfAsked(view =>
            {
                Collect(view);
                _painter.Paint([.. _backdrop, .. _foreground], view, Lighting, surroundings: 0);
            });
        }

        var nearest = World.Live<ReflectionProbe>().MinBy(probe => Vector3.DistanceSquared(probe.Object.Position, eye));
        return nearest == null ? 0 : _probes[nearest].CubeMap;
    }

    private void Collect(in Viewpoint view)
    {
        _backdrop.Clear();
        _foreground.Clear();
        foreach (var renderer in World.Live<Renderer>())
        {
            if (renderer.Enabled)
                renderer.Collect(view, renderer.IsBackdrop ? _backdrop : _foreground);
        }

        var sky = Lighting.Sky;
        var aroundEye = Matrix4x4.CreateScale(view.Far * 0.98f) * Matrix4x4.CreateTranslation(view.Position);
        _backdrop.Add(new Drawing(sky, 0, sky.Parts[0].Material, aroundEye, Color.White));
    }

    /// <summary>The backdrop as a picture of its own; null when it is sharp and changing, and best drawn with the rest.</summary>
    private RenderTarget? PrepareBackdrop(in Viewpoint view, uint surroundings)
    {
        float blur = Math.Clamp(World.Live<DepthOfField>().FirstOrDefault()?.BlurRadius ?? 0, 0, 1);
        int look = HashCode.Combine(view, blur, surroundings, LookOf(_backdrop));
        bool isStill = look == _lastLook;
        _lastLook = look;
        if (blur == 0 && (!isStill || _backdrop.Count == 1))
            return null;

        var kept = Target("backdrop");
        if (look == _keptLook)
            return kept;

        _keptLook = look;
        kept.Bind();
        _painter.Paint(_backdrop, view, Lighting, surroundings);
        if (blur > 0)
            Blur(kept, blur);
        return kept;
    }

    private void Blur(RenderTarget picture, float radius)
    {
        int width = BlurHeight * 16 / 9;
        RenderTarget small = _targets[("blur", width, BlurHeight)], across = _targets[("blur across", width, BlurHeight)];
        picture.CopyTo(small);
        across.Bind();
        _blur.Apply(small, new Vector2(radius, 0));
        small.Bind();
        _blur.Apply(across, new Vector2(0, radius));
        small.CopyTo(picture);
    }

    /// <summary>A number that changes when anything in the drawings would look different.</summary>
    private static int LookOf(List<Drawing> drawings)
    {
        var look = new HashCode();
        foreach (var drawing in drawings)
        {
            look.Add(drawing);
            look.Add((drawing.Material.Texture, drawing.Material.Texture?.Version));
            foreach (float value in drawing.Material.Floats.Values)
                look.Add(value);
            foreach (var texture in drawing.Material.Textures.Values)
                look.Add((texture, texture.Version));
        }

        return look.ToHashCode();
    }
}
