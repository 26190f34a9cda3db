/*
 * Plays the city walk by deciding afresh, at each glance, from the page in front and the current
 * phase. PlayUntil runs Act through ActOnPages, which holds it back until the player has had time
 * to read the page. Act sends the tutorial to Practise and the other manual walks to a Stroll of
 * their own, and clicks through the screens between them. The pointer may stay down between
 * glances, so Act and PlayUntil both release it.
 */
using MenuSystem;
using Tessarin.Ambulo;

namespace Playthrough;

/// <summary>Plays the city walk: the tutorial twice, unless absent, and then the twelve walks.</summary>
public sealed class AmbuloScript(Driver driver, Player player)
{
    private readonly Dictionary<AmbuloPhase, Stroll> _strolls = [];
    private bool _wantsPractice = player.Ability != Ability.Absent;

    /// <summary>The player's own account of each test walk so far.</summary>
    public IReadOnlyDictionary<AmbuloPhase, Stroll> Strolls => _strolls;

    /// <summary>
    /// Null while there is no controller or no current phase; the property patterns in Act then do
    /// not match, and the walk pages wait.
    /// </summary>
    private static PhaseData? Phase => World.Live<PhaseController>().FirstOrDefault()?.CurrentPhase?.Data;

    public void Play() => PlayUntil(() => driver.Scene != SceneController.SCENE_NAME_AMBULO);

    public void PlayUntil(Func<bool> done)
    {
        driver.ActOnPages(player, done, "the city walk", Act, limitSeconds: 3600);
        // The last glance may have left a movement button held.
        driver.Release();
    }

    private void Act(PageType page)
    {
        // Each glance presses anew, since an interruption may have taken the last press away.
        driver.Release();
        switch (page, Phase)
        {
            // Stands before the general manual walk, which would otherwise take a tutorial whose
            // IsAuto is false.
            case (PageType.AmbuloWalkManual, { PhaseType: AmbuloPhase.TUTORIAL }):
                Practise();
                break;
            // One Stroll per phase type, made at the first glance and reused, so what it remembers
            // outlasts an interruption.
            case (PageType.AmbuloWalkManual, { IsAuto: false } phase):
                (_strolls.GetValueOrDefault(phase.PhaseType) ?? (_strolls[phase.PhaseType] = new(driver, player, phase))).Act();
                break;
            case (PageType.AmbuloWalkAutomatic, _) when World.Live<AudioChannel>().Any():
                driver.Moment($"watch-{InputManager.ItemAt(Canvas.Bounds.Center)?.Item.Object.Name}");
                driver.Wait(2);
                break;
            case (PageType.AmbuloExitPhaseScreen, _):
                string choice = _wantsPractice ? "END_TUTORIAL_POPUP_ACCEPT" : "END_TUTORIAL_POPUP_CANCEL";
                // The operator &= evaluates its right side even when the flag is already false, so
                // the cancel button gets clicked too. From true, a clicked accept makes it false,
                // and the next exit screen is cancelled; if nothing was clicked, the flag stays
                // and the next glance tries again.
                _wantsPractice &= !driver.TryClick(Localized.Ambulo(choice));
                break;
            case (PageType.AmbuloExplanationScreen or PageType.AmbuloPhaseInstructions or PageType.AmbuloFinishGame, var phase)
                when (driver.Offered("nextButton") ?? driver.Offered("continueButton")) is { } next:
                driver.Moment($"{phase?.PhaseType}-read");
                driver.Click(next);
                break;
        }
    }

    private void Practise()
    {
        if (driver.Offered("p-button") is { } understood)
        {
            driver.Moment("lesson");
            driver.Click(understood);
        }
        else if ((driver.Offered("button-forward") ?? driver.Offered("button-right")) is { } button)
        {
            // Still held when this returns; the next glance releases it and looks again.
            driver.Hold(button.Bounds.Center);
            driver.Wait(0.7);
            driver.Moment($"lesson-{button.Name}");
        }
        else if (driver.OnScreen.Any(element => element.Name == "reminder"))
        {
            // The tutorial has turned the view to what is to be touched.
            driver.Wait(1.5);
            driver.Moment("lesson-touch");
            driver.Tap(Canvas.Bounds.Center);
        }
    }
}
