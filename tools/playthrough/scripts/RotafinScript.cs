/*
 * Plays the wheel game by calling Act until a condition holds, which for Play is that the scene
 * has changed. Act picks one step from what is on screen, and a running phase comes before any
 * button. Follow keeps control until the phase ends or its time limit passes, so Press and
 * WatchTutorial enter it themselves when their touch has started one. Ball and Hand supply where
 * to aim and how badly.
 */
using MenuSystem;
using Tessarin.Rotafin;

namespace Playthrough;

/// <summary>Hears the tutorial out, practises, and follows the ball with a hand that lags and wavers.</summary>
public sealed class RotafinScript(Driver driver, Player player)
{
    private static readonly string[] WaysOn = ["nextButton", "continueButton", "btn-next", "btn-continue"];

    /// <summary>
    /// Single throws unless exactly one is live, so the script must be created after the game's
    /// scene has come up.
    /// </summary>
    private readonly WheelController _wheel = World.Live<WheelController>().Single();
    private readonly GameTutorialController _tutorial = World.Live<GameTutorialController>().Single();
    private readonly PhaseController _phases = World.Live<PhaseController>().Single();

    /// <summary>How often it asks for the tutorial again.</summary>
    public int Repeats { get; set; }

    private Vector2 Ball => _wheel.Target.Camera.ToCanvas(_wheel.Target.Ball.Position)!.Value;

    /// <summary>Seconds until it presses, seconds behind the ball, and canvas pixels that it strays.</summary>
    private (double Reaction, double Lag, float Waver) Hand =>
        player.Ability == Ability.Attentive ? (0.45, 0.06, 31.5f) : (1.3, 0.14, 48);

    public static void Play(Driver driver, Player player) =>
        new RotafinScript(driver, player).PlayUntil(() => driver.Scene != SceneController.SCENE_NAME_ROTAFIN);

    public void PlayUntil(Func<bool> done) => driver.ActUntil(done, Act, "the wheel game", limitSeconds: 1200);

    private void Act()
    {
        // A stopped game clock means a pause, in which nothing is pressed.
        if (Clock.Scale == 0)
            return;

        if (_wheel.IsInPhase)
            Follow();
        else if (driver.Offered("btn-repeat") != null)
            EndTutorial();
        else if (WaysOn.FirstOrDefault(name => driver.Offered(name) != null) is { } wayOn)
            Press(wayOn);
        else if (driver.Page == PageType.RotafinGameTutorial)
            WatchTutorial();
    }

    private void EndTutorial()
    {
        driver.Moment("tutorial-end");
        // A repeat is counted off after a press that succeeded, so a button that vanished is tried
        // again on a later call.
        if (Repeats == 0)
            Press("btn-next");
        else if (Press("btn-repeat"))
            Repeats--;
    }

    private void WatchTutorial()
    {
        if (driver.OnScreen.FirstOrDefault(element => element.HasClass("aside")) is not { Parent: { } page } caption)
            return;

        driver.Wait(2);
        // The number is the caption's place among its siblings: two children before it give
        // tutorial-3.
        driver.Moment($"tutorial-{page.Children.TakeWhile(child => child != caption).Count() + 1}");
        // The clock is checked again because the game may have paused during the two seconds of
        // waiting.
        if (caption.Name != "user-interaction" || !_tutorial.IsWaitingForTouch || Clock.Scale == 0)
            return;

        driver.Release();
        // This touch may start the phase, and Follow then carries on with the finger already down.
        driver.Hold(Ball);
        driver.Wait(0.05);
        if (_wheel.IsInPhase)
            Follow();
    }

    // Press and release fall in different frames, as a person's do. Otherwise it would be a touch of the phase it starts.
    private bool Press(string name)
    {
        driver.Release();
        driver.Wait(player.ReadingSeconds);
        // The button is looked up again, as it may have gone while the player was reading.
        if (driver.Offered(name) is not { } button)
            return false;

        driver.Hold(button.Bounds.Center);
        driver.Step();
        driver.Release();
        driver.Step();
        // The press may have led out of the scene, so the wheel must be live before it is asked
        // about a phase.
        if (_wheel.IsLive && _wheel.IsInPhase)
            Follow();

        return true;
    }

    private void Follow()
    {
        string phase = driver.Page == PageType.RotafinGameTutorial ? "demo" : $"phase-{_phases.GetPhaseNumber() + 1}";
        var (reaction, lag, waver) = Hand;
        reaction *= 0.7 + 0.6 * player.Chance(phase + " reaction");
        // The hand steadies as phases go by: 31.5 becomes 40.3 in phase number 0 and 32.1 in
        // number 2.
        waver *= 1.28f - 0.13f * _phases.GetPhaseNumber();
        // The offset starts the sine curves elsewhere in each phase, so the hand does not repeat
        // one path.
        double start = Clock.Now, offset = 100 * player.Chance(phase + " waver");
        var seen = new Trail();

        // A phase that does not end is left to the caller's limit.
        for (double limit = Clock.RealNow + 300; _wheel.IsInPhase && Clock.RealNow < limit;)
        {
            double time = Clock.Now - start;
            seen.Add(time, Ball);
            if (time > 5)
                driver.Moment(phase);

            // A touch that is already down stays where it is until the reaction time has passed.
            if (!Pointer.IsTouching || player.Ability == Ability.Absent)
                driver.Release();

            // With a lag of 0.06, a hand at second 1.00 aims at where the ball was at 0.94.
            if (player.Ability != Ability.Absent && time >= reaction && Clock.Scale > 0)
                driver.Hold(seen.At(time - lag) + waver * Waver(time + offset));
            else if (player.Ability == Ability.Absent && driver.World.Overlay.Pick(Vector2.One) != null && Clock.Scale > 0)
                driver.Hold(Vector2.One);

            driver.Step();
        }

        driver.Release();
    }

    /// <summary>
    /// Each axis stays within 1.2 either way, (1 + 0.5) * 0.8, so a waver of 40 strays at most 48
    /// pixels along it.
    /// </summary>
    private static Vector2 Waver(double time) => new(
        (float)(Math.Sin(1.3 * time) + 0.5 * Math.Sin(3.7 * time)) * 0.8f,
        (float)(Math.Sin(1.9 * time) + 0.5 * Math.Sin(4.3 * time)) * 0.8f);

    /// <summary>Where the ball has been, between frames too, so that a lag is the same at any frame rate.</summary>
    private sealed class Trail : List<(double Time, Vector2 Place)>
    {
        public void Add(double time, Vector2 place) => Add((time, place));

        /// <summary>
        /// Needs at least one point, and times must be added in rising order. A time before the
        /// first point gives the first place, and one at or after the last gives the last.
        /// </summary>
        public Vector2 At(double time)
        {
            int before = FindLastIndex(point => point.Time <= time);
            if (before < 0 || before == Count - 1)
                return this[Math.Max(before, 0)].Place;

            var (from, to) = (this[before], this[before + 1]);
            // The later point lies strictly after the time asked for, so the divisor is above
            // zero. Between points at 0.10 and 0.14, time 0.11 gives a quarter of the way.
            return Vector2.Lerp(from.Place, to.Place, (float)((time - from.Time) / (to.Time - from.Time)));
        }
    }
}
