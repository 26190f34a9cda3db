using System.Text.Json.Serialization;

namespace Tessarin.Ambulo;

public enum ElementType { None, Business, Vehicle, Profession, Furniture, Tool, Building }

/// <param name="Name">In Spanish, with its article.</param>
/// <param name="Footprint">Roughly, the metres of ground it takes along X and along Z.</param>
public sealed record CatalogueItem(string Id, string Name, ElementType Type, Vector2 Footprint)
{
    /// <summary>The key, in the table "Ambulo", of what the narrator says. Unlisted objects have no such text.</summary>
    [JsonIgnore]
    public string TextKey => $"ITEM_{Id.ToUpperInvariant()}";
}

/// <summary>The things to remember, in the order they are met, and the unlisted objects that stand among them.</summary>
public sealed record ItemCatalogue(
    CatalogueItem[] Items, string[] ListA, string[] ListB, string[] Tutorial, string[] UnlistedA, string[] UnlistedB)
{
    public CatalogueItem[] Items { get; } =
        ListA.Concat([.. ListB, .. Tutorial, .. UnlistedA, .. UnlistedB])
            .Except(Items.Select(item => item.Id)).FirstOrDefault() is { } id
            ? throw new ArgumentException($"\"{id}\" stands in a list but not in \"items\".")
            : Items;

    public CatalogueItem this[string id] => Items.First(item => item.Id == id);

    public static ItemCatalogue Load() => Content.Data<ItemCatalogue>("Ambulo/items");
}
