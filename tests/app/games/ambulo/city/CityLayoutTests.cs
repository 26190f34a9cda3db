/*
 * Checks the city layout by geometry alone, without playing a walk. The test builds the scene,
 * puts a box collider with the bounds of the model at each stand, and moves a camera along the
 * circuits. Look must come before IsTouchable, because it sets both the camera and the skyline
 * that IsTouchable reads.
 */
using Tessarin.Ambulo;

namespace Tests;

public sealed class CityLayoutTests : WorldTest
{
    /// <summary>44 pixels of the first window.</summary>
    private const float SmallestTarget = 66;

    /// <summary>
    /// The areas of the canvas counted as interface here: a strip of 150 pixels along the top and a
    /// square of 420 in the lower left corner.
    /// </summary>
    private static readonly Rect TopBar = new(0, 0, Canvas.Width, 150), Controls = new(0, Canvas.Height - 420, 420, 420);

    private readonly CityLayout _layout;
    private readonly ItemCatalogue _catalogue;
    private readonly Skyline _skyline = new();
    private readonly Camera _camera;

    public CityLayoutTests()
    {
        (_layout, _catalogue) = (CityLayout.Load(), ItemCatalogue.Load());
        _camera = Scene.Add(new Camera { FieldOfView = _layout.Walker.FieldOfView });
    }

    [Theory]
    [InlineData(WalkRoute.Walk_1, WalkRoute.Walk_1_B)]
    [InlineData(WalkRoute.Walk_2, WalkRoute.Walk_2_B)]
    public void Every_item_is_in_plain_view_from_its_watch_point_and_along_the_manual_walk(WalkRoute automatic, WalkRoute manual)
    {
        CityScene.Build(Scene);
        var (list, listed, unlisted) = manual == WalkRoute.Walk_1_B
            ? (_layout.ListA, _catalogue.ListA, _catalogue.UnlistedA)
            : (_layout.ListB, _catalogue.ListB, _catalogue.UnlistedB);
        // Zip stops at the shorter sequence, so unequal lengths would silently leave items out of
        // the test below.
        Assert.Equal((listed.Length, unlisted.Length), (list.Listed.Length, list.Unlisted.Length));
        BoxCollider[] items = [.. listed.Concat(unlisted).Zip(list.Listed.Concat(list.Unlisted), Put)];

        var watchPoints = _layout.Circuit(automatic).Points.Where(point => point.Watch != null).ToArray();
        // The watch points must name the listed items in order, from 0 up and without gaps or
        // repeats.
        Assert.Equal(Enumerable.Range(0, listed.Length), watchPoints.Select(point => point.Watch!.Item));
        foreach (var (at, watch) in watchPoints)
        {
            // The direction starts at eye height, not at the ground, since the camera stands there
            // too.
            Look(at, watch!.Target - Eye(at));
            Assert.Same(items[watch.Item], Physics.Cast(_camera.RayThrough(Canvas.Bounds.Center))?.Collider);
            Assert.True(IsTouchable(items[watch.Item]), listed[watch.Item]);
        }

        var metresInReach = items.ToDictionary(item => item, _ => 0);
        int metres = 0;
        foreach (var (at, direction) in EveryMetre(_layout.Circuit(manual)))
        {
            metres++;
            Look(at, direction);
            foreach (var item in items.Where(IsTouchable))
                metresInReach[item]++;
        }

        // Metres over speed give the length of the walk in seconds. At 8 metres a second, 24 to 26
        // seconds would be 192 to 208 metres.
        Assert.InRange(metres / _layout.Walker.Speed!.Value, 24, 26);
        // Speed is the number of metres walked in a second, so each item must be touchable for at
        // least a second's worth of them, not necessarily in a row.
        Assert.Empty(items.Where(item => metresInReach[item] < _layout.Walker.Speed!.Value).Select(item => item.Object.Name));
    }

    /// <summary>
    /// Each leg gives its first point and then one per metre, leaving out its end, which the next
    /// leg begins with. A leg of 10.4 metres gives 10 places, from 0 to 9 metres.
    /// </summary>
    private static IEnumerable<(Vector3 At, Vector3 Direction)> EveryMetre(CircuitLayout circuit) =>
        from leg in circuit.Points.Zip(circuit.Points.Skip(1))
        let direction = Vector3.Normalize(leg.Second.At - leg.First.At)
        from metre in Enumerable.Range(0, (int)MathF.Round(Vector3.Distance(leg.First.At, leg.Second.At)))
        select (leg.First.At + direction * metre, direction);

    private BoxCollider Put(string id, Stand stand) =>
        stand.Place(Scene.AddObject(id)).Add(new BoxCollider(ItemModels.Build(_catalogue[id]).Bounds));

    private Vector3 Eye(Vector3 ground) => ground with { Y = _layout.Walker.EyeHeight };

    /// <summary>
    /// The skyline has to be surveyed again from each new place, or houses would be judged from the
    /// previous one.
    /// </summary>
    private void Look(Vector3 from, Vector3 direction)
    {
        (_camera.Object.Position, _camera.Object.Rotation) = (Eye(from), Turn.Toward(direction));
        _skyline.Survey(Eye(from));
    }

    /// <summary>True when a whole fingertip about the item's middle lands on it, clear of houses and of the interface.</summary>
    private bool IsTouchable(BoxCollider item)
    {
        if (_camera.ToCanvas(Vector3.Transform(item.Center, item.Object.ToWorld)) is not { } middle)
            return false;

        // An empty rectangle at the middle, grown by 33 on each side, becomes the square of 66
        // pixels.
        var tip = new Rect(middle.X, middle.Y, 0, 0).Grown(SmallestTarget / 2);
        Vector2[] corners = [new(tip.X, tip.Y), new(tip.Right, tip.Y), new(tip.X, tip.Bottom), new(tip.Right, tip.Bottom)];
        // The ray through each corner must meet this item first. The skyline is asked separately
        // about the exact point hit, given as bounds without size.
        return corners.All(corner => Canvas.Bounds.Contains(corner) && !TopBar.Contains(corner) && !Controls.Contains(corner)
            && Physics.Cast(_camera.RayThrough(corner)) is { } hit && hit.Collider == item
            && !_skyline.Hides(new Bounds(hit.Point, hit.Point)));
    }
}
