/*
 * Disturbs a scripted run of the card test with pauses, lost focus, popups, stray presses and
 * random input. A test starts a script, interferes through Driver or Post, and usually lets
 * script.PlayToTheEnd finish so that the counts in Stored can be compared. StartRealTest gives two
 * rounds here, so those counts add up to 2. The remaining checks read the clock's scale, the page
 * or the Hud.
 */
using MenuSystem;
using Playthrough;
using Tessarin.Cartela;

namespace Tests.PhotoCards;

public sealed class InterruptionTests : CartelaTest
{
    [Theory]
    [InlineData("the pause button")]
    [InlineData("another window")]
    public void A_pause_adds_no_time_and_leaves_the_screen_as_it_was(string pausedBy)
    {
        var script = StartRealTest();
        // The timer shows whole seconds: 17.3 reads 00:17 and leaves 0.7 s in which the frames
        // around the interruption cannot turn it to 00:18.
        Driver.Wait(17.3);
        var before = Hud();
        Assert.Equal(("00:17", "1", Localized.Cartela("SKIP_WARNING").Upper()), before.Texts);
        Assert.InRange(before.Grace, 50, 56);

        if (pausedBy == "another window")
        {
            // 5400 frames are 90 s at 60 frames a second, as long as the wait in the other branch.
            LoseFocus(frames: 90 * 60);
            ComeBackAndGoOn();
        }
        else
        {
            Go("pause-button", PageType.CartelaPausePanel);
            Driver.Wait(90);
            Go("resume-button", PageType.CartelaMainGame);
        }

        Assert.Equal(before.Texts, Hud().Texts);
        Assert.Equal(before.Grace, Hud().Grace, tolerance: 1);
        Assert.NotNull(Driver.Offered("pause-button"));
        Driver.Wait(3);
        script.PlayToTheEnd();
        // The first round runs out as an omission and the second is guessed. Counting the 90 s
        // away would put the duration above 110 s.
        Assert.Equal((1, 1), (Stored.Guesses, Stored.Omissions));
        Assert.InRange(Stored.TimeDuration, 22, 22.3);
    }

    [Fact]
    public void Closing_a_popup_leaves_a_paused_game_paused()
    {
        StartRealTest();
        Go("pause-button", PageType.CartelaPausePanel);
        // Suspending and coming back raises a popup over the pause panel. Closing it must not set
        // the clock going; that is left to resume-button.
        Post(new HostEvent.SuspendChanged(true));
        Post(new HostEvent.SuspendChanged(false));
        Driver.Click("CONTINUAR");

        Assert.Equal((0, PageType.CartelaPausePanel), (Clock.Scale, Driver.Page));
        Driver.Click("resume-button");
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void No_press_on_or_through_a_popup_answers()
    {
        var script = StartRealTest();
        // PlaceOf takes right as correct, not as a side, so a press that got through to this card
        // would be stored as a failure.
        var card = script.PlaceOf(right: false);
        Driver.Click("back-button");
        Driver.Wait(1);
        Driver.Tap(card);
        Driver.Click("CONTINUAR");
        Driver.Wait(0.2);
        Driver.Tap(card);
        script.PlayToTheEnd();

        Assert.Equal((2, 0), (Stored.Guesses, Stored.Failures));
    }

    [Fact]
    public void A_button_over_a_card_keeps_the_press()
    {
        Host.IsDevelopmentBuild = true;
        var script = StartRealTest();
        var overlap = Driver.Offered("button-exit")!.Lineage().First(strip => strip.Name == "debug-controls").Bounds;
        var point = new Vector2(overlap.X + 20, overlap.Y + 20);
        // Something must lie under the strip at this point, or the tap would prove nothing.
        Assert.NotNull(Physics.Cast(Camera.Main!.RayThrough(point)));

        Driver.Tap(point);
        Assert.True(script.AwaitsAnswer);
    }

    [Fact]
    public void Only_the_first_press_on_a_developed_answer_counts()
    {
        var script = StartRealTest();
        Vector2 right = script.PlaceOf(right: true), wrong = script.PlaceOf(right: false);
        Driver.Tap(Camera.Main!.ToCanvas(World.Live<CardManager>().Single().TopCard.Object.Position)!.Value);
        Post(new HostEvent.PointerDown(right), new HostEvent.PointerUp(right), new HostEvent.PointerDown(wrong));

        // Through the pause, the deal and the developing of the next reference.
        for (int frame = 0; frame < 5 * 60; frame++)
            Driver.Tap(wrong);
        script.PlayToTheEnd();

        Assert.Equal((2, 0), (Stored.Guesses, Stored.Failures));
    }

    [Fact]
    public void A_pause_in_any_frame_of_the_test_can_be_resumed()
    {
        var script = StartRealTest();
        script.PlayUntil(() => script is { Round: 2, AwaitsAnswer: true });
        Driver.Tap(script.PlaceOf(right: true));
        // With the last round answered the test is winding up. Each turn pauses and resumes at a
        // later moment, until the pause button is no longer offered.
        while (Driver.TryClick("pause-button"))
            Assert.True(Driver.TryClick("resume-button"));

        script.PlayToTheEnd();
        Assert.Equal(2, Stored.Guesses);
    }

    [Fact]
    public void Every_round_is_counted_once_under_a_monkey()
    {
        var script = Start(_ => Right);
        _ = new Monkey(Driver, seed: 3);
        script.PlayToTheEnd();

        // The real list has 51 rounds, so whatever outcomes the monkey causes, the sum differs
        // only if rounds are lost or counted twice.
        Assert.Equal(51, Stored.Guesses + Stored.Failures + Stored.Omissions);
    }

    private ((string, string, string) Texts, float Grace) Hud() => (
        (Shown<Label>("timer-display")!.Text, Shown<Label>("current-round-label")!.Text, Shown<Label>("explanation-label")!.Text),
        Shown<ProgressBar>("countdown-progress")!.Value);
}
