/*
 * Checks which parts of a frame EdgeSmoothing.Next plans to draw plain or smooth, given the area
 * that changed. The object remembers earlier calls, so the order of frames matters: a software
 * renderer at 60 frames defers smoothing after repeated large changes, while the other setups
 * answer each change alone.
 */
using Desktop.Rendering;

namespace Tests.Hosting;

public sealed class EdgeSmoothingTests : WorldTest
{
    private static readonly Rect Cards = new(300, 200, 1300, 700), Corner = new(0, 0, 200, 150);

    private static float Area(Rect area) => area.IsEmpty ? 0 : area.Width * area.Height;

    [Fact]
    public void A_large_change_is_drawn_plain_and_then_smoothed_a_band_at_a_time_within_the_budget()
    {
        Clock.TargetFrameRate = 60;
        var smoothing = new EdgeSmoothing("llvmpipe (LLVM 19.1.7, 256 bits)");
        // The first full change is still smooth; only the large ones after it are plain.
        Assert.False(smoothing.Next(Canvas.Bounds).IsPlain);

        Assert.True(smoothing.Next(Canvas.Bounds).IsPlain);
        Assert.True(smoothing.Next(Cards).IsPlain);

        // The small changes that follow are drawn smooth, and the rest of the picture with them, until no rough row is left.
        float budget = 0.3f * Area(Canvas.Bounds), smoothed = 0;
        // At 0.3 of the canvas a frame, four frames could cover it, and twenty could cover it six
        // times. The upper bound of two canvases below therefore proves that smoothing stops.
        for (int frame = 0; frame < 20; frame++)
        {
            var plan = smoothing.Next(frame % 2 == 0 ? Corner : default);
            Assert.False(plan.IsPlain);
            Assert.InRange(Area(plan.First) + Area(plan.Second), 0, budget + 1);
            smoothed += Area(plan.First) + Area(plan.Second);
        }

        Assert.InRange(smoothed, Area(Canvas.Bounds), 2 * Area(Canvas.Bounds));
        Assert.Equal(default, smoothing.Next(default));

        // A saved picture is smooth however large its change.
        smoothing.Next(Canvas.Bounds);
        smoothing.SmoothNext();
        Assert.Equal(new EdgeSmoothing.Plan(Canvas.Bounds, default, false), smoothing.Next(Cards));
    }

    [Theory]
    [InlineData("llvmpipe (LLVM 19.1.7, 256 bits)", 30)]
    [InlineData("A graphics card", 60)]
    public void A_graphics_card_or_a_slow_scene_is_always_smooth(string renderer, int frameRate)
    {
        Clock.TargetFrameRate = frameRate;
        var smoothing = new EdgeSmoothing(renderer);
        // Two full changes in a row would turn plain in the test above.
        foreach (var changed in (Rect[])[Canvas.Bounds, Canvas.Bounds, Cards, default])
            Assert.Equal(new EdgeSmoothing.Plan(changed, default, false), smoothing.Next(changed));
    }
}
