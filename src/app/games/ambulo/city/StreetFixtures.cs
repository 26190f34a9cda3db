/*
 * Models lanterns, lamp posts, benches, fountains and bunting into a builder that the caller has
 * already placed. Paint and Use stay in force for the shapes that follow, so the order of calls
 * decides each part's colour and material. WallLantern and LampPost share Lantern, which changes
 * the paint and leaves it at iron.
 */
namespace Tessarin.Ambulo;

/// <summary>The things that the council puts up. Each stands on the origin and faces -Z.</summary>
internal static class StreetFixtures
{
    private static readonly Color[] Flags = [Color.Hex(0xD9503C), Color.Hex(0xF2B544), Mason.Whitewash, Color.Hex(0x3E8FA8)];

    public static void WallLantern(MeshBuilder b)
    {
        b.Paint(Mason.Iron).Beam(new(0, 2.75f, 0), new(0, 2.75f, -0.6f), 0.04f, 0.04f)
            .Beam(new(0, 2.35f, 0), new(0, 2.75f, -0.5f), 0.03f, 0.03f);
        // The foot rests on top of the arm: 2.75 plus half its thickness of 0.04.
        Lantern(b, new(0, 2.77f, -0.55f));
    }

    public static void LampPost(MeshBuilder b)
    {
        b.Paint(Mason.Iron).Lathe(default, [new(0.2f, 0), new(0.13f, 0.8f), new(0.06f, 1), new(0.045f, 3.9f)], sides: 6);
        b.Beam(new(-0.55f, 3.5f, 0), new(0.55f, 3.5f, 0), 0.05f, 0.05f).Mirrored(() => Lantern(b, new(0.55f, 3.52f, 0)));
        Lantern(b, new(0, 3.9f, 0));
    }

    public static void Bench(MeshBuilder b)
    {
        b.Paint(Mason.Stone).Box(new(0, 0.44f, 0), new(2.2f, 0.14f, 0.6f), bevel: 0.03f)
            .Mirrored(() => b.Box(new(0.8f, 0.2f, 0), new(0.25f, 0.4f, 0.5f)))
            .Box(new(0, 0.75f, 0.27f), new(2.2f, 0.5f, 0.12f), bevel: 0.03f);
        // The tiles lie at z = 0.2, just in front of the back rest, whose face is at 0.27 - 0.06 =
        // 0.21.
        for (int tile = -3; tile <= 3; tile++)
            b.Paint(tile % 2 == 0 ? 0x3C7396u : 0xF2D27Au).Panel(new(tile * 0.28f, 0.76f, 0.2f), 0.26f, 0.28f);
    }

    public static void Fountain(MeshBuilder b)
    {
        var water = new Material { Reflectivity = 0.3f };
        b.Paint(Mason.Stone.Times(0.9f)).Cylinder(default, 3.7f, 0.15f, sides: 8, flat: true);
        b.Paint(Mason.Stone).Lathe(default,
            [new(3.1f, 0), new(3.1f, 0.6f), new(3.25f, 0.65f), new(3.25f, 0.8f), new(2.8f, 0.8f), new(2.8f, 0.5f)], 8,
                flat: true);
        b.Lathe(default, [new(0.6f, 0.5f), new(0.3f, 1.1f), new(0.35f, 1.6f), new(1.3f, 2), new(1.45f, 2.25f), new(0, 2.25f)],
            sides: 16);
        b.Lathe(default, [new(0.3f, 2.2f), new(0.16f, 3), new(0.65f, 3.25f), new(0.75f, 3.4f), new(0.15f, 3.4f),
            new(0.22f, 3.75f), new(0, 4.1f)], 12);
        // At 2.85 the water is wider than the basin's inner radius of 2.8, so its edge is lost in
        // the stone and no gap shows.
        b.Use(water).Paint(0x4FB0C6).Cylinder(new(0, 0.6f, 0), 2.85f, 0.08f, sides: 8);
        b.Use(new Material { IsLit = false, IsTransparent = true }).Paint(new Color(0.86f, 0.96f, 1, 0.7f));
        for (int jet = 0; jet < 8; jet++)
        {
            using var _ = b.At(default, new(0, jet * 45 + 20, 0));
            for (float t = 0; t < 0.99f; t += 0.25f)
            {
                // The lower jet lands at height 0.65 and radius 2.12, just under the water's
                // surface; the upper one ends at 2.25 and about 1.22, on the lower bowl.
                b.Tube(Fall(t, 1.4f, 2.25f, 1.6f), Fall(t + 0.25f, 1.4f, 2.25f, 1.6f), 0.035f, sides: 3);
                b.Tube(Fall(t, 0.7f, 3.4f, 1.15f), Fall(t + 0.25f, 0.7f, 3.4f, 1.15f), 0.025f, sides: 3);
            }
        }

        static Vector3 Fall(float t, float rim, float top, float drop) => new(0, top - drop * t * t, rim + drop * 0.45f * t);
    }

    /// <summary>A string of pennants from one side of a street to the other.</summary>
    public static void Bunting(MeshBuilder b, Mason mason)
    {
        const int Count = 24;
        // The pennants are single faces seen from both ends of the street, so they need the
        // two-sided material.
        b.Use(mason.Sheet);
        for (int i = 0; i < Count; i++)
        {
            Vector3 from = Hang(i), to = Hang(i + 1), cord = new(0, 0.025f, 0);
            b.Paint(Mason.Iron).Face(from + cord, to + cord, to, from);
            b.Paint(Flags[i % Flags.Length])
                .Face(from, Vector3.Lerp(from, to, 0.8f), Vector3.Lerp(from, to, 0.4f) - new Vector3(0, 0.55f, 0.1f));
        }

        // Spans x from -7 to 7, sags from 6.6 to 5.6 at i = 12 and drifts 1.92 along the street.
        // Multiplying by the float width first keeps the division from being done in integers.
        static Vector3 Hang(int i) =>
            new(Street.Width * (i - Count / 2) / Count, 6.6f - MathF.Sin(MathF.PI * i / Count), i * 0.08f);
    }

    private static void Lantern(MeshBuilder b, Vector3 foot) => b
        .Paint(0xF5C45E).Lathe(foot, [new(0, 0), new(0.12f, 0), new(0.21f, 0.4f)], sides: 4, flat: true)
        .Paint(Mason.Iron).Cylinder(foot + new Vector3(0, 0.4f, 0), 0.27f, 0.22f, topRadius: 0, sides: 4, flat: true);
}
