namespace Desktop.Rendering;

/// <summary>
/// How many lines the 3D view is drawn with before it is stretched to the window. A software renderer's cost grows with the
/// pixels that it fills, so there a scene starts at the floor, and is drawn sharper only while the frames that redraw most of
/// the view leave room for it. A graphics card always draws at the window's own size.
/// </summary>
public sealed class RenderScale(string rendererName)
{
    /// <summary>The lines of the first window, at which every item of a walk is known at a glance.</summary>
    public const int FloorLines = 720;

    /// <summary>The frames that each decision looks at.</summary>
    public const int Samples = 30;

    /// <summary>The slowest frames of a decision that it passes over, as a first use or a neighbour's burst may cause.</summary>
    private const int Outliers = 3;

    /// <summary>Shares of the frame time: a step up must leave the slow frames within the first, a step down aims at the second.</summary>
    private const float Headroom = 0.6f, Aim = 0.75f;

    /// <summary>Slow frames beyond this share of the frame time make the view coarser.</summary>
    private const float Overrun = 0.9f;

    /// <summary>A frame that redraws less of the view than this says little of what a whole one costs.</summary>
    private const float BusyShare = 0.5f;

    private readonly List<double> _frames = [];
    private int _windowLines;

    /// <summary>Whether the frames are drawn in software, which is when the view is drawn with fewer lines.</summary>
    public bool IsSoftware { get; } = SoftwareRenderer.Is(rendererName);

    /// <summary>The lines to draw the view with, once <see cref="Fit"/> has been told the window's.</summary>
    public int Lines { get; private set; }

    /// <summary>The lines that a view may be drawn with in a window, from the coarsest.</summary>
    public static int[] Steps(int windowLines)
    {
        if (windowLines <= FloorLines)
            return [windowLines];

        // Eighths of the window, which a stretch maps onto whole pixels now and then.
        return [FloorLines, .. Enumerable.Range(1, 8).Select(eighths => windowLines * eighths / 8).Where(lines => lines > FloorLines)];
    }

    /// <summary>
    /// The lines of the next stretch of frames, given the lines of the last and the slow frames among them, in milliseconds.
    /// A frame's cost is taken to grow with the view's pixels.
    /// </summary>
    public static int Next(int windowLines, int lines, double slowFrame, double frameTime)
    {
        int[] steps = Steps(windowLines);
        int at = Math.Max(0, Array.FindLastIndex(steps, step => step <= lines));
        double Cost(int step) => slowFrame * step * step / ((double)lines * lines);

        if (slowFrame > Overrun * frameTime)
            return steps.Take(at).LastOrDefault(step => Cost(step) <= Aim * frameTime, steps[0]);
        if (at + 1 < steps.Length && Cost(steps[at + 1]) <= Headroom * frameTime)
            return steps[at + 1];
        return steps[at];
    }

    /// <summary>Takes the window's lines, and starts at the coarsest step when they changed.</summary>
    public int Fit(int windowLines)
    {
        if (windowLines != _windowLines)
            Forget(windowLines);
        return Lines;
    }

    /// <summary>Starts again at the coarsest step, as for a new scene, whose cost is not known.</summary>
    public void Forget() => Forget(_windowLines);

    /// <summary>Takes the time of a frame drawn at <see cref="Lines"/>, and the share of the view that it redrew.</summary>
    public void Note(double milliseconds, float redrawnShare)
    {
        if (!IsSoftware || redrawnShare < BusyShare || Lines == 0)
            return;

        _frames.Add(milliseconds);
        if (_frames.Count < Samples)
            return;

        _frames.Sort();
        double slowFrame = _frames[^(Outliers + 1)];
        _frames.Clear();
        Lines = Next(_windowLines, Lines, slowFrame, 1000.0 / Clock.TargetFrameRate);
    }

    private void Forget(int windowLines)
    {
        _frames.Clear();
        _windowLines = windowLines;
        Lines = IsSoftware ? Steps(windowLines)[0] : windowLines;
    }
}
