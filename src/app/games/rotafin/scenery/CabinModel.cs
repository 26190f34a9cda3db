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
        [(-0.02f, 0.62f, 0x8F3A28), (0.04f, 1, 0xC8553D), (0.085f, 1.5f, 0xE58A68), (0.07f, 1.9f, 0xC8553D)];

    public static Mesh Build()
    {
        var b = new MeshBuilder();
        Across(b, Fascia, droop: 0);
        Across(b, Padding, droop: 0.03f);
        Across(b, Bonnet, droop: 0.09f);

        b.Paint(0xEFE2C8).Box(new(0, -0.292f, FasciaDepth), new(2 * HalfWidth, 0.022f, 0.014f), bevel: 0.005f);
        using (b.FacingDriver(new(0, -0.075f, FasciaDepth)))
            b.Paint(0xC9D0CE).Torus(default, 0.062f, 0.006f, 32, 6);

        b.Paint(0xA2452F).Tube(new(0, 0, 0.04f), new(0, -0.08f, FasciaDepth + 0.015f), 0.04f, 0.06f, sides: 32);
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

    /// <summary>Half of the windscreen's surround: a rubber seal, a rounded pillar, and the lining behind it.</summary>
    private static void Frame(MeshBuilder b)
    {
        (float Out, float Back, uint Color)[] section =
        [
            (0, 0, 0x1D2B36), (0.011f, 0.004f, 0x35434D), (0.0111f, 0.004f, 0xFFF6E0), (0.024f, 0.016f, 0xF6EBD2),
            (0.04f, 0.03f, 0xE4D4B2), (0.052f, 0.034f, 0xC4B08A), (0.054f, 0.034f, 0xDDCCA8), (0.25f, 0.4f, 0xEFE2C8),
        ];
        Vector2[] edge =
            [new(0.665f, -0.08f), .. MeshBuilder.Arc(new(0.49f, 0.25f), 0.09f, 14, 88, 8), new(0.25f, 0.348f), new(0, 0.35f)];

        b.Use(new Material { IsTwoSided = true, IsLit = false }).Sheet(
            edge.Length - 1, section.Length - 1,
            (column, row) =>
            {
                var along = Vector2.Normalize(edge[Math.Min(column + 1, edge.Length - 1)] - edge[Math.Max(column - 1, 0)]);
                var outward = column == edge.Length - 1 ? Vector2.UnitY : new Vector2(along.Y, -along.X);
                var seen = new Vector3(edge[column] + outward * section[row].Out, FasciaDepth - section[row].Back);

                // The glass is raked: its lower part lies farther along the same lines of sight.
                return Vector3.Lerp(Car.Eye, seen, 1 + 0.75f * (0.35f - edge[column].Y));
            },
            (_, row) => Color.Hex(section[row].Color)).Use(null);
    }
}
