namespace Tessarin.Ambulo;

public abstract record TutorialAction;

public sealed record TutorialSetObjectState(SceneObject Object, bool Enabled) : TutorialAction;

/// <summary>Turns the view to the target, holds it there and turns it back.</summary>
public sealed record TutorialLookAt(SceneObject LookTarget, float LookSeconds = 1) : TutorialAction;

/// <summary>With a button the text stays until it is pressed; without, for the narration and then the duration.</summary>
public sealed record TutorialShowText(string Text, string ButtonText = "", float DurationSeconds = 1, string AudioText = "")
    : TutorialAction;

public sealed record TutorialSetPlayerInput(bool Move, bool Look, bool Touch) : TutorialAction;

public sealed record TutorialWaitSeconds(float Seconds = 1) : TutorialAction;

/// <summary>Calls something of the scene, which must call back when it is done.</summary>
public sealed record TutorialExecuteReferencedAction(Action<Action>? Action) : TutorialAction;

public sealed record TutorialWaitForTouchedElement(GenericRecognitionItemController Element) : TutorialAction;

public sealed record TutorialToggleInactivityTracking(bool InactivityTrackingActivated) : TutorialAction;

/// <summary>A point of the tutorial's circuit that gives its script once each time it is enabled.</summary>
public sealed class TutorialPoint(params TutorialAction?[] actions) : Component
{
    public bool Enabled { get; private set; }

    public void Enable() => Enabled = true;

    public void Disable() => Enabled = false;

    public List<TutorialAction?> GetActionsAndDisable()
    {
        List<TutorialAction?> script = Enabled ? [.. actions] : [];
        Disable();
        return script;
    }

    protected override void OnEnabled() => Enable();

    protected override void OnDisabled() => Disable();
}
