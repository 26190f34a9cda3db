namespace Desktop.Rendering;

/// <summary>
/// A software renderer cannot smooth much of a picture sixty times a second. At such rates a large change is drawn without
/// smoothing, and what was drawn so is smoothed again a band at a time, in the frames that have room for it.
/// </summary>
public sealed class EdgeSmoothing(string rendererName)
{
    private const int FastestSmoothRate = 40;

    /// <summary>The share of the canvas that a software renderer smooths within one frame at such rates.</summary>
    private const float SmoothShare = 0.3f;

    /// <summary>A band thinner than this is not worth a pass of its own.</summary>
    private const float ThinnestBand = Canvas.Height / 16;

    private readonly bool _isSoftware = SoftwareRenderer.Is(rendererName);

    /// <summary>What was drawn without smoothing and has not been smoothed since.</summary>
    private Rect _rough;

    private bool _mustSmooth = true;

    /// <summary>
    /// Starts again, as for a new picture. Its first frame is drawn smooth whatever it costs, so that the renderer has made
    /// ready what smoothing needs before anybody watches it.
    /// </summary>
    public void Forget() => (_rough, _mustSmooth) = (default, true);

    /// <summary>Has the next frame that draws anything leave the whole picture smooth, as a saved picture must be.</summary>
    public void SmoothNext() => _mustSmooth = true;

    /// <summary>Whether some frames may be drawn without smoothing.</summary>
    public bool MayDrawPlain => _isSoftware && Clock.TargetFrameRate > FastestSmoothRate;

    /// <summary>Takes the area that changed in this frame, and says what to draw, and how.</summary>
    public Plan Next(Rect changed)
    {
        if (_mustSmooth || !MayDrawPlain)
        {
            _mustSmooth &= changed.IsEmpty && _rough.IsEmpty;
            var all = changed.Union(_rough);
            _rough = default;
            return new Plan(all, default, IsPlain: false);
        }

        const float budget = SmoothShare * Canvas.Width * Canvas.Height;
        float changedArea = changed.IsEmpty ? 0 : changed.Width * changed.Height;
        if (changedArea > budget)
        {
            _rough = _rough.Union(changed);
            return new Plan(changed, default, IsPlain: true);
        }

        float rows = _rough.IsEmpty ? 0 : Math.Min(_rough.Height, (budget - changedArea) / _rough.Width);
        if (rows < Math.Min(ThinnestBand, _rough.Height))
            return new Plan(changed, default, IsPlain: false);

        var band = _rough with { Height = rows };
        _rough = rows < _rough.Height ? _rough with { Y = band.Bottom, Height = _rough.Height - rows } : default;
        var both = changed.Union(band);
        return both.Width * both.Height <= budget ? new Plan(both, default, false) : new Plan(changed, band, false);
    }

    /// <summary>
    /// One frame's drawing: the first area, with or without smoothing, and a second, smooth one when the two lie too far
    /// apart to be drawn as one. Either may be empty.
    /// </summary>
    public readonly record struct Plan(Rect First, Rect Second, bool IsPlain);
}
