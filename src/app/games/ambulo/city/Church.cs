/*
 * Models the church as mesh and registers walkers' obstacles with the mason in the same pass.
 * Model places nave and chapel through Block, dresses the nave's face in Front, then shifts the
 * builder to the right for BellTower. Block and BellTower take their solids' position from the
 * builder's current transform, so they must run inside the scope that places them. Details are
 * thin layers, where a larger last argument lies further out toward -Z. Paint and material persist
 * on the builder until changed.
 */
namespace Tessarin.Ambulo;

/// <summary>The parish church, 22 m wide with its tower and chapel. Its front lies at z = 0.</summary>
internal static class Church
{
    private const float Nave = 12, NaveHeight = 12, NaveDepth = 18, Tower = 5;

    private static readonly Color Sandstone = Color.Hex(0xE9C993), Dressed = Color.Hex(0xF7E7C4), Hollow = Color.Hex(0x4A3F3A);

    public static void Model(MeshBuilder b, Mason mason)
    {
        // The nave runs from z = 0.3 to 18.3, so the gable of Front covers its face.
        Block(b, mason, new(0, 0, NaveDepth / 2 + 0.3f), Nave, NaveHeight, NaveDepth);
        Block(b, mason, new(-8.5f, 0, 5), 5, 6.5f, 9);
        // The chapel's wall stands back at z = 0.5, hence the negative offsets: -0.46 lies 4 cm
        // before it.
        b.Paint(Dressed).Arch(-8.5f, 1.7f, 2.2f, 5, -0.46f).Paint(Hollow).Arch(-8.5f, 1.1f, 2.5f, 4.7f, -0.43f);
        Front(b, mason);
        // The tower's centre is at x = 8.5 and its face at z = -0.3, slightly ahead of the nave.
        // Its solid needs this scope.
        using (b.At(new Vector3((Nave + Tower) / 2, 0, Tower / 2 - 0.3f)))
            BellTower(b, mason);
    }

    private static void Block(MeshBuilder b, Mason mason, Vector3 foot, float width, float height, float depth)
    {
        b.Paint(Sandstone).Box(foot with { Y = height / 2 }, new(width, height, depth));
        // Solid takes depth before height, unlike the size given to Box.
        mason.Solid(Matrix4x4.CreateTranslation(foot) * b.Transform, width, depth, height);
        // The quarter turn makes the roof's width run along the block's depth. It is 0.6 m shorter
        // and moved back 0.3 m, so the rear stays flush and the whole gap opens behind the front.
        using (b.At(foot with { Y = height, Z = foot.Z + 0.3f }, new(0, 90, 0)))
            Roofs.Tiled(b, mason, depth - 0.6f, width, Sandstone, hipped: false);
    }

    private static void Front(MeshBuilder b, Mason mason)
    {
        // The crest peaks at 13.6 + 3 = 16.6, where the cross stands, and runs left to right like
        // the other gable points.
        var crest = MeshBuilder.Arc(new(0, 13.6f), 3, 170, 10, 8);
        Vector2[] gable = [new(-6, 0), new(-6, 13), new(-4.4f, 13.3f), .. crest, new(4.4f, 13.3f), new(6, 13), new(6, 0)];
        b.Paint(Sandstone).Extrude(new(0, 0, 0.3f), 0.6f, gable);
        // The coping follows the edges from (-6, 13) over the crest to (6, 13); the bounds leave
        // out the two upright sides.
        for (int i = 1; i < gable.Length - 2; i++)
            b.Paint(Dressed).Beam(new(gable[i], 0.2f), new(gable[i + 1], 0.2f), 0.9f, 0.3f);
        for (int course = 0; course < 21; course++)
        {
            // Odd courses start half a stone further in, at -4.2 instead of -4.8, so the joints
            // alternate. The outermost stones end at 5.375, behind the corner pilasters that begin
            // at 5.2.
            for (float x = course % 2 * 0.6f - 4.8f; x < 5; x += 1.2f)
                b.Paint(mason.Weathered(Sandstone, 0.04f)).Patch(x, 1.15f, course * 0.6f, course * 0.6f + 0.56f, 0.02f);
        }

        // Door and rose window are stacked from the wall outward, each layer smaller and about 3
        // cm further out, which keeps coplanar faces from flickering.
        b.Paint(Dressed).Ledge(0, Nave, 7.6f, 8, 0.35f).Arch(0, 4.6f, 0, 6.6f, 0.06f).Disc(0, 10.8f, 1.8f, 0.06f);
        b.Paint(Sandstone.Times(0.8f)).Arch(0, 3.8f, 0, 6.2f, 0.09f).Paint(0x6A4027).Arch(0, 3.1f, 0, 5.85f, 0.12f);
        b.Paint(Hollow).Patch(0, 0.08f, 0, 5.8f, 0.15f).Use(mason.Glass).Paint(0x35608F).Disc(0, 10.8f, 1.4f, 0.09f).Use(null);
        // Each bar spans the full diameter, so four bars at 45 degree steps give eight spokes.
        for (int spoke = 0; spoke < 4; spoke++)
        {
            using (b.At(new(0, 10.8f, 0), new(0, 0, spoke * 45)))
                b.Paint(Dressed).Patch(0, 0.12f, -1.45f, 1.45f, 0.12f);
        }

        // The hub and the mirrored pilasters still use the Dressed paint set in the loop above.
        b.Disc(0, 10.8f, 0.4f, 0.14f);
        b.Mirrored(() => b.Ledge(5.6f, 0.8f, 0, 13, 0.25f).Box(new(2.9f, 0.6f, -0.4f), new(0.9f, 1.2f, 0.8f))
            .Cylinder(new(2.9f, 1.2f, -0.4f), 0.3f, 6.4f, 0.25f, sides: 8).Sphere(new(5.6f, 13.6f, 0.2f), 0.45f, sides: 8));
        // Each step rises from the ground, 15 cm higher and 0.5 m less deep than the one before:
        // tops at 0.27, 0.42 and 0.57 m.
        for (int step = 1; step <= 3; step++)
            b.Paint(Mason.Stone).Ledge(0, 8 - step * 0.8f, 0, 0.12f + step * 0.15f, 2.4f - step * 0.5f);
        Cross(b, new(0, 16.6f, 0.3f));
    }

    private static void BellTower(MeshBuilder b, Mason mason)
    {
        mason.Solid(b.Transform, Tower, Tower, 23);
        b.Paint(Sandstone).Box(new(0, 11.5f, 0), new(Tower, 23, Tower));
        foreach (float level in (ReadOnlySpan<float>)[7.8f, 13, 17.6f, 23])
            b.Paint(Dressed).Box(new(0, level, 0), new(Tower + 0.6f, 0.4f, Tower + 0.6f));
        b.EachWall(Tower, Tower, (_, _) =>
        {
            // One pinnacle per wall, at its right end, gives one on each of the four corners.
            b.Paint(Dressed).Ledge(-2.2f, 0.6f, 0, 23, 0.08f).Ledge(2.2f, 0.6f, 0, 23, 0.08f).Arch(0, 2.7f, 17.8f, 22.3f, 0.04f)
                .Cylinder(new(2.3f, 23.2f, 0.2f), 0.3f, 1.5f, topRadius: 0, sides: 4, flat: true);
            b.Paint(Hollow).Arch(0, 2.1f, 18, 22, 0.08f).Arch(0, 0.6f, 9.5f, 11.4f, 0.04f).Disc(0, 15.3f, 1.4f, 0.04f);
            b.Paint(Mason.Whitewash).Disc(0, 15.3f, 1.25f, 0.08f);
            b.Paint(Mason.Iron).Beam(new(0, 15.3f, -0.12f), new(0.8f, 15.9f, -0.12f), 0.04f, 0.11f)
                .Beam(new(0, 15.3f, -0.12f), new(-0.6f, 15.7f, -0.12f), 0.04f, 0.14f);
            // The bell is flattened to 0.3 of its depth so that it reads as hanging in the opening
            // without standing far out.
            using (b.At(new(0, 19.4f, -0.1f), scale: new(1, 1, 0.3f)))
                b.Paint(0xC79A3E).Lathe(
                    default, [new(0, 0), new(0.75f, 0), new(0.5f, 0.4f), new(0.4f, 1.15f), new(0, 1.4f)], sides: 8);
        });

        b.Paint(Sandstone).Cylinder(new(0, 23, 0), 2.1f, 1.3f, sides: 8, flat: true);
        b.Paint(0x3F7FA6).Lathe(new(0, 24.3f, 0),
            [new(0, 0), new(2.35f, 0), new(2, 1.1f), new(1.2f, 2.1f), new(0.3f, 2.8f), new(0, 4)], 8, flat: true);
        // The dome ends at 24.3 + 4 = 28.3, so the foot of the cross is sunk 0.3 m into it.
        Cross(b, new(0, 28, 0));
    }

    private static void Cross(MeshBuilder b, Vector3 foot) => b.Paint(Mason.Iron)
        .Box(foot + new Vector3(0, 0.9f, 0), new(0.13f, 1.8f, 0.13f))
        .Box(foot + new Vector3(0, 1.25f, 0), new(0.9f, 0.13f, 0.13f));
}
