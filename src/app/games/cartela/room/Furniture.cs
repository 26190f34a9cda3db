/*
 * Models the pieces that LivingRoom sets along its walls, each drawn into the caller's MeshBuilder
 * around the origin and placed by the caller's At block. Books and leaves vary by arithmetic on
 * their index, so the room looks the same at each build. Thin panels lie about 0.002 in front of
 * the face they decorate, so that they do not share its plane.
 */
namespace Tessarin.Cartela;

/// <summary>The pieces along the walls. Each stands on the origin and faces -Z.</summary>
internal static class Furniture
{
    private const uint Walnut = 0x7C4C2D, Oak = 0xA8703F, Brass = 0xE2B458;

    private static readonly uint[] Bindings = [0xC8553D, 0x0F4C5C, 0xF2B544, 0xEFE2C8, 0x3F7D5A, 0x8F2318, 0x6FA7BD];

    public static void Bookcase(MeshBuilder b)
    {
        const float Wide = 1.2f, Shelf = 0.4f;
        b.Paint(Walnut).Panel(new(0, 1.03f, 0.15f), Wide, 2.06f);
        b.Paint(Oak).Mirrored(() => b.Box(new(Wide / 2, 1.04f, 0), new(0.05f, 2.08f, 0.34f)));
        // Six boards carry five rows: the last pass draws just the top board, since the book loop
        // stops at shelf 5.
        for (int shelf = 0; shelf <= 5; shelf++)
        {
            float y = 0.08f + shelf * Shelf, x = 0.04f - Wide / 2;
            b.Paint(Oak).Box(new(0, y - 0.02f, 0), new(Wide, 0.04f, 0.33f));
            // Here x is the left edge of the next book. Odd shelves stop filling at 0.15 to leave
            // room for the jug at 0.38, and the factor 17 starts each shelf at another book so
            // that the rows differ.
            for (int book = shelf * 17; shelf < 5 && x < (shelf % 2 == 0 ? 0.5f : 0.15f); book++)
            {
                // Book 17 is 0.076 wide and 0.264 high, and takes binding 5. The tallest possible
                // book is 0.308, which fits the 0.36 between two boards.
                Vector3 size = new(0.04f + book * 7 % 4 * 0.012f, 0.22f + book * 11 % 5 * 0.022f, 0.2f);
                b.Paint(Bindings[book * book / 3 % Bindings.Length]).Box(new(x + size.X / 2, y + size.Y / 2, -0.03f), size);
                b.Paint(Brass).Panel(new(x + size.X / 2, y + size.Y * 0.75f, -0.132f), size.X * 0.7f, 0.014f);
                x += size.X + 0.004f;
            }

            if (shelf is 1 or 3)
                Jug(b.Paint(Bindings[shelf]), new(0.38f, y, -0.03f));
        }
    }

    public static void Sideboard(MeshBuilder b)
    {
        const float Top = 0.86f;
        b.Paint(Walnut).Box(new(0, 0.5f, 0), new(1.3f, 0.66f, 0.44f))
            .Box(new(0, Top - 0.02f, 0), new(1.38f, 0.04f, 0.5f), 0.012f);
        // One half is described: its door runs from x 0.02 to 0.61, so the mirrored pair leaves a
        // slit of 0.04 in the middle with a knob on either side.
        b.Mirrored(() => b
            .Cylinder(new(0.55f, 0, -0.14f), 0.018f, 0.18f, 0.035f, 8)
            .Paint(Oak).Box(new(0.315f, 0.5f, -0.22f), new(0.59f, 0.56f, 0.03f), bevel: 0.012f)
            .Paint(Brass).Sphere(new(0.08f, 0.55f, -0.25f), 0.02f, 8));
        using (b.At(new Vector3(-0.28f, Top, 0)))
            Radio(b);

        Jug(b.Paint(0x2B7080), new(0.42f, Top, 0));
        // The shade is unlit, so it looks bright whatever the room's light. It starts 0.26 above
        // the top, just below the mouth of the 0.27 high jug that serves as its foot.
        b.Use(new Material { IsLit = false }).Paint(0xFFE7A8)
            .Cylinder(new(0.42f, Top + 0.26f, 0), 0.18f, 0.22f, 0.11f, 16).Use(null);
    }

    public static void Armchair(MeshBuilder b)
    {
        b.Paint(0xB9513A).Box(new(0, 0.27f, 0), new(0.72f, 0.26f, 0.7f), 0.05f)
            .Box(new(0, 0.68f, 0.31f), new(0.72f, 0.76f, 0.18f), 0.07f);
        b.Mirrored(() => b
            .Box(new(0.38f, 0.38f, 0), new(0.15f, 0.46f, 0.72f), bevel: 0.04f)
            .Capsule(new(0.38f, 0.6f, -0.28f), new(0.38f, 0.6f, 0.28f), 0.095f, sides: 12)
            .Paint(Walnut).Cylinder(new(0.34f, 0, -0.28f), 0.02f, 0.16f, 0.035f, 8)
            .Cylinder(new(0.34f, 0, 0.28f), 0.02f, 0.16f, 0.035f, 8));
        // The cushion reaches 0.015 down into the base, whose top is at 0.4, so no gap shows
        // between them.
        b.Paint(0xCE674C).Box(new(0, 0.45f, -0.05f), new(0.6f, 0.13f, 0.62f), bevel: 0.045f);
        using (b.At(new(0.04f, 0.68f, 0.15f), new(15, 0, 8)))
            b.Paint(0xEFE2C8).Box(default, new(0.36f, 0.34f, 0.12f), bevel: 0.05f);
    }

    public static void Plant(MeshBuilder b, uint pot)
    {
        b.Paint(pot).Lathe(default, [new(0.15f, 0), new(0.22f, 0.34f), new(0.24f, 0.34f), new(0.24f, 0.4f), new(0.2f, 0.4f)], 14);
        b.Paint(0x4A3020).Cylinder(new(0, 0.36f, 0), 0.21f, 0.02f);
        // Later leaves are shorter and lean further out: leaf 0 reaches 0.95 at 5 degrees, leaf 15
        // reaches 0.35 at 44. The turn of 137 degrees keeps neighbours in the count from lining
        // up.
        for (int leaf = 0; leaf < 16; leaf++)
        {
            float reach = 0.95f - leaf * 0.04f;
            using (b.Paint(leaf % 2 == 0 ? 0x4E8A45u : 0x3A7548).At(new(0, 0.36f, 0), new(5 + leaf * 2.6f, leaf * 137, 0)))
                b.Tube(default, new(0, reach, 0), 0.008f, sides: 4).Ellipsoid(new(0, reach, 0), new(0.1f, 0.22f, 0.015f), 8);
        }
    }

    /// <summary>
    /// Sets no paint of its own, so the caller must choose the colour first.
    /// </summary>
    private static void Jug(MeshBuilder b, Vector3 foot) =>
        b.Lathe(foot, [new(0.05f, 0), new(0.095f, 0.09f), new(0.08f, 0.17f), new(0.03f, 0.23f), new(0.045f, 0.27f)]);

    private static void Radio(MeshBuilder b)
    {
        b.Paint(0x9E4532).Box(new(0, 0.14f, 0), new(0.46f, 0.28f, 0.2f), bevel: 0.03f);
        b.Paint(0xEFE2C8).Panel(new(0, 0.18f, -0.102f), 0.37f, 0.12f).Paint(Brass).Panel(new(0, 0.075f, -0.102f), 0.2f, 0.035f);
        b.Mirrored(() => b.Tube(new(0.16f, 0.075f, -0.1f), new(0.16f, 0.075f, -0.12f), 0.024f));
    }
}
