using MenuSystem;
using Tessarin;

namespace Playthrough;

/// <summary>
/// Interrupts a player at random with stray presses, double clicks, minimising, resizing and the exit popup. It closes the popups
/// that it causes, puts the pointer back as it was, and never ends the sitting.
/// </summary>
public sealed class Monkey
{
    private const double MeanSecondsBetweenPranks = 6;
    private const double DoubleClickChance = 0.3;

    private readonly Driver _driver;
    private readonly Random _random;
    private readonly Action[] _pranks;
    private double _nextPrank;
    private bool _isBusy;

    public Monkey(Driver driver, int seed)
    {
        (_driver, _random) = (driver, new Random(seed));
        _pranks = [PressAnywhere, PressAnywhere, DoubleClickAControl, Minimise, Resize, AskToLeave];
        driver.Stepped += () => Interrupt(Clock.RealNow >= _nextPrank, PlayPrank);
        driver.Tapped += point => Interrupt(_random.NextDouble() < DoubleClickChance, () => ClickAgain(point));
    }

    /// <summary>
    /// A new width and height for the window, if there is one. The app itself works on a canvas that never changes.
    /// </summary>
    public event Action<int, int>? Resized;

    private static PopupController? Popup => World.Live<PopupController>().FirstOrDefault();

    private static bool IsOnWarning => World.Live<PageView>().Any(page => page.Type == PageType.PreparationScreenResultsWarning);

    private void Interrupt(bool when, Action prank)
    {
        if (!when || _isBusy || _driver.World.HasQuit)
            return;

        _isBusy = true;
        var held = _driver.Held;
        prank();
        if (Popup?.Root.Find<Button>() is { } goOn)
            _driver.ActUntil(
                () => Popup?.Root != goOn.Lineage().Last(), () => _driver.TryClick(goOn.Text), "the popup to close", 10);
        if (held is { } point)
            _driver.Hold(point);
        _isBusy = false;
    }

    private void PlayPrank()
    {
        _nextPrank = Clock.RealNow + 2 * MeanSecondsBetweenPranks * _random.NextDouble();
        _pranks[_random.Next(_pranks.Length)]();
    }

    private void PressAnywhere() =>
        TapUnlessFatal(new Vector2(_random.Next((int)Canvas.Width), _random.Next((int)Canvas.Height)));

    private void DoubleClickAControl()
    {
        if (_driver.OnScreen.Where(element => element.IsClickable).ToArray() is not { Length: > 0 } controls)
            return;

        var point = controls[_random.Next(controls.Length)].Bounds.Center;
        TapUnlessFatal(point);
        ClickAgain(point);
    }

    private void ClickAgain(Vector2 point)
    {
        if (_random.Next(2) == 0)
            _driver.Wait(0.3 * _random.NextDouble());
        TapUnlessFatal(point);
    }

    private void Minimise()
    {
        _driver.Release();
        _driver.World.Post(new HostEvent.FocusChanged(false));
        _driver.World.Post(new HostEvent.SuspendChanged(true));

        // No time passes in the background, so there is none to wait for.
        _driver.Step();
        _driver.World.Post(new HostEvent.SuspendChanged(false));
        _driver.World.Post(new HostEvent.FocusChanged(true));
        _driver.Step();
    }

    private void Resize()
    {
        var (width, height) = (_random.Next(640, 1920), _random.Next(360, 1080));
        Resized?.Invoke(width, height);
    }

    private void AskToLeave()
    {
        if (_driver.Offered("back-button") is { } button)
            TapUnlessFatal(button.Bounds.Center);
    }

    // A popup and the checklist's warning each have a button that quits.
    private void TapUnlessFatal(Vector2 point)
    {
        if (!IsOnWarning && Popup?.Root.Find<Button>() == null)
            _driver.Tap(point);
    }
}
