using SDL;
using static SDL.SDL3;

namespace Desktop.Sdl;

/// <summary>Reads SDL's queue and never its polled state, which forgets a click that fits between two frames.</summary>
/// <param name="showsDialog">Whether one of the program's own dialogs is open: the focus that it takes is not lost.</param>
internal sealed unsafe class EventQueue(Window window, Action<HostEvent> post, Func<bool> showsDialog)
{
    private readonly PointerTranslator _pointer = new(post);
    private bool _isFocusWithDialog;

    /// <summary>Safe on any thread.</summary>
    public static void RequestQuit()
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    public static void WaitForEvent(TimeSpan atMost) => SDL_WaitEventTimeout(null, (int)atMost.TotalMilliseconds);

    /// <summary>Typing is on only while a field wants it, since it may bring up an on-screen keyboard.</summary>
    public void AllowTyping(bool allowed)
    {
        if (allowed != SDL_TextInputActive(window.Handle))
            _ = allowed ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
    }

    public void Drain()
    {
        SDL_Event input;
        while (SDL_PollEvent(&input))
        {
            _pointer.Handle(input, window.Metrics);
            if (Translate(input) is not { } hostEvent)
                continue;

            if (hostEvent is HostEvent.FocusChanged(var focused))
            {
                _isFocusWithDialog = !focused && showsDialog();
                if (_isFocusWithDialog)
                    continue;
            }

            post(hostEvent);
        }

        // Once the dialog has gone, a focus that went on from it to another window is lost after all.
        if (_isFocusWithDialog && !showsDialog())
        {
            _isFocusWithDialog = false;
            if (!window.HasFocus)
                post(new HostEvent.FocusChanged(false));
        }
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
