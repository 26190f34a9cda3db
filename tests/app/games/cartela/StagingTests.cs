/*
 * Checks what scene objects look like at given moments: cards that develop and glow, cutscene
 * steps, a fading highlight and a circling object. The first test plays the real card test, while
 * the others add their objects to Scene directly. All of them let time pass with Seconds or Frames
 * and then read positions, materials or active flags, with tolerances because time advances in
 * whole frames.
 */
using Tessarin.Cartela;
using static MovingObjectController;

namespace Tests.PhotoCards;

public sealed class StagingTests : CartelaTest
{
    [Fact]
    public void The_reference_develops_first_and_the_chosen_card_glows_until_the_next_deal()
    {
        var script = StartRealTest();
        var cards = World.Live<CardManager>().Single();
        Assert.Equal(1, Developed(cards.TopCard));
        Assert.InRange(Developed(cards.LeftCard), 0, 0.2);

        // The wrong card of this round lies on the right-hand side, so it is the right glow that
        // lights up and the left one that stays at 0.
        Driver.Tap(script.PlaceOf(right: false));
        Seconds(1);
        Assert.Equal((1, 0), (Developed(cards.LeftCard), cards.LeftPhotoGlow.Alpha));
        Assert.Equal(0.75, cards.RightPhotoGlow.Alpha, tolerance: 0.03);

        Seconds(2.6);
        Assert.Equal((0, 0, 0), (Developed(cards.TopCard), Developed(cards.LeftCard), cards.RightPhotoGlow.Alpha));

        // Development is read from the second material's ShowPic value, where 0 is blank and 1 is
        // fully developed.
        static float Developed(CardController3D card) =>
            card.Object.Require<MeshRenderer>().Materials[1].Floats[CardController3D.ShowPic];
    }

    [Fact]
    public void A_step_of_the_cutscene_waits_for_its_slowest_object()
    {
        var slow = Scene.Add(new MovingObjectController(Axis.Z, new(1, 2, 0), to: 3)
        {
            DurationSeconds = 2,
            AnimationCurve = new Curve([Vector2.Zero, Vector2.One], Smooth: false),
        });
        var shrinking = Scene.Add(new MoveAndScaleObjectController(Axis.X, default, to: 1)
        {
            TargetLocalScale = Vector3.Zero,
            DeactivateOnEnd = true,
        });
        // The two callbacks add different amounts, so the final 1 shows that the second start
        // replaced the first callback. Both together would give 11.
        int endings = 0;
        var sequencer = Scene.Add(new CutsceneSequencer(new WaitSeconds(1), new MoveObjects(shrinking, slow)));
        sequencer.StartCutscene(() => endings += 10);
        sequencer.StartCutscene(() => endings++);

        // One second goes to WaitSeconds, and the remaining 1.1 s at 3 units in 2 s bring slow to
        // about 1.6. The shrunken object is already inactive, yet the step has not ended.
        Seconds(2.1);
        Assert.Equal(1.6, slow.Object.Position.Z, tolerance: 0.05);
        Assert.Equal((0, false, Vector3.Zero), (endings, shrinking.Object.IsActive, shrinking.Object.LocalScale));
        Seconds(1);
        Assert.Equal((1, new Vector3(1, 2, 3)), (endings, slow.Object.Position));
    }

    [Fact]
    public void A_highlight_starts_hidden_and_fades_in_afresh_each_time()
    {
        var holder = Scene.AddObject("Highlight", active: false);
        var area = holder.AddChild("Area").Add(new MeshRenderer(Mesh.Square));
        var graphic = Scene.AddObject("Arrow").AddChild("Graphic");
        var arrow = graphic.Parent!.Add(new PointingArrowController(graphic));
        var highlight = holder.Add(new HighlightAreaController(area.Object, area, arrow));
        // The first activation hides the holder again; the second one below lets it stay.
        holder.IsActive = true;
        Assert.False(holder.IsActive);

        holder.IsActive = true;
        // The fade takes 5 s, so 4 s give 0.8 and 1 s gives 0.2. A fade that carried on from the
        // last time would be above 0.8 in the second turn.
        foreach (float seconds in (float[])[4, 1])
        {
            highlight.EnableHighlight(null);
            Seconds(seconds);
            Assert.True(area.IsLive && graphic.IsActive);
            Assert.Equal(seconds / 5, area.Material.Floats["_AlphaOverride"], tolerance: 0.01);
            highlight.DisableHighlight(null);
            Assert.False(area.IsLive || graphic.IsActive);
        }
    }

    [Fact]
    public void A_floating_object_comes_full_circle()
    {
        var floating = Scene.Add(new PositionModulator { radius = 1 });
        Frames();
        var start = floating.Object.Position;

        // The object turns one radian a second: after π seconds it is a diameter away, and after
        // 2π it is back.
        Seconds(Math.PI);
        Assert.Equal(2 * floating.radius, Vector3.Distance(start, floating.Object.Position), tolerance: 0.02);
        Seconds(Math.PI);
        Assert.Equal(0, Vector3.Distance(start, floating.Object.Position), tolerance: 0.02);
    }
}
