namespace Engine.UI;

public sealed class Overlay
{
    public object? Pick(Vector2 point) => null;

    internal void Handle(HostEvent input) { }

    internal void Update() { }
}
