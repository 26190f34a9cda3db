/*
 * Builds the landscape once, as separate meshes under one parent object. Fields, road, trees and
 * houses take their ground height from Height, and what follows the road also takes its sideways
 * position from RoadMiddle, so a change to either curve moves them together. Milestone turns row
 * numbers into distances for both the fields and the road, which keeps their rows aligned.
 */
namespace Tessarin.Rotafin;

/// <summary>
/// The view through the windscreen: a road that winds between fields toward a village. In metres from the ground under the car.
/// </summary>
internal static class Countryside
{
    private const float RoadHalfWidth = 2.6f;

    private static readonly uint[] Crops = [0xE9CB7C, 0x9DC276, 0xDDBA6A, 0x86B46C, 0xF0DA9A, 0xB3CC7E];

    private static readonly (float FromRoad, float Z)[] Olives =
        [(-24, 55), (25, 46), (17, 74), (-38, 85), (-52, 95), (-62, 120), (34, 100), (-74, 112), (-33, 135)];

    private static readonly (float X, float Y, float Size)[] Clouds =
        [(-190, 78, 8), (-40, 52, 6), (150, 92, 9), (-450, 70, 12), (440, 100, 14)];

    public static void AddTo(SceneObject land)
    {
        // One mesh for each thing, so that those out of the wheel's way are not drawn again as it turns.
        void Show(Mesh mesh, Vector3 place = default, float size = 1)
        {
            var thing = land.AddChild("Scenery").Place(place);
            thing.LocalScale = new Vector3(size);
            thing.Add(new MeshRenderer(mesh));
        }

        Show(Fields());
        Show(Road());
        Show(Ridge(distance: 420, height: 26, seed: 1, 0x7FAE8E));
        Show(Ridge(distance: 640, height: 62, seed: 4, 0x6C9FB4));
        Show(Landmarks.Sun(), new(-112, 36, 260), 8);

        Mesh cypress = Landmarks.Cypress(), olive = Landmarks.Olive(), house = Landmarks.House(), cloud = Landmarks.Cloud();
        // Eight trees, at z = 42, 59 and so on to 161, standing 5.5 to one side of the road's
        // middle.
        for (float z = 42; z < 170; z += 17)
            Show(cypress, Beside(-5.5f, z), 0.9f + 0.15f * MathF.Sin(z));

        foreach (var (offset, z) in Olives)
            Show(olive, Beside(offset, z), 0.95f + 0.15f * MathF.Sin(offset));

        Show(cypress, Beside(-16, 31));
        Show(cypress, Beside(-15.5f, 35), 0.8f);
        Show(Landmarks.Belfry(), On(92, 205), 0.85f);
        // Two rows of seven houses. For i = 8, DivRem gives row 1 and place 1, so x = 70 + 7 + 2 =
        // 79 and z = 198 - 16 + 1.7, about 183.7.
        for (int i = 0; i < 14; i++)
        {
            var (row, place) = Math.DivRem(i, 7);
            Show(house, On(70 + place * 7 + row * 2, 198 - row * 16 + 5 * MathF.Sin(i * 2.4f)), 0.85f + 0.15f * MathF.Sin(i * 5));
        }

        // Halving both place and size leaves a cloud looking nearly the same from the car, but
        // puts it at z = 300, nearer than the ridges.
        foreach (var (x, y, size) in Clouds)
            Show(cloud, new Vector3(x, y, 600) / 2, size / 2);
    }

    /// <summary>
    /// The squared sine bends the road by up to 9 toward negative x, and the last term slowly pulls
    /// it back. At z = 66 that gives -0.6 - 9 + 3.96, about -5.6.
    /// </summary>
    private static float RoadMiddle(float z) => -0.6f - 9 * MathF.Pow(MathF.Sin(z / 42), 2) + z * z / 1100;

    private static float Height(float x, float z)
    {
        // Keeps the ground practically flat up to z = 25, and lets the hills reach full height at
        // 185, where they lie between 1.7 and 7.3 before the village hill is added.
        float swell = float.Clamp((z - 25) / 160, 0, 1);
        float villageHill = 6 * MathF.Exp(-(MathF.Pow((x - 95) / 60, 2) + MathF.Pow((z - 215) / 50, 2)));
        return swell * (4.5f + 1.8f * MathF.Sin(x / 37 + 3.4f) + MathF.Sin(z / 31 + x / 60)) + villageHill;
    }

    private static Vector3 On(float x, float z) => new(x, Height(x, z), z);

    private static Vector3 Beside(float offset, float z) => On(RoadMiddle(z) + offset, z);

    /// <summary>The land is laid out in strips that follow the road, and grow longer with distance.</summary>
    private static float Milestone(float row) => 4 + 2.2f * row + 0.19f * row * row;

    private static Mesh Fields()
    {
        var b = new MeshBuilder();
        float[] bounds = [-330, -190, -110, -60, -28, -6.5f, 6.5f, 30, 62, 110, 190, 330];
        for (int strip = 0; strip < bounds.Length - 1; strip++)
        {
            for (int plot = 0; plot < 6; plot++)
            {
                // Only the strip from -6.5 to 6.5 spans zero; it is the one that carries the road.
                bool isVerge = bounds[strip] < 0 && bounds[strip + 1] > 0;
                // The next plot moves the index by 5, which is one back modulo 6, so the six plots
                // of a strip all differ. Strip 2 has index 7 % 6 = 1 in plot 0 and 12 % 6 = 0 in
                // plot 1.
                var crop = Color.Hex(isVerge ? 0x8FBA6E : Crops[(strip * 3 + plot * 5 + strip / 2) % Crops.Length]);
                // Row 5 of one plot is row 0 of the next, so the sheets meet without a gap.
                b.Sheet(3, 5,
                    (column, row) =>
                        Beside(float.Lerp(bounds[strip], bounds[strip + 1], column / 3f), Milestone(plot * 5 + row)),
                    (_, row) => crop.Times(0.9f + 0.025f * row));
            }
        }

        return b.Build();
    }

    private static Mesh Road()
    {
        var b = new MeshBuilder();
        // The paint lies higher than the road, and the road higher than the fields, or the
        // surfaces would cut through each other.
        Stripe(0x8C8F92, 0, RoadHalfWidth, 0, 30, lift: 0.04f);
        Stripe(0xFBF6EC, 0.25f - RoadHalfWidth, 0.06f, 0, 30, lift: 0.06f);
        Stripe(0xFBF6EC, RoadHalfWidth - 0.25f, 0.06f, 0, 30, lift: 0.06f);
        for (int row = 1; row < 24; row += 2)
            Stripe(0xFBF6EC, 0, 0.07f, row, 1, lift: 0.06f);

        return b.Build();

        void Stripe(uint color, float offset, float halfWidth, int firstRow, int rows, float lift) =>
            b.Paint(color).Sheet(1, rows * 2, (column, half) =>
            {
                float z = Milestone(firstRow + half / 2f);
                // The lift grows with distance, where depth is resolved more coarsely: 0.06
                // becomes 0.18 at z = 100.
                return Beside(offset + (2 * column - 1) * halfWidth, z) + new Vector3(0, lift * (1 + z / 50), 0);
            });
    }

    private static Mesh Ridge(float distance, float height, float seed, uint color) => new MeshBuilder().Paint(color)
        .Sheet(60, 1, (column, row) =>
        {
            // Spreads the 61 columns over about 61 degrees to either side of straight ahead.
            var (sin, cos) = float.SinCos((column - 30) / 28f);
            float crest = 0.75f + 0.22f * MathF.Sin(column * 0.36f + seed) + 0.1f * MathF.Sin(column * 0.83f + 2 * seed);
            // Row 0 is the foot at ground level; row 1 is the crest, 90 farther out. The seed
            // shifts both waves, so the two ridges get different outlines.
            return new Vector3(sin, 0, cos) * (distance + row * 90) + new Vector3(0, row * height * crest, 0);
        })
        .Build();
}
