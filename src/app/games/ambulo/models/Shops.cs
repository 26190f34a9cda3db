/*
 * Builds a pharmacy, a shoe shop, a toy shop, a florist, an optician and a clock shop into the
 * given MeshBuilder. Each method first has a ShopFront model the building from a sign text, two
 * colours and item names, then adds its own props in front, at Z near -1. Props are mostly written
 * around their own origin inside an At scope, which lasts until it is disposed, so anything added
 * before that moves with it.
 */
using static Tessarin.Ambulo.Models.Paints;

namespace Tessarin.Ambulo.Models;

/// <summary>Each shop is the common front in its own colours, with something of its trade out on the pavement.</summary>
internal static class Shops
{
    public static void Pharmacy(MeshBuilder b)
    {
        new ShopFront("FARMACIA", Forest, Green, "pill", "pill", "lotion", "plaster", "thermometer").Model(b);
        b.Paint(Steel).Cylinder(new(-2.2f, 0, -1.25f), 0.25f, 0.08f).Rod(0.05f, (-2.2f, 0, -1.25f), (-2.2f, 1.3f, -1.25f));
        // The green cross is smaller but deeper than the dark one, so it stands out in front and
        // leaves a rim of 0.07. Use(null) ends the unlit material, which would otherwise carry
        // over to whatever is added next.
        b.Paint(Forest).Cross(-2.2f, 1.7f, -1.25f, 1.16f, 0.14f)
            .Use(new Material { IsLit = false }).Paint(0x1FC455).Cross(-2.2f, 1.7f, -1.25f, 1.02f, 0.2f).Use(null);
    }

    public static void ShoeShop(MeshBuilder b)
    {
        new ShopFront("ZAPATERÍA", Purple, Purple, "heel", "heel", "shoe", "boot", "trainer").Model(b);
        using var _ = b.At(-1.5f, 0, -1.05f);
        // The sole is 0.56 deep and the upper 0.5, which leaves an edge of 0.03 along each side.
        b.Paint(Coffee).Cut(0, 0.56f, (-0.8f, 0), (-0.8f, 0.1f), (0.6f, 0.22f), (0.6f, 0), (0.2f, 0), (0.2f, 0.1f), (-0.15f, 0));
        b.Paint(Oak).Cut(0, 0.5f, (-0.77f, 0.08f), (-0.72f, 0.3f), (-0.3f, 0.42f), (0, 0.66f), (0, 1.15f), (0.6f, 1.15f),
            (0.55f, 0.6f), (0.6f, 0.2f));
        b.Paint(Walnut).Block(0.3f, 1.05f, 0, 0.66f, 0.13f, 0.56f);
        foreach (var (_, y) in Shapes.Spread(0.64f, 0.95f, 3))
            b.Paint(White).Block(0.06f, y, 0, 0.2f, 0.04f, 0.53f);
    }

    public static void ToyShop(MeshBuilder b)
    {
        new ShopFront("JUGUETERÍA", 0xA87400, Red, "teddy", "kite", "teddy", "ball", "yo-yo").Model(b);
        uint[] colors = [Red, Yellow, Green];
        // The index picks from three colours, so the count here must not exceed the array's
        // length. Odd indexes are raised: the middle balloon by 0.35, and the middle block by
        // 0.45, its own height, which puts it on top of the other two. The blocks take the colours
        // in reverse.
        foreach (var (i, x) in Shapes.Spread(-2.55f, -1.85f, 3))
        {
            Vector3 balloon = new(x, 1.85f + i % 2 * 0.35f, -1.25f);
            b.Paint(colors[i]).Ellipsoid(balloon, new(0.24f, 0.3f, 0.24f), 10)
                .Paint(Slate).Beam(new(-2.2f, 0.4f, -1.2f), balloon, 0.015f, 0.015f);
            using (b.At(new(x * 0.8f - 0.2f, i % 2 * 0.45f, -1.2f), new(0, i * 8 - 8, 0)))
                b.Paint(colors[2 - i]).Block(0, 0, 0, 0.45f, 0.45f, 0.45f, 0.03f)
                    .Paint(White).Dot(0, 0.22f, -0.235f, 0.15f, 3 + i * i * 2);
        }

        // The half circle from -90 to 90 degrees is the ball's profile from pole to pole. Its
        // radius equals the height of 0.33, so the ball touches the ground.
        using (b.At(new(-0.9f, 0.33f, -1.1f), new(40, 0, 25)))
            b.Striped(10, Red, White, [.. MeshBuilder.Arc(default, 0.33f, -90, 90, 6).Select(point => (point.X, point.Y))]);
    }

    public static void Florist(MeshBuilder b)
    {
        new ShopFront("FLORISTERÍA", 0x626E22, Lime, "bouquet", "tulip", "sunflower", "rose", "bouquet").Model(b);
        uint[] petals = [Red, Yellow, Pink, Purple];
        // One entry of petals is used per pot, so the array and the count of 4 go together.
        foreach (var (pot, x) in Shapes.Spread(-2.2f, 0.6f, 4))
        {
            using var _ = b.At(x, 0, -1);
            b.Paint(Clay).Cylinder(default, 0.18f, 0.4f, 0.27f, 8).Paint(Green).Sphere(new(0, 0.62f, 0), 0.33f, 7, flat: true);
            // Flowers alternate between tilts of 12 and 50 degrees about the bush's centre, which
            // makes a low and a high ring. At 0.35 from that centre they lie just outside the
            // bush's radius of 0.33.
            b.Around(6, i =>
            {
                using (b.At(new(0, 0.62f, 0), new(i % 2 * 38 + 12, 0, 0)))
                    b.Paint(petals[pot]).Dot(0, 0, -0.35f, 0.14f, 6).Paint(White).Dot(0, 0, -0.36f, 0.05f, 5);
            });
        }
    }

    public static void Optician(MeshBuilder b)
    {
        new ShopFront("ÓPTICA", 0x1F6FB8, Sky, "glasses", "glasses", "sunglasses").Model(b);
        using var _ = b.At(-1.6f, 0, -1.25f);
        b.Paint(Steel).Cylinder(default, 0.25f, 0.08f).Rod(0.035f, (0, 0, 0), (0, 1.1f, 0))
            .Paint(Red).Hoop(new(0, 1, 0), 0.15f, 0.05f, 20, 160);
        // One lens and one arm are written at positive X and mirrored. The rim's inner edge at
        // 0.52 - 0.38 = 0.14 meets the end of the bridge above.
        b.Mirrored(() => b.Paint(Red).Hoop(new(0.52f, 1, 0), 0.38f, 0.06f)
            .Rod(0.04f, (0.92f, 1.1f, 0), (0.95f, 1.1f, 0.7f), (0.95f, 0.9f, 0.85f))
            .Paint(Sky).Dot(0.52f, 1, 0, 0.37f, 15));
    }

    public static void ClockShop(MeshBuilder b)
    {
        new ShopFront("RELOJERÍA", Slate, Steel, "alarm-clock", "watch", "alarm-clock", "mantel-clock").Model(b);
        using var _ = b.At(-2.1f, 0.72f, -1.1f);
        b.Paint(Red).Tube(new(0, 0, -0.15f), new(0, 0, 0.15f), 0.6f, sides: 16).Dial(new(0, 0, -0.16f), 0.46f).Mirrored(() =>
        {
            // A single tilted rod carries the bell and comes out below as a foot: 0.84 * cos 32°
            // is about 0.71, which just reaches the ground from the centre at 0.72.
            using (b.At(default, new(0, 0, 32)))
                b.Paint(Brass).Dome(new(0, 0.63f, 0), 0.23f, 8).Rod(0.05f, (0, 0.7f, 0), (0, -0.84f, 0));
        });
    }
}
