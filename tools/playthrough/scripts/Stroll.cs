/*
 * Walks one phase of the town game for a simulated player. The constructor settles in advance
 * which items will be touched, and Act then does at most one thing for each call: stand still,
 * touch a planned item in view, or hold the forward button. Touch crosses the item off the plan,
 * adds it to Taps and sets how long the next calls do nothing.
 */
using Tessarin.Ambulo;

namespace Playthrough;

/// <summary>One test walk of a simulated player, who stops to touch what it remembers and keeps its own tally.</summary>
public sealed class Stroll
{
    private const float ReachMetres = 16, LockSeconds = 3.4f;

    private readonly Driver _driver;
    private readonly AmbuloPhase _phase;
    private readonly double _pauseSeconds;
    private readonly List<RecognitionItem> _toTouch = [];
    private double _standsUntil;

    public Stroll(Driver driver, Player player, PhaseData phase)
    {
        (_driver, _phase) = (driver, phase.PhaseType);
        var (recall, intrusion, repetition, pause) = player.Ability switch
        {
            Ability.Attentive => (_phase == AmbuloPhase.RI_A1 ? 0.8 : 0.93, 0.02, 0.02, 1.3),
            Ability.Impaired => (0.4, 0.25, 0.25, 5),
            _ => (0, 0, 0, 0),
        };
        _pauseSeconds = pause;

        // The draw is named after purpose, phase and item, so the choices for different items and
        // walks are separate.
        double Chance(string what, RecognitionItem item) => player.Chance($"{what} {_phase} {item.Object.Name}");
        var items = World.Live<RecognitionItemListController>().First().GetList(phase.Elements).SkipLast(1).ToArray();
        var asked = RecognitionItemListController.GetCorrectElements(items, phase.CorrectElements);

        // Whoever is trying at all finds one thing in each walk.
        var surest = recall > 0 ? asked.MinBy(item => Chance("recall", item)) : null;
        foreach (var item in items)
        {
            // A draw of 0.5 is under an attentive recall of 0.93 but over an intrusion of 0.02, so
            // that player touches the item if it was asked for and passes it by if not.
            if (item == surest || Chance("recall", item) < (asked.Contains(item) ? recall : intrusion))
                _toTouch.AddRange(Chance("repeat", item) < repetition ? [item, item] : [item]);
        }
    }

    /// <summary>What it tapped, once for each tap.</summary>
    public List<RecognitionElementData> Taps { get; } = [];

    public void Act()
    {
        if (Clock.Now < _standsUntil)
            return;

        foreach (var item in _toTouch)
        {
            if (Aim(item) is not { } point)
                continue;

            // Touch changes the list being looped over, so the loop must be left straight
            // afterwards.
            Touch(item, point);
            return;
        }

        if (_driver.Offered("button-forward") is { } forward)
            _driver.Hold(forward.Bounds.Center);
    }

    private void Touch(RecognitionItem item, Vector2 point)
    {
        // Remove takes out one entry, so an item planned twice is still in the list for its second
        // touch.
        _toTouch.Remove(item);
        Taps.Add(item.GetElementData());
        // If the same item comes again, the wait is at least LockSeconds: an attentive player
        // stands 3.4 seconds instead of 1.3, an impaired one 5 either way.
        _standsUntil = Clock.Now + Math.Max(_pauseSeconds, _toTouch.Contains(item) ? LockSeconds : 0);
        _driver.Tap(point);
        _driver.Wait(0.4);
        _driver.Moment($"{_phase}-touch");
    }

    /// <summary>A place on the canvas where the item is in plain view, once it is near.</summary>
    private Vector2? Aim(RecognitionItem item)
    {
        if (Camera.Main is not { } camera || Vector3.Distance(camera.Object.Position, item.Object.Position) > ReachMetres)
            return null;

        var box = item.Object.Require<BoxCollider>();
        // The centre is tried first, then points halfway from it to the corners, so an item that
        // is partly hidden can still be hit.
        foreach (var inside in new Bounds(-box.Size / 4, box.Size / 4).Corners.Prepend(Vector3.Zero))
        {
            // The point must be on the canvas, have no overlay element above it, and hit this very
            // item and not another in front.
            if (camera.ToCanvas(Vector3.Transform(box.Center + inside, item.Object.ToWorld)) is { } point
                && Canvas.Bounds.Contains(point) && _driver.World.Overlay.Pick(point) == null
                && InputManager.ItemAt(point)?.Item == item)
            {
                return point;
            }
        }

        return null;
    }
}
