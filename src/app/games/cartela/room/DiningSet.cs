/*
 * Models the table, its chairs and the things on it into a shared MeshBuilder. Model places the
 * parts: each is drawn around its own origin, and the At block around the call moves and turns it.
 * Mirrored repeats its content on the other side of x = 0. The builder keeps its paint and
 * material from call to call, so the order of the calls decides the colours.
 */
using SkiaSharp;

namespace Tessarin.Cartela;

/// <summary>The table, its chairs and what stands on it, clear of the cards.</summary>
internal static class DiningSet
{
    private const float Top = 0.76f, Length = 2.1f, Depth = 1.15f;
    private const uint Wood = 0x8F5A35, China = 0xFBF6EC, Teal = 0x0F4C5C;

    public static void Model(MeshBuilder b)
    {
        // Cup, camera and vase are modelled with their foot at height 0, so placing them at Top
        // stands them on the table.
        using (b.At(new(0.74f, Top, 0.2f), new(0, 30, 0)))
            Cup(b);
        using (b.At(new(-0.68f, Top, 0.41f), new(0, -25, 0)))
            InstantCamera(b);
        using (b.At(new Vector3(0.72f, Top, 0.45f)))
            Vase(b);
        Table(b);
        b.Mirrored(() =>
        {
            // With their mirror images these two make four chairs: two along the +Z side and one
            // at each end. The -Z side stays free, where the room has no wall.
            using (b.At(new(0.45f, 0, 0.78f), new(0, 4, 0)))
                Chair(b);
            using (b.At(new(1.3f, 0, 0), new(0, 82, 0)))
                Chair(b);
        });
    }

    private static void Table(MeshBuilder b)
    {
        // White paint keeps the plank picture's own colours, and Use(null) drops the material
        // again so that the parts after it are not textured.
        b.Use(new Material { Texture = Texture.Painted(1024, 560, Planks) }).Paint(Color.White)
            .Floor(new(0, Top, 0), Length - 0.03f, Depth - 0.03f).Use(null);
        // The board's upper face lies at 0.758, just under the plank picture at 0.76, so that the
        // two do not share a plane.
        b.Paint(Wood).Box(new(0, Top - 0.027f, 0), new(Length, 0.05f, Depth), bevel: 0.014f);
        b.Box(new(0, Top - 0.1f, 0), new(Length - 0.24f, 0.1f, Depth - 0.24f));
        b.Mirrored(() =>
        {
            // The rows stand at z -0.445 and 0.445, and mirroring makes four legs of them. Their
            // profile ends at 0.72, inside the board, whose underside is at 0.708, so no gap
            // shows.
            foreach (float z in (float[])[0.13f - Depth / 2, Depth / 2 - 0.13f])
            {
                b.Lathe(new(Length / 2 - 0.13f, 0, z),
                    [new(0.025f, 0), new(0.04f, 0.06f), new(0.026f, 0.1f), new(0.056f, 0.44f),
                        new(0.03f, 0.52f), new(0.052f, 0.57f), new(0.052f, 0.72f)]);
            }
        });
    }

    private static void Planks(SKCanvas canvas)
    {
        // Seven tones at 80 pixels fill the 560 that Table asks for. A change to the number of
        // tones or to this width needs a new texture height there.
        const int Wide = 80;
        uint[] tones = [0xB07A4A, 0xA97243, 0xB67F4E, 0xAC7546, 0xB27B4B, 0xA66F41, 0xB37D4D];
        using var paint = new SKPaint { IsAntialias = true };
        foreach (var (plank, tone) in tones.Index())
        {
            paint.Color = Color.Hex(tone).ToSkia();
            canvas.DrawRect(0, plank * Wide, 1024, Wide, paint);
            for (int vein = 0; vein < 16; vein++)
            {
                paint.Color = (Color.Hex(vein % 3 == 0 ? 0xD9A56Du : 0x7D4B27) with { A = 0.16f }).ToSkia();
                // Remainders scatter the veins without dice, so the picture is the same each time.
                // Vein 2 of plank 1 lies at x 1005 and y 142. The y remainder keeps a vein's
                // centre 4 to 75 pixels below its plank's upper edge.
                float x = (vein * 397 + plank * 211) % 1024, y = plank * Wide + 4 + vein * 29 % (Wide - 8);
                canvas.DrawOval(x, y, 150 + vein * 53 % 200, 1 + vein % 2, paint);
            }

            paint.Color = Color.Hex(0x7D4B27).ToSkia();
            canvas.DrawRect(0, plank * Wide, 1024, 1.2f, paint);
        }
    }

    private static void Chair(MeshBuilder b)
    {
        b.Paint(0xDDB876).Box(new(0, 0.45f, 0), new(0.43f, 0.05f, 0.41f), bevel: 0.02f).Paint(0x2B7080);
        b.Mirrored(() => b
            .Capsule(new(0.2f, 0.02f, -0.19f), new(0.2f, 0.46f, -0.19f), 0.021f)
            .Capsule(new(0.2f, 0.02f, 0.18f), new(0.2f, 1, 0.23f), 0.021f)
            .Tube(new(0.2f, 0.2f, -0.19f), new(0.2f, 0.2f, 0.19f), 0.011f));
        // The slats follow the lean of the back posts, which move 0.05 back over a rise of 0.98,
        // or about 0.007 for each 0.14.
        for (int slat = 0; slat < 3; slat++)
            b.Box(new(0, 0.64f + 0.14f * slat, 0.212f + 0.007f * slat), new(0.4f, 0.06f, 0.016f));
    }

    private static void Cup(MeshBuilder b)
    {
        b.Paint(Teal).Lathe(default, [new(0.04f, 0), new(0.078f, 0.014f), new(0.04f, 0.007f), new(0, 0.007f)], 24);
        b.Paint(China).Lathe(default,
            [new(0.025f, 0.007f), new(0.044f, 0.03f), new(0.048f, 0.07f), new(0.043f, 0.07f), new(0.04f, 0.05f)], 24);
        // The cup's inner wall stops at height 0.05 with a radius of 0.04. This slightly wider
        // disc of drink closes the hole.
        b.Paint(0x5A3319).Cylinder(new(0, 0.05f, 0), 0.042f, 0.006f, sides: 24);
        using (b.Paint(China).At(new(0.056f, 0.044f, 0), new(90, 0, 0)))
            b.Torus(default, 0.017f, 0.005f, 12, 6);
    }

    private static void InstantCamera(MeshBuilder b)
    {
        b.Paint(0x2A3640).Box(new(0, 0.025f, -0.02f), new(0.2f, 0.05f, 0.18f), bevel: 0.01f);
        b.Paint(China).Box(new(0, 0.1f, 0.01f), new(0.19f, 0.11f, 0.12f), bevel: 0.016f);
        b.Paint(0x2A3640).Tube(new(0, 0.1f, -0.04f), new(0, 0.1f, -0.08f), 0.04f, sides: 16);
        b.Paint(0x6FB3D0).Ellipsoid(new(0, 0.1f, -0.08f), new(0.026f, 0.026f, 0.008f));
        b.Paint(0xC8553D).Sphere(new(-0.064f, 0.08f, -0.05f), 0.012f, 8);
        b.Paint(0xF2B544).Box(new(0.062f, 0.126f, -0.05f), new(0.03f, 0.022f, 0.006f));
    }

    private static void Vase(MeshBuilder b)
    {
        b.Paint(0xDCECEC).Lathe(default,
            [new(0.035f, 0), new(0.065f, 0.06f), new(0.055f, 0.12f), new(0.025f, 0.17f), new(0.034f, 0.2f)], 16);
        uint[] petals = [0xF2B544, 0xC8553D, 0xFBF6EC];
        for (int i = 0; i < 7; i++)
        {
            // Steps of 137 degrees spread the stems around the vase, and those that lean more are
            // shorter. Stem 4 leans 17 degrees, is turned to 188 and is 0.21 long.
            using (b.At(new(0, 0.15f, 0), new(8 + i % 3 * 9, i * 137, 0)))
            {
                Vector3 head = new(0, 0.24f - i % 3 * 0.03f, 0);
                b.Paint(0x4E8A45).Tube(default, head, 0.003f, sides: 4)
                    .Paint(0x7A4A22).Sphere(head, 0.013f, 6).Paint(petals[i % 3]);
                // Petals stand 72 degrees apart. The arc stops at 288 because 360 would fall on
                // the first petal again.
                foreach (var petal in MeshBuilder.Arc(default, 0.022f, 0, 288, steps: 4))
                    b.Ellipsoid(head + new Vector3(petal.X, 0, petal.Y), new(0.016f, 0.008f, 0.016f), 6);
            }
        }
    }
}
