namespace Tessarin.Ambulo;

/// <summary>What lies behind the rows of houses: back streets, fields, hills and clouds.</summary>
internal static class Surroundings
{
    private const float Cell = 12.5f;
    private const int CellsInBlock = 4;

    private static readonly uint[] Crops = [0xA9B56A, 0xC9BE78, 0x8FA862, 0xD6C388, 0x9DB070];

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

    /// <summary>A bowl of land whose rim of hills closes every view.</summary>
    public static void Land(Mason mason)
    {
        const int Sectors = 64;
        (float Radius, float Height)[] rings = [(0, 0), (190, 0), (240, 5), (290, 16), (350, 34), (420, 52), (500, 60), (600, 115), (680, 0)];
        mason.Piece("Land", mason.Plan.Extent.Center.OnGround(), b =>
        {
            for (int ring = 1; ring < rings.Length; ring++)
            {
                for (int i = 0; i < Sectors; i++)
                {
                    b.Paint(ring == 1 ? 0xC9BB94 : ring < 5 ? mason.OneOf<uint>(Crops) : ring < 7 ? 0x86A06Au : 0x7F98A0u)
                        .Face(At(ring - 1, i), At(ring, i), At(ring, i + 1)).Face(At(ring - 1, i), At(ring, i + 1), At(ring - 1, i + 1));
                }
            }
        });

        Vector3 At(int ring, int sector)
        {
            float angle = MathF.Tau * (sector % Sectors) / Sectors;
            float swell = 1 + 0.35f * MathF.Sin(5 * angle + ring) + 0.2f * MathF.Sin(13 * angle + 2 * ring);
            return new Vector3(MathF.Sin(angle) * rings[ring].Radius, rings[ring].Height * swell - 0.1f, MathF.Cos(angle) * rings[ring].Radius);
        }
    }

    public static void Clouds(Mason mason)
    {
        var vapour = new Material { IsLit = false };
        for (int cloud = 0; cloud < 13; cloud++)
        {
            var place = Matrix4x4.CreateTranslation(0, mason.Between(110, 220), 520) * Matrix4x4.CreateRotationY(cloud * 2.4f);
            mason.Piece("Cloud", place, b =>
            {
                b.Use(vapour);
                for (int puff = -2; puff <= 2; puff++)
                {
                    float size = mason.Between(17, 25) - 4 * Math.Abs(puff);
                    b.Ellipsoid(new(puff * 19, size * 0.45f, mason.Between(-12, 12)), new(size * 1.3f, size * 0.62f, size), sides: 10);
                }

                b.Recolor(vertex => Color.Lerp(Color.Hex(0xD5DFEE), Color.White, vertex.Normal.Y * 0.5f + 0.7f));
            });
        }
    }

    private static void Block(Mason mason, Vector3 corner) => mason.Piece("Back streets", corner, b =>
    {
        for (int cell = 0; cell < CellsInBlock * CellsInBlock; cell++)
        {
            Vector3 at = new(cell % CellsInBlock * Cell + mason.Between(-1, 1), 0, cell / CellsInBlock * Cell + mason.Between(-1, 1));
            if (mason.Plan.IsOpen(corner + at, margin: House.Depth + 3))
                continue;

            using var _ = b.At(at, new(0, mason.OneOf(0, 90), 0));
            if (!mason.Plan.IsOpen(corner + at, margin: House.Depth + 8) && mason.Plan.IsOpen(corner + at, margin: 55) && mason.Chance(0.85f))
                Cottage(b, mason);
            else if (mason.Chance(0.3f))
                Greenery.Cypress(b, mason.Between(9, 14));
            else
                Greenery.FarTree(b, mason, mason.Between(2.4f, 3.4f));
        }
    });

    private static void Cottage(MeshBuilder b, Mason mason)
    {
        float width = mason.Between(8.5f, 11.5f), depth = mason.Between(7, 9), height = mason.Between(4, 8.5f);
        Color wall = mason.OneOf<Color>(mason.Plan.Walls), wood = mason.OneOf<Color>(mason.Plan.Woodwork);
        b.EachWall(width, depth, (_, length) =>
        {
            b.Patch(0, length, -0.1f, height, 0, wall.Times(0.85f), wall).Paint(wood);
            b.Patch(-length / 4, 1, height - 2.3f, height - 0.9f, 0.05f).Patch(length / 4, 1, height - 2.3f, height - 0.9f, 0.05f);
        });
        using (b.At(new Vector3(0, height, 0)))
            Roofs.Tiled(b, mason, width, depth, wall, hipped: false, furrow: 0.9f);
    }
}
