using MenuSystem;

/// <summary>Shows an overlay page for as long as a page controller is in a transition.</summary>
public sealed class TransitionController(PageController pageController, PageView panel) : Component
{
    private Routine? _turning;

    public void CrossFadeHandler(bool isStart)
    {
        if (isStart)
            TurnOn();
        else
            TurnOff();
    }

    protected override void OnWake() => panel.SetupPage();

    protected override void OnEnabled() => pageController.OnCrossFade += CrossFadeHandler;

    protected override void OnDisabled() => pageController.OnCrossFade -= CrossFadeHandler;

    private void TurnOn() => Restart(ref _turning, panel.TurnPageOn(animate: true));

    private void TurnOff() => Restart(ref _turning, panel.TurnPageOff(animate: true));
}
