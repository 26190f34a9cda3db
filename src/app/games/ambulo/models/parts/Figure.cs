/*
 * Builds the mesh of a standing person in a MeshBuilder that the caller hands in. Model draws the
 * legs, the trunk and both arms, then moves to the middle of the head, so that Face and Locks
 * measure from there and not from the feet. The static methods add clothes and hats in the
 * figure's own space; Model calls none of them, so the caller draws them beside it.
 */
using static Tessarin.Ambulo.Models.Paints;

namespace Tessarin.Ambulo.Models;

internal enum Hairdo { Short, Bob, Bun }

/// <summary>
/// A person a little larger than life, with a big head, who faces -Z. Left and right are as the onlooker sees them.
/// The pose is given by where the hands are; the elbows follow.
/// </summary>
internal sealed record Figure(uint Top, uint Trousers)
{
    /// <summary>The middle of the head, whose radius is about 0.22: where hats are measured from.</summary>
    public static readonly Vector3 Head = new(0, 1.87f, 0);

    /// <summary>The Z of whatever is pinned to the chest.</summary>
    public const float Chest = -0.235f;

    /// <summary>
    /// Upper arm and forearm share this length, so a hand can be 0.68 from its shoulder before the
    /// arm is drawn straight and stretched to meet it.
    /// </summary>
    private const float ArmBone = 0.34f;
    /// <summary>
    /// Flattens the trunk from front to back: a radius of 0.305 comes to about 0.22 in depth, just
    /// behind Chest. Band needs the same scale to hug the body.
    /// </summary>
    private static readonly Vector3 Slim = new(1, 1, 0.72f);

    public uint Skin { get; init; } = Fair;

    public uint Hair { get; init; } = Coffee;

    public uint? Gloves { get; init; }

    public Hairdo Hairdo { get; init; }

    public bool HasMoustache { get; init; }

    public Vector3 Left { get; init; } = new(-0.43f, 0.88f, -0.05f);

    public Vector3 Right { get; init; } = new(0.43f, 0.88f, -0.05f);

    /// <summary>A belt, a stripe or the skirts of a coat, around the body.</summary>
    public static void Band(MeshBuilder b, uint color, float bottom, float top, float flare = 0)
    {
        using (b.At(default, scale: Slim))
            b.Paint(color).Turned(default, 12, (0.312f + flare, bottom), (0.312f, top), (0.28f, top + 0.005f));
    }

    public static void Buttons(MeshBuilder b, uint color, float x = 0)
    {
        foreach (var (_, y) in Shapes.Spread(1.14f, 1.42f, 3))
            b.Paint(color).Dot(x, y, Chest, 0.027f, 6);
    }

    public static void PeakedCap(MeshBuilder b, uint color, uint band) => b
        .Paint(band).Turned(Head, 12, (0.225f, 0.1f), (0.225f, 0.19f))
        .Paint(color).Turned(Head, 12, (0.22f, 0.18f), (0.29f, 0.27f), (0.2f, 0.33f), (0, 0.34f))
        .Paint(Ink).Ellipsoid(Head + new Vector3(0, 0.115f, -0.19f), new(0.19f, 0.022f, 0.15f), 8)
        .Paint(Brass).Dot(0, Head.Y + 0.21f, -0.29f, 0.045f, 6);

    public static void FlatCap(MeshBuilder b, uint color) =>
        b.Paint(color).Ellipsoid(Head + new Vector3(0, 0.18f, -0.03f), new(0.25f, 0.1f, 0.29f), 10);

    public static void Helmet(MeshBuilder b, uint color, float brim) => b.Paint(color)
        .Turned(Head, 12, (0, 0.1f), (brim, 0.09f), (0.24f, 0.14f), (0.22f, 0.25f), (0.13f, 0.34f), (0, 0.36f))
        .Ellipsoid(Head + new Vector3(0, 0.24f, 0), new(0.04f, 0.16f, 0.25f), 8);

    public void Model(MeshBuilder b)
    {
        b.Mirrored(() => b.Paint(Trousers).Turned(new(0.14f, 0, 0), 8, (0.105f, 0.1f), (0.125f, 0.5f), (0.145f, 0.92f))
            .Paint(Ink).Ellipsoid(new(0.15f, 0.07f, -0.06f), new(0.115f, 0.085f, 0.2f), 6));
        using (b.At(default, scale: Slim))
            b.Paint(Top).Turned(default, 12, (0, 0.85f), (0.3f, 0.85f), (0.29f, 1.1f), (0.305f, 1.45f), (0.25f, 1.58f),
                (0.08f, 1.65f));
        Arm(b, -1, Left);
        Arm(b, 1, Right);
        using (b.At(Head))
        {
            Face(b);
            Locks(b);
        }
    }

    private void Arm(MeshBuilder b, int side, Vector3 hand)
    {
        Vector3 shoulder = new(side * 0.29f, 1.49f, 0), along = Vector3.Normalize(hand - shoulder), outward =
            new(side, -0.7f, 0.2f);
        // Half the distance to the hand and one bone make a right triangle, whose third side is
        // how far the elbow leaves the straight line. For the default hands that is the root of
        // 0.1156 - 0.0986, about 0.13. Max keeps a hand out of reach from putting a negative
        // number under the root.
        float bend = MathF.Sqrt(MathF.Max(0, ArmBone * ArmBone - Vector3.DistanceSquared(hand, shoulder) / 4));
        // Taking away the part of outward that runs along the arm leaves a direction square to it,
        // which keeps both bones equally long.
        var elbow = (shoulder + hand) / 2 + Vector3.Normalize(outward - along * Vector3.Dot(outward, along)) * bend;
        b.Paint(Top).Capsule(shoulder, elbow, 0.105f, 0.09f, 6).Tube(elbow, Vector3.Lerp(elbow, hand, 0.85f), 0.09f, 0.075f, 6)
            .Paint(Gloves ?? Skin).Sphere(hand, 0.085f, 6);
    }

    private void Face(MeshBuilder b)
    {
        b.Paint(Skin).Ellipsoid(default, new(0.215f, 0.235f, 0.21f)).Turned(default, 6, (0.085f, -0.28f), (0.085f, -0.18f))
            .Sphere(new(0, -0.035f, -0.21f), 0.04f, 5);
        b.Mirrored(() =>
        {
            // Eye, brow and cheek are laid out as if straight ahead, then swung 22 degrees round
            // the head to follow its curve.
            using var _ = b.At(default, new(0, -22, 0));
            b.Paint(Ink).Dot(0, 0.025f, -0.212f, 0.027f).Paint(Hair).Plate(0, 0.07f, -0.203f, 0.075f, 0.018f)
                .Paint(0xEC9A86).Dot(0.045f, -0.06f, -0.199f, 0.032f, 6);
        });
        b.Paint(Wine).Extrude(new(0, -0.1f, -0.192f), 0, MeshBuilder.Arc(default, 0.055f, 190, 350, 4));
        if (HasMoustache)
            b.Paint(Hair).Mirrored(() => b.Cut(-0.2f, 0.04f, (0, -0.06f), (0.06f, -0.06f), (0.125f, -0.085f), (0.07f, -0.115f),
                (0, -0.095f)));
    }

    private void Locks(MeshBuilder b)
    {
        // The tilt leans the half sphere backward, which bares the forehead and covers the nape.
        using (b.At(new(0, 0.02f, 0.005f), new(32, 0, 0)))
            b.Paint(Hair).Dome(default, 0.238f, 12);
        // Neither extra shape sets a colour: they rely on the hair colour painted for the dome.
        // Short hair is the dome alone.
        if (Hairdo == Hairdo.Bob)
            b.Ellipsoid(new(0, -0.06f, 0.08f), new(0.285f, 0.27f, 0.2f), 10);
        if (Hairdo == Hairdo.Bun)
            b.Sphere(new(0, 0.22f, 0.14f), 0.12f, 8);
    }
}
