namespace Desktop.Rendering;

/// <summary>
/// A software renderer cannot smooth a whole picture sixty times a second. At such rates it goes without for as long as the
/// whole picture keeps changing, and draws it smooth again as soon as it settles.
/// </summary>
internal sealed class EdgeSmoothing(string rendererName)
{
    private const int FastestSmoothRate = 40;

    private readonly bool _isSoftware = rendererName.Contains("llvmpipe");
    private bool _wasWhole;

    public bool IsOff { get; private set; }

    /// <summary>Takes the area that changed in this frame, and returns the area to draw.</summary>
    public Rect Next(Rect changed)
    {
        bool wasOff = IsOff, isWhole = changed == Canvas.Bounds;
        IsOff = _isSoftware && Clock.TargetFrameRate > FastestSmoothRate && isWhole && _wasWhole;
        _wasWhole = isWhole;
        return wasOff ? Canvas.Bounds : changed;
    }
}
