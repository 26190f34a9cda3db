using static Tessarin.Ambulo.Models.Paints;

namespace Tessarin.Ambulo.Models;

/// <summary>Each shop is the common front in its own colours, with something of its trade out on the pavement.</summary>
internal static class Shops
{
    public static void Pharmacy(MeshBuilder b)
    {
        new ShopFront("FARMACIA", Forest, Green, "pill", "pill", "lotion", "plaster", "thermometer").Model(b);
        b.Paint(Steel).Cylinder(new(-2.2f, 0, -1.25f), 0.25f, 0.08f).Rod(0.05f, (-2.2f, 0, -1.25f), (-2.2f, 1.3f, -1.25f));
        b.Paint(White).Cross(-2.2f, 1.7f, -1.25f, 1.16f, 0.14f).Paint(0x1FC455).Cross(-2.2f, 1.7f, -1.25f, 1.02f, 0.2f);
    }

    public static void Greengrocer(MeshBuilder b)
    {
        new ShopFront("FRUTERÍA", 0xB8500F, Green, "apple", "banana", "grapes", "watermelon", "pear").Model(b);
        uint[] fruit = [Orange, Red, Lime, Yellow];
        Stall(b, Pine, Walnut, 4, crate =>
        {
            for (int i = 0; i < 6; i++)
                b.Paint(fruit[crate]).Sphere(new(i % 3 * 0.24f - 0.24f, 0.1f, i / 3 * 0.28f - 0.14f), 0.135f, 6);
        });
    }

    public static void ShoeShop(MeshBuilder b)
    {
        new ShopFront("ZAPATERÍA", Purple, Purple, "shoe", "heel", "shoe", "boot", "trainer").Model(b);
        using var _ = b.At(-1.5f, 0, -1.05f);
        b.Paint(Coffee).Cut(0, 0.56f, (-0.8f, 0), (-0.8f, 0.1f), (0.6f, 0.22f), (0.6f, 0), (0.2f, 0), (0.2f, 0.1f), (-0.15f, 0));
        b.Paint(Oak).Cut(0, 0.5f, (-0.77f, 0.08f), (-0.72f, 0.3f), (-0.3f, 0.42f), (0, 0.66f), (0, 1.15f), (0.6f, 1.15f), (0.55f, 0.6f), (0.6f, 0.2f));
        b.Paint(Walnut).Block(0.3f, 1.05f, 0, 0.66f, 0.13f, 0.56f);
        foreach (var (_, y) in Shapes.Spread(0.64f, 0.95f, 3))
            b.Paint(White).Block(0.06f, y, 0, 0.2f, 0.04f, 0.53f);
    }

    public static void Bakery(MeshBuilder b)
    {
        new ShopFront("PANADERÍA", Walnut, Yellow, "baguette", "bread", "croissant", "baguette").Model(b);
        Stall(b, Oak, Cream, 4, _ =>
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
        new ShopFront("HELADERÍA", 0xB83A72, Pink, "cone", "cone", "sundae", "shaved-ice").Model(b);
        using var _ = b.At(-2.2f, 0, -1.2f);
        b.Paint(White).Cylinder(default, 0.3f, 0.1f).Paint(Pine).Turned(default, 10, (0.04f, 0.1f), (0.36f, 1.3f), (0, 1.3f));
        b.Paint(Pink).Sphere(new(-0.16f, 1.48f, -0.05f), 0.3f, 10).Paint(Walnut).Sphere(new(0.18f, 1.48f, 0), 0.29f, 10)
            .Paint(0xA8E0B0).Sphere(new(0, 1.84f, 0), 0.29f, 10).Paint(Red).Sphere(new(0, 2.17f, 0), 0.08f, 6);
    }

    public static void Butcher(MeshBuilder b)
    {
        new ShopFront("CARNICERÍA", Wine, Red, "steak", "steak", "drumstick", "bacon", "joint").Model(b);
        Stall(b, White, Forest, 4, tray =>
        {
            for (int i = 0; i < 4 && tray % 2 == 0; i++)
                b.Paint(0xA83226).Capsule(new(-0.22f, 0.07f, i * 0.15f - 0.23f), new(0.22f, 0.07f, i * 0.15f - 0.23f), 0.07f, sides: 6);
            if (tray % 2 == 1)
                b.Paint(0xE0776E).Ellipsoid(new(-0.08f, 0.1f, 0), new(0.3f, 0.17f, 0.24f), 8).Paint(Cream).Capsule(new(0.1f, 0.12f, 0), new(0.33f, 0.16f, 0), 0.04f, 0.06f, 6);
        });
    }

    public static void ToyShop(MeshBuilder b)
    {
        new ShopFront("JUGUETERÍA", 0x1F5FB0, Yellow, "teddy", "kite", "teddy", "ball", "yo-yo").Model(b);
        uint[] colors = [Red, Yellow, Green];
        foreach (var (i, x) in Shapes.Spread(-2.55f, -1.85f, 3))
        {
            Vector3 balloon = new(x, 1.85f + i % 2 * 0.35f, -1.25f);
            b.Paint(colors[i]).Ellipsoid(balloon, new(0.24f, 0.3f, 0.24f), 10).Paint(Slate).Beam(new(-2.2f, 0.4f, -1.2f), balloon, 0.015f, 0.015f);
            using (b.At(new(x * 0.8f - 0.2f, i % 2 * 0.45f, -1.2f), new(0, i * 8 - 8, 0)))
                b.Paint(colors[2 - i]).Block(0, 0, 0, 0.45f, 0.45f, 0.45f, 0.03f).Paint(White).Dot(0, 0.22f, -0.235f, 0.15f, 3 + i * i * 2);
        }

        using (b.At(new(-0.9f, 0.33f, -1.1f), new(40, 0, 25)))
            b.Striped(10, Red, White, [.. MeshBuilder.Arc(default, 0.33f, -90, 90, 6).Select(point => (point.X, point.Y))]);
    }

    public static void Cafe(MeshBuilder b)
    {
        new ShopFront("CAFETERÍA", Coffee, Clay, "coffee", "coffee", "cake", "coffee", "teapot").Model(b);
        using var _ = b.At(-1.9f, 0, -1.05f);
        b.Paint(Ink).Turned(default, 10, (0.3f, 0), (0.05f, 0.1f), (0.05f, 0.6f), (0.3f, 0.68f));
        b.Paint(White).Turned(default, 14, (0.25f, 0.66f), (0.58f, 0.76f), (0.2f, 0.74f)).Paint(Teal)
            .Turned(default, 14, (0.2f, 0.74f), (0.38f, 0.92f), (0.44f, 1.3f), (0.4f, 1.3f)).Hoop(new(0.45f, 1.06f, 0), 0.17f, 0.05f, -110, 110);
        b.Paint(Coffee).Turned(default, 14, (0.4f, 1.3f), (0, 1.28f));
    }

    public static void Fishmonger(MeshBuilder b)
    {
        new ShopFront("PESCADERÍA", Navy, Blue, "fish", "fish", "prawn", "fish", "crab").Model(b);
        Stall(b, Blue, White, 4, tray =>
        {
            foreach (float z in new[] { -0.15f, 0.17f })
            {
                using var _ = b.At(new(0, 0.06f, z), new(75, 0, 0));
                b.Paint(tray % 2 == 0 ? 0x6F93ADu : 0xEE8468u).Ellipsoid(new(-0.07f, 0, 0), new(0.28f, 0.12f, 0.06f), 8)
                    .Cut(0, 0.02f, (0.15f, 0), (0.35f, 0.12f), (0.35f, -0.12f)).Paint(Ink).Dot(-0.24f, 0.02f, -0.05f, 0.025f, 5);
            }
        });
    }

    public static void Florist(MeshBuilder b)
    {
        new ShopFront("FLORISTERÍA", 0x9C2F6B, Lime, "bouquet", "tulip", "sunflower", "rose", "bouquet").Model(b);
        uint[] petals = [Red, Yellow, Pink, Purple];
        foreach (var (pot, x) in Shapes.Spread(-2.2f, 0.6f, 4))
        {
            using var _ = b.At(x, 0, -1);
            b.Paint(Clay).Cylinder(default, 0.18f, 0.4f, 0.27f, 8).Paint(Green).Sphere(new(0, 0.62f, 0), 0.33f, 7, flat: true);
            b.Around(6, i =>
            {
                using (b.At(new(0, 0.62f, 0), new(i % 2 * 38 + 12, 0, 0)))
                    b.Paint(petals[pot]).Dot(0, 0, -0.35f, 0.14f, 6).Paint(White).Dot(0, 0, -0.36f, 0.05f, 5);
            });
        }
    }

    public static void Optician(MeshBuilder b)
    {
        new ShopFront("ÓPTICA", 0x0F6673, Teal, "glasses", "glasses", "sunglasses").Model(b);
        using var _ = b.At(-1.6f, 0, -1.25f);
        b.Paint(Steel).Cylinder(default, 0.25f, 0.08f).Rod(0.035f, (0, 0, 0), (0, 1.1f, 0)).Paint(Red).Hoop(new(0, 1, 0), 0.15f, 0.05f, 20, 160);
        b.Mirrored(() => b.Paint(Red).Hoop(new(0.52f, 1, 0), 0.38f, 0.06f).Rod(0.04f, (0.92f, 1.1f, 0), (0.95f, 1.1f, 0.7f), (0.95f, 0.9f, 0.85f))
            .Paint(Sky).Dot(0.52f, 1, 0, 0.37f, 15));
    }

    public static void ClockShop(MeshBuilder b)
    {
        new ShopFront("RELOJERÍA", Ink, Brass, "alarm-clock", "watch", "alarm-clock", "mantel-clock").Model(b);
        using var _ = b.At(-2.1f, 0.72f, -1.1f);
        b.Paint(Red).Tube(new(0, 0, -0.15f), new(0, 0, 0.15f), 0.6f, sides: 16).Dial(new(0, 0, -0.16f), 0.46f).Mirrored(() =>
        {
            using (b.At(default, new(0, 0, 32)))
                b.Paint(Brass).Dome(new(0, 0.63f, 0), 0.23f, 8).Rod(0.05f, (0, 0.7f, 0), (0, -0.84f, 0));
        });
    }

    /// <summary>A row of trays under the window, tilted toward the street. Each is filled about its own middle.</summary>
    private static void Stall(MeshBuilder b, uint frame, uint lining, int trays, Action<int> fill)
    {
        b.Paint(frame).Block(-0.72f, 0, -0.85f, 3.3f, 0.42f, 0.6f);
        foreach (var (tray, x) in Shapes.Spread(-1.98f, 0.54f, trays))
        {
            using var _ = b.At(new(x, 0.62f, -0.9f), new(-32, 0, 0));
            b.Paint(frame).Block(0, -0.14f, 0, 0.8f, 0.14f, 0.72f).Paint(lining).Floor(new(0, 0.01f, 0), 0.72f, 0.64f);
            fill(tray);
        }
    }
}
