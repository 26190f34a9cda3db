/*
 * Plays the photo cards from a plan that maps a round's number to an answer and a delay. PlayUntil
 * calls Act at every glance: while the game listens for an answer, Consider times the round and
 * taps a card when the delay is over; on other pages Act waits a reading time and presses on. The
 * plan is asked again at each glance, so it must return the same answer for the same round.
 */
using MenuSystem;
using Tessarin.Cartela;

namespace Playthrough;

/// <summary>Plays the photo cards. What it does in a round depends only on the player and on the round's number.</summary>
public sealed class CartelaScript(Driver driver, Func<int, CartelaScript.Answer> plan, double readingSeconds = 0.8)
{
    /// <summary>
    /// Single throws unless exactly one is live, so the script can be made only once the card scene
    /// has its controllers.
    /// </summary>
    private readonly RoundController _rounds = World.Live<RoundController>().Single();
    private readonly CardManager _cards = World.Live<CardManager>().Single();
    private readonly InputManager _input = World.Live<InputManager>().Single();

    // In game time, which stands still behind a popup.
    private (int Round, double Since) _looking;

    /// <summary>The real test's rounds count from 1, and the practice rounds from -1 down.</summary>
    public int Round => (_rounds.CurrentRoundIndex + 1) * (_rounds.IsRealTest ? 1 : -1);

    /// <summary>
    /// Round is 0 while the round index is -1, before a first round.
    /// </summary>
    public bool AwaitsAnswer => Round != 0 && _input.IsListening;

    public static void Play(Driver driver, Player player) =>
        new CartelaScript(driver, round => Plan(player, round), player.ReadingSeconds).PlayToTheEnd();

    public static Answer Plan(Player player, int round)
    {
        // The question and the round are both in the key, so "right" and "late" are drawn apart,
        // and practice round -1 apart from real round 1.
        double Chance(string what) => player.Chance($"cartela {what} {round} of the cards");

        // An impaired player skips about 8% of real rounds but no practice round; otherwise it is
        // right about 72% of the time, after 17 s in one case of ten and after 3 to 10 s in the
        // rest. An absent one answers only in practice.
        return player.Ability switch
        {
            Ability.Attentive => new(Chance("right") < 0.98, 1.5 + 2.5 * Chance("time")),
            Ability.Impaired when round > 0 && Chance("lost") < 0.08 => Answer.None,
            Ability.Impaired => new(Chance("right") < 0.72, Chance("late") < 0.1 ? 17 : 3 + 7 * Chance("time")),
            _ => round > 0 ? Answer.None : new(Chance("right") < 0.5, 2),
        };
    }

    /// <summary>
    /// Quitting has to end the loop as well, since Driver.Step throws once the program has quit.
    /// </summary>
    public void PlayToTheEnd() => PlayUntil(() => driver.Scene != SceneController.SCENE_NAME_CARTELA || driver.World.HasQuit);

    public void PlayUntil(Func<bool> done) => driver.ActUntil(done, Act, "the card game to go on", limitSeconds: 3600);

    /// <summary>Where on the screen the right or the wrong answer lies.</summary>
    public Vector2 PlaceOf(bool right)
    {
        // If the left card is correct, asking for the right answer compares true with true and
        // gives the left card; asking for the wrong one gives the right card.
        var card = _rounds.CheckSubmittedAnserIsCorrect(CardType.Left) == right ? _cards.LeftCard : _cards.RightCard;
        return Camera.Main!.ToCanvas(card.Object.Position)!.Value;
    }

    private void Act()
    {
        if (AwaitsAnswer)
        {
            Consider(plan(Round));
        }
        else if (driver.Page != PageType.CartelaMainGame)
        {
            driver.Wait(readingSeconds);
            if (driver.Page == PageType.None && Camera.Main?.Object.Get<CutsceneCameraController>() != null)
                driver.Moment("cutscene");
            if (driver.Page == PageType.CartelaExplanationScreen && Round < 0)
                driver.Moment("countdown");
            if (driver.Offered("EMPEZAR MISIÓN") != null)
                driver.Moment("ready");
            // Clicks only the first of these on offer, so resuming comes before anything else.
            driver.TryClick("resume-button", "EMPEZAR MISIÓN", "nextButton", "continueButton");
        }
    }

    private void Consider(Answer answer)
    {
        // Restarts the timing when the round changes. The field starts at round 0, which never
        // awaits an answer, so the first round starts it too.
        if (_looking.Round != Round)
            _looking = (Round, Clock.Now);

        double seconds = Clock.Now - _looking.Since;
        bool isLate = seconds >= RoundController.MAX_ROUND_DURATION_SECONDS + 1.5;
        if (seconds > 1)
            driver.Moment(Round < 0 ? "practice" : isLate ? "grace" : "round");
        // Answer.None has an infinite delay, so such a round always returns here without a tap.
        if (seconds < answer.Seconds)
            return;

        driver.Tap(PlaceOf(answer.IsRight));
        driver.Wait(0.5);
        driver.Moment(Round < 0 ? "feedback" : "chosen");
    }

    /// <summary>What the player does in a round, and after how long.</summary>
    public readonly record struct Answer(bool IsRight, double Seconds)
    {
        public static readonly Answer None = new(false, double.PositiveInfinity);
    }
}
