namespace Tessarin.Cartela;

public sealed class CardDealAnimationController(Animator animator) : AnimationDriver(animator)
{
    /// <summary>Takes the cards off the table, calls back while they are out of sight, and brings them back.</summary>
    public IEnumerator<Wait> TransitionCards(Action? onExitFinish)
    {
        Play("idle");
        yield return Play("exit", waitForExit: true);
        onExitFinish?.Invoke();
        yield return Wait.EndOfFrames(15);
        Play("idle");
        yield return Wait.Frame;
    }
}
