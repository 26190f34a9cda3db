using SDL;
using static SDL.SDL3;

namespace Desktop.Sdl;

/// <summary>Reads SDL's queue and never its polled state, which forgets a click that fits between two frames.</summary>
/// <remarks>Made once the window is, and disposed before it goes.</remarks>
internal sealed unsafe class EventQueue : IDisposable
{
    /// <summary>Guards <see cref="s_isOpen"/>: SDL's queue must not go while a quit is being pushed onto it.</summary>
    private static readonly Lock s_gate = new();

    private static volatile bool s_isQuitAsked;
    private static bool s_isOpen;

    private readonly Window _window;
    private readonly Action<HostEvent> _post;
    private readonly Func<bool> _showsDialog;
    private readonly PointerTranslator _pointer;
    private bool _isFocusWithDialog;

    /// <param name="showsDialog">Whether one of the program's own dialogs is open: the focus that it takes is not lost.</param>
    public EventQueue(Window window, Action<HostEvent> post, Func<bool> showsDialog)
    {
        (_window, _post, _showsDialog, _pointer) = (window, post, showsDialog, new PointerTranslator(post));
        lock (s_gate)
            s_isOpen = true;
    }

    /// <summary>Whether a quit has been asked for, even before there was a queue to read it from.</summary>
    public static bool IsQuitAsked => s_isQuitAsked;

    /// <summary>
    /// Safe on any thread and at any moment. The request is kept for the next <see cref="Drain"/>; SDL's queue, which does not
    /// exist before the window or after it, only hears of it to wake a wait.
    /// </summary>
    public static void RequestQuit()
    {
        s_isQuitAsked = true;
        lock (s_gate)
        {
            if (!s_isOpen)
                return;

            var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
            SDL_PushEvent(&quit);
        }
    }

    public static void WaitForEvent(TimeSpan atMost) => SDL_WaitEventTimeout(null, (int)atMost.TotalMilliseconds);

    /// <summary>Typing is on only while a field wants it, since it may bring up an on-screen keyboard.</summary>
    public void AllowTyping(bool allowed)
    {
        if (allowed != SDL_TextInputActive(_window.Handle))
            _ = allowed ? SDL_StartTextInput(_window.Handle) : SDL_StopTextInput(_window.Handle);
    }

    public void Drain()
    {
        SDL_Event input;
        while (SDL_PollEvent(&input))
        {
            _pointer.Handle(input, _window.Metrics);
            if (Translate(input) is not { } hostEvent)
                continue;

            if (hostEvent is HostEvent.FocusChanged(var focused))
            {
                _isFocusWithDialog = !focused && _showsDialog();
                if (_isFocusWithDialog)
                    continue;
            }

            _post(hostEvent);
        }

        // Once the dialog has gone, a focus that went on from it to another window is lost after all.
        if (_isFocusWithDialog && !_showsDialog())
        {
            _isFocusWithDialog = false;
            if (!_window.HasFocus)
                _post(new HostEvent.FocusChanged(false));
        }

        if (s_isQuitAsked)
            _post(new HostEvent.QuitRequested());
    }

    public void Dispose()
    {
        lock (s_gate)
            s_isOpen = false;
    }

    private static HostEvent? Translate(SDL_Event input) => input.Type switch
    {
        SDL_EventType.SDL_EVENT_QUIT => new HostEvent.QuitRequested(),
        SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED => new HostEvent.CloseRequested(),
        SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED => new HostEvent.SuspendChanged(true),
        SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED =>
            new HostEvent.SuspendChanged(false),
        SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED => new HostEvent.FocusChanged(true),
        SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST => new HostEvent.FocusChanged(false),
        SDL_EventType.SDL_EVENT_TEXT_INPUT => new HostEvent.TextTyped(input.text.GetText() ?? ""),
        SDL_EventType.SDL_EVENT_KEY_DOWN when input.key.key == SDL_Keycode.SDLK_BACKSPACE => new HostEvent.TextTyped("\b"),
        SDL_EventType.SDL_EVENT_KEY_UP when input.key.key is >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z =>
            new HostEvent.KeyReleased((char)('A' + (input.key.key - SDL_Keycode.SDLK_A))),
        _ => null,
    };
}
