/*
 * Fills the view beyond the rows of houses: Earth lays the ground between the streets, BackStreets
 * scatters cottages and trees over it, Hills rings the town and Clouds hangs above. Hillsides ties
 * the parts together: its first radius sizes the earth, and At turns its entries into the points
 * on which both Hill and Grove build. BackStreets, Hills and Clouds draw on Mason's random stream,
 * so the order in which they are called affects the result.
 */
namespace Tessarin.Ambulo;

/// <summary>What lies behind the rows of houses: back streets, fields, hills and clouds.</summary>
internal static class Surroundings
{
    private const float Cell = 12.5f;
    private const int CellsInBlock = 3, Sectors = 64, SectorsInHill = 2;

    private static readonly uint[] Crops = [0x97A65E, 0xB5AB68, 0x829E58, 0xC0AE76, 0x8DA264];

    /// <summary>
    /// Listed from the town outwards; two neighbours bound one band of land. Height 0 on the first
    /// lets it meet the earth whatever the swell.
    /// </summary>
    private static readonly (float Radius, float Height)[] Hillsides =
        [(190, 0), (240, 4), (290, 12), (350, 26), (420, 40), (500, 46), (600, 95)];

    /// <summary>Plain houses and trees, wherever they are clear of the rows.</summary>
    public static void BackStreets(Mason mason)
    {
        var area = mason.Plan.Extent.Grown(40);
        for (float x = area.X; x < area.Right; x += Cell * CellsInBlock)
        {
            for (float z = area.Y; z < area.Bottom; z += Cell * CellsInBlock)
                Block(mason, new Vector3(x, 0, z));
        }
    }

    /// <summary>The level earth under the town, with the streets and squares cut out of it.</summary>
    public static void Earth(Mason mason) => mason.Piece("Earth", Vector3.Zero, b =>
    {
        var center = mason.Plan.Extent.Center;
        Rect[] areas = [.. mason.Plan.OpenAreas, new Rect(center.X, center.Y, 0, 0).Grown(Hillsides[0].Radius)];
        // Every edge becomes a cutting line, so no cell is half open and its middle speaks for all
        // of it. About a centre of 0, a lone street from -7 to 7 gives -190, -7, 7 and 190, and
        // the middle column is left out where the street runs.
        float[] xs = [.. areas.SelectMany(area => new[] { area.X, area.Right }).Distinct().Order()];
        float[] zs = [.. areas.SelectMany(area => new[] { area.Y, area.Bottom }).Distinct().Order()];
        foreach (var (west, east) in xs.Zip(xs.Skip(1)))
        {
            foreach (var (south, north) in zs.Zip(zs.Skip(1)))
            {
                Vector3 middle = new((west + east) / 2, -0.1f, (south + north) / 2);
                if (!mason.Plan.IsOpen(middle))
                    b.Paint(0xBDB48A).Floor(middle, east - west, north - south);
            }
        }
    });

    /// <summary>A ring of fields and hills that closes every view.</summary>
    public static void Hills(Mason mason)
    {
        for (int first = 0; first < Sectors; first += SectorsInHill)
        {
            mason.Piece("Hill", mason.Plan.Extent.Center.OnGround(), b => Hill(b, mason, first));
            mason.Piece("Grove", mason.Plan.Extent.Center.OnGround(), b => Grove(b, mason, first));
        }
    }

    public static void Clouds(Mason mason)
    {
        var vapour = new Material { IsLit = false };
        for (int cloud = 0; cloud < 13; cloud++)
        {
            // The order matters: the cloud is moved out by 520 first and then swung round the
            // origin. Turned first, they would all hang in the same direction.
            var place = Matrix4x4.CreateTranslation(0, mason.Between(110, 220), 520) * Matrix4x4.CreateRotationY(cloud * 2.4f);
            mason.Piece("Cloud", place, b =>
            {
                b.Use(vapour);
                for (int puff = -2; puff <= 2; puff++)
                {
                    float size = mason.Between(17, 25) - 4 * Math.Abs(puff);
                    b.Ellipsoid(
                        new(puff * 19, size * 0.45f, mason.Between(-12, 12)), new(size * 1.3f, size * 0.62f, size), sides: 10);
                }

                // Comes after the puffs because it recolours vertices already made: an underside
                // takes 0.2 of the white, a side 0.7.
                b.Recolor(vertex => Color.Lerp(Color.Hex(0xD5DFEE), Color.White, vertex.Normal.Y * 0.5f + 0.7f));
            });
        }
    }

    private static void Hill(MeshBuilder b, Mason mason, int firstSector)
    {
        for (int ring = 1; ring < Hillsides.Length; ring++)
        {
            for (int i = firstSector; i < firstSector + SectorsInHill; i++)
            {
                b.Paint(ring < 4 ? mason.OneOf<uint>(Crops) : ring < 6 ? 0x769462u : 0x7590A4u);
                // Two triangles, since the swell can keep the four corners from lying in one
                // plane.
                b.Face(At(ring - 1, i), At(ring, i), At(ring, i + 1)).Face(At(ring - 1, i), At(ring, i + 1), At(ring - 1, i + 1));
            }
        }
    }

    private static void Grove(MeshBuilder b, Mason mason, int firstSector)
    {
        for (int tree = 0; tree < 8; tree++)
        {
            // The six pairs of band and sector come up before any repeats, so eight trees reach
            // all three bands of crops in both sectors.
            int ring = 1 + tree % 3, sector = firstSector + tree % SectorsInHill;
            // Both blends stay within the first triangle that Hill makes for this band and sector,
            // so the tree stands on the slope.
            var edge = Vector3.Lerp(At(ring, sector), At(ring, sector + 1), mason.Between(0, 1));
            using (b.At(Vector3.Lerp(At(ring - 1, sector), edge, mason.Between(0, 1))))
                Greenery.FarTree(b, mason, mason.Between(2.2f, 3.6f));
        }
    }

    private static Vector3 At(int ring, int sector)
    {
        var (radius, height) = Hillsides[ring];
        // The remainder makes sector 64 the same point as sector 0, which closes the ring.
        float angle = MathF.Tau * (sector % Sectors) / Sectors;
        // Whole numbers of waves, 5 and 13, let the ring meet itself without a step. The swell
        // stays between 0.45 and 1.55.
        float swell = 1 + 0.35f * MathF.Sin(5 * angle + ring) + 0.2f * MathF.Sin(13 * angle + 2 * ring);
        return new Vector3(MathF.Sin(angle) * radius, height * swell - 0.1f, MathF.Cos(angle) * radius);
    }

    private static void Block(Mason mason, Vector3 corner) => mason.Piece("Back streets", corner, b =>
    {
        for (int cell = 0; cell < CellsInBlock * CellsInBlock; cell++)
        {
            Vector3 at =
                new(cell % CellsInBlock * Cell + mason.Between(-1, 1), 0, cell / CellsInBlock * Cell + mason.Between(-1, 1));
            if (mason.Plan.IsOpen(corner + at, margin: House.Depth + 3))
                continue;

            using var _ = b.At(at, new(0, mason.OneOf(0, 90), 0));
            // Cottages keep to a belt behind the rows, no more than 55 m from open ground. Nearer,
            // farther, or in 15% of cases within it, a tree stands instead.
            if (!mason.Plan.IsOpen(corner + at, margin: House.Depth + 8) && mason.Plan.IsOpen(corner + at, margin: 55)
                && mason.Chance(0.85f))
                Cottage(b, mason);
            else if (mason.Chance(0.3f))
                Greenery.Cypress(b, mason.Between(8, 11));
            else
                Greenery.FarTree(b, mason, mason.Between(2.4f, 3.4f));
        }
    });

    private static void Cottage(MeshBuilder b, Mason mason)
    {
        float width = mason.Between(8.5f, 11.5f), depth = mason.Between(7, 9), height = mason.Between(4, 8.5f);
        // Must come before EachWall, inside which the builder's transform is that of a single
        // wall.
        mason.Solid(b.Transform, width, depth, height);
        Color wall = mason.OneOf<Color>(mason.Plan.Walls), wood = mason.OneOf<Color>(mason.Plan.Woodwork);
        b.EachWall(width, depth, (_, length) =>
        {
            // Starts at -0.1, the level of the earth, so that no gap shows under the wall.
            b.Patch(0, length, -0.1f, height, 0, wall.Times(0.85f), wall).Paint(wood);
            b.Patch(-length / 4, 1, height - 2.3f, height - 0.9f, 0.05f)
                .Patch(length / 4, 1, height - 2.3f, height - 0.9f, 0.05f);
        });
        using (b.At(new Vector3(0, height, 0)))
            Roofs.Tiled(b, mason, width, depth, wall, hipped: false, furrow: 0.9f);
    }
}
