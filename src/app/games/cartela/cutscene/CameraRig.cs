/*
 * Builds the orbit, gameplay and cutscene cameras, all inactive, and returns the manager that
 * switches them with the controller that flies the last. The flight's shots supply the start, the
 * path and the end, so the list must hold at least one.
 */
namespace Tessarin.Cartela;

/// <summary>Builds the three cameras and the depth of field that they share.</summary>
internal static class CameraRig
{
    public static (CameraManager, CutsceneCameraController) AddTo(Scene scene, Staging.CameraPlaces places)
    {
        // Both go on the same object, because PostProController looks for the effect there.
        scene.Add(new DepthOfField()).Object.Add(new PostProController());

        var (orbit, flight) = places;
        // The pivot stands at the centre of the orbit and the lens hangs off it at a distance, so
        // turning the pivot swings the lens around.
        var pivot = scene.AddObject("IntroOrbitCamera", active: false).Place(orbit.Around);
        pivot.Add(new OrbitCameraController { RotationA = orbit.From, RotationB = orbit.To, RotationSpeed = orbit.Speed });
        pivot.AddChild("Lens").Place(new(0, 0, -orbit.Distance)).Add(NewCamera());

        var gameplay = scene.AddObject("GameplayCamera", active: false).Add(NewCamera());
        // The same shot as "end_position", so changing from the cutscene camera to this one does
        // not jump.
        Aim(gameplay, flight[^1]);

        var flying = scene.AddObject("IntroCutsceneCamera", active: false).Add(NewCamera());
        var animator = flying.Object.Add(new Animator());
        var controller = flying.Object.Add(new CutsceneCameraController(animator));
        Aim(flying, flight[0]);
        animator["start_position"] = new Motion().Pose(_ => Aim(flying, flight[0]));
        animator["end_position"] = new Motion().Pose(_ => Aim(flying, flight[^1]));
        // A shot's Seconds is its time from the start, not its length: shots at 0, 2 and 5 make a
        // flight of 5 seconds.
        animator["intro_cutscene"] = new Motion(flight[^1].Seconds)
            .Track(at => flying.Object.Position = at, Keys(shot => shot.At))
            .Track(degrees => flying.Object.Rotation = Turn.Euler(degrees), Keys(shot => shot.Degrees))
            .Track(degrees => flying.FieldOfView = degrees, Keys(shot => shot.FieldOfView))
            .Event(0, controller.OnAnimationStart)
            .Event(flight[^1].Seconds, controller.OnAnimationFinish);

        return (scene.Add(new CameraManager(pivot, flying.Object, gameplay.Object)), controller);

        (float, T)[] Keys<T>(Func<Staging.Shot, T> value) => [.. flight.Select(shot => (shot.Seconds, value(shot)))];
    }

    private static Camera NewCamera() => new() { Far = 30 };

    private static void Aim(Camera camera, Staging.Shot shot)
    {
        camera.Object.Place(shot.At, shot.Degrees);
        camera.FieldOfView = shot.FieldOfView;
    }
}
