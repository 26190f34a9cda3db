/*
 * Holds its object at a remembered point plus an offset, while routines turn the visible child and
 * let it drop in. ShowAtPosition stores the point, activates the child and starts the routines;
 * OnLateUpdate then moves the object in each frame. The child's active flag is the shared switch:
 * once Hide clears it, the object stays put and KeepTurning ends after its current quarter turn.
 */
namespace Tessarin.Cartela;

/// <summary>An arrow that hovers over a point, facing the camera. <paramref name="arrowGraphic"/> is its visible child.</summary>
public sealed class PointingArrowController(SceneObject arrowGraphic) : Component
{
    private const float QuarterTurnSeconds = 1.2f, DropSeconds = 3;

    private Vector3 _currentPosition;
    private Camera? _mainCamera;
    private Routine? _turning;
    private Routine? _dropping;

    public bool UseSpawnAnimation { get; set; }
    public bool UseRotationAnimation { get; set; } = true;
    public bool CopyCameraRotation { get; init; } = true;
    public float VerticalOffset { get; init; } = 0.5f;
    public float HorizontalOffset { get; init; }
    public float DepthOffset { get; init; } = 0.1f;
    public float Amplitude { get; init; } = 0.02f;
    public float SpawnAnimationVerticalOffset { get; init; } = 30;

    public void Hide() => arrowGraphic.IsActive = false;

    public void Show(Action? callback)
    {
        _mainCamera = Camera.Main;
        ShowAtPosition(Object.Position, callback);
    }

    public void ShowAtPosition(Vector3 position, Action? callback)
    {
        (_currentPosition, arrowGraphic.IsActive) = (position, true);
        if (UseRotationAnimation)
            Restart(ref _turning, KeepTurning());
        // With the spawn animation the callback waits for the end of the three-second drop;
        // otherwise it runs before this method returns.
        if (UseSpawnAnimation)
            Restart(ref _dropping, DropIn(callback));
        else
            callback?.Invoke();
    }

    protected override void OnEnabled()
    {
        // Enabling starts hidden, so an arrow whose object was switched off must be shown again.
        Hide();
        _mainCamera = Camera.Main;
    }

    protected override void OnLateUpdate()
    {
        if (!arrowGraphic.IsActive)
            return;

        // The rotation is copied first because the offset below is turned by it.
        if (CopyCameraRotation && _mainCamera != null)
            Object.Rotation = _mainCamera.Object.Rotation;
        // SinPi repeats when the clock has moved on by 2: with the default values the height is
        // 0.52 at 0.5 and 0.48 at 1.5.
        float height = VerticalOffset + Amplitude * (float)double.SinPi(Clock.Now);
        Object.Position = _currentPosition
            + Vector3.Transform(new Vector3(-HorizontalOffset, height, -DepthOffset), Object.Rotation);
    }

    private IEnumerator<Wait> KeepTurning()
    {
        while (arrowGraphic.IsActive)
        {
            // Both ends are fixed before the tween, which would otherwise chase its own result.
            // Four such steps make a full turn.
            Quaternion from = arrowGraphic.LocalRotation, to = from * Turn.Euler(-90, 0, 0);
            yield return Wait.Tween(QuarterTurnSeconds, t => arrowGraphic.LocalRotation = Turn.Blend(from, to, t));
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> DropIn(Action? callback)
    {
        Vector3 end = Object.Position, start = end + Object.Up * SpawnAnimationVerticalOffset;
        yield return Wait.Tween(DropSeconds, t => arrowGraphic.Position = Vector3.Lerp(start, end, t));
        callback?.Invoke();
    }
}
