namespace Tessarin.Rotafin;

/// <summary>The three cameras beside the driver's own. Places are in the cabin's metres.</summary>
internal static class CameraRig
{
    public static (CameraManager, CutsceneCameraController, NextsceneCameraController) Build(Car car)
    {
        var lookAround = car.AddCamera("IntroOrbitCamera").Object;
        lookAround.Add(new OrbitCameraController { RotationA = new(4, 14, 0), RotationB = new(4, -14, 0) });

        // From the view over the dashboard back into the seat; and from the seat over the wheel and away down the road.
        var (sitDown, driveOff) = (new CutsceneCameraController(), new NextsceneCameraController());
        Flight(car, "CutsceneCamera", sitDown,
            (0, new(0.1f, 0.26f, 0.2f), new(-8, 16, 0)), (2.5f, new(0.05f, 0.2f, -0.3f), new(4, 4, 0)), (5, Car.Eye, default));
        Flight(car, "NextsceneCamera", driveOff,
            (0, Car.Eye, default), (1.6f, new(0, 0.27f, -0.1f), new(-4, 0, 0)), (2.4f, new(0, 0.32f, 0.8f), new(-8, 0, 0)),
            (5, new(0.5f, 4, 14), new(-6, 6, 0)));

        return (new CameraManager(lookAround, sitDown.Object, car.Target.Camera.Object, driveOff.Object), sitDown, driveOff);
    }

    private static void Flight(
        Car car, string name, AnimatedCameraController controller, params (float Time, Vector3 Place, Vector3 Degrees)[] keys)
    {
        var camera = car.AddCamera(name).Object.Place(keys[0].Place, keys[0].Degrees);
        var flight = new Motion(keys[^1].Time)
            .Track(place => camera.LocalPosition = place, [.. keys.Select(key => (key.Time, key.Place))])
            .Track(degrees => camera.LocalRotation = Turn.Euler(degrees), [.. keys.Select(key => (key.Time, key.Degrees))])
            .Event(keys[^1].Time, controller.FinishAnimation);
        camera.Add(new Animator { Enabled = false, ["flight"] = flight });
        camera.Add(controller);
    }
}
