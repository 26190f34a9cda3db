/*
 * Plays the tutorial phase with a simulated player and checks what it permits and explains on the
 * way. The first three tests hand PlayUntil a callback that samples the driver or presses a
 * button, and that ends the run by returning true on the exit page. The last test needs no walk:
 * it builds a TutorialController and one point by hand and moves the clock itself.
 */
using MenuSystem;
using Playthrough;
using Tessarin.Ambulo;

namespace Tests;

public sealed class AmbuloTutorialTests : AmbuloTest
{
    private static readonly string[] Buttons = ["button-forward", "button-back", "button-left", "button-right"];

    [Fact]
    public void Walking_looking_and_touching_are_first_allowed_one_at_a_time()
    {
        StartWalk(AmbuloPhase.TUTORIAL);
        List<(bool Move, bool Look, bool Touch)> allowed = [];

        new AmbuloScript(Driver, new Player(Ability.Absent)).PlayUntil(() =>
        {
            allowed.Add((Driver.Offered("button-forward") != null, Driver.Offered("button-left") != null,
                Live<InputManager>().TouchEnabled));
            return Driver.Page == PageType.AmbuloExitPhaseScreen;
        });

        // First finds the earliest sample in which walking was allowed, and the tuple shows that
        // the other two were off at that moment. It throws if the ability was never allowed, so a
        // missing lesson fails too.
        Assert.Equal((true, false, false), allowed.First(now => now.Move));
        Assert.Equal((false, true, false), allowed.First(now => now.Look));
        Assert.Equal((false, false, true), allowed.First(now => now.Touch));
    }

    [Fact]
    public void While_every_button_waits_a_text_on_screen_says_why()
    {
        StartWalk(AmbuloPhase.TUTORIAL);
        double silentSince = Clock.Now, longestSilence = 0;

        new AmbuloScript(Driver, new Player(Ability.Attentive)).PlayUntil(() =>
        {
            bool waits = Buttons.All(button => Driver.Offered(button) == null);
            // A hold-text counts as an explanation only when it says something other than this one
            // phrase.
            bool told = Driver.OnScreen.OfType<TextElement>().Any(text => text.Name is "overlay-text-label" or "reminder"
                || text is { Name: "hold-text", PlainText: not "Pulsa y no sueltes" });
            // Any frame with a usable button or an explanation restarts the count, so
            // longestSilence measures one unbroken stretch and not a sum.
            if (!waits || told)
                silentSince = Clock.Now;
            longestSilence = Math.Max(longestSilence, Clock.Now - silentSince);
            return Driver.Page == PageType.AmbuloExitPhaseScreen;
        });

        // Turning to face an item takes a moment, with the buttons off and nothing to read.
        Assert.InRange(longestSilence, 0, 1.5);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Wandering_back_and_forth_skips_no_lesson_and_strands_nobody(int seed)
    {
        StartWalk(AmbuloPhase.TUTORIAL);
        var random = new Random(seed);

        new AmbuloScript(Driver, new Player(Ability.Absent)).PlayUntil(() =>
        {
            // The button is drawn before the check, so a draw that is not on offer does nothing in
            // that call. Holds last under 3 seconds for going back and under 6 for the rest.
            if (Buttons[random.Next(Buttons.Length)] is var button && Driver.Offered(button) != null)
                Hold(button, random.NextDouble() * (button == "button-back" ? 3 : 6));
            return Driver.Page == PageType.AmbuloExitPhaseScreen;
        });

        Assert.Equal(2, Live<RecognitionItemListController>().GetCorrect(ElementList.Tutorial, null));
    }

    [Fact]
    public void A_wait_lasts_its_stated_time_and_a_point_gives_its_script_once()
    {
        var lamp = Scene.AddObject("Lamp", active: false);
        var point = Scene.Add(new TutorialPoint(new TutorialWaitSeconds(3), null, new TutorialSetObjectState(lamp, true))).Object;
        var tutorial = Scene.Add(new TutorialController(null!, null!));

        tutorial.StartActions(point);
        // 2.9 seconds fall just short of the stated 3, and 0.2 more make 3.1, just past it.
        Seconds(2.9);
        Assert.False(lamp.IsActive);
        Seconds(0.2);
        Assert.True(lamp.IsActive);

        // The lamp is put out by hand, so it would light again within these 4 seconds if the same
        // point ran its script twice.
        lamp.IsActive = false;
        tutorial.StartActions(point);
        Seconds(4);
        Assert.False(lamp.IsActive);
    }
}
