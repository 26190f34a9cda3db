/*
 * Makes the scenery meshes, each from a fresh MeshBuilder, with no state kept between calls. The
 * buildings reach 2 below the origin, so their walls go on where the ground falls away, and have
 * their openings on the -Z side, toward the driver.
 */
namespace Tessarin.Rotafin;

/// <summary>What stands in the countryside or hangs over it. Each has its foot, or its middle, at the origin.</summary>
internal static class Landmarks
{
    private const uint Whitewash = 0xFFFAF0, Tile = 0xC8553D, Bark = 0x8A7156, Opening = 0x35566A;

    /// <summary>
    /// The foliage starts at 0.4 while the trunk runs up to 0.6, so the joint is hidden.
    /// </summary>
    public static Mesh Cypress() => new MeshBuilder()
        .Paint(Bark).Cylinder(default, 0.14f, 0.6f, sides: 5)
        .Paint(0x3F7F5C)
        .Lathe(default, [new(0, 0.4f), new(0.6f, 0.7f), new(0.8f, 1.7f), new(0.68f, 3.1f), new(0.36f, 4.6f), new(0, 5.7f)], 9)
        .Shadow(new(0.7f, 0.1f, 0.2f), 1.8f, 1.2f)
        .Build();

    public static Mesh Olive() => new MeshBuilder()
        .Paint(Bark).Tube(default, new(0.1f, 1, 0), 0.26f, 0.18f, 6)
        .Tube(new(0.1f, 0.9f, 0), new(-0.6f, 1.9f, 0), 0.15f, 0.1f, 5)
        .Tube(new(0.1f, 0.9f, 0), new(0.7f, 1.9f, 0), 0.15f, 0.1f, 5)
        .Paint(0x7CAA70).Ellipsoid(new(-0.9f, 2.2f, 0), new(1.1f, 0.8f, 1), 10)
        .Ellipsoid(new(1, 2.25f, 0), new(1.1f, 0.8f, 1), 10)
        .Paint(0x92BC80).Ellipsoid(new(0, 2.8f, -0.2f), new(1.3f, 0.95f, 1.1f), 10)
        .Shadow(new(0.6f, 0.1f, 0.2f), 2.6f, 1.8f)
        .Build();

    public static Mesh House()
    {
        var b = new MeshBuilder().Paint(Whitewash).Box(new(0, 1, 0), new(6.4f, 6, 5));
        // The walls end at 1 + 6 / 2 = 4, where the roof begins. The quarter turn lays its length
        // of 7.2 along X, over walls 6.4 wide, so that the tiles overhang.
        using (b.At(new(0, 4, 0), new(0, 90, 0)))
            b.Paint(Tile).Extrude(default, 7.2f, new(-3, 0), new(0, 1.9f), new(3, 0));

        return b.Paint(Opening).Mirrored(() => b.Panel(new(1.7f, 2.5f, -2.7f), 0.8f, 1.1f)).Build();
    }

    public static Mesh Belfry()
    {
        var b = new MeshBuilder().Paint(Whitewash).Box(new(0, 5, 0), new(4, 14, 4))
            .Paint(Opening).Panel(new(0, 9.8f, -2.2f), 1.3f, 2.2f);
        // Four sides and a top radius of 0 make a pyramid. Its radius runs to the corners, so it
        // takes 45 degrees to square it to the walls; the eaves then lie at 3.5 * cos 45 = 2.47,
        // outside the wall's 2.
        using (b.At(new(0, 12, 0), new(0, 45, 0)))
            return b.Paint(Tile).Cylinder(default, 3.5f, 3.6f, topRadius: 0, sides: 4, flat: true).Build();
    }

    public static Mesh Cloud()
    {
        var b = new MeshBuilder().Use(new Material { IsLit = false });
        // Half-discs without depth stand on one base line and overlap in one plane. Being unlit
        // and of one colour, they merge without seams.
        foreach (var (x, radius) in (ReadOnlySpan<(float, float)>)[(-2.6f, 1), (-1.3f, 1.6f), (0.5f, 2.1f), (2.4f, 1.2f)])
            b.Extrude(new(x, 0, 0), 0, MeshBuilder.Arc(default, radius, 0, 180, 12));

        return b.Build();
    }

    /// <summary>A pale glare with no edge: a yellow disc could be taken for the ball.</summary>
    public static Mesh Sun()
    {
        var b = new MeshBuilder().Use(Material.Overlay());
        // Alpha is set at the vertices alone, so nine rings from radius 4 down to 0 carry the
        // curve: 0 at the rim, 1.5 * 0.25 = 0.375 at radius 2, and capped at 1 near the middle.
        // With just a rim and a centre the fade would be straight.
        using (b.FacingDriver(default))
            b.Lathe(default, [.. Enumerable.Range(0, 9).Select(ring => new Vector2(4 - ring / 2f, 0))], sides: 24);

        return b.Recolor(vertex => Color.Hex(0xFFFDEB) with
        {
            A = MathF.Min(1, 1.5f * MathF.Pow(1 - vertex.Position.Length() / 4, 2)),
        }).Build();
    }
}
