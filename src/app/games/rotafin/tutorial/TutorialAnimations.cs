/*
 * Builds the scene objects that the tutorial screen switches on and off, for its steps and for the
 * touch prompt. They are made inactive, with their motions in Animators on them or on their
 * children, so the screen need only set IsActive. Two of them turn the car's real wheel and use
 * Replay to start from the beginning and to put the wheel back; the other motions loop.
 */
namespace Tessarin.Rotafin;

/// <summary>What the tutorial shows while it speaks. Each plays for as long as its object is switched on.</summary>
internal static class TutorialAnimations
{
    // Both show-turns end before their narration does, with the wheel back at rest.
    private const float TurnSeconds = 5.5f;

    /// <summary>
    /// The place in the array is the key: 0 to 4 go with the tutorial's steps, 4 having nothing to
    /// show, and 5 must equal GameTutorialUIController.PointAnimation.
    /// </summary>
    public static SceneObject?[] Build(Car car) =>
    [
        WheelTurns(car),
        Ripples(car.Target.Ball.AddChild("BallIsPointedOut", active: false)),
        HandFollows(car),
        MouseIsHeld(car),
        null,
        HandPoints(car),
    ];

    private static SceneObject WheelTurns(Car car)
    {
        var show = car.Cabin.AddChild("WheelTurns", active: false);
        Sprite(show, "arrows", size: 0.56f).LocalPosition = new(0, 0, -0.02f);
        return TurnWheel(show, car, degrees: 45);
    }

    private static SceneObject HandFollows(Car car)
    {
        var show = car.Cabin.AddChild("HandFollows", active: false);
        var hand = Hand(show);
        // The hand copies the ball's position but is not its child, so it keeps its own tilt while
        // the wheel turns.
        return TurnWheel(show, car, degrees: 80, alongside: () => hand.Position = car.Target.Ball.Position);
    }

    private static SceneObject MouseIsHeld(Car car)
    {
        var show = car.Cabin.AddChild("MouseIsHeld", active: false).Place(new(0.345f, 0.045f, 0));
        Sprite(show, "mouse", size: 0.19f);
        Ripples(show.AddChild("Button").Place(new(-0.018f, 0.033f, -0.001f)), size: 0.1f);
        return show;
    }

    private static SceneObject HandPoints(Car car)
    {
        var show = car.Cabin.AddChild("HandPoints", active: false);
        var hand = Hand(Ripples(show));
        // The hand starts 0.05 beside the ball, rests on it from 0.6 to 1.1 seconds and ends where
        // it began, so the loop has no jump.
        return Play(show, new Motion(1.6f, loops: true)
            .Pose(_ => show.Position = car.Target.Ball.Position)
            .Track(away => hand.LocalPosition = new(away, 0, 0), (0, 0.05f), (0.6f, 0), (1.1f, 0), (1.6f, 0.05f)));
    }

    private static SceneObject TurnWheel(SceneObject show, Car car, float degrees, Action? alongside = null)
    {
        // Replay looks up the Animator when it is enabled, and the Animator is added only after
        // it, so the show must be inactive when passed in.
        show.Add(new Replay(onStop: () => car.Wheel.LocalRotation = Quaternion.Identity));
        // For 45 degrees the wheel goes from 0 at 0.5 s to 45 at 2 s, to -22.5 at 4.2 s and back
        // to 0 at 5.5 s.
        show.Add(new Animator
        {
            ["play"] = new Motion(TurnSeconds)
                .Track(
                    angle => car.Wheel.LocalRotation = Turn.Euler(0, 0, angle),
                    (0.5f, 0), (2, degrees), (4.2f, -degrees / 2), (TurnSeconds, 0))
                .Pose(_ => alongside?.Invoke()),
        });
        return show;
    }

    private static SceneObject Ripples(SceneObject center, float size = 0.14f)
    {
        foreach (float head in (float[])[0, 0.5f])
        {
            var ring = Sprite(center, "ring", size);
            Play(ring, new Motion(1.6f, loops: true).Pose(progress =>
            {
                // The rings run half a cycle apart: progress 0.7 with head 0.5 gives 1.2 % 1 =
                // 0.2, hence scale 0.6 and alpha 0.96. Alpha nears 0 as spread nears 1, so the
                // jump back to half size is not seen.
                float spread = (progress + head) % 1;
                ring.LocalScale = new Vector3(float.Lerp(0.5f, 1, spread));
                ring.Require<SpriteRenderer>().Color = Color.White with { A = 1 - spread * spread };
            }));
        }

        return center;
    }

    /// <summary>Its fingertip is at the object's origin.</summary>
    private static SceneObject Hand(SceneObject parent)
    {
        var tip = parent.AddChild("Hand").Place(default, new(0, 0, 88));
        // This offset brings the picture's fingertip to the origin, so it has to change along with
        // the size.
        Sprite(tip, "hand", size: 0.15f).LocalPosition = new(0.012f, -0.066f, -0.002f);
        return tip;
    }

    private static SceneObject Sprite(SceneObject parent, string picture, float size)
    {
        var sprite = parent.AddChild(picture);
        sprite.Add(new SpriteRenderer(Content.Picture("Rotafin/Images/" + picture), new Vector2(size), alwaysOnTop: true));
        return sprite;
    }

    /// <summary>
    /// Add returns the Animator, and its Object is the show again, so the caller can return or nest
    /// the result.
    /// </summary>
    private static SceneObject Play(SceneObject show, Motion motion) => show.Add(new Animator { ["play"] = motion }).Object;

    private sealed class Replay(Action onStop) : Component
    {
        protected override void OnEnabled() => Object.Require<Animator>().Play("play");

        /// <summary>
        /// Runs as well when the show is cut short, so the wheel does not stay turned.
        /// </summary>
        protected override void OnDisabled() => onStop();
    }
}
