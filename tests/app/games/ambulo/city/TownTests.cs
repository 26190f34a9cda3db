/*
 * Checks the town plan in two ways: the frontages derived from a small plan of two streets, and
 * the room around each circuit in the real one.
 */
using Tessarin.Ambulo;

namespace Tests;

public sealed class TownTests : WorldTest
{
    [Fact]
    public void Frontages_trace_a_corner_and_know_which_ends_jut()
    {
        var plan = TownPlan.Load();
        Street[] streets = [new("East", new(7, 0), new(37, 0), []), new("North", new(0, -7), new(0, 27), [])];
        // Only the church comes from the real plan. Lengths are cut to whole numbers and both
        // sides sorted, so the order of tracing does not matter.
        var frontages = Frontage.Of(new TownPlan(1, streets, [], plan.Church, [], [], [], []));

        Assert.Equal(
            [(14, false, false), (14, false, false), (20, false, true), (30, true, false), (34, false, false),
                (44, false, false)],
            frontages.Select(frontage => ((int)frontage.Length, frontage.JutsLeft, frontage.JutsRight)).Order());
    }

    [Fact]
    public void Every_circuit_keeps_to_the_roadway()
    {
        var plan = TownPlan.Load();
        // Each point and arrow needs open ground 4 metres away on all four sides.
        Vector3[] around = [new(4, 0, 0), new(-4, 0, 0), new(0, 0, 4), new(0, 0, -4)];
        foreach (var circuit in CityLayout.Load().Circuits)
        {
            var places = circuit.Points.Select(point => point.At).Concat(circuit.Arrows().Select(arrow => arrow.Position));
            Assert.All(places, place => Assert.All(around, offset => Assert.True(plan.IsOpen(place + offset))));
        }
    }
}
