namespace Tessarin;

/// <summary>What plays where an item was touched.</summary>
public abstract class AnimationBase : Component
{
    public abstract void PlayAnimation(Vector3 position);
}

/// <summary>Starts a particle effect afresh at the place, with the touch sound.</summary>
public sealed class ParticleEffectAnimation(SceneObject effectObject) : AnimationBase
{
    public override void PlayAnimation(Vector3 position)
    {
        effectObject.IsActive = false;
        effectObject.Position = position;
        effectObject.IsActive = true;
        Narration.Play("touch", oneInstance: false);
    }
}

/// <summary>Plays an animator's state "activate", wherever the touch was.</summary>
public sealed class LegacyAnimation(SceneObject legacyAnimation) : AnimationBase
{
    public override void PlayAnimation(Vector3 position)
    {
        var animator = legacyAnimation.Require<Animator>();
        animator.Enabled = true;
        animator.Play("activate");
    }
}
