/*
 * Checks which camera is live and how the orbiting and flying ones move. The constructor starts
 * the wheel scene and fetches its CameraManager. Each test then picks a camera with
 * ChangeActiveCamera and follows it through the frames.
 */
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
        // None comes without a name, so live is empty and no camera at all may be live.
        _cameras.ChangeActiveCamera(type);

        Assert.Equal(live, World.Live<Camera>().Select(camera => camera.Object.Name));
    }

    [Fact]
    public void The_orbit_camera_swings_from_one_side_to_the_other_and_back_each_time_within_its_length()
    {
        _cameras.ChangeActiveCamera(RotafinCameraType.IntroOrbit);
        var orbit = World.Live<OrbitCameraController>().Single();
        Quaternion[] sides = [Turn.Euler(orbit.RotationA), Turn.Euler(orbit.RotationB)];
        float arc = Turn.Between(sides[0], sides[1]), seconds = 90 / orbit.RotationSpeed;
        List<(int Side, double Time)> reached = [(0, Clock.Now)];
        while (Clock.Now < 3 * seconds)
        {
            Frames();
            var now = orbit.Object.Rotation;
            // The angles to both ends add up to the whole arc only while the camera is on the path
            // between them.
            Assert.InRange(Turn.Between(sides[0], now) + Turn.Between(now, sides[1]), arc - 0.2, arc + 0.2);
            // Sides are 0 and 1, so this is always the one not reached last.
            int next = 1 - reached[^1].Side;
            if (Turn.Between(now, sides[next]) <= 0.1)
                reached.Add((next, Clock.Now));
        }

        Assert.True(reached.Count > 3);
        // The lower limit of half a second rules out a camera that jumps across.
        Assert.All(reached.Zip(reached.Skip(1)), swing => Assert.InRange(swing.Second.Time - swing.First.Time, 0.5, seconds));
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
        // A second call during the flight adds its callback and does not replace the first; both
        // are called at the end, in order.
        camera.Require<AnimatedCameraController>().PlayAnimation(() => calls.Add(2));
        Assert.Empty(calls);
        Seconds(10);

        Assert.Equal([1, 2], calls);
        Assert.NotEqual(start, camera.Position);
    }
}
