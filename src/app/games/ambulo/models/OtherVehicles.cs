using static Tessarin.Ambulo.Models.Paints;

namespace Tessarin.Ambulo.Models;

internal static class OtherVehicles
{
    public static void Bicycle(MeshBuilder b)
    {
        using var _ = b.At(default, scale: new(1.15f));
        b.Mirrored(() =>
        {
            b.Paint(Ink).Hoop(new(0.75f, 0.52f, 0), 0.47f, 0.055f).Paint(White).Hoop(new(0.75f, 0.52f, 0), 0.41f, 0.025f)
                .Paint(Steel);
            foreach (var spoke in MeshBuilder.Arc(default, 0.41f, 0, 150, 5))
                b.Beam(new(0.75f - spoke.X, 0.52f - spoke.Y, 0), new(0.75f + spoke.X, 0.52f + spoke.Y, 0), 0.015f, 0.015f);
        });
        b.Paint(Blue).Rod(0.042f, (0.75f, 0.52f, -0.05f), (0.12f, 0.48f, -0.05f), (0.34f, 1.15f, 0), (0.75f, 0.52f, -0.05f))
            .Rod(0.042f, (0.34f, 1.15f, 0), (-0.52f, 1.2f, 0), (0.12f, 0.48f, -0.05f))
            .Rod(0.042f, (-0.75f, 0.52f, -0.05f), (-0.5f, 1.3f, 0));
        b.Paint(Steel).Rod(0.03f, (0.34f, 1.15f, 0), (0.4f, 1.36f, 0)).Rod(0.03f, (-0.5f, 1.3f, 0), (-0.45f, 1.52f, 0))
            .Tube(new(0.12f, 0.48f, -0.05f), new(0.12f, 0.48f, -0.11f), 0.14f, sides: 10)
            .Rod(0.022f, (0.22f, 0.68f, 0.1f), (0.02f, 0.28f, -0.14f))
            .Rod(0.018f, (0.3f, 0.48f, 0), (0.3f, 0, 0.3f));
        b.BothSides(() => b.Paint(Steel).Rod(0.03f, (-0.45f, 1.52f, 0), (-0.45f, 1.58f, -0.28f))
            .Paint(Coffee).Rod(0.042f, (-0.47f, 1.58f, -0.28f), (-0.2f, 1.55f, -0.36f)));
        b.Ellipsoid(new(0.4f, 1.39f, 0), new(0.25f, 0.07f, 0.14f), 8).Block(0.02f, 0.25f, -0.2f, 0.17f, 0.05f, 0.14f);
        b.Paint(Pine).Turned(new(-0.78f, 1.12f, 0), 8, (0, 0), (0.17f, 0), (0.24f, 0.3f), (0.2f, 0.3f), (0, 0.1f));
    }

    public static void Scooter(MeshBuilder b)
    {
        b.Wheel(-0.85f, -0.11f, 0.33f, 0.22f).Wheel(0.72f, -0.11f, 0.33f, 0.22f);
        b.Paint(Teal).Ellipsoid(new(0.62f, 0.68f, 0), new(0.6f, 0.34f, 0.33f))
            .Ellipsoid(new(-0.85f, 0.62f, 0), new(0.38f, 0.17f, 0.19f), 10)
            .Cut(0, 0.6f, (0.3f, 0.26f), (-0.38f, 0.26f), (-0.56f, 0.48f), (-0.62f, 1.2f), (-0.5f, 1.2f), (-0.42f, 0.52f),
                (-0.3f, 0.38f), (0.3f, 0.38f))
            .Tube(new(-0.76f, 0.65f, 0), new(-0.55f, 1.42f, 0), 0.1f)
            .Ellipsoid(new(-0.58f, 1.45f, 0), new(0.19f, 0.12f, 0.17f), 8);
        b.Paint(0xFFF0A8).Sphere(new(-0.72f, 1.45f, 0), 0.11f, 8).Paint(Red).Block(1.2f, 0.66f, 0, 0.1f, 0.12f, 0.16f);
        b.Paint(Walnut).Block(0.5f, 0.96f, 0, 0.95f, 0.18f, 0.4f, 0.07f)
            .Paint(Silver).Rod(0.06f, (0.5f, 0.3f, -0.22f), (1.2f, 0.36f, -0.22f));
        b.BothSides(() => b.Paint(Ink).Rod(0.04f, (-0.55f, 1.46f, 0), (-0.4f, 1.5f, -0.42f))
            .Paint(Silver).Rod(0.015f, (-0.5f, 1.48f, -0.2f), (-0.5f, 1.76f, -0.3f)).Sphere(new(-0.5f, 1.78f, -0.3f), 0.07f, 6));
    }

    public static void SailingBoat(MeshBuilder b)
    {
        b.BothSides(() => b.Wheel(0.4f, -0.85f, 0.3f, 0.2f))
            .Paint(Slate).Block(-0.2f, 0.28f, 0, 3.6f, 0.1f, 0.14f).Block(0.4f, 0.25f, 0, 0.1f, 0.1f, 1.4f)
            .Block(-1.9f, 0, 0, 0.08f, 0.3f, 0.08f);
        using (b.At(new(0, 0.38f, 0), scale: new(2.15f, 1, 0.8f)))
        {
            b.Paint(Blue).Turned(default, 14, (0, 0), (0.62f, 0), (0.8f, 0.25f), (0.92f, 0.55f))
                .Paint(White).Turned(default, 14, (0.92f, 0.55f), (0.99f, 0.8f));
            b.Paint(Oak).Turned(default, 14, (0.99f, 0.8f), (1.01f, 0.88f), (0.92f, 0.88f))
                .Paint(Pine).Turned(default, 14, (0.92f, 0.88f), (0, 0.8f));
        }

        b.Paint(Walnut).Rod(0.055f, (-0.3f, 1.1f, 0), (-0.3f, 4.2f, 0)).Rod(0.045f, (-0.3f, 1.55f, 0), (1.8f, 1.55f, 0));
        b.Paint(White).Cut(0, 0.03f, (-0.22f, 1.62f), (-0.22f, 3.95f), (0.9f, 2.9f), (1.75f, 1.62f));
        b.Paint(Blue).Cut(0, 0.05f, (-0.22f, 2), (-0.22f, 2.25f), (1.33f, 2.25f), (1.5f, 2));
        b.Paint(Red).Cut(0, 0.03f, (-2.05f, 1.4f), (-0.42f, 3.75f), (-0.45f, 1.55f))
            .Paint(Yellow).Cut(0, 0.02f, (-0.3f, 4.2f), (0.2f, 4.1f), (-0.3f, 3.98f));
        b.Paint(Orange).Hoop(new(0.1f, 0.98f, -0.82f), 0.2f, 0.07f);
    }

    public static void Locomotive(MeshBuilder b)
    {
        b.Paint(Red).Block(0.1f, 0.7f, 0, 3.8f, 0.2f, 1.5f)
            .Cut(0, 1.4f, (-2.25f, 0.12f), (-1.8f, 0.75f), (-1.65f, 0.75f), (-1.65f, 0.12f));
        b.Paint(Forest).Tube(new(-1.3f, 1.45f, 0), new(0.7f, 1.45f, 0), 0.58f).Block(1.3f, 0.9f, 0, 1.3f, 1.65f, 1.45f);
        b.Paint(Ink).Tube(new(-1.7f, 1.45f, 0), new(-1.3f, 1.45f, 0), 0.6f).Block(1.3f, 2.55f, 0, 1.65f, 0.14f, 1.7f, 0.05f)
            .Block(0, 0.3f, 0, 3.3f, 0.4f, 1.1f)
            .Turned(new(-1.25f, 1.95f, 0), 10, (0.17f, 0), (0.17f, 0.4f), (0.36f, 0.75f), (0.28f, 0.88f), (0, 0.88f));
        b.Paint(Brass).Turned(new(-0.2f, 1.98f, 0), 8, (0.24f, 0), (0.22f, 0.25f), (0, 0.4f))
            .Sphere(new(-1.72f, 1.5f, 0), 0.2f, 8);
        foreach (var (i, x) in Shapes.Spread(-0.75f, 0.3f, 2))
        {
            b.Paint(Brass).Tube(new(x, 1.45f, 0), new(x + 0.08f, 1.45f, 0), 0.6f);
            b.Paint(White).Sphere(new(-1.1f + i * 0.55f, 3.08f + i * 0.28f, 0), 0.24f + i * 0.1f, 7);
        }

        b.BothSides(() => b.Wheel(-1.15f, -0.82f, 0.34f, 0.14f, Red).Wheel(0.05f, -0.84f, 0.56f, 0.14f, Red)
            .Wheel(1.3f, -0.84f, 0.56f, 0.14f, Red)
            .Paint(Silver).Beam(new(-0.9f, 0.55f, -0.88f), new(1.4f, 0.4f, -0.88f), 0.04f, 0.09f)
            .Paint(Brass).Plate(1.3f, 1.62f, -0.735f, 0.92f, 0.74f).Pane(1.3f, 1.69f, -0.745f, 0.78f, 0.6f));
    }
}
