/*
 * Keeps the pages of a scene and runs the transitions between them. AddPage collects pages, and
 * Initialize then registers them by type, which sets them up, and turns on the entry page. TurnTo
 * starts from LastPageActive and goes through Transition, which turns the old page off, starts
 * TurnOn for the new one and raises OnCrossFade at both ends. Pages can be reached only through
 * the registry, so one added after Initialize must be registered before it is turned to.
 */
namespace MenuSystem;

/// <summary>Knows a set of pages by type and turns from one to another.</summary>
public class PageController : Component
{
    private readonly List<PageView> _pages = [];
    private Dictionary<PageType, PageView> _registry = [];
    /// <summary>
    /// Two slots are needed because Transition, held in the off slot, itself starts and waits for
    /// the routine in the on slot.
    /// </summary>
    private Routine? _turnPageOnCoroutine;
    private Routine? _turnPageOffCoroutine;

    /// <summary>True when a transition starts and false when it ends.</summary>
    public event Action<bool>? OnCrossFade;

    /// <summary>
    /// Gates the warnings as well as the log, so with false a turn to an unregistered page fails
    /// without a trace.
    /// </summary>
    public bool Debug { get; init; } = true;

    public PageType EntryPage { get; set; } = PageType.None;

    public PageType LastPageActive { get; set; } = PageType.None;

    /// <summary>For scene builders: makes a page and returns its object, ready for the screen's controller.</summary>
    public SceneObject AddPage<TView>(
        PageType type, string? template, float fadeSeconds = PageView.FadeSeconds, int layer = Layer.Page)
        where TView : PageView, new()
    {
        _pages.Add(PageView.Create(Object, new TView { Type = type }, template, layer, fadeSeconds));
        return _pages[^1].Object;
    }

    public void Initialize(PageType? entryPage = null)
    {
        _registry = [];
        RegisterAllPages();
        // Null keeps the EntryPage set earlier; None registers the pages and turns none on.
        EntryPage = entryPage ?? EntryPage;
        if (EntryPage != PageType.None)
            TurnPageOn(EntryPage, skipAnimation: true);
    }

    public void RegisterAllPages() => _pages.ForEach(RegisterPage);

    public void RegisterPage(PageView page)
    {
        // The first page of a type wins. A duplicate is not set up and cannot be reached by its
        // type.
        if (!_registry.TryAdd(page.Type, page))
        {
            Warn($"You are trying to register a page [{page.Type}] that has already been registered: "
                + $"<color=#f00>{page}</color>.");
            return;
        }

        page.SetupPage();
        Log($"Registered new page [{page.Type}].");
    }

    public bool PageExists(PageType type) => _registry.ContainsKey(type);

    public PageView? GetPage(PageType type) => _registry.GetValueOrDefault(type);

    public bool PageIsOn(PageType type)
    {
        if (!PageExists(type))
            Warn($"You are trying to detect if a page is on [{type}], but it has not been registered.");
        return GetPage(type)?.IsOn ?? false;
    }

    /// <summary>Turns from whichever page was turned on last.</summary>
    public void TurnTo(PageType page, bool waitForExit = false, bool skipAnimation = false, Action? onFinishTransition = null) =>
        TurnPageOff(LastPageActive, page, waitForExit, skipAnimation, onFinishTransition);

    /// <summary>Without <paramref name="waitForExit"/> the new page has been built when this returns.</summary>
    public void TurnPageOff(PageType off, PageType on, bool waitForExit, bool skipAnimation, Action? onFinishTransition) =>
        Restart(ref _turnPageOffCoroutine, Transition(off, on, waitForExit, skipAnimation, onFinishTransition));

    public Routine TurnPageOn(PageType type, bool skipAnimation) =>
        Restart(ref _turnPageOnCoroutine, TurnOn(type, skipAnimation));

    private IEnumerator<Wait> Transition(PageType off, PageType on, bool waitForExit, bool skipAnimation, Action? onFinish)
    {
        OnCrossFade?.Invoke(true);
        Log($"Turning page off : {off}");
        var leaving = GetPage(off);
        // An unregistered page to leave stops the turn, and the new page stays off. None passes
        // this test, as there is nothing to leave. Equal types skip both branches, so only the two
        // OnCrossFade calls happen and onFinish is not run.
        if (off != on && off != PageType.None && leaving == null)
        {
            Warn($"You are trying to turn a page off [{off}] that has not been registered.");
        }
        else if (off != on)
        {
            // Started without waiting, so the old page fades out while the new one fades in. Only
            // waitForExit holds the new page back until IsOn turns false at the end of the
            // turn-off.
            if (leaving != null)
                Run(leaving.TurnPageOff(!skipAnimation));
            if (leaving != null && waitForExit)
                yield return Wait.Until(() => !leaving.IsOn);

            yield return TurnPageOn(on, skipAnimation);
            onFinish?.Invoke();
        }

        OnCrossFade?.Invoke(false);
    }

    private IEnumerator<Wait> TurnOn(PageType type, bool skipAnimation)
    {
        Log($"Turning page on : {type}");
        if (type != PageType.None && !PageExists(type))
        {
            Warn($"You are trying to turn a page on [{type}] that has not been registered.");
            yield break;
        }

        // Recorded before the fade, so a TurnTo that arrives during it leaves this page and not
        // the one before. None is recorded too, with no page to show.
        LastPageActive = type;
        if (GetPage(type) is { } page)
            yield return Wait.For(page.TurnPageOn(!skipAnimation));
        Log($"Page is on : {type}");
    }

    private void Log(string message)
    {
        if (Debug)
            Journal.Info("[Page Controller]: " + message);
    }

    private void Warn(string message)
    {
        if (Debug)
            Journal.Warning("[Page Controller]: " + message);
    }
}
