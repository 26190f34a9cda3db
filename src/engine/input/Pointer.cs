namespace Engine;

/// <summary>A press of the pointer. <paramref name="OnInterface"/> tells whether an element caught it at that moment.</summary>
public readonly record struct Press(Vector2 Position, bool OnInterface);

/// <summary>The finger or mouse, as this frame's events left it.</summary>
public static class Pointer
{
    /// <summary>The last known place in <see cref="Canvas"/> pixels, whether or not the pointer is down.</summary>
    public static Vector2 Position => World.Current.Input.Position;

    /// <summary>True when the pointer is down, or went down and up again since the last frame.</summary>
    public static bool IsTouching => World.Current.Input.IsDown || Presses.Count > 0;

    /// <summary>
    /// Every press since the last frame, in order. Read it in an update: a frame may hold no fixed step, or several.
    /// </summary>
    public static IReadOnlyList<Press> Presses => World.Current.Input.Presses;
}

public static class Keys
{
    /// <summary>Whether a letter key, given in upper case, was let go since the last frame.</summary>
    public static bool WasReleased(char key) => World.Current.Input.ReleasedKeys.Contains(key);
}
