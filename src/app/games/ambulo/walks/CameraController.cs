namespace Tessarin.Ambulo;

/// <summary>Keeps its camera on only while the last signal asked for it: asking for one switches the other off.</summary>
public sealed class CameraController(SceneObject camera, AmbuloCameraType cameraType) : Component
{
    public void Initialize(EventBus gameEvents) => this.ListenUntilDestroyed<OnChangeActiveCameraSignal>(
        gameEvents, signal => camera.IsActive = signal.Active && signal.TargetCameraType == cameraType);
}

/// <summary>On the overview camera's object: the background page shows exactly while that camera does.</summary>
public sealed class OverviewCameraBackgroundController(BackgroundController backgroundController) : Component
{
    protected override void OnEnabled() => backgroundController.TurnOn();

    protected override void OnDisabled() => backgroundController.TurnOff();
}
