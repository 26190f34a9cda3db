/*
 * Plays short rumbles on one haptic device, whose lazily opened handle the presence check, the
 * pulse and disposal share.
 */
using SDL;
using static SDL.SDL3;

namespace Desktop.Sdl;

/// <summary>The first device that can rumble, looked for when it is first wanted.</summary>
internal sealed unsafe class Haptics : IDisposable
{
    private const float Strength = 0.6f;
    private const uint PulseMilliseconds = 80;

    /// <summary>
    /// A failed search is kept too, as 0, so a device plugged in later goes unnoticed.
    /// </summary>
    private readonly Lazy<nint> _device = new(Find);

    public bool IsPresent => _device.Value != 0;

    public void Pulse()
    {
        if (IsPresent)
            SDL_PlayHapticRumble((SDL_Haptic*)_device.Value, Strength, PulseMilliseconds);
    }

    public void Dispose()
    {
        // IsValueCreated comes first so that disposal does not itself start the search.
        if (_device.IsValueCreated && IsPresent)
            SDL_CloseHaptic((SDL_Haptic*)_device.Value);
    }

    private static nint Find()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_HAPTIC))
            return 0;

        using var ids = SDL_GetHaptics();
        // A null list makes the comparison false, which skips the loop.
        for (int i = 0; i < ids?.Count; i++)
        {
            var device = SDL_OpenHaptic(ids[i]);
            if (device != null && SDL_InitHapticRumble(device))
                return (nint)device;
            SDL_CloseHaptic(device);
        }

        return 0;
    }
}
