/// <summary>Moves its object along one axis of the world, from a fixed start to the coordinate <paramref name="to"/>.</summary>
public class MovingObjectController(MovingObjectController.Axis axis, Vector3 startPosition, float to) : Component
{
    private Routine? _move;

    /// <summary>
    /// The order matches the components of Vector3, because the value is used as an index into it.
    /// </summary>
    public enum Axis { X, Y, Z }

    public float DurationSeconds { get; init; } = 1;

    public Curve AnimationCurve { get; init; } = Curve.EaseInOut;

    public void Move(Action? onMoveFinishedCallback) => Restart(ref _move, MoveCoroutine(onMoveFinishedCallback));

    protected virtual IEnumerator<Wait> MoveCoroutine(Action? onMoveFinishedCallback)
    {
        // Sets all three coordinates; after this Pose changes only the one on the chosen axis.
        Object.Position = startPosition;
        // The end is forced to 1, so the object lands exactly on its target whatever the curve
        // gives there.
        yield return Wait.Tween(DurationSeconds, t => Pose(t < 1 ? AnimationCurve.At(t) : 1));
        onMoveFinishedCallback?.Invoke();
    }

    protected virtual void Pose(float progress)
    {
        var position = Object.Position;
        // From 2 to 5, a progress of 0.5 gives 3.5.
        position[(int)axis] = float.Lerp(startPosition[(int)axis], to, progress);
        Object.Position = position;
    }
}

public sealed class MoveAndScaleObjectController(MovingObjectController.Axis axis, Vector3 startPosition, float to)
    : MovingObjectController(axis, startPosition, to)
{
    public Vector3 StartLocalScale { get; init; } = Vector3.One;

    public Vector3 TargetLocalScale { get; init; } = Vector3.One;

    public bool DeactivateOnEnd { get; init; }

    protected override IEnumerator<Wait> MoveCoroutine(Action? onMoveFinishedCallback)
    {
        // The callback runs inside the base routine, so a waiting MoveObjects has counted this
        // move before the object is deactivated.
        yield return Wait.For(base.MoveCoroutine(onMoveFinishedCallback));
        if (DeactivateOnEnd)
            Object.IsActive = false;
    }

    protected override void Pose(float progress)
    {
        // Position and scale share one eased progress, so they start and arrive together.
        base.Pose(progress);
        Object.LocalScale = Vector3.Lerp(StartLocalScale, TargetLocalScale, progress);
    }
}
