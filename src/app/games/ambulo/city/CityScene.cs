/*
 * Puts the static town together from the town plan, with the layout's stands telling the house
 * rows where to leave room. Build makes one Mason and passes it to every builder, so they share
 * its plan and materials. Light comes first, then the distant surroundings, the church, squares
 * and streets, and last a pavement and a house row for each frontage traced from the plan's open
 * areas.
 */
namespace Tessarin.Ambulo;

/// <summary>Builds the scene "CityStatic": the town that the walks go through, without its items.</summary>
public static class CityScene
{
    /// <summary>
    /// Points from the ground to the sun, about 55 degrees up. Its length is about 1.05, not 1.
    /// </summary>
    public static readonly Vector3 ToSun = new(-0.44f, 0.86f, -0.42f);

    public static void Build(Scene scene)
    {
        var plan = TownPlan.Load();
        var mason = new Mason(scene, plan);
        // The church joins the item stands because HouseRow reserves ground for any stand whose
        // plot is not Open.
        Stand[] stands = [plan.Church, .. CityLayout.Load().Stands];

        AddLight(scene, plan);
        Surroundings.Earth(mason);
        Surroundings.Hills(mason);
        Surroundings.Clouds(mason);
        Surroundings.BackStreets(mason);
        mason.Piece("Church", plan.Church.ToWorld, b => Church.Model(b, mason));
        foreach (var square in plan.Squares)
            AddSquare(mason, square);
        foreach (var street in plan.Streets)
            AddStreet(mason, street);
        foreach (var frontage in Frontage.Of(plan))
        {
            Paving.Pavement(mason, frontage);
            new HouseRow(mason, frontage).Build(stands);
        }
    }

    private static void AddLight(Scene scene, TownPlan plan)
    {
        // The margin takes in houses beyond the open areas. The plan's Y is the world's Z, and the
        // height of 38 clears the church's cross, whose top is 29.8 m above its foot.
        var shaded = plan.Extent.Grown(22);
        scene.Add(new Lighting
        {
            ToSun = ToSun,
            Sun = new(0.37f, 0.32f, 0.21f),
            AmbientSky = new(0.79f, 0.82f, 0.89f),
            AmbientGround = new(0.98f, 0.92f, 0.84f),
            Zenith = Color.Hex(0x4A9BE0),
            HazeDistance = 620,
            ShadowArea = new Bounds(new(shaded.X, -2, shaded.Y), new(shaded.Right, 38, shaded.Bottom)),
        });

        // One probe serves every window: going over to another in the middle of a walk would make them all flicker.
        var probe = scene.Add(new ReflectionProbe());
        // The plan needs at least one square, since the probe hangs 6 m above the centre of the
        // first.
        probe.Object.Position = plan.Squares[0].Area.Center.OnGround() with { Y = 6 };
        probe.Render();
    }

    private static void AddStreet(Mason mason, Street street)
    {
        Paving.Road(mason, street);
        // A missing list counts as empty. Bunting is measured along the street's own Z axis,
        // whereas the trees below are given in world coordinates.
        foreach (float along in street.Bunting ?? [])
            mason.Piece("Bunting", Matrix4x4.CreateTranslation(0, 0, along) * street.ToWorld,
                b => StreetFixtures.Bunting(b, mason));
        foreach (var tree in street.Trees ?? [])
            mason.Piece("Tree", tree.OnGround() with { Y = Paving.KerbHeight }, b => Greenery.OrangeTree(b, mason));
    }

    private static void AddSquare(Mason mason, Square square)
    {
        Paving.Square(mason, square);
        Add("Fountain", square.Fountains, StreetFixtures.Fountain);
        Add("Tree", square.Trees, b => Greenery.OrangeTree(b, mason));
        Add("Palm", square.Palms, b => Greenery.Palm(b, mason));
        Add("Lamp", square.Lamps, StreetFixtures.LampPost);
        Add("Bench", square.Benches, StreetFixtures.Bench);

        void Add(string name, Vector2[] places, Action<MeshBuilder> model)
        {
            foreach (var place in places)
            {
                var piece = mason.Piece(name, Vector3.Zero, model).Place(place.OnGround());
                // The model's +Z is turned away from the square's centre, so its front, on -Z,
                // faces inward.
                piece.LocalRotation = Turn.Toward((place - square.Area.Center).OnGround());
            }
        }
    }
}
