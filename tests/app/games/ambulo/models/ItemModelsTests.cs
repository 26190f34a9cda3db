/*
 * Checks the item catalogue and the models built from it: the mix and order of kinds, the spoken
 * names, and the size of each mesh. Each test loads the catalogue afresh, and none plays the game.
 */
using Tessarin.Ambulo;

namespace Tests;

public sealed class ItemModelsTests : WorldTest
{
    [Fact]
    public void List_A_has_four_of_each_kind_and_never_two_in_a_row()
    {
        var catalogue = ItemCatalogue.Load();
        ElementType[] types = [.. catalogue.ListA.Select(id => catalogue[id].Type)];

        // The kinds are sorted before the comparison, so the expected pairs must stand in the
        // order of the enum.
        Assert.Equal(
            [(ElementType.Business, 4), (ElementType.Vehicle, 4), (ElementType.Profession, 4), (ElementType.Furniture, 4)],
            types.CountBy(type => type).Select(kind => (kind.Key, kind.Value)).Order());
        Assert.DoesNotContain(types.Zip(types.Skip(1)), pair => pair.First == pair.Second);
    }

    [Fact]
    public void Listed_items_are_spoken_have_no_twin_and_are_matched_in_kind_by_the_unlisted()
    {
        var catalogue = ItemCatalogue.Load();
        string[] listed = [.. catalogue.ListA, .. catalogue.ListB, .. catalogue.Tutorial];

        // Union merges ids that both unlisted lists share, so sharing one is allowed. A repeat
        // among the listed, or an id both listed and unlisted, fails.
        Assert.Distinct(listed.Concat(catalogue.UnlistedA.Union(catalogue.UnlistedB)));
        Assert.All(listed.Select(id => catalogue[id]), item =>
            Assert.Equal(item.Name + ".", Strings.Lookup(Strings.Locales[0], "Ambulo", item.TextKey), ignoreCase: true));
        Assert.Equal(Kinds(catalogue.ListA), Kinds(catalogue.UnlistedA));
        Assert.Equal(Kinds(catalogue.ListB), Kinds(catalogue.UnlistedB));

        // Sorting the kinds turns the comparison into one of how many there are of each, whatever
        // their order.
        IEnumerable<ElementType> Kinds(string[] ids) => ids.Select(id => catalogue[id].Type).Order();
    }

    [Fact]
    public void Every_model_stands_on_its_footprint_within_the_triangle_budget() => Assert.All(ItemCatalogue.Load().Items, item =>
    {
        var (mesh, bounds) = ItemModels.Build(item);

        Assert.InRange(mesh.TriangleCount, 1, 1600);
        Assert.InRange(bounds.Min.Y, -0.7f, 0.02f);
        // The Y of the footprint is depth on the ground, hence Z in the model.
        Assert.Equal(item.Footprint.X, bounds.Size.X, 0.2f);
        Assert.Equal(item.Footprint.Y, bounds.Size.Z, 0.2f);
    });
}
