/*
 * Switches between the cameras by writing all four active flags from one chosen type, so the
 * previous camera goes off in the same call; None turns them all off.
 */
namespace Tessarin.Rotafin;

/// <summary>Keeps at most one of the scene's four cameras active.</summary>
public sealed class CameraManager(SceneObject introOrbit, SceneObject cutscene, SceneObject gameplay, SceneObject nextscene)
    : Component
{
    private RotafinCameraType _activeCameraType;

    public enum RotafinCameraType { None, IntroOrbit, CutsceneCamera, Gameplay, NextsceneCamera }

    /// <summary>
    /// Skips the comparison in ChangeActiveCamera, so the flags are written whatever state the
    /// scene was built in.
    /// </summary>
    public void Initialize() => Activate(RotafinCameraType.Gameplay);

    public void ChangeActiveCamera(RotafinCameraType targetCamera)
    {
        if (targetCamera != _activeCameraType)
            Activate(targetCamera);
    }

    private void Activate(RotafinCameraType type)
    {
        _activeCameraType = type;
        introOrbit.IsActive = type == RotafinCameraType.IntroOrbit;
        cutscene.IsActive = type == RotafinCameraType.CutsceneCamera;
        gameplay.IsActive = type == RotafinCameraType.Gameplay;
        nextscene.IsActive = type == RotafinCameraType.NextsceneCamera;
    }
}
