namespace Tessarin.Rotafin;

/// <summary>The inside of a small old saloon: a painted dashboard, the windscreen's frame, and the bonnet beyond it.</summary>
internal static class CabinModel
{
    /// <summary>How far behind the wheel the dashboard's upright face stands.</summary>
    public const float FasciaDepth = 0.25f;

    private const int Columns = 20;
    private const float HalfWidth = 1.1f;

    // Cross-sections as (height, depth, colour), from the bottom up. The colours hold the shade that each part casts on the next.
    private static readonly (float Y, float Z, uint Color)[] Fascia =
    [
        (-0.6f, 0.36f, 0x3A1A14), (-0.345f, 0.27f, 0x5E281C), (-0.305f, FasciaDepth, 0x8F3A28), (-0.3f, FasciaDepth, 0xB84C34),
        (-0.17f, FasciaDepth, 0xD5684A), (-0.085f, FasciaDepth, 0xD2664A), (-0.04f, FasciaDepth, 0x7C3222),
    ];

    private static readonly (float Y, float Z, uint Color)[] Padding =
    [
        (-0.055f, 0.25f, 0x5E281C), (-0.052f, 0.215f, 0x74301F), (-0.04f, 0.2f, 0x8F3A28), (-0.025f, 0.203f, 0xA2452F),
        (-0.014f, 0.23f, 0xA94A32), (0, 0.45f, 0x8F3A28), (0.002f, 0.62f, 0x6A2B1D),
    ];

    private static readonly (float Y, float Z, uint Color)[] Bonnet =
        [(-0.02f, 0.62f, 0x0F4C5C), (0.035f, 1, 0x1F7688), (0.06f, 1.5f, 0x3A97A6), (0.04f, 1.9f, 0x1F7688)];

    public static Mesh Build()
    {
        var b = new MeshBuilder();
        Across(b, Fascia, droop: 0);
        Across(b, Padding, droop: 0.03f);
        Across(b, Bonnet, droop: 0.14f);

        b.Paint(0xEFE2C8).Box(new(0, -0.292f, FasciaDepth), new(2 * HalfWidth, 0.022f, 0.014f), bevel: 0.005f);
        b.Paint(0x4A2018).Tube(new(0, 0, 0.04f), new(0, -0.09f, FasciaDepth + 0.02f), 0.04f, 0.055f, sides: 20);
        b.Mirrored(() => Frame(b));
        foreach (float x in (float[])[-0.62f, 0.3f])
            b.Paint(0x2A3740).Piping(0.005f, new(x, -0.01f, 0.68f), new(x + 0.16f, 0.022f, 0.68f))
                .Piping(0.004f, new(x + 0.03f, 0.022f, 0.68f), new(x + 0.33f, 0.028f, 0.68f));

        return b.Build();
    }

    /// <summary>Sweeps a cross-section from door to door, sinking by <paramref name="droop"/> toward them.</summary>
    private static void Across(MeshBuilder b, (float Y, float Z, uint Color)[] section, float droop) => b.Sheet(
        Columns, section.Length - 1,
        (column, row) =>
        {
            float side = 2f * column / Columns - 1;
            return new Vector3(side * HalfWidth, section[row].Y - droop * side * side, section[row].Z);
        },
        (column, row) => Color.Hex(section[row].Color).Times(1 - 0.3f * MathF.Pow(2f * column / Columns - 1, 2)));

    private static void Frame(MeshBuilder b)
    {
        Vector3[] edge =
        [
            new(0.9f, -0.05f, 0.56f), new(0.655f, 0.27f, 0.32f), new(0.615f, 0.325f, 0.28f), new(0.555f, 0.357f, 0.26f),
            new(0.46f, 0.372f, 0.25f), new(0, 0.385f, 0.25f),
        ];
        b.Paint(0x2A3740).Piping(0.03f, [.. edge.Select(point => point + new Vector3(-0.004f, -0.002f, 0.02f))]);
        b.Paint(0xF3E7CE).Piping(0.032f, edge);

        // The roof lining and the wide back of the pillar.
        b.Use(new Material { IsTwoSided = true, IsLit = false }).Sheet(
            edge.Length - 1, 1,
            (column, row) => edge[column] + row * new Vector3(edge[column].X * 0.12f, edge[column].Y * 0.3f, -0.3f),
            (_, row) => Color.Hex(row == 0 ? 0xBBA98Au : 0xE2D3B4u));
        b.Use(null);
    }
}
