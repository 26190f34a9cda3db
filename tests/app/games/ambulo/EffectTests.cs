/*
 * Samples the opacity of the goal ring and its three arrows at chosen moments of the effect. Each
 * wait adds to the ones before, so changing one shifts every later sample.
 */
using Tessarin.Ambulo;

namespace Tests;

public sealed class EffectTests : WorldTest
{
    [Fact]
    public void The_goal_ring_fades_in_then_chases_its_arrows_and_fades_them_out_from_faint_or_cuts_them_at_once()
    {
        MeshRenderer[] parts = [.. Enumerable.Range(0, 4).Select(_ => Scene.Add(new MeshRenderer(Mesh.Square)))];
        var ring = Scene.Add(new HighlightRadioController(parts[0], parts[1], parts[2], parts[3], Material.Overlay()));

        ring.Activate();
        Expect(after: 3, 0.95f, 0, 0, 0);
        Expect(after: 0.9, 0.95f, 0.05f, 0.95f, 0.4f);
        // The alphas have moved one place along since the sample above: the bright arrow was the
        // second and is now the first.
        Expect(after: 0.9, 0.95f, 0.95f, 0.4f, 0.05f);
        ring.Deactivate(instantly: false);
        // A slow end first sets the arrows to the same faint value, then fades them, so none jumps
        // out from full brightness.
        Assert.All(parts.Skip(1), arrow => Assert.Equal(0.05f, arrow.Material.Color.A));
        Frames(2);
        Assert.All(parts.Skip(1), arrow => Assert.InRange(arrow.Material.Color.A, 0.01f, 0.049f));
        Expect(after: 1.1, 0, 0, 0, 0);
        ring.Activate();
        Seconds(4);
        ring.Deactivate(instantly: true);
        Assert.All(parts, part => Assert.Equal(0, part.Material.Color.A));

        void Expect(double after, params float[] alphas)
        {
            Seconds(after);
            // The tolerance of 0.06 can't tell 0.05 from 0, so the exact checks on the fade are
            // made separately.
            Assert.All(parts.Zip(alphas), pair => Assert.Equal(pair.Second, pair.First.Material.Color.A, tolerance: 0.06f));
        }
    }
}
