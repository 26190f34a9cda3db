/*
 * Measures frame work while a sitting runs, and decides which frames get drawn. Note runs after
 * each driver step: it updates the current visit and any load, then either looks for a stretch
 * that is due or adds the frame to the running one. Present uses the same state to draw or skip a
 * frame. Report turns what has been gathered into lines of text, so it belongs at the end.
 */
using System.Diagnostics;
using Desktop.Rendering;
using Engine.Headless;
using MenuSystem;
using Tessarin.Results;

namespace Playthrough;

/// <summary>
/// Stands in for the display during a sitting and times the work of its frames. It draws the heaviest stretches whole and at
/// their real pace, every frame of a load, and otherwise just enough to keep the renderer's memory as it would be.
/// </summary>
public sealed class Benchmark : IDisplay
{
    private const int StretchFrames = 300;
    /// <summary>
    /// Outside the stretches, loads and the menu, one frame in 120 is drawn.
    /// </summary>
    private const int GlimpseEvery = 120;

    private readonly Driver _driver;
    private readonly HeadlessHost _host;
    private readonly WindowDisplay _display;
    private readonly List<Stretch> _stretches =
    [
        new("Menu: splash video", PageType.Cutscene),
        new("Menu: pages over video", PageType.UserCreationPanel),
        new("Ambulo: pages over the town", PageType.AmbuloPhaseInstructions),
        new("Ambulo: automatic walk", PageType.AmbuloWalkAutomatic, AfterSeconds: 3),
        new("Ambulo: manual walk", PageType.AmbuloWalkManual, AfterSeconds: 3, Visit: 2),
        new("Rotafin: tutorial", PageType.RotafinGameTutorial, AfterSeconds: 1),
        new("Rotafin: a phase", PageType.RotafinMainGame, AfterSeconds: 1),
        new("Cartela: pages over the room", PageType.CartelaExplanationIntroScreen, AfterSeconds: 1),
        new("Cartela: cutscene", PageType.CartelaShowSlide, AfterSeconds: 3.8),
        new("Cartela: camera flight", PageType.CartelaShowSlide, AfterSeconds: 8),
        new("Cartela: rounds", PageType.CartelaMainGame, AfterSeconds: 10, Visit: 2),
        new("Results: pages", PageType.ResultsScreen),
    ];

    private readonly OrderedDictionary<string, double> _loads = [];
    private readonly Dictionary<PageType, int> _visits = [];
    /// <summary>
    /// Working set in megabytes, noted as each walk page is left.
    /// </summary>
    private readonly List<long> _memoryAfterWalks = [];
    private (PageType Page, double Since) _visit;
    private Stretch? _running;
    private double? _loading;
    /// <summary>
    /// Stays null, and prints as a blank, if no classified data turned up.
    /// </summary>
    private double? _classification;
    private double? _report;

    public Benchmark(Driver driver, HeadlessHost host, WindowDisplay display)
    {
        (_driver, _host, _display) = (driver, host, display);
        host.Display = this;
        driver.Stepped += Note;
    }

    public float Brightness { get; set; }

    public bool KeepAwake { get; set; }

    private static bool IsLoading => SceneController.Instance is { SceneIsLoading: true };

    private static double FrameMilliseconds => 1000.0 / Clock.TargetFrameRate;

    public void LockLandscape() { }

    public void Present(World world)
    {
        // What comes just before a stretch is drawn too, so that it does not start with everything to paint.
        bool isNearStretch = Upcoming(lead: 1) != null || _driver.Scene == SceneController.SCENE_NAME_MENU;
        if (_running == null && !isNearStretch && !IsLoading && Clock.Frame % GlimpseEvery != 0)
            return;

        _display.Present(world);
        _display.Finish();
    }

    public IEnumerable<string> Report()
    {
        // Stretches that the sitting never reached are left out.
        foreach (var stretch in _stretches.Where(stretch => stretch.Work.Count > 0))
        {
            double[] work = [.. stretch.Work.Order()];
            // With 300 frames sorted, the median is the 151st value and the 99th percentile the
            // 297th.
            yield return $"{stretch.Name,-30} median {work[work.Length / 2],5:F1} ms, 99th percentile "
                + $"{work[(int)Math.Ceiling(work.Length * 0.99) - 1],5:F1} ms of {stretch.Budget:F1} ({work.Length} frames)";
        }

        foreach (var (scene, milliseconds) in _loads)
            yield return $"{"Loading " + scene,-30} {milliseconds:F0} ms beyond its fixed waits";
        yield return $"{"Classification",-30} {_classification:F0} ms";
        yield return $"{"Report",-30} {_report:F0} ms";
        yield return $"{"Peak resident memory",-30} {Process.GetCurrentProcess().PeakWorkingSet64 >> 20} MB";
        yield return $"{"Memory after each walk",-30} {string.Join(' ', _memoryAfterWalks)} MB";
    }

    /// <summary>
    /// A stretch that has any work is not chosen again, so two on the same page follow one another
    /// in list order. The manual walk is due three seconds into its second visit, and with a lead
    /// of 1 already after two.
    /// </summary>
    private Stretch? Upcoming(double lead) => _stretches.Find(stretch => stretch.Work.Count == 0 && stretch.Page == _visit.Page
        && _visits[stretch.Page] >= stretch.Visit && Clock.RealNow - _visit.Since >= stretch.AfterSeconds - lead);

    private void Note()
    {
        double work = _driver.LastFrameWork.TotalMilliseconds;
        // The visit must be up to date before Upcoming compares pages and times.
        NoteVisit();
        NoteLoad(work);
        // The first frame in which the data is there counts, with all its work; later frames leave
        // the value alone.
        if (ResultProcessingController.Instance?.ClassifiedSampleData != null)
            _classification ??= work;
        if (_host.Export is ScriptedExport export && export.Files.Keys.Any(name => name.EndsWith(".pdf")))
            _report ??= work;

        if (_running is not { } stretch)
        {
            // The frame that selects a stretch is not measured; its work starts with the next one.
            _running = Upcoming(lead: 0);
            return;
        }

        stretch.Budget = FrameMilliseconds;
        stretch.Work.Add(work);
        // Sleeps off the rest of the frame: 6 ms of work in a 20 ms frame leaves 14. The lower
        // bound of 0 matters because a late frame would give a negative time, which Sleep rejects.
        Thread.Sleep(TimeSpan.FromMilliseconds(Math.Max(0, FrameMilliseconds - work)));
        if (stretch.Work.Count == StretchFrames)
            _running = null;
    }

    private void NoteLoad(double work)
    {
        if (IsLoading)
        {
            // Only work beyond the frame's own time counts: at 20 ms a frame, 50 ms adds 30 and 5
            // ms adds nothing.
            _loading = (_loading ?? 0) + Math.Max(0, work - FrameMilliseconds);
        }
        else if (_loading is { } milliseconds)
        {
            // The time goes to the scene that is current once loading is over, and a later load of
            // that scene replaces it.
            _loads[_driver.Scene!] = milliseconds;
            _loading = null;
        }
    }

    private void NoteVisit()
    {
        // A gap with no page does not end a visit, so going from a page to none and back counts
        // once.
        if (_driver.Page is var page && (page == _visit.Page || page == PageType.None))
            return;

        // This asks about the page being left, so it must come before the visit is replaced.
        if (_visit.Page is PageType.AmbuloWalkAutomatic or PageType.AmbuloWalkManual)
            _memoryAfterWalks.Add(Environment.WorkingSet >> 20);
        _visit = (page, Clock.RealNow);
        _visits[page] = _visits.GetValueOrDefault(page) + 1;
    }

    private sealed record Stretch(string Name, PageType Page, double AfterSeconds = 0, int Visit = 1)
    {
        public List<double> Work { get; } = [];

        public double Budget { get; set; }
    }
}
