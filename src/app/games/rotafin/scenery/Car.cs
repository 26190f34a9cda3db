namespace Tessarin.Rotafin;

/// <summary>
/// Everything in three dimensions. It is modelled in metres from the middle of the wheel, where a metre is 2000 canvas pixels.
/// </summary>
internal sealed class Car
{
    public const float RimRadius = 0.2f;
    public const float BallRadius = 0.0283f;

    public static readonly Vector3 Eye = new(0, 0, -0.742f);

    // This sets the unit of the deviation, and the classifier is trained for it: the full-sized ball's radius measures 0.85.
    public const float UnitsPerMetre = 0.3f;

    // The driver looks down at the wheel, squarely, so the ball's path is a circle and the horizon lies above the dashboard.
    private const float TiltDegrees = 8;

    public Car(Scene scene)
    {
        scene.Add(new Lighting
        {
            ToSun = new(-0.5f, 0.65f, -0.6f),
            Zenith = Color.Hex(0x3F9BDB),
            Horizon = Color.Hex(0xE6F0EA),
            HazeDistance = 520 * UnitsPerMetre,
        });

        var root = scene.AddObject("Car");
        root.LocalScale = new Vector3(UnitsPerMetre);
        Countryside.AddTo(root.AddChild("Countryside").Place(new(0, -1.5f, 0)));
        Cabin = root.AddChild("Cabin").Place(default, new(TiltDegrees, 0, 0));
        Cabin.Add(new MeshRenderer(CabinModel.Build()));
        Cabin.Add(new MeshRenderer(Instruments.Build()));

        Wheel = Cabin.AddChild("Wheel");
        WheelModel.AddTo(Cabin, Wheel);

        // Every phase begins and ends with the ball here at the bottom, just under the button that starts the next.
        var ball = Wheel.AddChild("Ball").Place(new(0, -RimRadius, -0.012f));
        ball.Tag = BallTarget.Tag;
        ball.Add(new MeshRenderer(WheelModel.Ball()));
        ball.Add(new SphereCollider(BallRadius));
        Target = new BallTarget(AddCamera("GameplayCamera"), ball);
    }

    public SceneObject Cabin { get; }
    public SceneObject Wheel { get; }
    public BallTarget Target { get; }

    /// <summary>An inactive camera at the driver's eye.</summary>
    public Camera AddCamera(string name) =>
        Cabin.AddChild(name, active: false).Place(Eye).Add(new Camera { FieldOfView = 40, Near = 0.02f, Far = 300 });
}
