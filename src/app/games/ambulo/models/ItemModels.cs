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
        float z = item.Type switch { ElementType.Business => -0.5f, ElementType.Building => 0.5f, _ => 0 } * item.Footprint.Y;
        b.Paint(0xC8553D).Box(new(0, 1, z), new(item.Footprint.X, 2, item.Footprint.Y));
        var mesh = b.Build();
        return new ItemModel(mesh, mesh.Bounds);
    });

    /// <summary>What closes a building's lot while the building is not shown: a garden wall with a gate.</summary>
    public static Mesh PlainFacade(CatalogueItem building) =>
        new MeshBuilder().Paint(0xEFE2C8).Box(new(0, 1.2f, 0.2f), new(building.Footprint.X, 2.4f, 0.4f)).Build();
}
