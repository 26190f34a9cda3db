using Desktop.Rendering;
using Desktop.Sdl;
using MenuSystem;

namespace Playthrough;

/// <summary>Saves a picture of every page that a player visits and of every moment that a script names, with the real renderer.</summary>
public sealed class Photographer : IDisposable
{
    // Lets a page's own fades finish first.
    private const double SettleSeconds = 0.6;

    private readonly Window _window;
    private readonly WindowDisplay _display;
    private readonly Driver _driver;
    private readonly string _folder;
    private readonly HashSet<string> _taken = [];
    private (PageType Page, double Since) _current;

    public Photographer(Driver driver, string folder, int height)
    {
        (_driver, _folder) = (driver, Directory.CreateDirectory(folder).FullName);
        _window = new Window(height * 16 / 9, height);
        _display = new WindowDisplay(_window);
        driver.Stepped += WatchPages;
        driver.MomentReached += Take;
    }

    public void Dispose()
    {
        _display.Dispose();
        _window.Dispose();
    }

    private void WatchPages()
    {
        if (_driver.Page is var page && page != _current.Page)
            _current = (page, Clock.RealNow);
        else if (page != PageType.None && Clock.RealNow - _current.Since >= SettleSeconds)
            Take(page.ToString());
    }

    private void Take(string name)
    {
        if (_taken.Add($"{_driver.Scene}-{name}"))
            _display.SaveFrame(_driver.World, Path.Combine(_folder, $"{_taken.Count:000}-{_driver.Scene}-{name}.png"));
    }
}
