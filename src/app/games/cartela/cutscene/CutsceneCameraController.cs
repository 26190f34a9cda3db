namespace Tessarin.Cartela;

/// <summary>Flies from the room to the table. While this camera is active the whole room is in focus.</summary>
public sealed class CutsceneCameraController(Animator animator) : AnimationDriver(animator)
{
    public IEnumerator<Wait> PlayCutsceneAnimation(Action onCutsceneFinish)
    {
        yield return Play("start_position");
        yield return Wait.EndOfFrame;
        yield return Play("intro_cutscene", waitForExit: true);
        yield return Play("end_position");
        onCutsceneFinish();
    }

    protected override void OnEnabled() => PostProController.Instance?.SetDOF(enable: false, lerpDuration: 2);

    protected override void OnDisabled() => PostProController.Instance?.SetDOF(enable: true, lerpDuration: 1);
}
