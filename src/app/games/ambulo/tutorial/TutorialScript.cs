namespace Tessarin.Ambulo;

/// <summary>The tutorial as authored: the steps of each point of its circuit, in order.</summary>
public sealed record TutorialScript(TutorialStep[][] Points)
{
    public const string Path = "Ambulo/tutorial";

    public static TutorialScript Load() => Content.Data<TutorialScript>(Path);
}

public enum TutorialVerb { Say, Wait, Allow, Remind, Forget, LookAt, WaitForTouch, Call, TrackInactivity }

/// <summary>What the script can have the scene do.</summary>
public enum TutorialCue { BlinkMove, BlinkLook, WaitForTurn, Face, FaceAhead, ShowHand, HideHand, Sparkle }

/// <summary>A line of the script. Each verb reads only the values that it needs.</summary>
/// <param name="Text">A key of the table "Ambulo"; for what is said, also the name of its narration.</param>
/// <param name="Item">A position in the tutorial's list.</param>
public sealed record TutorialStep(
    TutorialVerb Do, string Text = "", string Button = "", float Seconds = 1, int Item = 0, TutorialCue? Cue = null,
    bool Move = false, bool Look = false, bool Touch = false, bool On = false);
