/*
 * Keeps the pointer's place and pressed state across frames, but presses and released keys for one
 * frame only. World.Step calls BeginFrame before it drains its queued events into Handle, so
 * updates see just that frame's lists.
 */
using Engine.UI;

namespace Engine;

/// <summary>Folds input events into the frame's state and hands each to the interface.</summary>
internal sealed class InputState
{
    public Vector2 Position { get; private set; }

    public bool IsDown { get; private set; }

    public List<Press> Presses { get; } = [];

    public List<char> ReleasedKeys { get; } = [];

    public void BeginFrame()
    {
        Presses.Clear();
        ReleasedKeys.Clear();
    }

    public void Handle(HostEvent input, Overlay overlay)
    {
        switch (input)
        {
            case HostEvent.PointerDown(var position):
                (Position, IsDown) = (position, true);
                // The pick comes before the overlay handles this press, so the answer reflects the
                // interface as it stood beforehand.
                Presses.Add(new Press(position, overlay.Pick(position) != null));
                break;
            case HostEvent.PointerMoved(var position):
                Position = position;
                break;
            case HostEvent.PointerUp(var position):
                (Position, IsDown) = (position, false);
                break;
            case HostEvent.PointerLost:
                // Position is kept, as is the press already listed for this frame.
                IsDown = false;
                break;
            case HostEvent.KeyReleased(var key):
                ReleasedKeys.Add(key);
                break;
        }

        overlay.Handle(input);
    }
}
