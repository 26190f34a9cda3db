/*
 * Tests turning from one menu page to another with a cross-fade over them. The constructor stages
 * three blank pages and the overlay, and records the start and end of each cross-fade. The tests
 * then turn pages by call, click or key and check which page is left on, what was reported and
 * which button can be used.
 */
using MenuSystem;
using static MenuSystem.PageType;

namespace Tests.Foundation;

public class PageTests : AppTest
{
    private readonly List<string> _calls = [];
    private readonly PageController _pages;
    private readonly TransitionPanel _overlay;

    public PageTests()
    {
        (_pages, _overlay) = Stage(scene =>
        {
            var pages = scene.Add(new PageController { EntryPage = MainMenu });
            // Only these three types are registered, which makes Cutscene below a page the
            // controller does not have.
            foreach (var type in new[] { MainMenu, HomeMenu, ProfileMenu })
                pages.AddPage<BlankPage>(type, "UI/Templates/p-button");
            pages.Object.Add(new InitialMenuUIManager());

            var overlay = PageView.Create(scene.Root, new TransitionPanel(), null, Layer.CrossFade);
            scene.Add(new TransitionController(pages, overlay));
            return (pages, overlay);
        });
        _pages.OnCrossFade += started => _calls.Add(started ? "start" : "end");
    }

    /// <summary>
    /// The finished callback runs only when a page is really turned off. Turning a page to itself,
    /// or turning off one that is not there, leaves the main menu on but still ends the fade.
    /// </summary>
    [Theory]
    [InlineData(MainMenu, HomeMenu, HomeMenu, "start finished end")]
    [InlineData(MainMenu, None, None, "start finished end")]
    [InlineData(MainMenu, MainMenu, MainMenu, "start end")]
    [InlineData(Cutscene, HomeMenu, MainMenu, "start end")]
    public void A_transition_always_ends_its_cross_fade(PageType off, PageType on, PageType shown, string calls)
    {
        _pages.TurnPageOff(off, on, waitForExit: true, skipAnimation: false, () => _calls.Add("finished"));
        // The overlay is live straight after the call, before any time has passed.
        Assert.True(_overlay.IsLive);
        Seconds(2);

        Assert.Equal((shown, shown, calls), (Driver.Page, _pages.LastPageActive, string.Join(' ', _calls)));
        Assert.False(_overlay.IsLive);
    }

    [Fact]
    public void No_button_answers_during_a_turn_even_one_added_late()
    {
        var late = Root(MainMenu).Add(new Button("late"));
        late.Clicked += () => _pages.TurnTo(HomeMenu);

        Click(late);
        // The click has started the turn, so the late button is disabled along with the page's
        // own.
        Assert.False(late.IsEnabled);
        Assert.Null(Driver.Offered("button"));

        Seconds(1);
        Assert.Same(Root(HomeMenu).Get<Button>(), Driver.Offered("button"));
    }

    [Fact]
    public void A_page_called_back_while_it_fades_out_stays_on_and_works()
    {
        Post(new HostEvent.KeyReleased('H'));
        // Five frames leave the first turn unfinished when the second key arrives.
        Frames(5);
        Post(new HostEvent.KeyReleased('M'));
        Seconds(2);

        Assert.Equal((true, false), (_pages.PageIsOn(MainMenu), _pages.PageIsOn(HomeMenu)));
        // Being on is not enough: the page's button must be usable again after the interrupted
        // fade.
        Assert.Same(Root(MainMenu).Get<Button>(), Driver.Offered("button"));
    }

    private Element Root(PageType page) => _pages.GetPage(page)!.Object.Require<Document>().Root;
}
