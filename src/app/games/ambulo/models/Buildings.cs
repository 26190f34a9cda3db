using static Tessarin.Ambulo.Models.Paints;

namespace Tessarin.Ambulo.Models;

/// <summary>Landmarks, small enough to be taken in whole from across the street. Their front is at z = 0.</summary>
internal static class Buildings
{
    public static void Windmill(MeshBuilder b)
    {
        b.Paint(White).Turned(new(0, 0, 2.4f), 16, (1.95f, 0.5f), (1.65f, 4.6f))
            .Paint(Stone).Turned(new(0, 0, 2.4f), 16, (2.03f, 0), (1.95f, 0.5f));
        b.Paint(Slate).Cylinder(new(0, 4.6f, 2.4f), 1.85f, 1.7f, 0, 16)
            .Paint(Coffee).Tube(new(0, 4.7f, 1.2f), new(0, 4.7f, 0), 0.22f);
        b.Paint(Stone).Block(0, 0, 0.6f, 1.3f, 2, 0.5f).Paint(Blue).Doorway(0, 0, 0.33f, 0.95f, 1.85f)
            .Block(0, 2.7f, 0.7f, 0.45f, 0.55f, 0.2f);
        for (int sail = 0; sail < 4; sail++)
        {
            using var _ = b.At(new(0, 4.7f, 0.15f), new(0, 0, 40 + sail * 90));
            b.Paint(Cream).Block(0.4f, 0.7f, 0.06f, 0.8f, 2.6f, 0.02f)
                .Paint(Walnut).Block(0, 0, 0, 0.14f, 3.4f, 0.12f).Block(0.8f, 0.7f, 0, 0.07f, 2.6f, 0.07f)
                .Block(0.4f, 0.7f, 0, 0.05f, 2.6f, 0.05f);
            foreach (var (_, y) in Shapes.Spread(0.7f, 3.25f, 7))
                b.Block(0.4f, y, 0, 0.8f, 0.06f, 0.06f);
        }
    }

    public static void Castle(MeshBuilder b)
    {
        b.Paint(Stone).Block(0, 0, 2.6f, 5.4f, 3.3f, 4).Paint(Sand).Block(0, 3.3f, 2.8f, 2.4f, 2.2f, 2.2f)
            .Block(0, 5.3f, 2.8f, 2.7f, 0.35f, 2.5f);
        foreach (var (_, x) in Shapes.Spread(-1.1f, 1.1f, 4))
            b.Paint(Sand).Block(x, 5.65f, 1.7f, 0.45f, 0.45f, 0.3f).Block(x, 5.65f, 3.9f, 0.45f, 0.45f, 0.3f)
                .Paint(Stone).Block(x * 1.15f, 3.3f, 0.75f, 0.5f, 0.5f, 0.3f);
        b.Paint(Sand).Doorway(0, 0, 0.58f, 2.2f, 2.75f).Paint(Coffee).Doorway(0, 0, 0.56f, 1.7f, 2.5f)
            .Doorway(0, 4.1f, 1.68f, 0.5f, 0.9f);
        foreach (var (_, x) in Shapes.Spread(-0.54f, 0.54f, 4))
            b.Paint(Steel).Plate(x, 0.9f, 0.54f, 0.06f, 1.35f).Plate(0, 1.5f + x * 0.8f, 0.54f, 1.5f, 0.06f);
        b.Mirrored(() =>
        {
            using var _ = b.At(2.6f, 0, 1.15f);
            b.Paint(Sand).Lathe(default,
                [new(1.08f, 0), new(0.92f, 0.8f), new(0.92f, 3.8f), new(1.15f, 4.1f), new(1.15f, 4.5f), new(0, 4.5f)], 14);
            b.Around(8, i =>
            {
                b.Paint(Sand).Block(0, 4.5f, -0.98f, 0.46f, 0.45f, 0.26f)
                    .Paint(0xC2A878).Plate(0, 1 + i * 3 % 8 * 0.33f, -0.93f, 0.36f, 0.18f);
                if (i % 2 == 0)
                    b.Paint(Coffee).Doorway(0, 2.4f, -0.945f, 0.28f, 0.85f);
            });
        });
        Pennant(b, new(0, 5.65f, 2.4f), 1.7f);
    }

    public static void Lighthouse(MeshBuilder b)
    {
        using var _ = b.At(0, 0, 2.3f);
        b.Around(9, i => b.Paint(i % 2 == 0 ? Steel : 0x7B8791)
            .Ellipsoid(new(0, 0.1f, 1.7f), new(0.75f, 0.4f + i % 3 * 0.14f, 0.6f), 5, flat: true));
        for (int band = 0; band < 5; band++)
            b.Paint(band % 2 == 0 ? Red : White)
                .Turned(new(0, band, 0), 16, (1.45f - band * 0.12f, 0), (1.33f - band * 0.12f, 1));
        b.Paint(Slate).Turned(new(0, 4.8f, 0), 16, (0.85f, 0), (1.3f, 0.25f), (1.3f, 0.35f), (0, 0.35f))
            .Torus(new(0, 5.65f, 0), 1.25f, 0.035f, 12, 4);
        b.Around(8, _ => b.Block(0, 5.15f, 1.24f, 0.05f, 0.5f, 0.05f).Block(0, 5.15f, 0.72f, 0.06f, 1.2f, 0.06f));
        b.Paint(Red).Turned(new(0, 6.3f, 0), 12, (0, 0), (0.95f, 0), (0.55f, 0.5f), (0.08f, 0.75f), (0, 1.1f));
        b.Paint(Navy).Doorway(0, 0, -1.47f, 0.75f, 1.7f).Doorway(0, 3.2f, -1.08f, 0.35f, 0.6f);
        b.Use(new Material { IsLit = false }).Paint(0xFFE46B).Cylinder(new(0, 5.15f, 0), 0.68f, 1.15f, sides: 8)
            .Paint(0xFFF3B0).Mirrored(() => b.Cut(0, 0, (0.75f, 5.8f), (0.75f, 6.05f), (2.7f, 6.5f), (2.7f, 5.45f))).Use(null);
    }

    public static void Circus(MeshBuilder b)
    {
        using (b.At(0, 0, 3.5f))
        {
            b.Striped(24, Red, White, (3.2f, 0), (3.1f, 2.5f))
                .Striped(24, Red, White, (3.45f, 2.5f), (1.9f, 3.5f), (0.8f, 4.6f), (0, 5.8f));
            b.Striped(24, Blue, Yellow, (3.45f, 2.15f), (3.45f, 2.5f));
            Pennant(b, new(0, 5.7f, 0), 1.2f);
        }

        b.Paint(Blue).Block(0, 0, 0.5f, 2.6f, 2.5f, 0.9f)
            .Paint(Ink).Cut(0.03f, 0, (-0.95f, 0), (-0.7f, 1.1f), (0, 2.3f), (0.7f, 1.1f), (0.95f, 0));
        b.Paint(Yellow).Block(0, 2.45f, 0.08f, 3.1f, 1.1f, 0.12f, 0.04f).Label(new(0, 3, 0), 2.85f, 0.9f, "CIRCO", White, Wine);
        b.Mirrored(() => b.Paint(Yellow).Cylinder(new(1.35f, 0, 0.1f), 0.1f, 3.6f, sides: 6)
            .Paint(Red).Sphere(new(1.35f, 3.75f, 0.1f), 0.2f, 8));
    }

    public static void GardenWall(MeshBuilder b, float wide) => b.Mirrored(() => b
        .Paint(Sand).Block(wide / 4 + 0.5f, 0, 0.25f, wide / 2 - 1, 2.2f, 0.35f)
        .Paint(Clay).Block(wide / 4 + 0.5f, 2.2f, 0.25f, wide / 2 - 1, 0.12f, 0.5f)
        .Paint(Stone).Block(1.15f, 0, 0.25f, 0.5f, 2.6f, 0.5f).Sphere(new(1.15f, 2.78f, 0.25f), 0.2f, 8)
        .Paint(Forest).Cut(0.25f, 0.08f, (0.02f, 0.05f), (0.02f, 2.35f), (0.45f, 2.28f), (0.9f, 2.05f), (0.9f, 0.05f)));

    private static void Pennant(MeshBuilder b, Vector3 foot, float tall)
    {
        using (b.At(foot))
            b.Paint(Coffee).Rod(0.04f, (0, 0, 0), (0, tall, 0))
                .Paint(Red).Cut(0, 0.02f, (0, tall), (1.2f, tall - 0.3f), (0, tall - 0.65f));
    }
}
