namespace Tessarin.Cartela;

/// <summary>Turns presses on the table into touches of cards.</summary>
public sealed class InputManager : Component, IPausable
{
    // A popup's button lies over a card, which the second half of a double click would otherwise choose.
    private const float DoubleClickSeconds = 0.4f;

    private bool _touchDetectionEnabled = true;
    private bool _isPaused;
    private double _deafUntil;

    public bool IsListening => _touchDetectionEnabled && !_isPaused && Clock.Scale > 0 && Clock.RealNow >= _deafUntil;

    public void SetTouchDetection(bool enabled) => _touchDetectionEnabled = enabled;

    public void Pause() => _isPaused = true;

    public void Unpause() => _isPaused = false;

    protected override void OnUpdate()
    {
        if (Clock.Scale == 0)
            _deafUntil = Clock.RealNow + DoubleClickSeconds;

        foreach (var press in Pointer.Presses)
        {
            if (IsListening && !press.OnInterface)
                CardAt(press.Position)?.OnTouch();
        }
    }

    private static CardController3D? CardAt(Vector2 point) => Camera.Main is { } camera
        ? Physics.CastAll(camera.RayThrough(point))
            .Select(hit => hit.Object.Get<CardController3D>()).FirstOrDefault(card => card != null)
        : null;
}
