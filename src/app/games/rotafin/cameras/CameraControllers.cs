/*
 * Supplies the scene's moving cameras: one that swings by itself, and two whose animation plays on
 * request and reports its end. PlayAnimation stores the callback and enables the animator;
 * FinishAnimation, called by the animation's last event, runs the callbacks.
 */
namespace Tessarin.Rotafin;

public sealed class OrbitCameraController : OrbitCamera;

/// <summary>A camera whose animator waits to be asked. The animation's last event calls <see cref="FinishAnimation"/>.</summary>
public abstract class AnimatedCameraController : Component
{
    private Action? _onFinishAnimation;

    protected Animator Animator => Object.Require<Animator>();

    /// <summary>The callbacks of earlier calls stay.</summary>
    public void PlayAnimation(Action onFinishAnimationCallback)
    {
        _onFinishAnimation += onFinishAnimationCallback;
        Log("Play");
        Animator.Enabled = true;
    }

    public void FinishAnimation()
    {
        Log("Finish");
        // Runs before the callbacks, so an animator that a callback starts again is not switched
        // off afterwards.
        OnFinishing();
        _onFinishAnimation?.Invoke();
    }

    protected abstract void Log(string verb);

    protected virtual void OnFinishing() { }
}

public sealed class CutsceneCameraController : AnimatedCameraController
{
    protected override void Log(string verb) => Logger.Log(this, $"{verb} Cutscene Animation");
}

public sealed class NextsceneCameraController : AnimatedCameraController
{
    protected override void Log(string verb) => Journal.Info($"{verb} Nextscene Animation Animation");

    protected override void OnFinishing()
    {
        Animator.Stop();
        Animator.Enabled = false;
    }
}
