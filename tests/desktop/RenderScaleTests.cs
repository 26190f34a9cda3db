using Desktop.Rendering;

namespace Tests.Hosting;

public sealed class RenderScaleTests : WorldTest
{
    private const string Software = "llvmpipe (LLVM 19.1.7, 256 bits)";

    [Theory]
    [InlineData(1080, 720, 20, 33.3, 720)] // the walk at the floor has no room for more
    [InlineData(1080, 720, 10, 33.3, 810)] // room for one step, and only one is taken
    [InlineData(1080, 945, 20, 33.3, 945)] // neither room for more nor too slow
    [InlineData(1080, 1080, 44, 33.3, 810)] // too slow: down to the step whose cost is aimed at
    [InlineData(1080, 810, 40, 33.3, 720)] // never below the floor, however slow
    [InlineData(1080, 1080, 3, 16.7, 1080)] // already the window's own
    [InlineData(2160, 720, 5, 16.7, 810)]
    [InlineData(2160, 2160, 60, 16.7, 810)]
    [InlineData(720, 720, 2, 16.7, 720)] // a window at the floor or below it has one step
    [InlineData(600, 600, 80, 16.7, 600)]
    public void The_view_is_drawn_sharper_only_while_the_slow_frames_leave_room(
        int window, int lines, double slowFrame, double frameTime, int expected) =>
        Assert.Equal(expected, RenderScale.Next(window, lines, slowFrame, frameTime));

    [Fact]
    public void A_software_renderer_starts_each_scene_and_window_at_the_floor_and_learns_only_from_busy_frames()
    {
        Clock.TargetFrameRate = 30;
        var scale = new RenderScale(Software);
        Assert.Equal(720, scale.Fit(1080));

        // Frames that redraw little of the view say nothing of a whole one, however fast they are.
        Note(scale, RenderScale.Samples, milliseconds: 5, redrawnShare: 0.2f);
        Assert.Equal(720, scale.Fit(1080));

        // Three slow frames in thirty are let pass; a fourth is not.
        Note(scale, RenderScale.Samples - 3, milliseconds: 8, redrawnShare: 1);
        Note(scale, 3, milliseconds: 40, redrawnShare: 1);
        Assert.Equal(810, scale.Fit(1080));
        Note(scale, RenderScale.Samples - 4, milliseconds: 8, redrawnShare: 1);
        Note(scale, 4, milliseconds: 40, redrawnShare: 1);
        Assert.Equal(720, scale.Fit(1080));

        Note(scale, RenderScale.Samples, milliseconds: 8, redrawnShare: 1);
        Assert.Equal(810, scale.Fit(1080));
        scale.Forget();
        Assert.Equal(720, scale.Fit(1080));
        Assert.Equal(720, scale.Fit(2160));
        Assert.Equal(700, scale.Fit(700));
    }

    [Fact]
    public void A_graphics_card_draws_at_the_window_s_own_size_whatever_its_frames_take()
    {
        var scale = new RenderScale("A graphics card");
        Assert.Equal(1080, scale.Fit(1080));
        Note(scale, RenderScale.Samples, milliseconds: 100, redrawnShare: 1);
        Assert.Equal(1080, scale.Fit(1080));
        Assert.Equal(2160, scale.Fit(2160));
    }

    private static void Note(RenderScale scale, int frames, double milliseconds, float redrawnShare)
    {
        for (int frame = 0; frame < frames; frame++)
            scale.Note(milliseconds, redrawnShare);
    }
}
