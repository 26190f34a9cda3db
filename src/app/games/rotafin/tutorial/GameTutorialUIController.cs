/*
 * Leads the player through the tutorial page. LaunchSteps shows the first step; the end of a
 * step's narration schedules NextStep, and after the last step the start action is called. From
 * the last step on, GameTutorialController waits for a touch on the ball and answers it with the
 * demo, whose end calls ShowLastStep, where the player starts the mission or repeats. The steps
 * are gathered when the page is enabled, so it must be open before LaunchSteps.
 */
namespace Tessarin.Rotafin;

/// <summary>Narrated steps, the prompt to touch the ball, and after the demo the choice to start or repeat.</summary>
/// <param name="animations">One for each step, and the prompt's at <see cref="PointAnimation"/>. Any may be missing.</param>
public sealed class GameTutorialUIController(GameTutorialController tutorial, SceneObject?[] animations) : RotafinScreen
{
    /// <summary>
    /// Must match the prompt's place in the array from TutorialAnimations.Build; the entries before
    /// it belong to step indexes 0 to 4.
    /// </summary>
    public const int PointAnimation = 5;

    private const string ButtonsHidden = "step-button-hide";
    private const float PauseAfterNarration = 0.7f;

    private Element[] _steps = [];
    private int _currentStep;
    private Action? _onStartGameTutorialEvent, _onRepeatGameTutorialEvent, _finish;
    private Routine? _advance;

    private Element Prompt => Root.Get("user-interaction");
    private Element LastStep => Root.Get("last-step");

    /// <param name="finish">What the button that starts the mission does.</param>
    public void Initialize(Action finish) => _finish = finish;

    public void LaunchSteps(Action onStartGameTutorialEvent, Action onRepeatGameTutorialEvent)
    {
        (_onStartGameTutorialEvent, _onRepeatGameTutorialEvent) = (onStartGameTutorialEvent, onRepeatGameTutorialEvent);
        _currentStep = 0;
        ChangeStatusCurrentStep(active: true);
    }

    public void ChangeStatusCurrentStep(bool active)
    {
        var step = _steps[_currentStep];
        step.Style.IsShown = active;
        Animate(_currentStep, active);
        if (!active)
            return;

        // Texts and narrations count from 1: index 0 uses TUTORIAL_STEP_1 and ROTAFIN_TUTORIAL_1.
        int number = _currentStep + 1;
        step.Find("p-button")?.AddClass(ButtonsHidden);
        step.SetText("detail-info", Text($"TUTORIAL_STEP_{number}").Upper());
        // The ball is live while the last step still speaks, so an early touch counts.
        // ShowLastStep is not run here but kept as the action for the demo's end.
        if (number == _steps.Length)
            tutorial.StartGameTutorial(ShowLastStep);

        Narration.Play($"ROTAFIN_TUTORIAL_{number}", oneInstance: true, () => NextStepAfterDelay(PauseAfterNarration));
    }

    public void NextStepAfterDelay(float delaySeconds)
    {
        // A wait still running would advance a second time and cut a step short.
        _advance?.Stop();
        _advance = After(delaySeconds, NextStep);
    }

    public void NextStep()
    {
        Logger.Log(this, $"Current Step {_currentStep}");
        // The old step is hidden before the index moves, since both calls work on _currentStep.
        // With three steps, index 2 becomes 3 and the start action runs; the index then stays past
        // the end until LaunchSteps sets it to 0.
        ChangeStatusCurrentStep(active: false);
        if (++_currentStep < _steps.Length)
            ChangeStatusCurrentStep(active: true);
        else
            _onStartGameTutorialEvent?.Invoke();
    }

    /// <summary>Shows nothing to someone who touched the ball during the last step.</summary>
    public void WaitUserInteraction()
    {
        if (!tutorial.IsWaitingForTouch)
            return;

        Prompt.Style.IsShown = true;
        Prompt.SetText("detail-info", Text("TUTORIAL_USER_INTERACTION").Upper());
        Animate(PointAnimation, true);
        Narration.Play("ROTAFIN_TUTORIAL_5", oneInstance: false);
    }

    public void DisablePointAnimation() => Animate(PointAnimation, false);

    public void ShowLastStep()
    {
        LastStep.Style.IsShown = true;
        LastStep.SetText("last-step-title", Text("TUTORIAL_DONE_TITLE").Upper());
        LastStep.SetText("last-step-question", Text("TUTORIAL_DONE"));
        EnableButtons(LastStep);
    }

    public void HideLastStep()
    {
        LastStep.Style.IsShown = false;
        DisableButtons(LastStep);
    }

    /// <summary>The start-mission action is put on once, however often the step is shown.</summary>
    public void EnableButtons(Element step)
    {
        SetButtons(step, Text("REPEAT").Upper(), Text("START_MISSION").Upper(), shown: true);
        var next = step.Get<Button>("btn-next");
        // Removing a handler that is not there does nothing, so this pair leaves one in place
        // however often it runs.
        next.Clicked -= StartMission;
        next.Clicked += StartMission;
    }

    public void DisableButtons(Element step)
    {
        SetButtons(step, "", "", shown: false);
        step.Get<Button>("btn-next").Clicked -= StartMission;
    }

    public void RepeatTutorial()
    {
        HideLastStep();
        _onRepeatGameTutorialEvent?.Invoke();
    }

    protected override void OnEnabled()
    {
        // The order of the elements in the tree is the order of the steps.
        _steps = [.. Root.Tree().Where(element => element.HasClass("step-tutorial"))];
        LastStep.Find<Button>("btn-repeat")?.Clicked += RepeatTutorial;
        tutorial.OnUserInteraction += HidePrompt;
    }

    protected override void OnDisabled()
    {
        tutorial.OnUserInteraction -= HidePrompt;
        // Once the page is closed, a touch on the ball must not start the demo. Switching the
        // animations off also puts a half-turned wheel back to rest.
        tutorial.StopWaiting();
        foreach (var animation in animations)
            animation?.IsActive = false;
    }

    private static void SetButtons(Element step, string repeat, string next, bool shown)
    {
        step.Find("p-button")?.SetClass(ButtonsHidden, !shown);
        step.Find<Button>("btn-repeat")?.Text = repeat;
        step.SetText("btn-next", next);
    }

    private void HidePrompt() => Prompt.Style.IsShown = false;

    private void StartMission() => _finish?.Invoke();

    /// <summary>
    /// An index past the end gives null, and a null entry is passed over, so a step may go without
    /// an animation.
    /// </summary>
    private void Animate(int entry, bool on) => animations.ElementAtOrDefault(entry)?.IsActive = on;
}
