namespace Tessarin.Ambulo;

/// <summary>
/// A straight stretch of building line. In its own space X runs from its left end to its right end as seen from the street, and
/// the houses lie toward +Z. An end that "juts" is a corner that one can walk round; any other is a nook.
/// </summary>
public sealed record Frontage(Vector3 Start, Vector3 Inward, float Length, bool JutsLeft, bool JutsRight)
{
    public Matrix4x4 ToWorld { get; } = Matrix4x4.CreateFromQuaternion(Turn.Toward(Inward)) * Matrix4x4.CreateTranslation(Start);

    /// <summary>Traces the outline of the plan's open areas, a metre at a time.</summary>
    public static IEnumerable<Frontage> Of(TownPlan plan)
    {
        var metres = plan.OpenAreas.SelectMany(Outline)
            .Where(metre => !plan.IsOpen(metre.Start + (RightOf(metre.Inward) + metre.Inward) / 2)).ToList();
        var known = metres.ToHashSet();
        foreach (var (start, inward) in metres.Distinct())
        {
            var right = RightOf(inward);
            if (known.Contains((start - right, inward)))
                continue;

            int length = 1;
            while (known.Contains((start + right * length, inward)))
                length++;
            yield return new Frontage(start, inward, length,
                JutsLeft: plan.IsOpen(start + (inward - right) / 2),
                JutsRight: plan.IsOpen(start + right * length + (inward + right) / 2));
        }
    }

    public Vector3 At(float x, float y, float z) => Vector3.Transform(new Vector3(x, y, z), ToWorld);

    public Vector3 ToLocal(Vector3 point) =>
        new(Vector3.Dot(point - Start, RightOf(Inward)), point.Y, Vector3.Dot(point - Start, Inward));

    private static Vector3 RightOf(Vector3 inward) => new(inward.Z, 0, -inward.X);

    private static IEnumerable<(Vector3 Start, Vector3 Inward)> Outline(Rect area)
    {
        for (float x = area.X; x < area.Right; x++)
        {
            yield return (new(x, 0, area.Bottom), Vector3.UnitZ);
            yield return (new(x + 1, 0, area.Y), -Vector3.UnitZ);
        }

        for (float z = area.Y; z < area.Bottom; z++)
        {
            yield return (new(area.Right, 0, z + 1), Vector3.UnitX);
            yield return (new(area.X, 0, z), -Vector3.UnitX);
        }
    }
}
