using Desktop.Rendering;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Desktop.Sdl;

/// <summary>A resizable window with an OpenGL 3.3 core context, which is current on the thread that made it.</summary>
public sealed unsafe class Window : IDisposable
{
    public const string Title = "Memoravia";

    private const string NoDisplay = "Memoravia necesita un escritorio gráfico y no ha encontrado ninguna pantalla.";
    private const string NoOpenGL = "Memoravia necesita OpenGL 3.3 y el controlador gráfico de este equipo no lo ofrece. "
        + Services.DataFolder.AskForHelp;

    // The smallest picture in which body text (28 of the canvas's 1080 rows) is still 16 pixels tall and the smallest target
    // 38 pixels across, a centimetre on a common screen. It fits, with a title bar and a panel, on a screen of 1366 × 768; on a
    // smaller screen the window is as large as fits.
    private const int SmallestWidth = 1120, SmallestHeight = 630;

    private readonly SDL_GLContextState* _context;

    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public Window(int width = 1280, int height = 720)
    {
        StartVideo();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        var room = UsableArea();
        (width, height) = Fit((width, height), (room.w, room.h));
        Handle = SDL_CreateWindow(Title, width, height, Flags);
        _context = Handle == null ? null : SDL_GL_CreateContext(Handle);
        if (_context == null)
            throw new StartupException(NoOpenGL);

        GL = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        SDL_GL_SetSwapInterval(1);
        var (smallestWidth, smallestHeight) = Fit((SmallestWidth, SmallestHeight), (room.w, room.h));
        SDL_SetWindowMinimumSize(Handle, smallestWidth, smallestHeight);
        SDL_ShowWindow(Handle);
        KeepFrameInside(room);
    }

    public GL GL { get; }

    /// <summary>The size of the default framebuffer.</summary>
    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (width, height);
        }
    }

    public Viewport Viewport => Viewport.Letterboxed(PixelSize.Width, PixelSize.Height);

    /// <summary>Whether the screen saver is held off.</summary>
    public static bool KeepAwake
    {
        get => !SDL_ScreenSaverEnabled();
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    internal WindowMetrics Metrics
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(Handle, &width, &height);
            return new WindowMetrics(new Vector2(width, height), PixelSize.Width, PixelSize.Height);
        }
    }

    internal SDL_Window* Handle { get; }

    internal bool HasFocus => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS) != 0;

    /// <summary>The largest size of the same shape as <paramref name="wanted"/>, and no larger, that fits in the room.</summary>
    public static (int Width, int Height) Fit((int Width, int Height) wanted, (int Width, int Height) room)
    {
        double scale = Math.Min(1, Math.Min((double)room.Width / wanted.Width, (double)room.Height / wanted.Height));
        return ((int)(wanted.Width * scale), (int)(wanted.Height * scale));
    }

    /// <summary>A picture that cannot be read leaves the system's icon.</summary>
    public void SetIcon(string pngPath)
    {
        var icon = SDL_LoadPNG(pngPath);
        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
    }

    public void Resize(int width, int height)
    {
        SDL_SetWindowSize(Handle, width, height);
        SDL_SyncWindow(Handle);
    }

    public void Swap() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        using (ForeignWindowErrors.Around(Handle))
        {
            SDL_GL_DestroyContext(_context);
            SDL_DestroyWindow(Handle);
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        }
    }

    /// <summary>The primary display less its panels, or an unbounded room where the system cannot say.</summary>
    private static SDL_Rect UsableArea()
    {
        SDL_Rect room;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room) && room is { w: > 0, h: > 0 }
            ? room
            : new SDL_Rect { w = int.MaxValue, h = int.MaxValue };
    }

    /// <summary>
    /// Shrinks the window, should its window manager's frame, which is known only once it is shown, take it past the room, and
    /// puts it in the middle of the room.
    /// </summary>
    private void KeepFrameInside(SDL_Rect room)
    {
        int top, left, bottom, right, width, height;
        SDL_SyncWindow(Handle);
        SDL_GetWindowSize(Handle, &width, &height);
        if (!SDL_GetWindowBordersSize(Handle, &top, &left, &bottom, &right)
            || (width + left + right <= room.w && height + top + bottom <= room.h))
            return;

        var inside = (Width: room.w - left - right, Height: room.h - top - bottom);
        var (smallestWidth, smallestHeight) = Fit((SmallestWidth, SmallestHeight), inside);
        (width, height) = Fit((width, height), inside);
        SDL_SetWindowMinimumSize(Handle, smallestWidth, smallestHeight);
        SDL_SetWindowSize(Handle, width, height);
        SDL_SetWindowPosition(Handle, room.x + left + (inside.Width - width) / 2, room.y + top + (inside.Height - height) / 2);
        SDL_SyncWindow(Handle);
    }

    private static void StartVideo()
    {
        SDL_SetAppMetadata(Title, null, "memoravia");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Closing the window is a request that the scene may answer with a question; only a signal or a logout quits outright.
        SDL_SetHint(SDL_HINT_QUIT_ON_LAST_WINDOW_CLOSE, "0");

        // With XInput2, a quick click that the window manager grabs and replays arrives twice. Without it, X11 hands over the
        // first finger as the mouse, which is the one pointer that the program wants.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // Looking for a Wayland that is not there prints an error of its own.
        bool isDriverChosen = SDL_GetHint(SDL_HINT_VIDEO_DRIVER) != null;
        if (!isDriverChosen && OperatingSystem.IsLinux() && DesktopHost.Variable("WAYLAND_DISPLAY") == null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException(NoDisplay) { HasDisplay = false };

        // Left to itself SDL falls back to drivers that show nothing.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev" && !isDriverChosen)
            throw new StartupException(NoDisplay) { HasDisplay = false };
    }
}
