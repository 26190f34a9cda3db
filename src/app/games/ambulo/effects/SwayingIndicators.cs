/// <summary>A sprite that sways to and fro along its holder's right axis, and fades in and out.</summary>
public abstract class SwayingIndicator(SpriteRenderer movingIndicator) : Component
{
    protected const float SlowFadeSeconds = 2.5f;

    private Routine? _fadeCoroutine;

    public float Amplitude { get; init; } = 0.02f;

    /// <summary>Cycles a second.</summary>
    public float Freq { get; init; } = 0.5f;

    /// <summary>
    /// How far to the holder's right the sprite rests. Sway multiplies it by the holder's scale,
    /// but not Amplitude.
    /// </summary>
    public float RightOffset { get; init; } = 1.25f;

    public float AngularVelocity => Freq * MathF.Tau;

    protected float CurrentAlpha => movingIndicator.Color.A;

    public abstract void Deactivate(bool instantly);

    /// <summary>
    /// The callback does not wait for the fade; it runs straight after the start.
    /// </summary>
    public void DeactivateReferenced(Action callback)
    {
        Deactivate(instantly: false);
        callback();
    }

    /// <summary>
    /// Worked out afresh from the holder's place and the clock, so errors do not add up and the
    /// holder may move. At scale 1 the defaults swing between 1.23 and 1.27.
    /// </summary>
    protected void Sway() => movingIndicator.Object.Position = Object.Position
        + Object.Right * (RightOffset * Object.Scale.X + Amplitude * (float)Math.Sin(AngularVelocity * Clock.Now));

    /// <summary>
    /// Fades in and out share one routine, so that two do not set the colour at once. At alpha 0
    /// the sprite is switched off.
    /// </summary>
    protected void Fade(float from, float to, float seconds) => Restart(ref _fadeCoroutine,
        Alpha.Fade(from, to, seconds, color => (movingIndicator.Color, movingIndicator.Enabled) = (color, color.A > 0)));
}

/// <summary>An arrow on the ground that shows the way.</summary>
public sealed class WalkArrowEffect(SpriteRenderer movingIndicator) : SwayingIndicator(movingIndicator)
{
    /// <summary>
    /// Starts from the alpha now shown, so an arrow that is still fading in does not jump.
    /// </summary>
    public override void Deactivate(bool instantly) => Fade(CurrentAlpha, 0, instantly ? 0 : SlowFadeSeconds);

    public void DeactivateImmediate() => Deactivate(instantly: true);

    protected override void OnEnabled() => Fade(0, 1, 0.5f);

    protected override void OnLateUpdate() => Sway();
}

/// <summary>The tutorial's pointing hand, which always faces the view.</summary>
public sealed class TouchMeEffect(SpriteRenderer movingIndicator, ParticleEmitter particles) : SwayingIndicator(movingIndicator)
{
    public bool IsActive { get; private set; }

    public void Activate(Action callback)
    {
        IsActive = true;
        particles.Play();
        Fade(0, 1, SlowFadeSeconds);
        callback();
    }

    public override void Deactivate(bool instantly)
    {
        IsActive = false;
        particles.Stop();
        Fade(1, 0, instantly ? 0 : SlowFadeSeconds);
    }

    /// <summary>
    /// Keeps the hand hidden until Activate is called.
    /// </summary>
    protected override void OnEnabled() => Deactivate(instantly: true);

    protected override void OnLateUpdate()
    {
        // Turned before Sway, which places the sprite along the holder's right axis. Without a
        // main camera the last rotation stays.
        if (Camera.Main is { } camera)
            Object.Rotation = camera.Object.Rotation;
        // IsActive is false from the start of the fade out, so Sway no longer moves the hand while
        // it fades.
        if (IsActive)
            Sway();
    }
}
