/*
 * Lights the scene and builds the whole room as one mesh on one object. AddTo passes a single
 * MeshBuilder through the table, the furniture, the floor and the walls, then hands the result to
 * a renderer. The back wall stands at z 2.4 and the side walls at x -3.2 and 3.2. Surfaces that
 * lie on one another are set a few thousandths apart, and the upper one is added before the one it
 * covers; new parts should keep to both.
 */
namespace Tessarin.Cartela;

/// <summary>The room around the table at the origin. It is open above and toward the cameras, to let the sun in.</summary>
internal static class LivingRoom
{
    private const float HalfWidth = 3.2f, Back = 2.4f, Front = -3.6f, Height = 3.6f;
    private const uint Plaster = 0xF6E4C4, Panelling = 0x6F9C98, Trim = 0xFBF6EC;

    public static void AddTo(Scene scene)
    {
        // The sun stands above and toward -Z, so it shines in through the open side. Both sky
        // colours are the plaster's, so the background carries on the tone of the walls.
        scene.Add(new Lighting
        {
            ToSun = new(-0.42f, 0.8f, -0.45f),
            Sun = new(0.36f, 0.3f, 0.2f),
            AmbientSky = new(0.8f, 0.77f, 0.76f),
            AmbientGround = new(0.74f, 0.64f, 0.56f),
            Zenith = Color.Hex(Plaster),
            Horizon = Color.Hex(Plaster),
            ShadowArea = new Bounds(new(-HalfWidth, 0, -2), new(HalfWidth, Height, Back + 0.2f)),
        });

        // The table comes first, so that the floor under it is never shaded.
        var b = new MeshBuilder();
        DiningSet.Model(b);
        Furnish(b);
        Floor(b);
        Walls(b);
        scene.AddObject("LivingRoom").Add(new MeshRenderer(b.Build()) { IsBackdrop = true });
    }

    private static void Furnish(MeshBuilder b)
    {
        // Each offset from the wall is a little more than the piece's depth behind its centre: 0.2
        // for the bookcase's 0.17, and 0.26 for the sideboard's 0.25. A deeper piece needs a
        // larger one, or it cuts into the wall.
        using (b.At(new Vector3(-2.15f, 0, Back - 0.2f)))
            Furniture.Bookcase(b);
        using (b.At(new Vector3(2.1f, 0, Back - 0.26f)))
            Furniture.Sideboard(b);
        using (b.At(new(-2.4f, 0, 0.75f), new(0, -55, 0)))
            Furniture.Armchair(b);
        using (b.At(new Vector3(2.7f, 0, 0.9f)))
            Furniture.Plant(b, 0xC8553D);
        using (b.At(new Vector3(0, 1.72f, Back)))
            Window(b);

        Frame(b, new(1.78f, 1.85f, Back), 0.64f, 0.48f, "UI/Images/mission-ambulo");
        Frame(b, new(2.5f, 2, Back), 0.36f, 0.36f, "Cartela/CardImages/sunflower");
        Frame(b, new(2.52f, 1.55f, Back), 0.28f, 0.28f, "Cartela/CardImages/guitar");
    }

    private static void Floor(MeshBuilder b)
    {
        const float Tile = 0.4f;
        uint[] rug = [0x9E4532, 0xEFE2C8, 0x1F5F6E, 0xF2B544, 0x2B7080];
        // Each ring is 0.13 smaller and 0.002 higher than the one around it, which leaves coloured
        // borders. Reversing adds the innermost first, at height 0.018 and 2.98 by 2.08 in size.
        foreach (var (ring, color) in rug.Index().Reverse())
            b.Paint(color).Floor(new(0, 0.01f + 0.002f * ring, 0), 3.5f - 0.13f * ring, 2.6f - 0.13f * ring);

        // The room takes 16 columns and 15 rows of whole tiles. A new size that is no multiple of
        // 0.4 would push the last ones past the walls.
        for (int column = 0; column < 2 * HalfWidth / Tile; column++)
        {
            for (int row = 0; row < (Back - Front) / Tile; row++)
            {
                // Varies the brightness from 0.94 to 1.04 in five steps: column 2, row 3 gives 41,
                // remainder 1 and so 0.965. Squaring the row keeps the pattern from running in
                // plain diagonals.
                float firing = 0.94f + (column * 7 + row * row * 3) % 5 * 0.025f;
                b.Paint(Color.Hex(0xCF8560).Times(firing))
                    .Floor(new((column + 0.5f) * Tile - HalfWidth, 0.003f, Back - (row + 0.5f) * Tile),
                        Tile - 0.014f, Tile - 0.014f);
            }
        }

        // This plane shows through the 0.014 gaps between the tiles as their joints.
        b.Paint(0xE6C9A5).Floor(new(0, 0, (Back + Front) / 2), 2 * HalfWidth, Back - Front);
    }

    private static void Walls(MeshBuilder b)
    {
        using (b.At(new Vector3(0, 0, Back)))
            Wall(b, 2 * HalfWidth);
        // Wall is drawn facing -Z, so a quarter turn makes it the side wall and the mirror image
        // the opposite one.
        b.Mirrored(() =>
        {
            using (b.At(new(HalfWidth, 0, (Back + Front) / 2), new(0, 90, 0)))
                Wall(b, Back - Front);
        });
    }

    private static void Wall(MeshBuilder b, float length)
    {
        const float Dado = 0.9f;
        b.Paint(Trim).Box(new(0, Dado, -0.02f), new(length, 0.05f, 0.04f)).Box(new(0, 0.06f, -0.015f), new(length, 0.12f, 0.03f));
        // Darker strips 0.004 in front of the panelling look like grooves. They start half a space
        // from the end, and lengths of 6.4 and 6 hold whole numbers of spaces, so both ends match.
        for (float x = 0.1f - length / 2; x < length / 2; x += 0.2f)
            b.Paint(Color.Hex(Panelling).Times(0.88f)).Panel(new(x, Dado / 2, -0.004f), 0.012f, Dado);
        b.Paint(Panelling).Panel(new(0, Dado / 2, 0), length, Dado);
        b.Paint(Plaster).Panel(new(0, (Height + Dado) / 2, 0), length, Height - Dado);
    }

    private static void Window(MeshBuilder b)
    {
        const float Wide = 2.1f, Tall = Wide * 9 / 16;
        // The window is a picture just in front of an unbroken wall. It is unlit, so the view
        // outside does not darken with the room.
        b.Picture(new(0, 0, -0.01f), Wide, Tall, Content.Picture("UI/Images/background"), lit: false);
        b.Paint(Trim).Box(new(0, Tall / 2, -0.03f), new(Wide + 0.1f, 0.08f, 0.06f));
        b.Box(new(0, -Tall / 2, -0.09f), new(Wide + 0.2f, 0.06f, 0.2f), bevel: 0.01f);
        b.Paint(0x6B4128).Tube(new(-1.45f, 0.8f, -0.12f), new(1.45f, 0.8f, -0.12f), 0.018f);
        b.Mirrored(() =>
        {
            b.Sphere(new(1.46f, 0.8f, -0.12f), 0.04f, 8);
            // The bars at a sixth of the width, on both sides of the middle, split the window into
            // three equal panes of 0.7.
            b.Paint(Trim).Box(new(Wide / 2, 0, -0.03f), new(0.08f, Tall, 0.06f))
                .Box(new(Wide / 6, 0, -0.02f), new(0.035f, Tall, 0.03f));
            // The folds are wider than their spacing of 0.085, even at their narrower top, so the
            // curtain has no gaps. They end at 0.78, just under the rod.
            for (int fold = 0; fold < 5; fold++)
                b.Paint(fold % 2 == 0 ? 0xF2B544u : 0xE5A336)
                    .Cylinder(new(1.02f + 0.085f * fold, -1.2f, -0.12f), 0.06f, 1.98f, 0.045f, 8);
        });
        // The sill is 0.06 thick, so adding 0.03 to its centre puts the pot on its upper face. The
        // scale makes the 0.4 high pot about 0.1 high.
        using (b.At(new(-0.62f, 0.03f - Tall / 2, -0.11f), scale: new(0.26f)))
            Furniture.Plant(b, 0x0F4C5C);
    }

    /// <summary>
    /// The centre lies on the wall, so half of the frame's depth is sunk into it. The front is at
    /// 0.025, the mat at 0.028 and the picture at 0.032, so each layer covers the one behind.
    /// </summary>
    private static void Frame(MeshBuilder b, Vector3 center, float width, float height, string picture) => b
        .Paint(0x6B4128).Box(center, new(width + 0.12f, height + 0.12f, 0.05f), bevel: 0.01f)
        .Paint(Trim).Panel(center - new Vector3(0, 0, 0.028f), width + 0.06f, height + 0.06f)
        .Picture(center - new Vector3(0, 0, 0.032f), width, height, Content.Picture(picture));
}
