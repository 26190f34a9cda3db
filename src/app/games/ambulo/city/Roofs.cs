/*
 * Builds a roof over a block out of narrow coloured strips. Tiled picks a clay, works out how far
 * the slopes run and lets EachWall visit the four sides: a hipped roof gets a Slope on each, any
 * other a Slope at front and back and a gable at both ends. The caller must first move the builder
 * to the top of the walls.
 */
namespace Tessarin.Ambulo;

/// <summary>Roofs of clay tiles, for walls that end at y = 0 around the origin.</summary>
internal static class Roofs
{
    private const float Pitch = 0.42f, Overhang = 0.5f, Eave = 0.16f;

    /// <param name="furrow">The width of one run of tiles; far roofs do with fewer and wider ones.</param>
    public static void Tiled(MeshBuilder b, Mason mason, float width, float depth, Color wall, bool hipped, float furrow = 0.36f)
    {
        var clay = mason.OneOf<Color>(mason.Plan.Roofs);
        hipped &= width > 4;
        // The level distance from eave to ridge. A hipped roof of 10 by 8 runs 4 + 0.5 = 4.5, so
        // its peak is at 0.16 + 4.5 * 0.42 = 2.05.
        float run = (hipped ? MathF.Min(width, depth) : depth) / 2 + Overhang;
        b.EachWall(width, depth, (side, length) =>
        {
            if (hipped || side % 2 == 0)
                Slope(b, mason, clay, length + (hipped ? 2 * Overhang : 0.2f), run, hipped, furrow);
            else
                b.Paint(wall.Times(0.86f))
                    .Face(new(-run, 0, 0), new(-run, Eave, 0), new(0, Eave + run * Pitch, 0), new(run, Eave, 0), new(run, 0, 0));
        });

        if (width < 4 || !mason.Chance(0.6f))
            return;

        Vector3 chimney = new(mason.Between(-0.3f, 0.3f) * width, 1.5f, mason.Between(-0.25f, 0.25f) * depth);
        b.Paint(wall).Box(chimney, new(0.7f, 2.2f, 0.7f)).Paint(clay)
            .Box(chimney + new Vector3(0, 1.15f, 0), new(0.95f, 0.14f, 0.95f));
    }

    private static void Slope(MeshBuilder b, Mason mason, Color clay, float length, float run, bool hipped, float furrow)
    {
        float half = length / 2;
        b.Paint(clay.Times(0.85f)).Patch(0, length, 0, Eave, Overhang)
            .Paint(clay.Times(0.7f)).Face(new(-half, 0, -Overhang), new(half, 0, -Overhang), new(half, 0, 0), new(-half, 0, 0));

        // An even count puts an edge on the peak of a hip.
        int count = 2 * (int)MathF.Ceiling(half / furrow);
        for (int i = 0; i < count; i++)
        {
            float left = length * i / count - half, right = left + length / count;
            b.Paint(mason.Weathered(clay, 0.05f).Times(i % 2 == 0 ? 0.97f : 0.84f))
                .Face(Up(left, Reach(left)), Up(right, Reach(right)), Up(right, 0), Up(left, 0));
            // The tile ends stand 0.02 in front of the eave; furrows of 0.5 or wider go without
            // them.
            if (i % 2 == 0 && furrow < 0.5f)
                b.Face(Up(left, -0.02f) with { Y = 0.05f }, Up((left + right) / 2, -0.02f) with { Y = 0.3f },
                    Up(right, -0.02f) with { Y = 0.05f });
        }

        // On a hip the strips shorten towards the corners: with half = 5.5 and run = 4.5, x = 3
        // reaches 2.5 and x = 0 the full 4.5.
        float Reach(float x) => hipped ? MathF.Min(run, half - MathF.Abs(x)) : run;

        static Vector3 Up(float x, float reach) => new(x, Eave + reach * Pitch, reach - Overhang);
    }
}
