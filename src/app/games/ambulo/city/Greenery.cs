/*
 * Models plants from a few primitives, varied by random values from the mason so that repeated
 * plants differ. The larger shapes are assembled from Clump, a randomly turned faceted ball, and
 * Bud, a small double cone that serves as fruit, flower or tuft. Bud uses whatever paint the
 * builder holds, so callers paint in the same expression. Palm switches the material and has to
 * restore it before returning.
 */
namespace Tessarin.Ambulo;

/// <summary>Trees and flowers. The trees stand on the origin.</summary>
internal static class Greenery
{
    private static readonly Color Leaf = Color.Hex(0x5C9445), Bark = Color.Hex(0x7B5B40);

    public static void OrangeTree(MeshBuilder b, Mason mason)
    {
        // The trunk ends at 3.4 m, inside the crown, whose underside is at 4.1 - 1.3 = 2.8 m.
        b.Paint(0x7A6248).Floor(new(0, 0.02f, 0), 1, 1).Paint(Bark).Cylinder(default, 0.14f, 3.4f, 0.09f, sides: 6);
        Vector3 crown = new(0, 4.1f, 0);
        Clump(b, mason, crown, 1.3f, Leaf, sides: 8);
        // Four smaller clumps sit a quarter turn apart, each shifted by up to 50 degrees, and
        // reach 1.6 m from the crown's centre.
        for (int i = 0; i < 4; i++)
            Clump(b, mason, crown + Around(i * 90 + mason.Between(0, 50), mason.Between(-35, 25)) * 0.8f, 0.8f, Leaf, sides: 6);
        // Steps of 137 degrees, near the golden angle, spread the oranges without lining them up.
        // At 1.42 m they clear the main clump but can sink partly into a side one.
        for (int i = 0; i < 12; i++)
            Bud(b.Paint(0xF79A26), crown + Around(i * 137, mason.Between(-15, 50)) * 1.42f, 0.11f);
    }

    /// <summary>A round tree that is only seen from afar.</summary>
    public static void FarTree(MeshBuilder b, Mason mason, float size)
    {
        b.Paint(Bark).Cylinder(default, size / 10, size, 0, sides: 3);
        // The crown spans 0.3 to 2.3 times size, so the tree is 2.3 times size tall.
        Clump(b, mason, new(0, size * 1.3f, 0), size, Color.Lerp(Leaf, Color.Hex(0x8A9A5B), mason.Between(0, 1)), sides: 6);
    }

    /// <summary>
    /// Height stretches the profile only upward; the widest radius stays 1.2 m.
    /// </summary>
    public static void Cypress(MeshBuilder b, float height) => b.Paint(0x3B6B42).Lathe(
        default, [new(0.5f, 0), new(1.2f, height * 0.25f), new(0.9f, height * 0.65f), new(0, height)], sides: 6, flat: true);

    public static void Palm(MeshBuilder b, Mason mason)
    {
        const int Rings = 7, Fronds = 18;
        float height = mason.Between(6.5f, 8.5f);
        // Each ring widens from 0.2 to 0.27 m toward its top, which leaves a notch where the next
        // begins.
        for (int ring = 0; ring < Rings; ring++)
            b.Paint(mason.Weathered(Color.Hex(0xA5835A), 0.08f))
                .Cylinder(new(0, height * ring / Rings, 0), 0.2f, height / Rings, 0.27f, 6);

        b.Use(mason.Sheet);
        for (int frond = 0; frond < Fronds; frond++)
        {
            // Pitch goes from -65 to about 11 degrees while the golden angle spreads the fronds
            // around the trunk; later fronds are also darker.
            using var _ = b.At(new(0, height, 0), new(-65 + 80f * frond / Fronds, frond * 137.5f, 0));
            b.Paint(Leaf.Times(1.1f - 0.3f * frond / Fronds)).Mirrored(() =>
            {
                // Five leaflets per side, at t = 0 to 0.8. The bound is 0.99 because rounding in
                // the repeated 0.2 could otherwise admit a sixth. The sine makes them 0.31 m wide
                // at the root, 0.55 near the middle and 0.39 at the last.
                for (float t = 0; t < 0.99f; t += 0.2f)
                    b.Face(Rib(t), Rib(t + 0.2f), Rib(t + 0.22f) + new Vector3(0.55f * MathF.Sin(0.6f + 2.2f * t), -0.25f, 0));
            });
        }

        b.Use(null);

        static Vector3 Rib(float t) => new(0, -1.3f * t * t, 3.1f * t);
    }

    /// <summary>A trough of geraniums.</summary>
    public static void WindowBox(MeshBuilder b, Mason mason, Vector3 at)
    {
        using var _ = b.At(at);
        b.Paint(0xB9633E).Box(new(0, 0.08f, 0), new(0.95f, 0.2f, 0.24f));
        // Drawn once, so one box has flowers of a single colour.
        uint bloom = mason.OneOf<uint>(0xE0383E, 0xEE6F9C, 0xD8304F);
        for (float x = -0.3f; x < 0.4f; x += 0.3f)
        {
            Bud(b.Paint(mason.Weathered(Leaf, 0.15f)), new(x, 0.26f, 0), 0.24f);
            Bud(b.Paint(bloom), new(x + mason.Between(-0.1f, 0.1f), mason.Between(0.28f, 0.44f), -0.13f), 0.11f);
        }
    }

    /// <summary>A bougainvillea that climbs a wall at z = 0.</summary>
    public static void Climber(MeshBuilder b, Mason mason)
    {
        b.Paint(Bark).Tube(new(0, 0, -0.12f), new(0.1f, 3, -0.08f), 0.05f, sides: 4);
        var bloom = Color.Hex(mason.OneOf<uint>(0xC9559A, 0xDB6E9C));
        for (int i = 0; i < 40; i++)
        {
            // The square root crowds tufts toward the top: i = 10 already gives 0.5, a height of
            // 2.45 m, so three quarters are at or above that. The squared rise below narrows the
            // plant at its foot.
            float rise = MathF.Sqrt(i / 40f);
            Vector3 at = new(mason.Between(-1, 1) * rise * rise * 1.2f, 1.3f + 2.3f * rise, -mason.Between(0.1f, 0.35f));
            Bud(b.Paint(mason.Weathered(i % 3 == 0 ? Leaf : bloom, 0.14f)), at, mason.Between(0.13f, 0.24f));
        }
    }

    private static Vector3 Around(float yaw, float pitch) => Vector3.Transform(Vector3.UnitZ, Turn.Euler(pitch, yaw, 0));

    private static void Bud(MeshBuilder b, Vector3 center, float radius) =>
        b.Lathe(center, [new(0, -radius), new(radius, 0), new(0, radius)], sides: 5);

    private static void Clump(MeshBuilder b, Mason mason, Vector3 center, float radius, Color color, int sides)
    {
        using (b.At(center, new(mason.Between(0, 90), mason.Between(0, 90), 0)))
            b.Paint(mason.Weathered(color, 0.1f)).Sphere(default, radius, sides, flat: true);
    }
}
