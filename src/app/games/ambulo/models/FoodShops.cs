using static Tessarin.Ambulo.Models.Paints;

namespace Tessarin.Ambulo.Models;

/// <summary>The shops that sell food, most of them from a stall under the window.</summary>
internal static class FoodShops
{
    public static void Greengrocer(MeshBuilder b)
    {
        new ShopFront("FRUTERÍA", 0xB8500F, Green, "apple", "banana", "grapes", "watermelon", "pear").Model(b);
        uint[] fruit = [Orange, Red, Lime, Yellow];
        Stall(b, Pine, Walnut, crate =>
        {
            for (int i = 0; i < 6; i++)
                b.Paint(fruit[crate]).Sphere(new(i % 3 * 0.24f - 0.24f, 0.1f, i / 3 * 0.28f - 0.14f), 0.135f, 6);
        });
    }

    public static void Bakery(MeshBuilder b)
    {
        new ShopFront("PANADERÍA", Walnut, Yellow, "baguette", "bread", "croissant", "baguette").Model(b);
        Stall(b, Oak, Cream, _ =>
        {
            foreach (float x in new[] { -0.18f, 0.18f })
            {
                b.Paint(0xDE9A42).Ellipsoid(new(x, 0.08f, 0), new(0.15f, 0.13f, 0.42f), 8).Paint(Cream);
                foreach (var (_, z) in Shapes.Spread(-0.15f, 0.15f, 3))
                    b.Beam(new(x - 0.07f, 0.195f, z - 0.03f), new(x + 0.07f, 0.195f, z + 0.03f), 0.04f, 0.025f);
            }
        });
    }

    public static void IceCreamShop(MeshBuilder b)
    {
        new ShopFront("HELADERÍA", 0xB83A72, Pink, "sundae", "cone", "sundae", "shaved-ice").Model(b);
        using var _ = b.At(-2.2f, 0, -1.2f);
        b.Paint(White).Cylinder(default, 0.3f, 0.1f).Paint(Pine).Turned(default, 10, (0.04f, 0.1f), (0.36f, 1.3f), (0, 1.3f));
        b.Paint(Pink).Sphere(new(-0.16f, 1.48f, -0.05f), 0.3f, 10).Paint(Walnut).Sphere(new(0.18f, 1.48f, 0), 0.29f, 10)
            .Paint(0xA8E0B0).Sphere(new(0, 1.84f, 0), 0.29f, 10).Paint(Red).Sphere(new(0, 2.17f, 0), 0.08f, 6);
    }

    public static void Butcher(MeshBuilder b)
    {
        new ShopFront("CARNICERÍA", Wine, Red, "steak", "steak", "drumstick", "bacon", "joint").Model(b);
        Stall(b, White, Forest, tray =>
        {
            for (int i = 0; i < 4 && tray % 2 == 0; i++)
                b.Paint(0xA83226).Capsule(new(-0.22f, 0.07f, i * 0.15f - 0.23f), new(0.22f, 0.07f, i * 0.15f - 0.23f), 0.07f,
                    sides: 6);
            if (tray % 2 == 1)
                b.Paint(0xE0776E).Ellipsoid(new(-0.08f, 0.1f, 0), new(0.3f, 0.17f, 0.24f), 8)
                    .Paint(Cream).Capsule(new(0.1f, 0.12f, 0), new(0.33f, 0.16f, 0), 0.04f, 0.06f, 6);
        });
    }

    public static void Cafe(MeshBuilder b)
    {
        new ShopFront("CAFETERÍA", Coffee, Clay, "coffee", "coffee", "cake", "coffee", "teapot").Model(b);
        using var _ = b.At(-1.9f, 0, -1.05f);
        b.Paint(Ink).Turned(default, 10, (0.3f, 0), (0.05f, 0.1f), (0.05f, 0.6f), (0.3f, 0.68f));
        b.Paint(White).Turned(default, 14, (0.25f, 0.66f), (0.58f, 0.76f), (0.2f, 0.74f)).Paint(Teal)
            .Turned(default, 14, (0.2f, 0.74f), (0.38f, 0.92f), (0.44f, 1.3f), (0.4f, 1.3f))
            .Hoop(new(0.45f, 1.06f, 0), 0.17f, 0.05f, -110, 110);
        b.Paint(Coffee).Turned(default, 14, (0.4f, 1.3f), (0, 1.28f));
    }

    public static void Fishmonger(MeshBuilder b)
    {
        new ShopFront("PESCADERÍA", Navy, Blue, "fish", "fish", "prawn", "fish", "crab").Model(b);
        Stall(b, Blue, White, tray =>
        {
            foreach (float z in new[] { -0.15f, 0.17f })
            {
                using var _ = b.At(new(0, 0.06f, z), new(75, 0, 0));
                b.Paint(tray % 2 == 0 ? 0x6F93ADu : 0xEE8468u).Ellipsoid(new(-0.07f, 0, 0), new(0.28f, 0.12f, 0.06f), 8)
                    .Cut(0, 0.02f, (0.15f, 0), (0.35f, 0.12f), (0.35f, -0.12f)).Paint(Ink).Dot(-0.24f, 0.02f, -0.05f, 0.025f, 5);
            }
        });
    }

    /// <summary>A row of trays under the window, tilted toward the street. Each is filled about its own middle.</summary>
    private static void Stall(MeshBuilder b, uint frame, uint lining, Action<int> fill)
    {
        b.Paint(frame).Block(-0.72f, 0, -0.85f, 3.3f, 0.42f, 0.6f);
        foreach (var (tray, x) in Shapes.Spread(-1.98f, 0.54f, 4))
        {
            using var _ = b.At(new(x, 0.62f, -0.9f), new(-32, 0, 0));
            b.Paint(frame).Block(0, -0.14f, 0, 0.8f, 0.14f, 0.72f).Paint(lining).Floor(new(0, 0.01f, 0), 0.72f, 0.64f);
            fill(tray);
        }
    }
}
