/*
 * Models five performers, each a Figure plus the props that identify the trade, out of simple
 * coloured solids. Props are placed by hand near the figure's Left and Right points, so moving a
 * hand means moving what it holds. A Paint colour stays in force until the next one, and an At
 * frame lasts until its using scope ends, so the order of statements counts. Negative Z is the
 * front, and flat details sit slightly nearer the viewer than the surface behind them. TopHat and
 * Camera are props used twice.
 */
using static Tessarin.Ambulo.Models.Paints;

namespace Tessarin.Ambulo.Models;

/// <summary>People known by what they are doing.</summary>
internal static class Artists
{
    public static void Painter(MeshBuilder b)
    {
        using (b.At(-0.5f, 0, 0))
        {
            new Figure(Sky, Slate)
            {
                Hairdo = Hairdo.Bob,
                Hair = 0xA8502A,
                Left = new(-0.42f, 1.12f, -0.3f),
                Right = new(0.62f, 1.48f, -0.3f)
            }
                .Model(b);
            Figure.Band(b, Sky, 0.6f, 0.95f, 0.07f);
            // The beret and its stalk share one frame tilted 14 degrees at the head, so they lean
            // together.
            using (b.At(Figure.Head + new Vector3(-0.04f, 0.2f, 0), new(0, 0, 14)))
                b.Paint(Red).Ellipsoid(default, new(0.3f, 0.1f, 0.28f), 10).Rod(0.015f, (0, 0, 0), (0, 0.16f, 0));
            // The brush passes through the right hand: at x = 0.62 its handle is at about y =
            // 1.48.
            b.Paint(Walnut).Rod(0.02f, (0.52f, 1.4f, -0.34f), (0.86f, 1.66f, -0.3f))
                .Paint(Red).Sphere(new(0.89f, 1.68f, -0.3f), 0.045f, 5);
            b.Paint(Pine).Ellipsoid(new(-0.5f, 1.2f, -0.38f), new(0.34f, 0.24f, 0.02f), 10);
            uint[] dabs = [Red, Yellow, Green, Blue, White];
            // Four steps along the arc give five points, one for each colour; a fifth step would
            // run past the end of dabs. The circle is flattened to 0.22 by 0.14 to stay inside the
            // palette.
            foreach (var (i, dab) in MeshBuilder.Arc(default, 1, 20, 250, 4).Index())
                b.Paint(dabs[i]).Dot(-0.5f + dab.X * 0.22f, 1.2f + dab.Y * 0.14f, -0.41f, 0.055f, 6);
        }

        using var _ = b.At(new(0.75f, 0, -0.05f), new(0, 12, 0));
        // A rod through three points makes the two front legs in one piece; the second rod is the
        // rear leg.
        b.Paint(Oak).Rod(0.035f, (-0.42f, 0, -0.1f), (0, 2.2f, 0.05f), (0.42f, 0, -0.1f))
            .Rod(0.035f, (0, 2.1f, 0.05f), (0, 0, 0.55f));
        b.Block(0, 0.98f, -0.12f, 1.1f, 0.06f, 0.16f).Paint(White).Block(0, 1.04f, -0.1f, 1, 0.86f, 0.04f);
        // The canvas front is at z = -0.1 - 0.02 = -0.12, so the sky at -0.13 and the sun and
        // hills at -0.14 lie over it in turn.
        b.Paint(0x6DBDEB).Plate(0, 1.1f, -0.13f, 0.88f, 0.74f).Paint(Yellow).Dot(0.24f, 1.67f, -0.14f, 0.11f, 10);
        b.Paint(Green).Cut(-0.14f, 0, (-0.44f, 1.1f), (-0.44f, 1.35f), (-0.2f, 1.56f), (0.08f, 1.3f), (0.25f, 1.42f),
            (0.44f, 1.3f), (0.44f, 1.1f));
    }

    public static void Photographer(MeshBuilder b)
    {
        using (b.At(-0.35f, 0, 0))
        {
            // The hands at x = ±0.27 flank the camera, whose half width is 0.27 × 0.85 = 0.23.
            new Figure(Teal, Sand) { Left = new(-0.27f, 1.46f, -0.36f), Right = new(0.27f, 1.5f, -0.36f) }.Model(b);
            Figure.FlatCap(b, Walnut);
            Camera(b, new(0, 1.46f, -0.38f), 0.85f);
        }

        b.Paint(Slate);
        using (b.At(0.68f, 0, -0.1f))
            b.Around(3, _ => b.Rod(0.028f, (0, 1.3f, 0), (0, 0, 0.45f)));
        // The body's underside is at 1.48 - 0.16 × 1.2 = 1.288, just below the top of the legs at
        // 1.3, which leaves no gap.
        Camera(b, new(0.68f, 1.48f, -0.1f), 1.2f);
        b.Paint(Ink).Block(0.5f, 1.66f, -0.1f, 0.06f, 0.2f, 0.06f)
            .Paint(Silver).Tube(new(0.5f, 1.98f, 0), new(0.5f, 1.98f, -0.18f), 0.06f, 0.19f, 10);
        b.Paint(0xFFF3B0).Dot(0.5f, 1.98f, -0.19f, 0.14f, 10);
    }

    public static void Guitarist(MeshBuilder b)
    {
        new Figure(Purple, Ink) { Skin = Tan, Hair = Ink, Left = new(-0.16f, 1.14f, -0.43f), Right = new(0.56f, 1.36f, -0.35f) }
            .Model(b);
        b.Paint(Ink).Turned(Figure.Head, 12, (0, 0.13f), (0.38f, 0.13f), (0.22f, 0.16f), (0.21f, 0.32f), (0, 0.32f));
        // The guitar is laid out flat along X and then tilted 27 degrees. A point 0.85 along its
        // neck lands at about (0.56, 1.37), where the right hand is.
        using var _ = b.At(new(-0.2f, 0.98f, -0.3f), new(0, 0, 27));
        // The two rounds of the body overlap, so their fronts differ by 0.002 to keep them from
        // sharing a plane.
        b.Paint(0xF0A848).Tube(new(-0.06f, 0, 0.06f), new(-0.06f, 0, -0.07f), 0.31f, sides: 14)
            .Tube(new(0.29f, 0, 0.06f), new(0.29f, 0, -0.072f), 0.23f, sides: 12);
        b.Paint(Coffee).Dot(0.22f, 0, -0.08f, 0.095f, 10).Plate(-0.16f, -0.11f, -0.08f, 0.05f, 0.22f)
            .Block(0.72f, -0.05f, -0.06f, 0.8f, 0.1f, 0.05f);
        b.Paint(Oak).Block(1.2f, -0.075f, -0.06f, 0.22f, 0.15f, 0.05f);
        foreach (var (_, y) in Shapes.Spread(-0.035f, 0.027f, 3))
            b.Paint(Cream).Plate(0.48f, y, -0.095f, 1.28f, 0.008f);
    }

    public static void Dancer(MeshBuilder b)
    {
        using var _ = b.At(default, scale: new(0.86f, 1, 0.95f));
        new Figure(Red, Tan)
        {
            Skin = Tan,
            Hair = Ink,
            Hairdo = Hairdo.Bun,
            Left = new(-0.52f, 2.02f, -0.1f),
            Right = new(0.33f, 1.08f, -0.1f)
        }
            .Model(b);
        b.Paint(Red).Sphere(new(0.19f, 2.04f, -0.08f), 0.09f, 6);
        // Tiers start at 0.1, 0.32, 0.54 and 0.76 and are 0.3 tall, so each overlaps the next,
        // while the hem shrinks from 0.85 to 0.4.
        foreach (var (tier, y) in Shapes.Spread(0.1f, 0.76f, 4))
        {
            float hem = 0.85f - tier * 0.15f;
            b.Paint(White).Turned(new(0, y, 0), 12, (hem + 0.02f, 0), (hem - 0.01f, 0.05f));
            b.Paint(Red).Turned(new(0, y, 0), 12, (hem - 0.01f, 0.05f), (hem - 0.2f, 0.3f));
            b.Around(12, i =>
            {
                // The cloth goes in 0.19 over a rise of 0.25, a slope of about 37 degrees, so the
                // dots lie flat on it.
                using (b.At(new(0, y + 0.14f, 0.065f - hem), new(37, 0, 0)))
                    b.Paint((i + tier) % 2 == 0 ? White : Red).Dot(0, 0, 0, 0.055f, 8);
            });
        }

        // Seven steps give eight points, which fan[i + 1] needs for the last blade.
        Vector2[] fan = MeshBuilder.Arc(default, 0.46f, 50, 190, 7);
        for (int i = 0; i < 7; i++)
            b.Paint(i % 2 == 0 ? White : Wine).Extrude(new(-0.54f, 2.04f, -0.14f), 0, Vector2.Zero, fan[i], fan[i + 1]);
    }

    public static void Magician(MeshBuilder b)
    {
        new Figure(Ink, Ink)
        {
            HasMoustache = true,
            Gloves = White,
            Left = new(-0.62f, 1.6f, -0.2f),
            Right = new(0.72f, 1.08f, -0.2f)
        }.Model(b);
        b.Paint(Red).Cut(0.22f, 0.04f, (-0.3f, 1.6f), (0.3f, 1.6f), (0.66f, 0.4f), (-0.66f, 0.4f));
        b.Paint(White).Cut(-0.215f, 0.03f, (-0.14f, 1.58f), (0.14f, 1.58f), (0, 1.1f));
        b.Paint(Red).Mirrored(() => b.Cut(-0.24f, 0, (0, 1.54f), (0.11f, 1.6f), (0.11f, 1.48f)));
        TopHat(b, Figure.Head + new Vector3(0, 0.14f, 0), 0);
        // Turned upside down, so the crown hangs below the brim and the rabbit, whose head reaches
        // down to 1.46, sits in the opening at 1.5.
        TopHat(b, new(0.85f, 1.5f, -0.22f), 180);
        b.Paint(Ink).Rod(0.024f, (-0.6f, 1.52f, -0.24f), (-0.82f, 2, -0.24f));
        // Nine steps from 90 to 414 degrees give ten points 36 degrees apart; pulling in every
        // second one leaves a five-pointed star with a tip at the top.
        Vector2[] star = [.. MeshBuilder.Arc(default, 0.2f, 90, 414, 9).Select((point, i) => point * (i % 2 == 0 ? 1 : 0.45f))];
        b.Paint(Yellow).Extrude(new(-0.87f, 2.1f, -0.24f), 0.04f, star);
        using var _ = b.At(0.85f, 1.62f, -0.22f);
        b.Paint(White).Sphere(default, 0.16f, 8).Paint(Pink).Dot(0, -0.03f, -0.165f, 0.025f, 4).Mirrored(() => b
            .Paint(White).Ellipsoid(new(0.08f, 0.28f, 0), new(0.06f, 0.2f, 0.03f), 6)
            .Paint(Pink).Plate(0.08f, 0.18f, -0.035f, 0.04f, 0.2f).Paint(Ink).Dot(0.06f, 0.03f, -0.155f, 0.02f, 5));
    }

    private static void TopHat(MeshBuilder b, Vector3 brim, float roll)
    {
        using (b.At(brim, new(0, 0, roll)))
            b.Paint(Ink).Turned(default, 10, (0, 0), (0.33f, 0), (0.2f, 0.03f), (0.22f, 0.38f), (0, 0.38f))
                .Paint(Red).Turned(default, 10, (0.21f, 0.03f), (0.215f, 0.11f));
    }

    private static void Camera(MeshBuilder b, Vector3 at, float size)
    {
        using var _ = b.At(at, scale: new(size));
        b.Paint(Ink).Block(0, -0.16f, 0, 0.54f, 0.26f, 0.18f).Paint(Silver).Block(0, 0.1f, 0, 0.54f, 0.07f, 0.18f)
            .Block(0, 0.17f, 0, 0.18f, 0.06f, 0.14f).Tube(new(0, -0.01f, 0), new(0, -0.01f, -0.2f), 0.135f, sides: 10);
        b.Paint(Ink).Dot(0, -0.01f, -0.205f, 0.105f, 10).Paint(Blue).Dot(0, -0.01f, -0.21f, 0.06f)
            .Paint(Red).Dot(0.2f, 0.04f, -0.1f, 0.03f, 5);
    }
}
