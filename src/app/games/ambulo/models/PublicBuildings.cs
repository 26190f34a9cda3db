using static Tessarin.Ambulo.Models.Paints;

namespace Tessarin.Ambulo.Models;

/// <summary>The plainer buildings of a town, with their front at z = 0.</summary>
internal static class PublicBuildings
{
    public static void Museum(MeshBuilder b)
    {
        for (int step = 0; step < 3; step++)
            b.Paint(Stone).Block(0, step * 0.18f, 2.5f, 7 - step * 0.4f, 0.18f, 5 - step * 0.5f);
        b.Paint(Sand).Block(0, 0.5f, 3.1f, 5.6f, 3.2f, 2.6f).Paint(Coffee).Plate(0, 0.54f, 1.78f, 1.1f, 2.3f);
        foreach (var (_, x) in Shapes.Spread(0.85f, 2.65f, 3))
            b.Mirrored(() => b.Paint(White)
                .Turned(new(x, 0.54f, 0.9f), 10, (0.32f, 0), (0.24f, 0.2f), (0.2f, 2.8f), (0.3f, 2.96f))
                .Block(x, 3.5f, 0.9f, 0.64f, 0.15f, 0.64f));
        b.Paint(Cream).Block(0, 3.65f, 2.5f, 6.1f, 0.8f, 4).Cut(2.5f, 4, (-3.1f, 4.45f), (0, 5.7f), (3.1f, 4.45f))
            .Paint(White).Block(0, 4.4f, 2.5f, 6.5f, 0.14f, 4.3f);
        b.Mirrored(() => b.Paint(Clay).Beam(new(3.35f, 4.5f, 2.5f), new(0, 5.8f, 2.5f), 4.4f, 0.16f));
        b.Paint(Brass).Dot(0, 5, 0.48f, 0.32f, 12).Letters(new(0, 4.02f, 0.48f), 3.4f, 0.76f, "MUSEO", Ink);
    }

    public static void Barn(MeshBuilder b)
    {
        b.Paint(0xB8402F).Cut(2.7f, 4.4f, (-2.5f, 0), (-2.5f, 2.9f), (-1.6f, 4.5f), (0, 5.3f), (1.6f, 4.5f), (2.5f, 2.9f),
            (2.5f, 0));
        foreach (var (_, x) in Shapes.Spread(-2.1f, 2.1f, 11))
            b.Paint(0x963224).Plate(x, 0, 0.49f, 0.04f, 4.5f - MathF.Abs(x) * 0.55f);
        b.Mirrored(() =>
        {
            b.Paint(Slate).Beam(new(2.75f, 2.6f, 2.7f), new(1.6f, 4.58f, 2.7f), 4.9f, 0.16f)
                .Beam(new(1.66f, 4.53f, 2.7f), new(0, 5.36f, 2.7f), 4.9f, 0.16f);
            b.Paint(White).Rod(0.07f, (0, 0, 0.46f), (0, 2.5f, 0.46f), (1.3f, 2.5f, 0.46f), (1.3f, 0, 0.46f), (0, 2.5f, 0.46f))
                .Rod(0.07f, (0, 0, 0.46f), (1.3f, 2.5f, 0.46f));
            b.Paint(0xE8BB4F).Block(2.3f, 0, 0.3f, 1.2f, 0.6f, 0.6f, 0.07f).Block(2.4f, 0.6f, 0.3f, 0.9f, 0.55f, 0.55f, 0.07f);
        });
        b.Paint(White).Plate(0, 3.1f, 0.47f, 1.3f, 1.3f).Paint(Coffee).Plate(0, 3.22f, 0.45f, 1.06f, 1.06f)
            .Paint(0xE8BB4F).Block(0, 3.22f, 0.45f, 0.9f, 0.5f, 0.3f, 0.07f);
        b.Label(new(0, 2.82f, 0.44f), 2.2f, 0.46f, "GRANERO", Coffee, Cream);
    }

    public static void Bandstand(MeshBuilder b)
    {
        using var _ = b.At(new(0, 0, 3.1f), new(0, 22.5f, 0));
        b.Paint(Stone).Cylinder(default, 2.6f, 0.9f, sides: 8, flat: true)
            .Paint(White).Cylinder(new(0, 3.5f, 0), 2.75f, 0.35f, sides: 8, flat: true);
        b.Paint(Teal).Lathe(default, [new(0, 3.85f), new(3, 3.85f), new(1.5f, 4.6f), new(0.4f, 5.4f), new(0, 5.5f)], 8,
            flat: true);
        b.Paint(Brass).Sphere(new(0, 5.65f, 0), 0.22f, 8).Around(8, side =>
        {
            b.Paint(Forest).Cylinder(new(0, 0.9f, -2.4f), 0.09f, 2.6f, sides: 6);
            using var face = b.At(default, new(0, -22.5f, 0));
            b.Hoop(new(0, 2.6f, -2.22f), 0.9f, 0.04f, 20, 160);
            for (int step = 0; step < 3 && side == 0; step++)
                b.Paint(Sand).Block(0, 0, -2.9f + step * 0.22f, 1.6f, 0.3f * (step + 1), 0.3f);
            for (int bar = 0; bar < 4 && side > 0; bar++)
                b.Paint(White).Block(bar * 0.36f - 0.54f, 0.9f, -2.22f, 0.06f, 0.8f, 0.06f);
            if (side > 0)
                b.Block(0, 1.7f, -2.22f, 1.8f, 0.08f, 0.1f);
        });
    }

    public static void Station(MeshBuilder b)
    {
        b.Paint(Clay).Block(0, 0, 2.9f, 6.6f, 3.3f, 3.8f)
            .Cut(2.7f, 3.8f, (-1.3f, 0), (-1.3f, 5), (0, 5.9f), (1.3f, 5), (1.3f, 0));
        using (b.At(new(0, 3.3f, 2.9f), new(0, 90, 0)))
            b.Paint(Slate).Cut(0, 7, (-2.1f, 0), (0, 1.2f), (2.1f, 0));
        b.Mirrored(() => b.Paint(Slate).Beam(new(1.6f, 4.85f, 2.7f), new(0, 5.98f, 2.7f), 4.1f, 0.15f)
            .Paint(Cream).Block(3.2f, 0, 1.1f, 0.35f, 3.3f, 0.35f).Doorway(2.15f, 0.7f, 0.98f, 1.15f, 1.85f)
            .Paint(Glass).Doorway(2.15f, 0.85f, 0.96f, 0.85f, 1.55f)
            .Paint(Cream).Plate(2.15f, 0.85f, 0.94f, 0.06f, 1.55f).Plate(2.15f, 1.8f, 0.94f, 0.85f, 0.06f));
        b.Doorway(0, 0, 0.78f, 1.8f, 2.6f).Paint(Forest).Doorway(0, 0, 0.76f, 1.45f, 2.42f).Dial(new(0, 4.55f, 0.77f), 0.62f);
        b.Paint(White).Block(0, 2.75f, 0.74f, 3.9f, 0.9f, 0.1f).Label(new(0, 3.2f, 0.67f), 3.75f, 0.76f, "ESTACIÓN", White, Navy);
        foreach (var (_, x) in Shapes.Spread(-3.2f, 3.2f, 12))
            b.Paint(Walnut).Block(x, 0, 0.3f, 0.24f, 0.07f, 0.8f);
        b.Paint(Steel).Block(0, 0.07f, 0.05f, 7, 0.08f, 0.07f).Block(0, 0.07f, 0.55f, 7, 0.08f, 0.07f);
    }
}
