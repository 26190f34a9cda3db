/*
 * Exercises interface components on a staged scene: the explanation box, the fake loading bar, the
 * video view, the progress ring, and the loading of templates and style sheets. Tests build a
 * component, let simulated time or frames pass, then look at what is offered, painted or reported.
 * Components that report an end are given Finish, which counts the calls.
 */
using Engine.Headless;
using MenuSystem;
using Tessarin;
using UIComponents;

namespace Tests.Foundation;

public class ComponentTests : AppTest
{
    /// <summary>
    /// A count and not a flag, so that a second call to Finish shows up.
    /// </summary>
    private int _finished;

    [Fact]
    public void The_explanation_box_offers_its_buttons_only_once_a_page_has_been_heard()
    {
        // The table knows only "heard". The second page names a sound that is not in it, and its
        // buttons are expected without any wait.
        ReplaceContent("Sounds/Box.json", """[{ "name": "heard", "clip": "Audio/Effects/mission" }]""");
        Page("Box").Root.Add(
            new ExplanationScreenUIComponent([new("", "", "uno", "heard"), new("", "", "dos", "unknown")], Finish));
        Assert.Empty(OfferedButtons());

        // Lasts just longer than the clip itself, so the test follows the clip if its length
        // changes.
        Seconds(Content.FindClip("Audio/Effects/mission")!.Seconds + 0.1);
        Assert.Equal(["nextButton"], OfferedButtons());

        Driver.Click("nextButton");
        Assert.Equal(["previousButton", "continueButton"], OfferedButtons());
        Driver.Click("continueButton");
        Assert.Equal(1, _finished);

        string[] OfferedButtons() =>
            Array.FindAll(["previousButton", "nextButton", "continueButton"], name => Driver.Offered(name) != null);
    }

    [Fact]
    public void The_slide_stays_below_ninety_until_it_is_told_to_finish()
    {
        var slide = Stage(scene => scene.AddDocument("Slide", "UI/Pages/slide", Layer.Page).Add(new ShowSlideUIController()));
        var bar = slide.Root.Get<ProgressBar>();

        slide.ShowSlideText(Finish, -1);
        Seconds(10);
        // After ten seconds the bar must have come close to 90 but not passed it.
        Assert.InRange(bar.Value, 80, 90);

        slide.StopFakeLoading();
        // The finish is not immediate: nothing is reported one second after the stop, and both the
        // report and the full bar are due by the second.
        Seconds(1);
        Assert.Equal(0, _finished);
        Seconds(1);
        Assert.Equal((1, 100), (_finished, bar.Value));
    }

    /// <summary>
    /// The seconds are how long after the start the end is expected, with a quarter of a second's
    /// tolerance. A broken video ends at once, and one that never gets ready is given up after
    /// about four seconds.
    /// </summary>
    [Theory]
    [InlineData(VideoState.Ready, 3.5)]
    [InlineData(VideoState.Preparing, 4)]
    [InlineData(VideoState.Ended, 0)]
    public void A_video_ends_once_whether_it_plays_hangs_or_is_broken(VideoState state, double seconds)
    {
        Host.Video = new BlankVideo(length: 2, state);
        var page = Page();
        var view = page.Root.Add(new CustomVideoView(page.Object));
        view.OnVideoPlaybackFinish += Finish;
        double start = Clock.Now;

        page.Run(view.PlayVideo("film.mp4", loopVideo: false, startWithFadeIn: true, playAudio: true));
        Driver.WaitUntil(() => _finished > 0, "the end");

        Assert.Equal(seconds, Clock.Now - start, 0.25);
        // Leaves time for a second report, which would make the count 2.
        Seconds(5);
        Assert.Equal(1, _finished);
    }

    [Fact]
    public void A_ring_at_a_quarter_paints_only_its_top_right()
    {
        var page = Page();
        page.Root.Add(new RadialProgress { progress = 25, Style = { Width = 400, Height = 400 } });
        Frames();

        // In the 400 by 400 picture the centre is at 200, 200. The three points read below lie
        // equally far from it, at the top right, bottom right and top left.
        using var picture = SkiaSharp.SKBitmap.FromImage(Texture.Painted(400, 400, page.Paint).Image);

        Assert.Equal(page.Root.CustomColor("--teal")!.Value.ToSkia(), picture.GetPixel(325, 75));
        Assert.Equal(page.Root.CustomColor("--sand")!.Value.ToSkia(), picture.GetPixel(325, 325));
        Assert.Equal(picture.GetPixel(325, 325), picture.GetPixel(75, 75));
    }

    [Fact]
    public void Every_template_and_style_sheet_loads_and_lays_out()
    {
        var page = Page();
        foreach (string file in Directory.GetFiles(Content.Folder, "*", SearchOption.AllDirectories))
        {
            // Content is addressed by its path within the folder without an extension, which the
            // loaders add themselves.
            string path = Path.ChangeExtension(Path.GetRelativePath(Content.Folder, file), null);
            // There is no assertion per file: a sheet that cannot be read throws and so fails the
            // test.
            if (file.EndsWith(".css"))
                StyleSheet.Load(path);
            else if (file.EndsWith(".xml") && File.ReadAllText(file).Contains("<Template"))
                page.Root.Add(Template.Instantiate(path));
        }

        Frames();
        Assert.NotEmpty(page.Root.Children);
    }

    private void Finish() => _finished++;

    private Document Page(string? soundTable = null) => Stage(scene => scene.Add(new Document()), soundTable);
}
