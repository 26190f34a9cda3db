using Tessarin.Ambulo;

namespace Tests;

public sealed class EffectTests : WorldTest
{
    [Fact]
    public void The_goal_ring_fades_in_then_chases_its_arrows_and_leaves_nothing_behind()
    {
        MeshRenderer[] parts = [.. Enumerable.Range(0, 4).Select(_ => Scene.Add(new MeshRenderer(Mesh.Square)))];
        var ring = Scene.Add(new HighlightRadioController(parts[0], parts[1], parts[2], parts[3], Material.Overlay()));

        ring.Activate();
        Expect(after: 3, 0.95f, 0, 0, 0);
        Expect(after: 0.9, 0.95f, 0.05f, 0.95f, 0.4f);
        Expect(after: 0.9, 0.95f, 0.95f, 0.4f, 0.05f);
        ring.Deactivate(instantly: false);
        Expect(after: 1.1, 0, 0, 0, 0);

        void Expect(double after, params float[] alphas)
        {
            Seconds(after);
            Assert.All(parts.Zip(alphas), pair => Assert.Equal(pair.Second, pair.First.Material.Color.A, tolerance: 0.06f));
        }
    }
}
