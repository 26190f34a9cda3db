using System.Diagnostics;
using Engine.Headless;
using MenuSystem;
using Tessarin;
using Tessarin.Menu;
using Tessarin.User;

namespace Playthrough;

public sealed class StuckException(string message) : Exception(message);

/// <summary>Runs the real app on a stepped clock. It may look at anything, and acts only through the pointer.</summary>
public sealed partial class Driver(World world)
{
    /// <summary>Seconds between two looks at the screen.</summary>
    private const double Glance = 0.1;

    /// <summary>Seconds that a page is given for its own fades before it counts as a moment.</summary>
    private const double Settling = 0.5;

    private readonly HashSet<string> _moments = [];
    private (PageType Page, double Since) _visit;

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    /// <summary>Raised once for each page visited and for each moment that a script names.</summary>
    public event Action<string>? MomentReached;

    public World World => world;

    /// <summary>Overrides every scene's own frame rate.</summary>
    public int? FrameRate { get; set; }

    public TimeSpan LastFrameWork { get; private set; }

    public string? Scene => world.Scenes.Active?.Name;

    /// <summary>The frontmost page that has finished turning on.</summary>
    public PageType Page => world.Overlay.Documents.Select(document => document.Object.Get<PageView>())
        .LastOrDefault(page =>
            page is { State: PageView.PageState.Active, Type: not (PageType.LoadingScreenOFF or PageType.None) })
        ?.Type ?? PageType.None;

    /// <summary>Starts in a later scene of the chain, as if a user had just filled in the form.</summary>
    public void StartAt(SceneType scene, int age = 70)
    {
        App.Register(world);
        world.Scenes.Register("Shortcut", shortcut => shortcut.Add(new AnalyticsManager()));
        world.Scenes.Open("Shortcut");
        Enrolment.TryCreateUser(
            new UserData(age, Gender.Female, FirstTime.Yes, LastResult.Unknown, MinTimePassed.Unknown, false), "");
        world.Scenes.Open(SceneController.SceneTypeToString(scene));
    }

    public void Step()
    {
        if (world.HasQuit)
            throw new StuckException("The program has quit.");

        long start = Stopwatch.GetTimestamp();
        world.Step(1.0 / (FrameRate ?? Clock.TargetFrameRate));
        LastFrameWork = Stopwatch.GetElapsedTime(start);
        NotePage();
        Stepped?.Invoke();
    }

    /// <summary>Lets at least one frame, and this much real time, pass.</summary>
    public void Wait(double seconds)
    {
        double end = Clock.RealNow + seconds - 1e-6;
        do
            Step();
        while (Clock.RealNow < end && !world.HasQuit);
    }

    /// <summary>Throws a <see cref="StuckException"/> when the condition does not come true within the limit.</summary>
    public void WaitUntil(Func<bool> condition, string what, double limitSeconds = 120) =>
        ActUntil(condition, () => { }, what, limitSeconds);

    /// <summary>
    /// Calls <paramref name="act"/> at every glance until the condition holds. A script that decides each time from what it sees
    /// carries on after any interruption.
    /// </summary>
    public void ActUntil(Func<bool> condition, Action act, string what, double limitSeconds)
    {
        double limit = Clock.RealNow + limitSeconds;
        while (!condition())
        {
            if (Clock.RealNow > limit)
                throw new StuckException($"Waited {limitSeconds} s for {what}, on page {Page} of {Scene}. {FirstError}");

            act();
            if (!condition())
                Wait(Glance);
        }
    }

    /// <summary>Marks something worth a look. Only its first time in a scene counts.</summary>
    public void Moment(string name)
    {
        if (_moments.Add($"{Scene}-{name}"))
            MomentReached?.Invoke($"{Scene}-{name}");
    }

    private static string? FirstError => (World.Host as HeadlessHost)?.Logged(LogLevel.Error).FirstOrDefault();

    private void NotePage()
    {
        if (Page is var page && page != _visit.Page)
        {
            _visit = (page, Clock.RealNow);
        }
        else if (page != PageType.None && Clock.RealNow - _visit.Since >= Settling)
        {
            _visit.Since = double.MaxValue;
            Moment(page.ToString());
        }
    }
}
