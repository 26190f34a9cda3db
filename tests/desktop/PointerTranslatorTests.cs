/*
 * Runs sequences of SDL mouse, finger and window events through a translator and compares the
 * pointer events that it posts. Translate uses one translator for a whole sequence, because what
 * an event means depends on which button or finger is already down. Plain, Mouse and Finger build
 * the inputs.
 */
using Desktop.Sdl;
using SDL;
using static Engine.HostEvent;
using static SDL.SDL_EventType;

namespace Tests.Hosting;

public class PointerTranslatorTests
{
    // A double-density screen, with a bar of 60 pixels above and below the canvas.
    private static readonly WindowMetrics Window = new(new Vector2(960, 600), 1920, 1200);
    /// <summary>
    /// Fingers report shares of the window: 0.5 of 1920 × 1200 is (960, 600), and less the bar of
    /// 60 this gives (960, 540).
    /// </summary>
    private static readonly Vector2 Middle = new(960, 540), Left = new(480, 540);

    /// <summary>
    /// Mouse positions are doubled and then lose the bar: (120, 150) becomes (240, 240). The first
    /// press, at y = 10, lands at -40, outside the canvas, and is dropped with its release. Neither
    /// the release of button 3 nor leaving the window ends the held press, whose own release counts
    /// even at -60.
    /// </summary>
    [Fact]
    public void TheMouseIsPlacedOnTheCanvasAndOnlyItsPrimaryButtonPresses() => Assert.Equal(
        [new PointerDown(new(240, 240)), new PointerUp(new(240, -60))],
        Translate(
            Mouse(SDL_EVENT_MOUSE_BUTTON_DOWN, 120, 10), Mouse(SDL_EVENT_MOUSE_BUTTON_UP, 120, 10),
            Mouse(SDL_EVENT_MOUSE_BUTTON_DOWN, 120, 150), Mouse(SDL_EVENT_MOUSE_BUTTON_UP, 120, 150, button: 3),
            Plain(SDL_EVENT_WINDOW_MOUSE_LEAVE), Mouse(SDL_EVENT_MOUSE_BUTTON_UP, 120, 0)));

    /// <summary>
    /// The mouse copy lies at the same spot as the first finger, so letting it through would give a
    /// second PointerDown. After the finger is lifted, PointerLost follows PointerUp.
    /// </summary>
    [Fact]
    public void OnlyTheFirstFingerCountsAndItsMouseCopyIsIgnored() => Assert.Equal(
        [new PointerDown(Middle), new PointerMoved(Left), new PointerUp(Left), new PointerLost()],
        Translate(
            Mouse(SDL_EVENT_MOUSE_BUTTON_DOWN, 480, 300, which: SDL3.SDL_TOUCH_MOUSEID), Finger(SDL_EVENT_FINGER_DOWN, 1, 0.5f),
            Finger(SDL_EVENT_FINGER_DOWN, 2, 0.75f), Finger(SDL_EVENT_FINGER_MOTION, 2, 0.8f),
            Finger(SDL_EVENT_FINGER_MOTION, 1, 0.25f), Finger(SDL_EVENT_FINGER_UP, 1, 0.25f),
            Finger(SDL_EVENT_FINGER_UP, 2, 0.8f)));

    /// <summary>
    /// No PointerUp may appear, since that could complete a click. The second finger's press shows
    /// that the first no longer holds the pointer.
    /// </summary>
    [Theory]
    [InlineData(SDL_EVENT_FINGER_CANCELED)]
    [InlineData(SDL_EVENT_WINDOW_FOCUS_LOST)]
    [InlineData(SDL_EVENT_WINDOW_MINIMIZED)]
    public void AnInterruptedTouchIsNoClickAndFreesThePointer(SDL_EventType interruption) => Assert.Equal(
        [new PointerDown(Middle), new PointerLost(), new PointerDown(Left)],
        Translate(
            Finger(SDL_EVENT_FINGER_DOWN, 1, 0.5f), Finger(interruption, 1, 0.5f), Finger(SDL_EVENT_FINGER_DOWN, 2, 0.25f)));

    private static List<HostEvent> Translate(params SDL_Event[] inputs)
    {
        List<HostEvent> posted = [];
        var translator = new PointerTranslator(posted.Add);
        Array.ForEach(inputs, input => translator.Handle(input, Window));
        return posted;
    }

    /// <summary>
    /// SDL_Event is a union whose variants all begin with the type, so setting it alone is enough
    /// for events without further data.
    /// </summary>
    private static SDL_Event Plain(SDL_EventType type) => new() { type = (uint)type };

    private static SDL_Event Mouse(SDL_EventType type, float x, float y, byte button = 1, SDL_MouseID which = 0) =>
        new() { button = new() { type = type, x = x, y = y, button = button, which = which } };

    private static SDL_Event Finger(SDL_EventType type, ulong id, float x) =>
        new() { tfinger = new() { type = type, touchID = (SDL_TouchID)7, fingerID = (SDL_FingerID)id, x = x, y = 0.5f } };
}
