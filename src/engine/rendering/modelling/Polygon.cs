/*
 * Turns an outline into index triangles: Clockwise settles the order of the corners, and
 * Triangulate depends on it, because its ear test reads a positive Bend as a convex corner.
 */
namespace Engine;

/// <summary>Outlines that do not cross themselves, with Y up.</summary>
internal static class Polygon
{
    public static Vector2[] Clockwise(ReadOnlySpan<Vector2> outline)
    {
        var corners = outline.ToArray();
        // Twice the signed area, as a fan around corner 0; in a concave outline the surplus
        // triangles carry the opposite sign and cancel.
        float area = 0;
        for (int i = 2; i < corners.Length; i++)
            area += Bend(corners[0], corners[i - 1], corners[i]);
        if (area < 0)
            Array.Reverse(corners);
        return corners;
    }

    /// <summary>Cuts a clockwise outline into triangles, by clipping one ear after another.</summary>
    public static List<(int A, int B, int C)> Triangulate(Vector2[] corners)
    {
        List<(int, int, int)> triangles = [];
        List<int> left = [.. Enumerable.Range(0, corners.Length)];
        while (left.Count >= 3)
        {
            // Gives 0 when no corner is an ear, so each pass still removes one and the loop ends:
            // 5 corners yield 3 triangles.
            int tip = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            triangles.Add(Around(tip));
            left.RemoveAt(tip);
        }

        return triangles;

        (int, int, int) Around(int tip) => (left[(tip + left.Count - 1) % left.Count], left[tip], left[(tip + 1) % left.Count]);

        bool IsEar(int tip)
        {
            var (i, j, k) = Around(tip);
            Vector2 a = corners[i], b = corners[j], c = corners[k];
            // Points on the ear's border block it too, except those equal to its own corners.
            return Bend(a, b, c) > 0 && !left.Select(index => corners[index])
                .Any(p => p != a && p != b && p != c && Bend(a, b, p) >= 0 && Bend(b, c, p) >= 0 && Bend(c, a, p) >= 0);
        }
    }

    /// <summary>Positive when the three points go round clockwise.</summary>
    private static float Bend(Vector2 a, Vector2 b, Vector2 c) => (b.Y - a.Y) * (c.X - a.X) - (b.X - a.X) * (c.Y - a.Y);
}
