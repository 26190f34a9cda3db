namespace Tessarin.Rotafin;

/// <summary>The ball on the rim and the camera it is seen through: where the pointer stands with respect to it.</summary>
public sealed record BallTarget(Camera Camera, SceneObject Ball)
{
    public const string Tag = "HandlePoint";

    /// <summary>By the pointer's last known place, whether or not it is down.</summary>
    public bool IsUnderPointer => IsHandlePointUnder(Camera);

    /// <summary>The point of the pointer's ray that is as far from the eye as the ball's centre.</summary>
    public Vector3 PointerPoint => PointerRay.At(Vector3.Distance(Camera.Object.Position, Ball.Position));

    private Ray PointerRay => Camera.RayThrough(Pointer.Position);

    /// <summary>Whether something tagged as the ball lies under the pointer's last known place, seen through the camera.</summary>
    public static bool IsHandlePointUnder(Camera camera) =>
        Physics.CastAll(camera.RayThrough(Pointer.Position)).Exists(hit => hit.Object.Tag == Tag);
}
