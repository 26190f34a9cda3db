/*
 * Turns the tutorial's script into actions on real objects. Put gives each point of the circuit a
 * TutorialPoint, whose steps Bind translates one by one; Cue does the same for steps that call
 * into the scene. Objects are looked up or made while binding, so a wrong item or a missing cue is
 * reported as a ContentException when the scene is built, not halfway through the tutorial.
 * Reminders and hands are kept in dictionaries, because one step shows them and another must hide
 * the same one.
 */
using MenuSystem;

namespace Tessarin.Ambulo;

/// <summary>Binds the tutorial's script to the things of the scene, and puts it on the points of its circuit.</summary>
internal sealed class TutorialStage(
    Scene scene, PlayerController player, WalkManualUIController controls, RecognitionItem[] items)
{
    private const float TurnDegrees = 12, PatienceSeconds = 20;

    private readonly Dictionary<string, SceneObject> _reminders = [];
    private readonly Dictionary<int, TouchMeEffect> _hands = [];

    public void Put(TutorialScript script, Circuit circuit)
    {
        var points = circuit.Object.Children;
        // Zip stops at the shorter side without a word: with five points and four scripts, the
        // last point would get no steps. Hence the check before it.
        if (script.Points.Length != points.Count)
            throw Fault($"\"points\" must hold {points.Count} scripts, as the circuit does.");

        foreach (var (point, steps) in points.Zip(script.Points))
            point.Add(new TutorialPoint([.. steps.Select(step => Bind(step, point))]));
    }

    private static ContentException Fault(string problem) => new(TutorialScript.Path + ".json", problem);

    /// <summary>Lets the script go on at once, so that a button blinks while it is being explained.</summary>
    private static Action<Action> Meanwhile(Action<Action?> start) => done =>
    {
        start(null);
        done();
    };

    /// <summary>
    /// Verbs without an arm of their own end as a wait of step.Seconds.
    /// </summary>
    private TutorialAction Bind(TutorialStep step, SceneObject point) => step.Do switch
    {
        TutorialVerb.Say => new TutorialShowText(step.Text, step.Button, step.Seconds, AudioText: step.Text),
        TutorialVerb.Allow => new TutorialSetPlayerInput(step.Move, step.Look, step.Touch),
        TutorialVerb.Remind => new TutorialSetObjectState(Reminder(step.Text, point), Enabled: true),
        TutorialVerb.Forget => new TutorialSetObjectState(Reminder(step.Text, point), Enabled: false),
        TutorialVerb.LookAt => new TutorialLookAt(Middle(step.Item), step.Seconds),
        TutorialVerb.WaitForTouch => new TutorialWaitForTouchedElement(Item(step.Item)),
        TutorialVerb.Call => new TutorialExecuteReferencedAction(Cue(step, point)),
        TutorialVerb.TrackInactivity => new TutorialToggleInactivityTracking(step.On),
        _ => new TutorialWaitSeconds(step.Seconds),
    };

    /// <summary>
    /// The pattern "is var target" matches whatever Middle returns. It serves to make the marker
    /// once, during binding, so that the action can be run again without adding another.
    /// </summary>
    private Action<Action> Cue(TutorialStep step, SceneObject point) => step.Cue switch
    {
        TutorialCue.BlinkMove => Meanwhile(controls.PlayMoveControlsAnimation),
        TutorialCue.BlinkLook => Meanwhile(controls.PlayLookControlsAnimation),
        TutorialCue.WaitForTurn => done => player.Run(WaitForTurn(point, done)),
        TutorialCue.Face when Middle(step.Item) is var target => done => player.CameraLookAt(target, done),
        TutorialCue.FaceAhead => player.ResetCameraLookAt,
        TutorialCue.ShowHand => Hand(step.Item).Activate,
        TutorialCue.HideHand => Hand(step.Item).DeactivateReferenced,
        TutorialCue.Sparkle when Middle(step.Item) is var target => done =>
        {
            // The position is read when the cue runs, so the sparkle appears where the item is at
            // that moment.
            Item(step.Item).Sparkle(target.Position);
            done();
        }
        ,
        _ => throw Fault("a \"Call\" needs a \"cue\"."),
    };

    // Gives up after a while: looking round is a help, and no walk needs it.
    private IEnumerator<Wait> WaitForTurn(SceneObject point, Action done)
    {
        // The starting direction is the point's, not the player's. A player who already looks more
        // than 12 degrees away passes at once; one who never turns goes on after 20 seconds.
        var (ahead, limit) = (point.Rotation, Clock.Now + PatienceSeconds);
        yield return Wait.Until(() => Turn.Between(ahead, player.Object.Rotation) > TurnDegrees || Clock.Now > limit);
        done();
    }

    // Below a point, so that it goes with the circuit however the tutorial ends.
    private SceneObject Reminder(string key, SceneObject point)
    {
        // The text is the key, so "Remind" and "Forget" must use the same one. The object stays
        // below the point that named it first, even when a later point asks for it.
        if (_reminders.TryGetValue(key, out var reminder))
            return reminder;

        reminder = _reminders[key] = point.AddChild(key, active: false);
        reminder.Add(new Document("Ambulo/UI/Pages/reminder", Layer.Page - 2));
        return reminder.Add(new TutorialReminder(key)).Object;
    }

    private GenericRecognitionItemController Item(int index) =>
        items.ElementAtOrDefault(index) as GenericRecognitionItemController
        ?? throw Fault($"\"item\" {index} is not in the tutorial's list.");

    private SceneObject Middle(int item) =>
        Item(item).Object.AddChild("Middle").Place(Item(item).Object.Require<Collider>().Center);

    /// <summary>
    /// Made on first use and then shared by index, so HideHand stops the very hand that ShowHand
    /// started.
    /// </summary>
    private TouchMeEffect Hand(int item) =>
        _hands.GetValueOrDefault(item) ?? (_hands[item] = Markers.Hand(scene.AddObject("Hand").Place(Middle(item).Position)));
}
