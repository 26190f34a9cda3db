using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Desktop.Sdl;

/// <summary>
/// While an X11 window goes, keeps an error about a window that is not its own from ending the process. Once the window is
/// hidden, its window manager takes down the frame that it had put around it; SDL, still reading the window's last events,
/// may have just learnt of that frame as the window's parent and then asks the server where the frame lies. The answer that
/// there is no such window would reach Xlib's own handler, which ends the process. Every other error goes on to the handler
/// that was there before.
/// </summary>
internal sealed unsafe partial class ForeignWindowErrors : IDisposable
{
    private const byte BadWindow = 3;

    private static nuint s_own;
    private static delegate* unmanaged[Cdecl]<nint, ErrorEvent*, int> s_previous;

    private ForeignWindowErrors()
    {
    }

    /// <summary>Null where the window is not an X11 one.</summary>
    public static ForeignWindowErrors? Around(SDL_Window* window)
    {
        long number = SDL_GetNumberProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        if (number == 0)
            return null;

        s_own = (nuint)number;
        s_previous = SetHandler(&Handle);
        return new ForeignWindowErrors();
    }

    public void Dispose() => SetHandler(s_previous);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Handle(nint display, ErrorEvent* error) =>
        error->Code == BadWindow && error->Resource != s_own ? 0 : s_previous(display, error);

    [LibraryImport("libX11.so.6", EntryPoint = "XSetErrorHandler")]
    private static partial delegate* unmanaged[Cdecl]<nint, ErrorEvent*, int> SetHandler(
        delegate* unmanaged[Cdecl]<nint, ErrorEvent*, int> handler);

    /// <summary>The head of Xlib's description of an error, as far as it is read here.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct ErrorEvent
    {
        public int Type;
        public nint Display;
        public nuint Resource;
        public nuint Serial;
        public byte Code;
    }
}
