namespace Tessarin.Ambulo;

/// <summary>A route through the town. Its object's children, in order, are its points.</summary>
public sealed class Circuit(WalkRoute route) : Component
{
    public WalkRoute Route => route;
}

/// <summary>What happens at a watch point, and where the camera looks meanwhile.</summary>
public interface IActionController
{
    IEnumerator<Wait> Execute();

    SceneObject GetDestination();
}

/// <summary>Says a sound of the scene's table and leaves a second of quiet after it.</summary>
public sealed class PointActionController(SceneObject destination, string soundName) : Component, IActionController
{
    public IEnumerator<Wait> Execute()
    {
        if (PlaySound() is > 0 and { } seconds)
            yield return Wait.Seconds(seconds + 1);
    }

    public SceneObject GetDestination() => destination;

    public float? PlaySound() => soundName == "" ? null : Narration.Play(soundName, oneInstance: false);
}

/// <summary>Shows the arrows below its object only near the player.</summary>
public sealed class CircuitMarkers(PlayerController? player, float radius = 60) : Component
{
    private WalkArrowEffect[] _markers = [];

    public void ActivateArrowsInRadius()
    {
        if (player == null)
            return;

        foreach (var marker in _markers)
            marker.Object.IsActive = Vector3.DistanceSquared(marker.Object.Position, player.Object.Position) <= radius * radius;
    }

    protected override void OnWake() => _markers = [.. Object.GetInTree<WalkArrowEffect>()];

    protected override void OnUpdate() => ActivateArrowsInRadius();
}
