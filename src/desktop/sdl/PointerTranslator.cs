using Desktop.Rendering;
using SDL;
using static SDL.SDL3;

namespace Desktop.Sdl;

/// <summary>A window's size in the units that the mouse moves in, and in pixels. They differ on a high-density screen.</summary>
public readonly record struct WindowMetrics(Vector2 Size, int PixelWidth, int PixelHeight)
{
    public Vector2 MouseToCanvas(float x, float y) => FingerToCanvas(x / Size.X, y / Size.Y);

    /// <summary>A finger's place runs from 0 to 1 across the window.</summary>
    public Vector2 FingerToCanvas(float x, float y) =>
        Viewport.Letterboxed(PixelWidth, PixelHeight).ToCanvas(new Vector2(x * PixelWidth, y * PixelHeight));
}

/// <summary>Makes one pointer of the primary mouse button and the fingers: the first one down has it until it lifts.</summary>
public sealed class PointerTranslator(Action<HostEvent> post)
{
    private static readonly Source Mouse = default;

    private Source? _holder;

    public void Handle(SDL_Event input, WindowMetrics window)
    {
        // SDL repeats touches as mouse events and the other way round. Those copies are left out.
        var finger = new Source(input.tfinger.touchID, input.tfinger.fingerID);
        bool isFinger = input.tfinger.touchID != SDL_MOUSE_TOUCHID && input.tfinger.touchID != SDL_PEN_TOUCHID;
        bool isPrimary = input.button.which != SDL_TOUCH_MOUSEID && input.button.Button == SDLButton.SDL_BUTTON_LEFT;
        switch (input.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when isPrimary:
                Press(Mouse, window.MouseToCanvas(input.button.x, input.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when input.motion.which != SDL_TOUCH_MOUSEID && (_holder ?? Mouse) == Mouse:
                post(new HostEvent.PointerMoved(window.MouseToCanvas(input.motion.x, input.motion.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when isPrimary && _holder == Mouse:
                Release(new HostEvent.PointerUp(window.MouseToCanvas(input.button.x, input.button.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                post(new HostEvent.Wheel(window.MouseToCanvas(input.wheel.mouse_x, input.wheel.mouse_y), -input.wheel.y));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN when isFinger:
                Press(finger, window.FingerToCanvas(input.tfinger.x, input.tfinger.y));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION when _holder == finger:
                post(new HostEvent.PointerMoved(window.FingerToCanvas(input.tfinger.x, input.tfinger.y)));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP when _holder == finger:
                post(new HostEvent.PointerUp(window.FingerToCanvas(input.tfinger.x, input.tfinger.y)));
                Release(new HostEvent.PointerLost());
                break;
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED when _holder == finger:
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE when _holder == null:
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                Release(new HostEvent.PointerLost());
                break;
        }
    }

    /// <summary>A hand that rests on the black bars presses nothing and blocks nothing.</summary>
    private void Press(Source source, Vector2 position)
    {
        if ((_holder ?? source) != source || !Canvas.Bounds.Contains(position))
            return;

        _holder = source;
        post(new HostEvent.PointerDown(position));
    }

    private void Release(HostEvent how)
    {
        _holder = null;
        post(how);
    }

    /// <summary>SDL gives no real device or finger the number 0, which leaves it for the mouse.</summary>
    private readonly record struct Source(SDL_TouchID Device, SDL_FingerID Finger);
}
