namespace Engine;

/// <summary>The light and the air of a scene. The first live one counts; a scene without one gets these defaults.</summary>
public sealed class Lighting : Component
{
    /// <summary>From the scene toward the sun, of any length.</summary>
    public Vector3 ToSun { get; init; } = new(-0.4f, 0.75f, -0.55f);

    /// <summary>
    /// Added to the ambient light on a surface that faces the sun. Where the two add up to 1, colours show as given.
    /// </summary>
    public Color Sun { get; init; } = new(0.46f, 0.42f, 0.34f);

    /// <summary>The light on surfaces that face up.</summary>
    public Color AmbientSky { get; init; } = new(0.68f, 0.71f, 0.78f);

    /// <summary>The light on surfaces that face down.</summary>
    public Color AmbientGround { get; init; } = new(0.56f, 0.52f, 0.48f);

    public Color Zenith { get; init; } = Color.Hex(0x5EA6DE);

    /// <summary>The colour of the low sky, and of the haze.</summary>
    public Color Horizon { get; init; } = Color.Hex(0xDCECF2);

    /// <summary>The distance at which haze hides half of a surface's colour.</summary>
    public float HazeDistance { get; init; } = float.PositiveInfinity;

    /// <summary>
    /// Where lit, opaque meshes cast the sun's shadows; null for nowhere. The shadows are baked with the first picture and again
    /// whenever a <see cref="ReflectionProbe"/> is rendered, so they do not follow what moves.
    /// </summary>
    public Bounds? ShadowArea { get; init; }

    /// <summary>The sky's gradient as a dome of radius 1 over the eye.</summary>
    public Mesh Sky => field ??= new MeshBuilder()
        .Use(new Material { IsLit = false, IsTwoSided = true })
        .Lathe(Vector3.Zero, [.. new[] { 0, 4, 10, 18, 30, 50, 90 }.Select(OnMeridian)], sides: 16)
        .Recolor(vertex => Color.Lerp(Zenith, Horizon, MathF.Pow(1 - Math.Clamp(vertex.Position.Y, 0, 1), 3.5f)))
        .Build();

    private static Vector2 OnMeridian(int degrees) => new(float.CosPi(degrees / 180f), float.SinPi(degrees / 180f));
}

/// <summary>Softens the renderers marked <see cref="Renderer.IsBackdrop"/>, and the sky; everything else stays sharp.</summary>
public sealed class DepthOfField : Component
{
    /// <summary>From 0, sharp, to 1.</summary>
    public float BlurRadius { get; set; } = 1;
}

/// <summary>
/// The surroundings as seen from its object, for the materials that reflect. They are captured only on request.
/// </summary>
public sealed class ReflectionProbe : Component
{
    /// <summary>How often a capture has been asked for.</summary>
    public int Requests { get; private set; }

    /// <summary>Has the surroundings captured before the next picture is drawn.</summary>
    public void Render() => Requests++;
}
