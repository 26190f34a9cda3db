using SkiaSharp;

namespace Engine;

/// <summary>
/// Throws specks that face the camera out of its object, in the object's own space. Where a speck is follows from its number and
/// its age alone, so nothing is simulated. Without a texture the specks are round.
/// </summary>
public sealed class ParticleEmitter(Texture? texture = null, bool alwaysOnTop = false) : Renderer
{
    private readonly Material _material =
        new() { Texture = texture ?? Dot(), IsLit = false, IsTransparent = true, IsAlwaysOnTop = alwaysOnTop };

    private double _startedAt = double.NaN;
    private double _stoppedAt = double.NaN;

    /// <summary>Specks thrown at once when it starts to play.</summary>
    public int Burst { get; init; }

    /// <summary>Specks a second for as long as it plays.</summary>
    public float Rate { get; init; }

    public bool PlaysWhenEnabled { get; init; } = true;

    /// <summary>Scaled seconds.</summary>
    public float Lifetime { get; init; } = 1;

    /// <summary>The fastest speck's speed in a random direction; the slowest has half of it.</summary>
    public float Speed { get; init; } = 1;

    public Vector3 Gravity { get; init; }

    /// <summary>How far from the object a speck starts.</summary>
    public float Radius { get; init; }

    public float Size { get; init; } = 0.1f;

    /// <summary>The specks take them in turn.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    public bool IsPlaying => _stoppedAt > Clock.Now;

    public void Play()
    {
        if (!IsPlaying || Rate == 0)
            (_startedAt, _stoppedAt) = (Clock.Now, double.PositiveInfinity);
    }

    /// <summary>Throws no more; the specks in the air live out their time.</summary>
    public void Stop() => _stoppedAt = Math.Min(_stoppedAt, Clock.Now);

    public override void Collect(in Viewpoint view, List<Drawing> drawings)
    {
        if (double.IsNaN(_startedAt))
            return;

        double elapsed = Clock.Now - _startedAt, thrownFor = Math.Min(Clock.Now, _stoppedAt) - _startedAt;
        var facing = Matrix4x4.CreateFromQuaternion(view.Rotation);
        for (int speck = 0; speck < Burst && elapsed < Lifetime; speck++)
            drawings.Add(Speck(speck, (float)elapsed, facing));
        for (int speck = (int)Math.Ceiling(Math.Max(0, elapsed - Lifetime) * Rate); speck < thrownFor * Rate; speck++)
            drawings.Add(Speck(Burst + speck, (float)(elapsed - speck / (double)Rate), facing));
    }

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void OnDisabled() => _startedAt = _stoppedAt = double.NaN;

    private static Texture Dot() => Texture.Painted(32, 32, canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawCircle(16, 16, 14, paint);
    });

    private Drawing Speck(int number, float age, in Matrix4x4 facing)
    {
        // Multiples of irrational numbers scatter evenly, with none of the clumps that random ones leave.
        float Scatter(double step) => (float)(number * step % 1);

        float height = 2 * Scatter(0.7548776662) - 1, life = age / Lifetime;
        var around = MathF.SinCos(MathF.Tau * Scatter(0.5698402910));
        float ring = MathF.Sqrt(1 - height * height), vigour = 0.5f + Scatter(0.4142135624) / 2;
        var place = new Vector3(around.Cos * ring, height, around.Sin * ring) * (Radius + Speed * vigour * age)
            + Gravity * (age * age / 2);

        var toWorld = Matrix4x4.CreateScale(Size * Object.Scale.X * vigour * (1 - life / 2)) * facing;
        toWorld.Translation = Vector3.Transform(place, Object.ToWorld);
        var color = Colors[number % Colors.Length];
        return new Drawing(Mesh.Square, 0, _material, toWorld, color with { A = color.A * MathF.Min(1, 3 * (1 - life)) });
    }
}
