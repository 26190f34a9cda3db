namespace Tessarin.Ambulo;

/// <summary>Puts the authored items and circuits into the scene.</summary>
internal sealed class WalkStage(Scene scene, CityLayout layout, ItemCatalogue catalogue)
{
    // Near enough that the sparkle is still in front of the camera for an item that the walker stands beside.
    private const float SparkleAhead = 0.5f;

    // The most sun that an upright face gets, and what makes up for getting none.
    private const float FullSunlight = 0.6f, ShadeGain = 1.24f;

    private readonly SceneObject _items = scene.AddObject("Items");

    public RecognitionItemListController AddItems() => scene.Add(new RecognitionItemListController(
        Route(catalogue.ListA, catalogue.UnlistedA, layout.ListA, WalkRoute.Walk_1_B),
        Route(catalogue.ListB, catalogue.UnlistedB, layout.ListB, WalkRoute.Walk_2_B),
        Route(catalogue.Tutorial, [], layout.Tutorial, WalkRoute.TUTORIAL)));

    public Circuit AddCircuit(CircuitLayout plan, PlayerController player)
    {
        var circuit = scene.AddObject(plan.Route.ToString(), active: false);
        string[] named = plan.Route == WalkRoute.Walk_2 ? catalogue.ListB : catalogue.ListA;
        foreach (var (index, (at, watch)) in plan.Points.Index())
        {
            var point = circuit.AddChild($"Point {index}").Place(at);
            point.Rotation = index == 0 ? plan.StartRotation : Turn.Toward(at - plan.Points[index - 1].At);
            if (watch == null)
                continue;

            var target = point.AddChild("Target");
            target.Position = watch.Target;
            point.Add(new PointActionController(target, catalogue[named[watch.Item]].TextKey));
        }

        // The circuit's own children are its points, so the arrows hang from the first of them.
        foreach (var (position, direction) in plan.Arrows())
            Markers.Arrow(circuit.Children[0], position, direction);
        circuit.Add(new CircuitMarkers(player, layout.Walker.MarkerRadius));
        return circuit.Add(new Circuit(plan.Route));
    }

    /// <summary>An item with its back to the sun is brightened, to be as easy to notice as one across the street.</summary>
    private static SceneObject Show(SceneObject holder, Mesh mesh)
    {
        float sunlight = Math.Clamp(Vector3.Dot(-holder.Forward, CityScene.ToSun) / FullSunlight, 0, 1);
        Material[] materials = [.. mesh.Parts.Select(part => part.Material.Copy())];
        foreach (var material in materials.Where(material => material.IsLit))
            material.Color = material.Color.Times(float.Lerp(ShadeGain, 1, sunlight));
        return holder.AddChild("Graphic", active: false).Add(new MeshRenderer(mesh, materials)).Object;
    }

    private RouteItems Route(string[] listed, string[] unlisted, ListLayout places, WalkRoute route) =>
        new([.. Items(listed, places.Listed, "listed"), Goal(route)], [.. Items(unlisted, places.Unlisted, "unlisted")]);

    private IEnumerable<RecognitionItem> Items(string[] ids, Stand[] stands, string key) => ids.Length == stands.Length
        ? ids.Zip(stands, Item)
        : throw new ContentException(
            CityLayout.Path + ".json", $"\"{key}\" holds {stands.Length} stands for these items: {string.Join(", ", ids)}.");

    private RecognitionItem Item(string id, Stand stand)
    {
        var item = catalogue[id];
        var (mesh, bounds) = ItemModels.Build(item);
        var holder = stand.Place(_items.AddChild(id));
        holder.Add(new BoxCollider(bounds));

        var data = new RecognitionElementData(item.Name, item.Type);
        var (graphic, sparkle) = (Show(holder, mesh), Markers.Sparkle(_items));
        var controller = item.Type == ElementType.Building
            ? new BuildingController(data, graphic, Show(holder, ItemModels.PlainFacade(item)), sparkle)
            : new GenericRecognitionItemController(data, graphic, sparkle);
        controller.MinDistanceCollider = SparkleAhead;
        return holder.Add(controller);
    }

    /// <summary>The ring begins where the walk ends: who stopped inside it would see neither the ring nor an end.</summary>
    private GoalZoneController Goal(WalkRoute route)
    {
        var points = layout.Circuit(route).Points;
        var ahead = Vector3.Normalize(points[^1].At - points[^2].At);
        var holder = _items.AddChild("Goal").Place(points[^1].At + ahead * Markers.RingRadius);
        holder.Rotation = Turn.Toward(ahead);
        return holder.Add(new GoalZoneController(new("la meta", ElementType.None), Markers.GoalRing(holder.AddChild("Ring"))));
    }
}
