using Tessarin.Rotafin;
using static Tessarin.Rotafin.CameraManager;

namespace Tests;

public sealed class WheelCameraTests : RotafinTest
{
    private readonly CameraManager _cameras;

    public WheelCameraTests()
    {
        Start();
        Frames(2);
        _cameras = World.Live<CameraManager>().Single();
    }

    [Theory]
    [InlineData(RotafinCameraType.None)]
    [InlineData(RotafinCameraType.Gameplay, "GameplayCamera")]
    [InlineData(RotafinCameraType.IntroOrbit, "IntroOrbitCamera")]
    public void Only_the_camera_asked_for_is_live(RotafinCameraType type, params string[] live)
    {
        _cameras.ChangeActiveCamera(type);

        Assert.Equal(live, World.Live<Camera>().Select(camera => camera.Object.Name));
    }

    [Theory]
    [InlineData(RotafinCameraType.CutsceneCamera)]
    [InlineData(RotafinCameraType.NextsceneCamera)]
    public void A_flight_waits_to_be_played_and_ends_by_calling_every_callback_once(RotafinCameraType type)
    {
        _cameras.ChangeActiveCamera(type);
        var camera = Camera.Main!.Object;
        var start = camera.Position;
        Seconds(1);
        Assert.Equal(start, camera.Position);

        List<int> calls = [];
        camera.Require<AnimatedCameraController>().PlayAnimation(() => calls.Add(1));
        Seconds(2);
        camera.Require<AnimatedCameraController>().PlayAnimation(() => calls.Add(2));
        Assert.Empty(calls);
        Seconds(10);

        Assert.Equal([1, 2], calls);
        Assert.NotEqual(start, camera.Position);
    }
}
