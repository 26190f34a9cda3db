/*
 * Holds the cameras by type and switches them so that one is active, remembering which in
 * ActiveCameraType.
 */
namespace Tessarin.Cartela;

public sealed class OrbitCameraController : OrbitCamera;

/// <summary>Keeps one of the scene's three cameras active.</summary>
public sealed class CameraManager(SceneObject introOrbitCamera, SceneObject introCutsceneCamera, SceneObject gameplayCamera)
    : Component
{
    /// <summary>
    /// The order matters to Initialize: if several cameras are active, the earliest entry wins.
    /// </summary>
    private readonly OrderedDictionary<CartelaCameraType, SceneObject> _cameras = new()
    {
        [CartelaCameraType.IntroOrbit] = introOrbitCamera,
        [CartelaCameraType.IntroCutscene] = introCutsceneCamera,
        [CartelaCameraType.Gameplay] = gameplayCamera,
    };

    /// <summary>
    /// None has no camera. It is the starting value, and what Initialize passes on when no camera
    /// is active, which changes nothing.
    /// </summary>
    public enum CartelaCameraType { None, IntroOrbit, IntroCutscene, Gameplay }

    public CartelaCameraType ActiveCameraType { get; private set; }

    /// <summary>Adopts the first camera that is already active.</summary>
    public void Initialize() => ChangeActiveCamera(_cameras.FirstOrDefault(camera => camera.Value.IsActive).Key);

    public void ChangeActiveCamera(CartelaCameraType targetCamera)
    {
        if (targetCamera == ActiveCameraType || !_cameras.ContainsKey(targetCamera))
            return;

        // Switching to or from IntroCutscene also fades the depth of field, through the
        // CutsceneCameraController on that object.
        foreach (var (type, camera) in _cameras)
            camera.IsActive = type == targetCamera;
        ActiveCameraType = targetCamera;
    }
}
