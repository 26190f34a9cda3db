/*
 * Plays the popups that compete for one renderer: exit, return of focus, inactivity and full disk.
 * The constructor stages all the controllers and joins them through a UI bus, plus a game bus for
 * inactivity. Tests then post host events, publish bus events or click button texts, and judge by
 * the visible header, by the clock scale, which is 0 while a popup holds the game, and by whether
 * the world has quit.
 */
using Tessarin;

namespace Tests.Foundation;

public class PopupSupervisionTests : AppTest
{
    private readonly EventBus _uiEvents = new();
    private readonly EventBus _gameEvents = new();
    private int _inactivities;

    public PopupSupervisionTests()
    {
        var (popup, exit, focus, inactivity, noRoom) = Stage(scene => (
            scene.AddPopupRenderer(), scene.Add(new ExitPopupController()), scene.Add(new FocusDetectionController()),
            scene.Add(new InactivityDetectionController(scene.Add(new TimerController()), 5)),
            scene.Add(new NoRoomPopupController())));
        // Every controller is initialized on the same buses before any event is sent, as an event
        // published earlier would find no subscriber.
        popup.Initialize(_uiEvents);
        noRoom.Initialize(_uiEvents);
        exit.Initialize(_uiEvents);
        focus.Initialize(_uiEvents);
        inactivity.Initialize(_uiEvents, _gameEvents);
        _gameEvents.Subscribe<OnInactivityDetected>((_, _) => _inactivities++);
    }

    [Fact]
    public void Coming_back_freezes_the_game_and_leaving_takes_two_separate_presses()
    {
        Users.LogIn();
        Post(new HostEvent.SuspendChanged(true));
        Post(new HostEvent.SuspendChanged(false), new HostEvent.FocusChanged(true));
        Assert.Equal(0, Clock.Scale);

        Driver.Click("Salir");
        // The exit popup has a button with the same text in place of the first, so an immediate
        // second press must be refused, or a double tap would quit and erase the user's data.
        Assert.False(Driver.TryClick("Salir"));
        Assert.True(Driver.Shows(Localized.Common("EXIT_POPUP_HEADER")));
        Driver.Click("Salir");

        Assert.True(World.HasQuit);
        Assert.False(Directory.Exists(Path.Combine(Host.DataFolder, "Data")));
    }

    /// <summary>
    /// The two rows displace the full disk popup in different ways: by its own exit button, or by
    /// the popup shown when the app regains focus.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_full_disk_popup_comes_back_after_a_popup_that_took_its_place(bool leaving)
    {
        bool hasRoom = false;
        int saved = 0;
        // The first function is the attempt to save, and the second runs once it has succeeded.
        // Here the attempt fails until hasRoom is set.
        NoRoomPopupController.Keep(() => hasRoom, () => saved++);
        if (leaving)
        {
            Driver.Click("Salir");
            Assert.True(Driver.Shows(Localized.Common("EXIT_POPUP_HEADER")));
        }
        else
        {
            Post(new HostEvent.SuspendChanged(true));
            Post(new HostEvent.SuspendChanged(false), new HostEvent.FocusChanged(true));
        }

        // Closes the popup that took over. The game must stay frozen, since the save is still
        // pending, until the full disk popup is back.
        Driver.Click("Continuar");
        Driver.WaitUntil(() => Driver.Shows(Localized.Common("NO_ROOM_POPUP_HEADER")), "the full disk popup");
        Assert.Equal((0, 0f), (saved, Clock.Scale));

        hasRoom = true;
        Driver.Click("Reintentar");
        Assert.Equal((1, 1f), (saved, Clock.Scale));
        Assert.False(Driver.Shows(Localized.Common("NO_ROOM_POPUP_HEADER")));
    }

    /// <summary>
    /// A picture that can't be read costs only the background: an error is logged, while the header
    /// still shows.
    /// </summary>
    [Fact]
    public void A_damaged_background_leaves_the_popup_plain()
    {
        ReplaceContent("UI/Images/damaged.png", "not a picture");
        var info = new PopupController.PopupInfo("EXIT_POPUP_HEADER", "EXIT_POPUP_DETAIL", "POPUP_CONTINUE", "POPUP_EXIT");

        _uiEvents.Publish(this, new OnCreatePopup(info, () => { }, null, "UI/Images/damaged"));

        ExpectError("it is not a picture");
        Assert.True(Driver.Shows(Localized.Common("EXIT_POPUP_HEADER")));
        var popup = World.Overlay.Documents.Single(page => page.Object.Name == "Popup");
        Assert.Null(popup.Root.Get("background-image").Style.BackgroundImage);
    }

    [Fact]
    public void Closing_the_window_asks_in_the_exit_popup_and_closing_it_again_while_it_asks_quits()
    {
        Post(new HostEvent.CloseRequested());
        Assert.True(Driver.Shows(Localized.Common("EXIT_POPUP_HEADER")));
        Assert.Equal(0, Clock.Scale);
        Driver.Click("Continuar");

        Post(new HostEvent.CloseRequested());
        // 1.6 s is long enough for the next request to count as a new close, which quits; the test
        // below shows that 1.2 s is not.
        Seconds(1.6);
        Post(new HostEvent.CloseRequested());
        Assert.True(World.HasQuit);
    }

    /// <summary>
    /// The question may come from the window or from the exit button; both start the same grace
    /// time.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_close_that_comes_soon_after_the_question_is_the_same_close_and_keeps_it(bool fromExitButton)
    {
        Users.LogIn();
        if (fromExitButton)
            _uiEvents.Publish(this, new ShowExitPopup());
        else
            Post(new HostEvent.CloseRequested());
        Seconds(1.2);
        Post(new HostEvent.CloseRequested());
        // A third request at the same moment must not quit either, so the ignored one before it
        // does not count as a first close.
        Post(new HostEvent.CloseRequested());

        Assert.False(World.HasQuit);
        Assert.True(Driver.Shows(Localized.Common("EXIT_POPUP_HEADER")));
        // Quitting would have wiped this folder, so its presence shows that nothing was lost.
        Assert.True(Directory.Exists(Path.Combine(Host.DataFolder, "Data")));
        Driver.Click("Continuar");
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void A_quiet_stretch_is_reported_once_and_a_touch_lifts_its_popup()
    {
        _gameEvents.Publish(this, new OnToggleInactivityTracking(true));
        Seconds(4);
        _gameEvents.Publish(this, new OnScreenTouched());
        // Eight seconds have passed in all, but the touch in the middle restarted the count, so
        // neither stretch reaches five.
        Seconds(4);
        Assert.Equal(0, _inactivities);

        // Long enough for several quiet stretches, yet only one report is allowed while nobody
        // touches the screen.
        Seconds(20);
        Assert.Equal(1, _inactivities);
        Assert.True(Driver.Shows(Localized.Common("INACTIVITY_POPUP_HEADER")));

        _gameEvents.Publish(this, new OnScreenTouched());
        Assert.False(Driver.Shows(Localized.Common("INACTIVITY_POPUP_HEADER")));
    }

    [Fact]
    public void A_touch_does_not_dismiss_the_popup_that_replaced_the_inactivity_one()
    {
        _gameEvents.Publish(this, new OnToggleInactivityTracking(true));
        // Past the 5 s limit, so the inactivity popup is up when the exit popup replaces it.
        Seconds(6);
        _uiEvents.Publish(this, new ShowExitPopup());
        _gameEvents.Publish(this, new OnScreenTouched());

        // Works only if the exit popup survived the touch, as the button belongs to it.
        Driver.Click("Continuar");

        Assert.Equal(1, Clock.Scale);
    }
}
