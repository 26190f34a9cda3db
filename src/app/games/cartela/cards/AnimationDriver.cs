/*
 * Plays a named animation and lets a routine wait on a flag, which the animation's own finish
 * event clears through OnAnimationFinish.
 */
namespace Tessarin.Cartela;

/// <summary>Plays an animator from routines. A state that is waited for must raise <see cref="OnAnimationFinish"/>.</summary>
public abstract class AnimationDriver(Animator animator) : Component
{
    private bool _isWaitingForAnimation;
    private Routine? _playAnimationCoroutine;

    public IEnumerator<Wait> PlayAnimation(string animationName, bool waitForExit)
    {
        animator.Play(animationName);
        // False also clears a wait left over from an earlier animation, so the next line passes
        // without a finish event.
        _isWaitingForAnimation = waitForExit;
        yield return Wait.Until(() => !_isWaitingForAnimation);
    }

    public void OnAnimationStart() => _isWaitingForAnimation = true;

    public void OnAnimationFinish() => _isWaitingForAnimation = false;

    protected Routine Play(string animationName, bool waitForExit = false) =>
        Restart(ref _playAnimationCoroutine, PlayAnimation(animationName, waitForExit));
}
