/*
 * Builds the visual aids of a walk from meshes, sprites and particles, and wraps each in the
 * component that animates it. Sparkle and Arrow make a child of the given parent, while GoalRing
 * and Hand put their component on the holder itself. What is flat lies slightly above the ground,
 * and the sprite of the hand and the particles are drawn on top of the scene, so that nothing
 * hides them.
 */
namespace Tessarin.Ambulo;

/// <summary>Makes the effects that are laid over the town: sparkles, the goal ring, the arrows and the pointing hand.</summary>
internal static class Markers
{
    /// <summary>
    /// The line where the ring's two colours meet: teal reaches 0.35 outward to 3.15, amber 0.7
    /// inward to 2.1, and the upright glow rises from it.
    /// </summary>
    public const float RingRadius = 2.8f;

    private const float OverGround = 0.16f;

    private static readonly Color Amber = Color.Hex(0xFFC233), Teal = Color.Hex(0x0F4C5C);

    /// <summary>The object that carries a touch effect of its own.</summary>
    public static SceneObject Sparkle(SceneObject parent)
    {
        var visual = parent.AddChild("Sparkle");
        // Only the stars start inactive; the parent stays active, so that its animation component
        // can switch them on.
        var stars = visual.AddChild("Stars", active: false);
        stars.Add(new ParticleEmitter(Picture("star"), alwaysOnTop: true)
        {
            Burst = 18,
            Lifetime = 1.3f,
            Radius = 0.2f,
            Speed = 2.2f,
            Size = 0.75f,
            Gravity = new(0, -0.9f, 0),
        });
        return visual.Add(new ParticleEffectAnimation(stars)).Object;
    }

    /// <summary>Its arrows face someone who comes along the holder's forward axis.</summary>
    public static HighlightRadioController GoalRing(SceneObject holder)
    {
        var glow = new Material { IsLit = false, IsTransparent = true, IsTwoSided = true };
        // Two flat bands and an upright wall. Recolor clears the vertices above 1, which are just
        // the wall's upper edge at 1.1, so the glow fades from half amber at the ground to
        // nothing. A flat band raised above 1 would vanish as well.
        var ring = new MeshBuilder()
            .Paint(Teal).Lathe(Vector3.Zero, [new(RingRadius + 0.35f, OverGround), new(RingRadius, OverGround)], sides: 40)
            .Paint(Amber).Lathe(Vector3.Zero, [new(RingRadius, OverGround), new(RingRadius - 0.7f, OverGround)], sides: 40)
            .Paint(Amber with { A = 0.5f }).Lathe(Vector3.Zero, [new(RingRadius, OverGround), new(RingRadius, 1.1f)], sides: 40)
            .Recolor(vertex => vertex.Position.Y > 1 ? Amber with { A = 0 } : vertex.Color)
            .Build();
        // A V with its tip down at the origin. Its arms are 0.35 high and the three copies stand
        // 0.55 apart, which leaves gaps of 0.2.
        Vector2[] chevron = [new(0, 0), new(0.8f, 0.5f), new(0.8f, 0.85f), new(0, 0.35f), new(-0.8f, 0.85f), new(-0.8f, 0.5f)];
        var arrow = new MeshBuilder().Paint(Teal).Extrude(Vector3.Zero, 0.02f, chevron).Build();
        return holder.Add(
            new HighlightRadioController(Part(ring, 0), Part(arrow, 0.55f), Part(arrow, 1.1f), Part(arrow, 1.65f), glow));

        MeshRenderer Part(Mesh mesh, float height) =>
            holder.AddChild("Part").Place(new(0, height, 0)).Add(new MeshRenderer(mesh));
    }

    public static void Arrow(SceneObject parent, Vector3 position, Vector3 direction)
    {
        // Laid on its back, with its right axis along the walk.
        var holder = parent.AddChild("Arrow", active: false);
        (holder.Position, holder.Rotation) = (position with { Y = OverGround }, Turn.Toward(direction) * Turn.Euler(90, -90, 0));
        // The sprite sits on a child, so that the effect can move it while the holder keeps the
        // arrow's place and direction.
        var sprite = holder.AddChild("Sprite").Add(new SpriteRenderer(Picture("way"), new(2.6f, 1.3f)));
        holder.Add(new WalkArrowEffect(sprite) { Amplitude = 0.2f, RightOffset = 0 });
    }

    public static TouchMeEffect Hand(SceneObject holder)
    {
        var sprite = holder.AddChild("Sprite").Add(new SpriteRenderer(Picture("hand"), new(1.5f), alwaysOnTop: true));
        var specks = holder.Add(new ParticleEmitter(alwaysOnTop: true)
        {
            PlaysWhenEnabled = false,
            Rate = 10,
            Radius = 0.7f,
            Speed = 0.4f,
            Size = 0.14f,
            Colors = [Amber, Color.White],
        });
        return holder.Add(new TouchMeEffect(sprite, specks) { Amplitude = 0.18f, Freq = 0.8f, RightOffset = 1.5f });
    }

    private static Texture Picture(string name) => Content.Picture("Ambulo/Effects/" + name);
}
