using MenuSystem;
using Tessarin.Ambulo;

namespace Playthrough;

/// <summary>Plays the city walk: the tutorial twice, unless absent, and then the twelve walks.</summary>
public sealed class AmbuloScript(Driver driver, Player player)
{
    private readonly Dictionary<AmbuloPhase, Stroll> _strolls = [];
    private bool _wantsPractice = player.Ability != Ability.Absent;
    private (PageType Page, double Since) _looking;

    /// <summary>The player's own account of each test walk so far.</summary>
    public IReadOnlyDictionary<AmbuloPhase, Stroll> Strolls => _strolls;

    private static PhaseData? Phase => World.Live<PhaseController>().FirstOrDefault()?.CurrentPhase?.Data;

    public void Play() => PlayUntil(() => driver.Scene != SceneController.SCENE_NAME_AMBULO);

    public void PlayUntil(Func<bool> done)
    {
        driver.ActUntil(done, Act, "the city walk", limitSeconds: 3600);
        driver.Release();
    }

    private void Act()
    {
        // Each glance presses anew, since an interruption may have taken the last press away.
        driver.Release();
        if (driver.Page is var page && page != _looking.Page)
            _looking = (page, Clock.RealNow);
        double seconds = Clock.RealNow - _looking.Since;

        switch (page, Phase)
        {
            case (PageType.AmbuloWalkManual, { PhaseType: AmbuloPhase.TUTORIAL }):
                Practise();
                break;
            case (PageType.AmbuloWalkManual, { IsAuto: false } phase):
                (_strolls.GetValueOrDefault(phase.PhaseType) ?? (_strolls[phase.PhaseType] = new(driver, player, phase))).Act();
                break;
            case (PageType.AmbuloWalkAutomatic, { } phase) when World.Live<AudioChannel>().Any():
                driver.Moment($"{phase.PhaseType}-watch");
                break;
            case (PageType.AmbuloExitPhaseScreen, _) when seconds >= player.ReadingSeconds:
                _wantsPractice &= !driver.TryClick(Localized.Ambulo($"END_TUTORIAL_POPUP_{(_wantsPractice ? "ACCEPT" : "CANCEL")}"));
                break;
            case (PageType.AmbuloExplanationScreen or PageType.AmbuloPhaseInstructions or PageType.AmbuloFinishGame, var phase)
                when seconds >= player.ReadingSeconds && (driver.Offered("nextButton") ?? driver.Offered("continueButton")) is { } next:
                driver.Moment($"{phase?.PhaseType}-read");
                driver.Click(next);
                break;
        }
    }

    private void Practise()
    {
        if (driver.OnScreen.OfType<Label>().FirstOrDefault(label => label.Name == "reminder") is { } reminder)
            Obey(reminder.Document!.Object.Name);
        else if (driver.Offered("p-button") is { } understood)
        {
            driver.Moment("lesson");
            driver.Click(understood);
        }
    }

    private void Obey(string reminder)
    {
        driver.Wait(0.4);
        driver.Moment(reminder);
        if (reminder.StartsWith("REMINDER_TOUCH", StringComparison.Ordinal))
            driver.Tap(Canvas.Bounds.Center);
        else if (driver.Offered(reminder == "REMINDER_LOOK" ? "button-right" : "button-forward") is { } button)
        {
            driver.Hold(button.Bounds.Center);
            driver.Wait(0.8);
        }
    }
}
