namespace Engine;

/// <summary>
/// Something that happened outside. A finger and the primary mouse button are one pointer, placed in <see cref="Canvas"/> pixels.
/// </summary>
public abstract record HostEvent
{
    public sealed record PointerDown(Vector2 Position) : HostEvent;

    public sealed record PointerMoved(Vector2 Position) : HostEvent;

    public sealed record PointerUp(Vector2 Position) : HostEvent;

    /// <summary>
    /// The pointer is gone (a finger was lifted or cancelled, the mouse left): nothing stays pressed or hovered.
    /// </summary>
    public sealed record PointerLost : HostEvent;

    /// <summary>Positive notches scroll toward the end of a page.</summary>
    public sealed record Wheel(Vector2 Position, float Notches) : HostEvent;

    /// <summary>Typed text; "\b" stands for the backspace key.</summary>
    public sealed record TextTyped(string Text) : HostEvent;

    /// <summary>A letter key, in upper case.</summary>
    public sealed record KeyReleased(char Key) : HostEvent;

    /// <summary>The window was minimised or hidden, or shown again.</summary>
    public sealed record SuspendChanged(bool Suspended) : HostEvent;

    /// <summary>The window was given the input focus, or another window took it.</summary>
    public sealed record FocusChanged(bool Focused) : HostEvent;

    /// <summary>The user asked to close the window. A scene may ask them first.</summary>
    public sealed record CloseRequested : HostEvent;

    /// <summary>The program must end now: a signal, or the end of the desktop session.</summary>
    public sealed record QuitRequested : HostEvent;
}
