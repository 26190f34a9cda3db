/*
 * Models a wardrobe, a bed and a dressing table, each on a rug and built up from coloured blocks,
 * with Door and Drawer as shared parts. Pieces that come in pairs are drawn once inside Mirrored,
 * for left and right, or BothSides, for front and back; nesting the two gives four. The front
 * faces negative Z, so handles and panels have a slightly smaller Z than the surface they sit on.
 */
using static Tessarin.Ambulo.Models.Paints;

namespace Tessarin.Ambulo.Models;

/// <summary>Like the rest of the furniture, larger than life and on a rug.</summary>
internal static class BedroomFurniture
{
    public static void Wardrobe(MeshBuilder b)
    {
        Furniture.Rug(b, 2.4f, 1.5f);
        // The left half is a solid block from x = -0.85 to 0.01. The right half stays open up to
        // the side panel at 0.79, which leaves room for the clothes.
        b.Paint(Oak).Block(0, 0.14f, 0.3f, 1.7f, 2.25f, 0.1f).Block(0, 0.14f, 0, 1.7f, 0.42f, 0.7f)
            .Block(-0.42f, 0.56f, 0, 0.86f, 1.8f, 0.7f)
            .Block(0.82f, 0.56f, 0, 0.06f, 1.8f, 0.7f);
        b.Paint(Walnut).Block(0, 2.34f, 0, 1.88f, 0.14f, 0.84f, 0.04f)
            .Cut(-0.36f, 0.08f, (-0.8f, 2.48f), (-0.3f, 2.56f), (0, 2.7f), (0.3f, 2.56f), (0.8f, 2.48f));
        b.Paint(Coffee).Plate(0.4f, 0.56f, 0.24f, 0.8f, 1.8f).Mirrored(() =>
        {
            b.BothSides(() => b.Paint(Walnut).Block(0.74f, 0, -0.26f, 0.16f, 0.14f, 0.16f));
            Drawer(b, 0.41f, 0.21f, -0.36f, 0.72f, 0.28f, Pine);
        });
        Door(b, new(-0.84f, 0.57f, -0.37f), 0);
        // A door with no swing reaches toward +X, which from this hinge is already folded right
        // back. 35 degrees therefore leaves it 145 degrees from closed, with the clothes in view.
        Door(b, new(0.84f, 0.57f, -0.37f), 35);
        uint[] clothes = [Blue, White, Red];
        foreach (var (i, x) in Shapes.Spread(0.28f, 0.52f, 3))
        {
            using var _ = b.At(x, 2.1f, 0.05f - i * 0.14f);
            // The garments come forward from z = 0.05 to -0.23 while their hems rise from 0.7 to
            // 1.1 above the ground, so the shorter ones in front do not hide those behind.
            float hem = -1.4f + i * 0.2f;
            b.Paint(Silver).Plate(0, 0, 0, 0.025f, 0.22f)
                .Paint(clothes[i]).Cut(0, 0.05f, (0, -0.04f), (0.09f, 0.02f), (0.26f, -0.16f), (0.19f, -0.27f),
                (0.13f, -0.2f), (0.1f, -0.42f), (0.24f, hem), (-0.24f, hem), (-0.1f, -0.42f), (-0.13f, -0.2f), (-0.19f, -0.27f),
                (-0.26f, -0.16f), (-0.09f, 0.02f));
        }
    }

    public static void Bed(MeshBuilder b)
    {
        Furniture.Rug(b, 3, 2);
        b.Paint(Oak).Block(0, 0.25f, 0, 2.5f, 0.2f, 1.5f).Paint(White).Block(0, 0.42f, 0, 2.44f, 0.32f, 1.46f, 0.08f);
        b.Paint(Blue).Block(-0.38f, 0.36f, 0, 1.68f, 0.44f, 1.58f, 0.09f)
            .Paint(Sky).Block(0.36f, 0.35f, 0, 0.4f, 0.48f, 1.63f, 0.07f);
        b.BothSides(() =>
        {
            using (b.At(new(0.92f, 0.9f, -0.36f), new(0, 0, 32)))
                b.Paint(White).Box(default, new(0.56f, 0.22f, 0.66f), 0.09f);
        });
        // The headboard and the footboard share one outline that differs in height. The quarter
        // turn lays its X axis across the bed, and the taller one stands at the pillow end.
        foreach (var (x, tall) in new[] { (1.28f, 1.45f), (-1.28f, 0.9f) })
        {
            using var _ = b.At(new(x, 0, 0), new(0, 90, 0));
            b.Paint(Oak).Cut(0, 0.08f, (-0.74f, 0.3f), (-0.74f, tall - 0.15f), (-0.35f, tall + 0.04f), (0, tall + 0.1f),
                (0.35f, tall + 0.04f),
                (0.74f, tall - 0.15f), (0.74f, 0.3f));
            b.Mirrored(() => b.Paint(Walnut).Cylinder(new(0.77f, 0, 0), 0.07f, tall, sides: 6)
                .Sphere(new(0.77f, tall + 0.07f, 0), 0.1f, 8));
        }
    }

    public static void DressingTable(MeshBuilder b)
    {
        Furniture.Rug(b, 2.2f, 1.4f);
        b.Paint(White).Block(0, 0.96f, 0, 1.8f, 0.07f, 0.74f, 0.02f).Paint(Pink).Block(0, 0.74f, 0, 1.66f, 0.22f, 0.64f);
        Drawer(b, 0, 0.77f, -0.33f, 0.56f, 0.16f, White);
        b.Mirrored(() =>
        {
            b.Paint(Pink).Block(0.58f, 0.3f, 0, 0.5f, 0.45f, 0.64f)
                .BothSides(() => b.Cylinder(new(0.72f, 0, -0.24f), 0.03f, 0.3f, 0.06f, 6));
            // Drawers start at 0.35, 0.56 and 0.77; being 0.16 tall, they are 0.05 apart, and the
            // top one is level with the middle drawer.
            foreach (var (_, y) in Shapes.Spread(0.35f, 0.77f, 3))
                Drawer(b, 0.58f, y, -0.33f, 0.42f, 0.16f, White);
            b.Paint(Brass).Rod(0.03f, (0.54f, 1, 0.22f), (0.52f, 1.68f, 0.22f));
        });
        b.Paint(Purple).Turned(new(-0.68f, 1.03f, -0.1f), 6, (0.06f, 0), (0.09f, 0.1f), (0.025f, 0.18f), (0.04f, 0.26f),
            (0, 0.27f));
        // Stretching Y by 1.2 makes the round mirror an oval 0.48 by 0.576 without moving its
        // sides away from the posts.
        using var _ = b.At(new(0, 1.68f, 0.22f), scale: new(1, 1.2f, 1));
        b.Paint(Brass).Hoop(default, 0.48f, 0.055f).Tube(default, new(0, 0, 0.03f), 0.48f, sides: 15)
            .Paint(Sky).Dot(0, 0, -0.01f, 0.48f, 15);
        b.Paint(White).Cut(-0.02f, 0, (-0.32f, -0.1f), (0.1f, 0.34f), (0.2f, 0.3f), (-0.28f, -0.2f));
    }

    /// <summary>A door that reaches toward +X from its hinge, swung that many degrees toward the street.</summary>
    private static void Door(MeshBuilder b, Vector3 hinge, float swing)
    {
        // The hinge is the frame's origin, so the turn swings the panels and the knob along with
        // the door.
        using (b.At(hinge, new(0, swing, 0)))
            b.Paint(Oak).Block(0.41f, 0, 0, 0.82f, 1.76f, 0.05f).Paint(Pine).Doorway(0.41f, 0.7f, -0.035f, 0.56f, 0.94f)
                .Plate(0.41f, 0.12f, -0.035f, 0.56f, 0.46f).Paint(Coffee).Sphere(new(0.76f, 0.85f, -0.05f), 0.045f, 6);
    }

    /// <summary>
    /// Here y is the bottom edge, so the knob goes at y + tall / 2. Its centre is 0.015 in front of
    /// the drawer's face.
    /// </summary>
    private static void Drawer(MeshBuilder b, float x, float y, float z, float wide, float tall, uint color) =>
        b.Paint(color).Block(x, y, z, wide, tall, 0.03f).Paint(Walnut).Dot(x, y + tall / 2, z - 0.03f, 0.035f, 6);
}
