namespace Tessarin.Ambulo;

/// <summary>Names the next walk for a few seconds, aloud too, and goes on by itself.</summary>
public sealed class RoundScreenUIController(TimerController timer) : AmbuloScreen
{
    private const float Seconds = 6;

    private Texture? _bgImage;
    private string _roundText = "";
    private Action? _next;
    private string _narration = "";

    /// <param name="narration">A name of the sound table, or empty for silence.</param>
    public void Prepare(Texture? background, string localizedText, Action next, string narration = "") =>
        (_bgImage, _roundText, _next, _narration) = (background, localizedText, next, narration);

    protected override void OnEnabled()
    {
        Root.SetText("round-text", _roundText);
        ShowBackground(_bgImage);
        timer.Initialize(null, _next, usesTargetDuration: true, Seconds);
        timer.StartTimer(reset: true);
        if (_narration != "")
            Narration.Play(_narration);
    }
}

/// <summary>
/// Hides the town while the walker is put on the first point. Its short call is over before anything of the walk speaks.
/// </summary>
public sealed class TransitionUIController : AmbuloScreen
{
    protected override void OnEnabled()
    {
        Root.SetText("transition-text", Text("TRANSITION"));
        Narration.Play("TRANSITION");
    }
}

/// <summary>The choice at the end of the tutorial.</summary>
public sealed class ExitPhaseScreenUIController : ScreenController
{
    private PopupController.PopupInfo _keys;
    private Action? _acceptAction;
    private Action? _cancelAction;

    public void Initialize(
        string headerKey, string detailKey, string acceptKey, string cancelKey, Action? acceptAction, Action? cancelAction) =>
        (_keys, _acceptAction, _cancelAction) = (new(headerKey, detailKey, acceptKey, cancelKey), acceptAction, cancelAction);

    protected override void OnEnabled()
    {
        PopupController.Fill(Root, LocalizationController.AMBULO_TABLE_REFERENCE, _keys, _acceptAction, _cancelAction,
            warning => Logger.LogWarning(this, warning));
        Root.MakeSecondary(..^1);
    }
}

/// <summary>The veil over the overview of the town. It also keeps taps off the items that are set up behind the pages.</summary>
public sealed class BackgroundController(BackgroundPage backgroundPage) : Component
{
    private Routine? _transitionCoroutine;
    private bool _isOn;

    public void TurnOn() => Turn(on: true);

    public void TurnOff() => Turn(on: false);

    protected override void OnWake() => backgroundPage.SetupPage();

    private void Turn(bool on)
    {
        if (on == _isOn)
            return;

        _isOn = on;
        Restart(ref _transitionCoroutine,
            on ? backgroundPage.TurnPageOn(animate: true) : backgroundPage.TurnPageOff(animate: true));
    }
}
