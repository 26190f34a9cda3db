using Desktop.Services;
using Silk.NET.OpenGL;

namespace Desktop.Rendering;

/// <summary>
/// Draws the current world as its main camera sees it, with four samples a pixel. The picture is kept from frame to frame and
/// only the part that changed is drawn again, which is what makes smooth edges affordable without a graphics card. Without
/// one, it is also drawn with fewer lines than the window has, as <see cref="RenderScale"/> decides, and stretched smoothly.
/// </summary>
public sealed class SceneRenderer(GL gl) : IDisposable
{
    private const int FramesBetweenSweeps = 900;

    /// <summary>Texels between the samples of a full blur, in a picture 360 texels high.</summary>
    private const float WidestStride = 1.3f;

    private readonly MeshPainter _painter = new(gl);
    private readonly ScreenFilter _blur = new(gl, "Shaders/Blur"), _copy = new(gl, "Shaders/Copy");
    private readonly GpuCache<ReflectionProbe, GpuProbe> _probes = new(probe => new GpuProbe(gl, probe));
    private readonly GpuCache<(string Use, int Width, int Height), RenderTarget> _targets =
        new(key => new RenderTarget(
            gl, key.Width, key.Height, samples: key.Use == "samples" ? 4u : 0,
            hasDepth: key.Use is "samples" or "plain" or "soft"));

    private readonly EdgeSmoothing _smoothing = new(gl.GetStringS(StringName.Renderer));
    private readonly RenderScale _scale = new(gl.GetStringS(StringName.Renderer));
    private readonly Skyline _skyline = new();
    private readonly Lighting _defaultLighting = new();
    private readonly List<Drawing> _backdrop = [], _foreground = [], _confined = [];
    private readonly ChangeTracker _backdropChanges = new(), _foregroundChanges = new();
    private Scene? _scene;
    private bool _isRehearsed;
    private (Lighting?, int Requests) _baked;
    private (int Width, int Height) _size;
    private float _redrawnShare;

    /// <summary>Exactly half the screen shrinks cleanly; beyond 540 the blur's samples would lie too far apart.</summary>
    private int BlurHeight => Math.Clamp(_size.Height / 2, 9, 540);

    private Lighting Lighting => World.Live<Lighting>().FirstOrDefault() ?? _defaultLighting;

    /// <summary>The size of the picture behind the view, which is stretched to the viewport; (0, 0) before the first view.</summary>
    public (int Width, int Height) PictureSize => _size;

    /// <summary>
    /// Fills a viewport of the default framebuffer, given in OpenGL's pixels; false, with nothing drawn, when no camera is live.
    /// Call it every frame, since it also frees what old scenes left. It assumes nothing of OpenGL's state and does not restore
    /// it.
    /// </summary>
    public bool Draw(int x, int y, int width, int height)
    {
        _redrawnShare = 0;
        FreeLeftovers(width, height);
        if (width <= 0 || height <= 0 || Camera.Main is not { } camera)
            return false;

        ResetState();
        var view = camera.Viewpoint;
        UpdateShadows();
        uint surroundings = UpdateProbes(view.Position);
        Collect(view);

        float blur = Math.Clamp(World.Live<DepthOfField>().FirstOrDefault()?.BlurRadius ?? 0, 0, 1);
        int setting = HashCode.Combine(_baked, blur, surroundings);
        if (blur == 0)
        {
            _foreground.AddRange(_backdrop);
            _backdrop.Clear();
        }

        bool backdropChanged = !_backdropChanges.Next(_backdrop, view, setting).IsEmpty;
        var changed = _foregroundChanges.Next(_foreground, view, setting);
        if (blur > 0 && backdropChanged)
        {
            DrawSoftBackdrop(view, surroundings, blur);
            changed = Canvas.Bounds;
        }

        if (!_isRehearsed)
            Rehearse(view, surroundings, overSoftBackdrop: blur > 0);
        var plan = _smoothing.Next(changed);
        _redrawnShare = (Area(plan.First) + Area(plan.Second)) / Area(Canvas.Bounds);
        Redraw(plan.First, plan.IsPlain, view, surroundings, overSoftBackdrop: blur > 0);
        Redraw(plan.Second, plain: false, view, surroundings, overSoftBackdrop: blur > 0);
        Show(x, y, width, height);
        return true;
    }

    /// <summary>Has the next picture drawn whole with smooth edges, however long that takes.</summary>
    public void SmoothNextPicture() => _smoothing.SmoothNext();

    /// <summary>Takes the time that the last frame took to draw and show, in milliseconds.</summary>
    public void NoteFrame(double milliseconds) => _scale.Note(milliseconds, _redrawnShare);

    public void Dispose()
    {
        foreach (var owned in (IDisposable[])[_painter, _blur, _copy, _probes, _targets])
            owned.Dispose();
    }

    private static float Area(Rect area) => area.IsEmpty ? 0 : area.Width * area.Height;

    private RenderTarget Target(string use) => _targets[(use, _size.Width, _size.Height)];

    private RenderTarget SmallTarget(string use) => _targets[(use, BlurHeight * 16 / 9, BlurHeight)];

    /// <summary>
    /// Puts the kept picture in a viewport of the default framebuffer. A software renderer copies a picture of the same size
    /// byte for byte, and stretches one through a plain shader far faster than through a blit.
    /// </summary>
    private void Show(int x, int y, int width, int height)
    {
        var frame = Target("frame");
        if ((width, height) == (frame.Width, frame.Height))
        {
            frame.CopyTo(0, x, y, width, height);
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            return;
        }

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(x, y, (uint)width, (uint)height);
        _copy.Apply(frame);
    }

    private void Redraw(Rect area, bool plain, in Viewpoint view, uint surroundings, bool overSoftBackdrop)
    {
        if (area.IsEmpty)
            return;

        var drawings = _foreground;
        if (area != Canvas.Bounds)
        {
            var reach = area.Grown(4 * Canvas.Height / _size.Height);
            _confined.Clear();
            foreach (var drawing in _foreground)
            {
                if (!view.Cover(drawing.Mesh.Bounds, drawing.ToWorld).Intersection(reach).IsEmpty)
                    _confined.Add(drawing);
            }

            drawings = _confined;
        }

        Paint(drawings, area, plain, view, surroundings, overSoftBackdrop);
    }

    /// <summary>Paints the drawings over an area of the kept picture, smooth or plain.</summary>
    private void Paint(List<Drawing> drawings, Rect area, bool plain, in Viewpoint view, uint surroundings, bool overSoftBackdrop)
    {
        if (area != Canvas.Bounds)
            Confine(area);

        var target = Target(plain ? "plain" : "samples");
        target.Bind();
        if (overSoftBackdrop)
            _copy.Apply(SmallTarget("soft"));
        _painter.Paint(drawings, view, Lighting, surroundings);
        target.CopyTo(Target("frame"));
        gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>
    /// A software renderer makes its code for a way of drawing the first time that it is asked for it, which can take longer
    /// than a frame. So everything that the scene may show is drawn once, in each way that it may be drawn, into one pixel.
    /// </summary>
    private void Rehearse(in Viewpoint view, uint surroundings, bool overSoftBackdrop)
    {
        _isRehearsed = true;
        _confined.Clear();
        foreach (var renderer in World.Live<Renderer>())
        {
            if (renderer is MeshRenderer meshes)
                meshes.Collect(_confined);
            else
                renderer.Collect(view, _confined);
        }

        for (int index = 0; index < _confined.Count; index++)
            _confined[index] = _confined[index] with { Color = _confined[index].Color with { A = 1 } };

        foreach (bool plain in _smoothing.MayDrawPlain ? [false, true] : (bool[])[false])
            Paint(_confined, new Rect(0, 0, 1, 1), plain, view, surroundings, overSoftBackdrop);
    }

    private void FreeLeftovers(int width, int height)
    {
        bool sceneChanged = _scene != World.Current.Scenes.Active;
        if (sceneChanged)
        {
            _painter.FreeScene();
            _probes.Dispose();
            _baked = default;
            _backdrop.Clear();
            _foreground.Clear();
            _isRehearsed = false;
            _scale.Forget();
        }

        // A view that is only hidden for a while keeps its targets: making them again and again would scatter the heap.
        if (width > 0 && height > 0 && _scale.Fit(height) is var lines && lines != height)
            (width, height) = ((int)MathF.Round((float)width * lines / height), lines);
        if (sceneChanged || (width > 0 && _size != (width, height)))
        {
            _targets.Dispose();
            _backdropChanges.Forget();
            _foregroundChanges.Forget();
            _smoothing.Forget();
            (_scene, _size) = (World.Current.Scenes.Active, (width, height));
        }

        if (sceneChanged)
            Memory.Reclaim();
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

    private void UpdateShadows()
    {
        var wanted = (Lighting, World.Live<ReflectionProbe>().Sum(probe => probe.Requests));
        if (_baked == wanted)
            return;

        _baked = wanted;
        List<Drawing> casters = [];
        foreach (var renderer in World.Live<MeshRenderer>().Where(renderer => renderer.Enabled))
            renderer.Collect(casters);
        _painter.BakeShadows(casters, Lighting);
        Memory.Trim();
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

        _skyline.Survey(view.Position);
        _foreground.RemoveAll(drawing =>
            !drawing.Material.IsAlwaysOnTop && _skyline.Hides(drawing.Mesh.Bounds.Transformed(drawing.ToWorld)));

        var sky = Lighting.Sky;
        var aroundEye = Matrix4x4.CreateScale(view.Far * 0.98f) * Matrix4x4.CreateTranslation(view.Position);
        _backdrop.Add(new Drawing(sky, 0, sky.Parts[0].Material, aroundEye, Color.White));
    }

    /// <summary>Limits drawing to a part of the canvas, with a margin for rounding.</summary>
    private void Confine(Rect area)
    {
        float scale = _size.Height / Canvas.Height;
        area = area.Grown(2 / scale);
        gl.Enable(EnableCap.ScissorTest);
        var pixels = new Vector4(area.X, Canvas.Height - area.Bottom, area.Width, area.Height) * scale;
        gl.Scissor((int)pixels.X, (int)pixels.Y, (uint)pixels.Z, (uint)pixels.W);
    }

    /// <summary>
    /// Draws the backdrop straight into the small picture that is blurred: no pixel it lacks would be seen. Nor would its
    /// reflections, so a software renderer, which is slowest at them, leaves them out.
    /// </summary>
    private void DrawSoftBackdrop(in Viewpoint view, uint surroundings, float radius)
    {
        RenderTarget soft = SmallTarget("soft"), across = SmallTarget("across");
        soft.Bind();
        _painter.Paint(_backdrop, view, Lighting, _scale.IsSoftware ? 0 : surroundings);
        float stride = radius * WidestStride * BlurHeight / 360;
        across.Bind();
        _blur.Apply(soft, new Vector2(stride, 0));
        soft.Bind();
        _blur.Apply(across, new Vector2(0, stride));
    }
}
