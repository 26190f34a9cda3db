using static Tessarin.Ambulo.Models.Paints;

namespace Tessarin.Ambulo.Models;

/// <summary>Pieces from a home, larger than life, each on a rug so that none passes for a fixture of the street.</summary>
internal static class Furniture
{
    public static void Sofa(MeshBuilder b)
    {
        Rug(b, 3, 1.6f);
        b.Paint(0xB83A34).Block(0, 0.16f, 0, 2.4f, 0.32f, 1, 0.05f).Block(0, 0.3f, 0.42f, 2.4f, 0.95f, 0.24f, 0.1f);
        foreach (var (_, x) in Shapes.Spread(-0.7f, 0.7f, 3))
        {
            b.Paint(0xDB5445).Block(x, 0.46f, -0.1f, 0.7f, 0.22f, 0.88f, 0.07f);
            using (b.At(new(x, 0.64f, 0.2f), new(10, 0, 0)))
                b.Block(0, 0, 0, 0.7f, 0.72f, 0.26f, 0.1f);
        }

        b.Mirrored(() =>
        {
            b.Paint(0xC9463C).Block(1.2f, 0.16f, 0, 0.28f, 0.62f, 1.04f, 0.04f)
                .Tube(new(1.23f, 0.8f, -0.54f), new(1.23f, 0.8f, 0.52f), 0.2f, sides: 10);
            b.BothSides(() => b.Paint(Walnut).Cylinder(new(1.18f, 0, -0.42f), 0.045f, 0.17f, 0.075f, 6));
            using (b.At(new(0.8f, 0.88f, -0.05f), new(18, 20, 12)))
                b.Paint(Yellow).Box(default, new(0.44f, 0.44f, 0.16f), 0.07f);
        });
    }

    public static void Table(MeshBuilder b)
    {
        Rug(b, 2.7f, 1.7f);
        b.Paint(Pine).Block(0, 0.98f, 0, 2.3f, 0.1f, 1.3f, 0.03f).Paint(Oak).Block(0, 0.8f, 0, 2, 0.18f, 1.04f);
        b.Mirrored(() => b.BothSides(() => b.Paint(Walnut)
            .Turned(new(0.93f, 0, -0.45f), 8, (0.05f, 0), (0.07f, 0.1f), (0.05f, 0.16f), (0.11f, 0.58f), (0.06f, 0.68f),
                (0.1f, 0.8f))));
        for (int i = 0; i < 6; i++)
        {
            for (int j = 0; j < 9; j++)
            {
                b.Paint((i % 2 + j % 2) switch { 0 => Red, 1 => Pink, _ => White });
                if (j < 7)
                    b.Floor(new(i * 0.19f - 0.475f, 1.09f, j * 0.19f - 0.57f), 0.19f, 0.19f);
                else
                    b.Plate(i * 0.19f - 0.475f, 0.71f + (j - 7) * 0.19f, -0.665f, 0.19f, 0.19f);
            }
        }

        b.Mirrored(() => b.Paint(White).Cylinder(new(0.83f, 1.08f, -0.1f), 0.14f, 0.05f, 0.23f, 10));
        b.Paint(Sky).Turned(new(0, 1.09f, 0.1f), 8, (0.08f, 0), (0.12f, 0.12f), (0.05f, 0.24f), (0.07f, 0.3f));
    }

    public static void RockingChair(MeshBuilder b)
    {
        Rug(b, 2, 1.5f);
        using var _ = b.At(default, new(0, -22, 0));
        b.BothSides(() => b.Paint(Walnut).Hoop(new(0.05f, 1.5f, -0.4f), 1.43f, 0.055f, 235, 305)
            .Rod(0.045f, (-0.36f, 0.12f, -0.4f), (-0.36f, 1, -0.4f))
            .Rod(0.045f, (0.36f, 0.1f, -0.4f), (0.36f, 0.65f, -0.4f), (0.66f, 1.8f, -0.4f))
            .Paint(Oak).Beam(new(-0.48f, 1.02f, -0.4f), new(0.46f, 1, -0.4f), 0.13f, 0.06f));
        b.Block(0, 0.58f, 0, 0.86f, 0.08f, 0.86f).Beam(new(0.64f, 1.72f, -0.42f), new(0.64f, 1.72f, 0.42f), 0.07f, 0.2f);
        foreach (var (_, z) in Shapes.Spread(-0.24f, 0.24f, 4))
            b.Beam(new(0.36f, 0.65f, z), new(0.63f, 1.68f, z), 0.08f, 0.03f);
        b.Paint(Green).Block(-0.03f, 0.65f, 0, 0.74f, 0.14f, 0.72f, 0.05f);
    }

    public static void Bookcase(MeshBuilder b)
    {
        Rug(b, 2.2f, 1.2f);
        b.Paint(Oak).Block(0, 0, 0.22f, 1.7f, 2.3f, 0.04f).Mirrored(() => b.Paint(Pine).Block(0.85f, 0, 0, 0.08f, 2.3f, 0.5f));
        uint[] covers = [Red, Navy, Yellow, Forest, Cream, Wine, Teal];
        foreach (var (shelf, y) in Shapes.Spread(0.08f, 2.26f, 5))
        {
            b.Paint(Pine).Block(0, y, 0, 1.84f, 0.07f, 0.54f);
            for (int i = 0; i < 9 - shelf % 3 && shelf < 4; i++)
            {
                float x = (i * 0.165f - 0.72f) * (shelf % 2 == 0 ? 1 : -1), tall = 0.3f + (i * 7 + shelf * 3) % 4 * 0.04f;
                b.Paint(covers[(i * 3 + shelf) % 7]).Block(x, y + 0.07f, -0.04f, 0.145f, tall, 0.34f)
                    .Paint(Brass).Plate(x, y + tall - 0.04f, -0.22f, 0.11f, 0.035f);
            }
        }
    }

    public static void CoatStand(MeshBuilder b)
    {
        Rug(b, 1.6f, 1.3f);
        b.Paint(Walnut).Turned(default, 8, (0.06f, 0.25f), (0.085f, 0.55f), (0.05f, 0.7f), (0.05f, 2.25f), (0.09f, 2.32f),
            (0, 2.42f));
        b.Around(4, _ => b.Paint(Walnut).Rod(0.04f, (0, 0.5f, 0), (0.28f, 0.28f, 0), (0.45f, 0.03f, 0))
            .Hoop(new(0.24f, 2.12f, 0), 0.22f, 0.032f, 180, 370).Paint(Brass).Sphere(new(0.46f, 2.18f, 0), 0.055f, 5));
        using (b.At(new(-0.48f, 2.12f, -0.02f), new(0, 0, 28)))
            b.Paint(Slate).Turned(default, 10, (0, 0), (0.3f, 0), (0.18f, 0.03f), (0.15f, 0.22f), (0, 0.2f))
                .Paint(Red).Turned(default, 10, (0.185f, 0.03f), (0.175f, 0.09f));
        using var _ = b.At(0.32f, 1.92f, -0.1f);
        b.Paint(Teal).Cut(0, 0.16f, (0, 0), (0.2f, -0.14f), (0.27f, -1.15f), (-0.25f, -1.15f), (-0.2f, -0.14f))
            .Paint(0x146C75).Mirrored(() => b.Rod(0.07f, (0.18f, -0.17f, -0.05f), (0.28f, -0.85f, -0.08f))
            .Cut(-0.09f, 0, (0, -0.36f), (0.02f, -0.03f), (0.14f, -0.14f)));
        foreach (var (_, y) in Shapes.Spread(-0.8f, -0.45f, 3))
            b.Paint(Brass).Dot(0, y, -0.09f, 0.03f, 6);
    }

    public static void Piano(MeshBuilder b)
    {
        Rug(b, 2.4f, 1.7f);
        b.Paint(Coffee).Block(0, 0, 0.25f, 1.9f, 1.6f, 0.5f).Block(0, 1.6f, 0.25f, 2, 0.06f, 0.58f)
            .Block(0, 0.72f, -0.22f, 1.9f, 0.12f, 0.46f);
        b.Mirrored(() => b.Paint(Coffee).Block(0.91f, 0.84f, -0.22f, 0.08f, 0.24f, 0.46f)
            .Cylinder(new(0.86f, 0, -0.36f), 0.05f, 0.72f, 0.08f, 6)
            .Paint(Brass).Block(0.12f, 0.06f, -0.08f, 0.08f, 0.04f, 0.2f).Paint(White).Plate(0.17f, 1.14f, -0.02f, 0.32f, 0.4f));
        foreach (var (_, y) in Shapes.Spread(1.2f, 1.46f, 4))
            b.Paint(Slate).Plate(0, y, -0.03f, 0.56f, 0.02f);
        using var _ = b.At(new(0, 0.85f, -0.44f), new(-25, 0, 0));
        foreach (var (key, x) in Shapes.Spread(-0.81f, 0.81f, 15))
        {
            b.Paint(White).Block(x, -0.02f, 0.22f, 0.105f, 0.06f, 0.44f);
            if (key % 7 is not (2 or 6) && key < 14)
                b.Paint(Ink).Block(x + 0.058f, 0.04f, 0.3f, 0.07f, 0.035f, 0.27f);
        }
    }

    /// <summary>Thick enough to cover the kerb and to reach down to the road, since a corner may lie over either.</summary>
    public static void Rug(MeshBuilder b, float wide, float deep) => b
        .Paint(Wine).Block(0, -Paving.KerbHeight, 0, wide, Paving.KerbHeight + 0.016f, deep)
        .Paint(Cream).Floor(new(0, 0.02f, 0), wide - 0.16f, deep - 0.16f)
        .Paint(0xC79A78).Floor(new(0, 0.024f, 0), wide - 0.36f, deep - 0.36f);
}
