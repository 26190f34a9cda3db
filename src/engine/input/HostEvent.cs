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

    public sealed record SuspendChanged(bool Suspended) : HostEvent;

    public sealed record FocusChanged(bool Focused) : HostEvent;

    public sealed record QuitRequested : HostEvent;
}
