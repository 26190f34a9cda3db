/*
 * Builds oversized tools and a postbox from simple solids added to the given MeshBuilder. The
 * hammer, scissors, watering can and spanner first call Plinth, whose top is at height 0.3, and
 * are then placed to stand on it; the others rest on a log, a mound or the ground. Tilted tools
 * are written upright inside an At scope, so one angle turns all their parts together. Paint
 * carries over from shape to shape until it is changed.
 */
using static Tessarin.Ambulo.Models.Paints;

namespace Tessarin.Ambulo.Models;

/// <summary>Tools as tall as a person, like the emblems of their trades.</summary>
internal static class Tools
{
    public static void Hammer(MeshBuilder b)
    {
        Plinth(b, 1.7f);
        b.Paint(Silver).Turned(new(-0.55f, 0.3f, 0), 8, (0.07f, 0), (0.07f, 0.8f), (0.24f, 0.82f), (0.24f, 0.9f), (0, 0.92f));
        using var _ = b.At(new(0.5f, 0.28f, 0), new(0, 0, 12));
        // The handle's profile starts away from the axis and so is open at the bottom; the red
        // grip, which is wider and reaches 0.1 higher, covers the opening.
        b.Paint(Orange).Turned(default, 8, (0.17f, 0.7f), (0.14f, 1.4f), (0.15f, 2.42f), (0, 2.42f))
            .Paint(Red).Capsule(new(0, 0.15f, 0), new(0, 0.8f, 0), 0.2f);
        // BothSides turns one claw prong into two. They are centred 0.12 either side of the middle
        // and are 0.16 thick, which leaves a slot of 0.08 between them.
        b.Paint(Slate).Block(0, 1.72f, 0, 0.62f, 0.64f, 0.46f, 0.05f)
            .Tube(new(-0.25f, 2.04f, 0), new(-0.55f, 2.04f, 0), 0.21f, sides: 10)
            .BothSides(() => b.Cut(0.12f, 0.16f,
                (0.28f, 1.9f), (0.28f, 2.33f), (0.6f, 2.26f), (0.86f, 2.02f), (0.98f, 1.62f), (0.74f, 1.88f), (0.5f, 1.96f)));
        b.Paint(Slate).Tube(new(-0.52f, 2.04f, 0), new(-0.88f, 2.04f, 0), 0.34f, sides: 12)
            .Paint(Silver).Tube(new(-0.88f, 2.04f, 0), new(-0.98f, 2.04f, 0), 0.34f, 0.3f, sides: 12);
    }

    public static void Saw(MeshBuilder b)
    {
        // The discs step forward by 0.01 while they shrink, so each larger one remains visible as
        // a ring.
        b.Paint(Walnut).Tube(new(-0.3f, 0.4f, -0.55f), new(-0.3f, 0.4f, 0.55f), 0.42f)
            .Paint(Pine).Dot(-0.3f, 0.4f, -0.56f, 0.36f, 12)
            .Paint(Oak).Dot(-0.3f, 0.4f, -0.57f, 0.22f, 10).Paint(Pine).Dot(-0.3f, 0.4f, -0.58f, 0.17f, 10);
        using var _ = b.At(new(-0.1f, 0.95f, -0.3f), new(0, 0, 20));
        // Odd points drop by 0.14 to form the tips. The count is odd, so that the row starts and
        // ends on the blade's edge: 29 points give 14 teeth.
        var teeth = Shapes.Spread(-1.35f, 0.85f, 29).Select(tooth => (tooth.At, tooth.Index % 2 * -0.14f));
        // The teeth run toward +X, so the two closing points must come back the other way, handle
        // end first, or the outline would cross itself.
        b.Paint(Steel).Cut(0, 0.04f, [.. teeth, (0.85f, 0.68f), (-1.35f, 0.28f)]);
        b.Paint(Red).Cut(0, 0.14f, (0.68f, 0.2f), (0.68f, 0.55f), (0.85f, 0.72f), (1, 0.66f), (1, 0.08f), (0.85f, 0.02f));
        using (b.At(new(1.15f, 0.37f, 0), scale: new(0.9f, 1.15f, 1)))
            b.Hoop(default, 0.27f, 0.09f);
        b.Paint(Brass).Dot(0.8f, 0.25f, -0.08f, 0.045f).Dot(0.8f, 0.5f, -0.08f, 0.045f);
    }

    public static void Wheelbarrow(MeshBuilder b)
    {
        // Wheel takes the outer face and builds inward, so a face at -0.1 with a width of 0.2
        // centres this single wheel. The legs and shafts come in pairs.
        b.Wheel(-0.95f, -0.1f, 0.36f, 0.2f, Red).BothSides(() => b
            .Paint(Slate).Rod(0.04f, (-0.95f, 0.36f, -0.14f), (0.5f, 0.66f, -0.38f), (1.1f, 1, -0.45f))
            .Rod(0.04f, (0, 0.56f, -0.3f), (0.42f, 0.02f, -0.42f), (0.55f, 0.68f, -0.38f))
            .Paint(Red).Rod(0.06f, (1.05f, 0.97f, -0.45f), (1.38f, 1.08f, -0.46f)));
        // The tray is a lathe with four sides, that is, a square. The inner scope turns it by 45
        // degrees and the outer one then stretches it along X and narrows it along Z, so the order
        // of the scopes matters.
        using (b.At(new(-0.15f, 0.6f, 0), scale: new(1.2f, 1, 0.75f)))
        using (b.At(default, new(0, 45, 0)))
            b.Paint(Green).Lathe(default,
                [new(0, 0), new(0.55f, 0), new(0.95f, 0.56f), new(1.02f, 0.56f), new(1.02f, 0.62f), new(0.92f, 0.62f),
                new(0, 0.3f)], 4, true);
        b.Paint(Sand).Ellipsoid(new(-0.15f, 1.12f, 0), new(0.62f, 0.3f, 0.38f), 8, flat: true);
    }

    public static void Scissors(MeshBuilder b)
    {
        Plinth(b, 1.6f);
        // The halves differ in depth and colour, so they are not simply mirrored. Scaling X by
        // side flips the shape, and offsets of 0.03 with a thickness of 0.06 let the blades touch
        // without overlapping.
        foreach (int side in new[] { 1, -1 })
        {
            using var _ = b.At(new(0, 1.42f, side * 0.03f), new(0, 0, side * 22), new(side, 1, 1));
            b.Paint(side > 0 ? Slate : 0x6B7986)
                .Cut(0, 0.06f, (0.06f, -0.4f), (0.09f, 0), (0.05f, 1.45f), (-0.1f, 1.1f), (-0.17f, 0.3f), (-0.07f, -0.4f));
            b.Paint(Red).Rod(0.085f, (0, -0.28f, 0), (0.02f, -0.58f, 0));
            using (b.At(new(0.1f, -0.86f, 0), scale: new(0.88f, 1.1f, 1)))
                b.Hoop(default, 0.28f, 0.08f);
        }

        // The pin lies on the point both halves turn about, and must follow if that height of 1.42
        // changes.
        b.Paint(Brass).Rod(0.07f, (0, 1.42f, -0.09f), (0, 1.42f, 0.09f));
    }

    public static void Shovel(MeshBuilder b)
    {
        b.Paint(Walnut).Lathe(default, [new(0.75f, 0), new(0.45f, 0.26f), new(0, 0.38f)], 9, flat: true);
        // The blade's tip is at height 0.22, inside the mound, so the shovel looks stuck in.
        using var _ = b.At(new(0, 0.22f, -0.15f), new(0, 0, -10));
        b.Paint(Steel).Cut(0, 0.06f, (0, 0), (-0.26f, 0.16f), (-0.38f, 0.42f), (-0.38f, 0.95f), (0.38f, 0.95f), (0.38f, 0.42f),
            (0.26f, 0.16f));
        b.Paint(Slate).Tube(new(0, 0.5f, -0.02f), new(0, 1.2f, 0), 0.03f, 0.09f)
            .Paint(Pine).Tube(new(0, 1.15f, 0), new(0, 2.2f, 0), 0.065f);
        // The lower half circle reaches down to 2.45 - 0.25 = 2.2, where the shaft ends.
        b.Paint(Blue).Hoop(new(0, 2.45f, 0), 0.25f, 0.055f, 180, 360).Rod(0.065f, (-0.3f, 2.47f, 0), (0.3f, 2.47f, 0));
    }

    public static void WateringCan(MeshBuilder b)
    {
        Plinth(b, 1.7f);
        using var _ = b.At(0.15f, 0.3f, 0);
        b.Paint(Teal).Turned(default, 14, (0.5f, 0), (0.44f, 1.1f), (0.3f, 1.2f), (0.28f, 1.1f), (0, 1.1f))
            .Tube(new(-0.4f, 0.2f, 0), new(-1.1f, 1.12f, 0), 0.13f, 0.07f).Hoop(new(0.45f, 0.6f, 0), 0.42f, 0.06f, -90, 95)
            .Hoop(new(0, 1.12f, 0), 0.38f, 0.055f, 0, 180);
        // The can tapers, and at height 0.15 its radius is about 0.492. The band's 0.5 lies just
        // outside, so a change to the can's profile can swallow it.
        b.Paint(Yellow).Turned(default, 14, (0.5f, 0.15f), (0.495f, 0.25f))
            .Tube(new(-1.06f, 1.08f, 0), new(-1.28f, 1.26f, -0.06f), 0.07f, 0.26f, 10);
        // The lowest drop is farthest out. From the bottom up, X is -1.62, -1.548, -1.572 and
        // -1.452, a curve toward the spout with every other drop set aside by 0.06.
        foreach (var (i, y) in Shapes.Spread(0.6f, 1.2f, 4))
            b.Paint(0x5FB6EC).Ellipsoid(new(-1.62f + i * i * 0.012f + i % 2 * 0.06f, y, 0), new(0.045f, 0.075f, 0.045f), 5);
    }

    public static void Spanner(MeshBuilder b)
    {
        Plinth(b, 1.4f);
        b.Paint(Brass).Tube(new(0.42f, 0.52f, -0.2f), new(0.42f, 0.52f, -0.4f), 0.25f, sides: 6, flat: true)
            .Paint(Coffee).Dot(0.42f, 0.52f, -0.41f, 0.12f);
        using var _ = b.At(new(-0.25f, 0.62f, 0), new(0, 0, -14));
        // The arc goes the long way round, from 115 to 425 degrees (65 plus a full turn), leaving
        // 50 degrees open at the top. The last three points cut the slot down into the head.
        b.Paint(Steel).Hoop(default, 0.24f, 0.1f).Block(0, 0.22f, 0, 0.26f, 1.3f, 0.12f)
            .Extrude(new(0, 1.8f, 0), 0.16f,
                [.. MeshBuilder.Arc(default, 0.44f, 115, 425, 10), new(0.18f, 0), new(0, -0.1f), new(-0.18f, 0)]);
        b.Paint(Blue).Block(0, 0.42f, 0, 0.3f, 0.8f, 0.17f, 0.04f);
    }

    public static void Stepladder(MeshBuilder b)
    {
        using var _ = b.At(default, new(0, -35, 0));
        // BothSides and Mirrored together turn this one beam into four legs.
        b.BothSides(() =>
        {
            b.Mirrored(() => b.Paint(Orange).Beam(new(0.48f, 0, -0.62f), new(0.32f, 2.4f, -0.08f), 0.08f, 0.12f));
            // Treads follow the legs' slopes: 0.54 / 2.4 = 0.225 in depth, and 2 * 0.16 / 2.4 =
            // 0.133 in width, starting from 2 * 0.48 = 0.96. New leg ends need new factors here.
            foreach (var (_, y) in Shapes.Spread(0.35f, 2, 5))
                b.Paint(Steel).Block(0, y, y * 0.225f - 0.62f, 0.96f - y * 0.133f, 0.07f, 0.17f);
        });
        b.Paint(Slate).Block(0, 2.36f, 0, 0.8f, 0.09f, 0.38f);
    }

    public static void Postbox(MeshBuilder b)
    {
        b.Paint(Slate).Cylinder(default, 0.42f, 0.2f, 0.38f, 16).Paint(Yellow)
            .Turned(default, 16, (0.34f, 0.2f), (0.34f, 0.45f), (0.46f, 0.55f), (0.46f, 1.6f), (0.54f, 1.62f), (0.54f, 1.7f),
                (0.32f, 1.88f), (0, 1.95f))
            .Block(0, 0.68f, -0.38f, 0.62f, 0.84f, 0.2f, 0.03f);
        b.Paint(Ink).Plate(0, 1.33f, -0.49f, 0.5f, 0.1f).Letters(new(0, 1.17f, -0.49f), 0.54f, 0.2f, "CARTAS", Navy);
        // The flap and the notched body of the envelope do not touch, so the navy plate shows
        // between them as the fold line.
        b.Paint(Navy).Plate(0, 0.76f, -0.49f, 0.42f, 0.28f).Paint(White).Cut(-0.5f, 0, (-0.17f, 1.02f), (0.17f, 1.02f), (0, 0.9f))
            .Cut(-0.5f, 0, (-0.19f, 0.99f), (0, 0.86f), (0.19f, 0.99f), (0.19f, 0.78f), (-0.19f, 0.78f));
    }

    /// <summary>
    /// Reaches down by the kerb's height and adds the same amount to its own, so the top stays at
    /// 0.3 whatever that height is. Callers rely on this 0.3.
    /// </summary>
    private static void Plinth(MeshBuilder b, float wide) =>
        b.Paint(Oak).Block(0, -Paving.KerbHeight, 0, wide, 0.3f + Paving.KerbHeight, 1, 0.04f);
}
