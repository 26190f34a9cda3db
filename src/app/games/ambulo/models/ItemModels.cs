using Tessarin.Ambulo.Models;

namespace Tessarin.Ambulo;

/// <param name="Bounds">Around the solid parts, without the contact shadow: what a collider should cover.</param>
public sealed record ItemModel(Mesh Mesh, Bounds Bounds);

/// <summary>
/// The models of the catalogue, in metres, standing on the origin. The side to be looked at faces -Z, so a vehicle lies along X.
/// A shop has its back at z = 0 and a building its front; everything else is centred.
/// </summary>
public static class ItemModels
{
    public static ItemModel Build(CatalogueItem item) => Content.Cached($"Ambulo/{item.Id}", _ =>
    {
        var b = new MeshBuilder();
        ModelOf(item.Id)(b);
        var solid = b.Build();
        var feet = Bounds.Around(solid.Vertices.Select(vertex => vertex.Position).Where(point => point.Y < 0.6f));
        b.Shadow(feet.Center with { Y = 0.01f }, feet.Size.X * 0.55f + 0.15f, feet.Size.Z * 0.55f + 0.15f, 0.3f);
        return new ItemModel(b.Build(), solid.Bounds);
    });

    /// <summary>What closes a building's lot while the building is not shown: a garden wall with a gate.</summary>
    public static Mesh PlainFacade(CatalogueItem building)
    {
        var b = new MeshBuilder();
        Buildings.GardenWall(b, building.Footprint.X);
        return b.Build();
    }

    private static Action<MeshBuilder> ModelOf(string id) => id switch
    {
        "pharmacy" => Shops.Pharmacy,
        "greengrocer" => FoodShops.Greengrocer,
        "shoe_shop" => Shops.ShoeShop,
        "bakery" => FoodShops.Bakery,
        "ice_cream_shop" => FoodShops.IceCreamShop,
        "butcher" => FoodShops.Butcher,
        "toy_shop" => Shops.ToyShop,
        "cafe" => FoodShops.Cafe,
        "fishmonger" => FoodShops.Fishmonger,
        "florist" => Shops.Florist,
        "optician" => Shops.Optician,
        "clock_shop" => Shops.ClockShop,
        "tractor" => RoadVehicles.Tractor,
        "taxi" => RoadVehicles.Taxi,
        "bicycle" => OtherVehicles.Bicycle,
        "ambulance" => RoadVehicles.Ambulance,
        "bus" => RoadVehicles.Bus,
        "lorry" => RoadVehicles.Lorry,
        "sailing_boat" => OtherVehicles.SailingBoat,
        "locomotive" => OtherVehicles.Locomotive,
        "scooter" => OtherVehicles.Scooter,
        "cook" => Workers.Cook,
        "firefighter" => Workers.Firefighter,
        "painter" => Artists.Painter,
        "police_officer" => Workers.PoliceOfficer,
        "postman" => Workers.Postman,
        "doctor" => Workers.Doctor,
        "photographer" => Artists.Photographer,
        "bricklayer" => Workers.Bricklayer,
        "sweeper" => Workers.Sweeper,
        "guitarist" => Artists.Guitarist,
        "dancer" => Artists.Dancer,
        "magician" => Artists.Magician,
        "sofa" => Furniture.Sofa,
        "wardrobe" => BedroomFurniture.Wardrobe,
        "bed" => BedroomFurniture.Bed,
        "table" => Furniture.Table,
        "rocking_chair" => Furniture.RockingChair,
        "bookcase" => Furniture.Bookcase,
        "dressing_table" => BedroomFurniture.DressingTable,
        "coat_stand" => Furniture.CoatStand,
        "piano" => Furniture.Piano,
        "hammer" => Tools.Hammer,
        "saw" => Tools.Saw,
        "wheelbarrow" => Tools.Wheelbarrow,
        "scissors" => Tools.Scissors,
        "shovel" => Tools.Shovel,
        "watering_can" => Tools.WateringCan,
        "spanner" => Tools.Spanner,
        "stepladder" => Tools.Stepladder,
        "windmill" => Buildings.Windmill,
        "castle" => Buildings.Castle,
        "lighthouse" => Buildings.Lighthouse,
        "circus" => Buildings.Circus,
        "museum" => PublicBuildings.Museum,
        "barn" => PublicBuildings.Barn,
        "bandstand" => PublicBuildings.Bandstand,
        "station" => PublicBuildings.Station,
        "postbox" => Tools.Postbox,
        _ => throw new ContentException("Ambulo/items.json", $"there is no model for \"{id}\"."),
    };
}
