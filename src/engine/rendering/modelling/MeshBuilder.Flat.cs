namespace Engine;

// Shapes made of flat faces.
public sealed partial class MeshBuilder
{
    /// <summary>A flat convex face, with its corners clockwise when seen from the front.</summary>
    public MeshBuilder Face(params ReadOnlySpan<Vector3> corners)
    {
        var normal = NormalOf(corners);
        int first = Count;
        foreach (var corner in corners)
            AddVertex(corner, normal);
        return Fan(first);
    }

    /// <summary>A face that shows the whole of the material's texture.</summary>
    public MeshBuilder Quad(Vector3 topLeft, Vector3 topRight, Vector3 bottomRight, Vector3 bottomLeft)
    {
        var normal = NormalOf([topLeft, topRight, bottomRight, bottomLeft]);
        int first = AddVertex(topLeft, normal, new(0, 0));
        AddVertex(topRight, normal, new(1, 0));
        AddVertex(bottomRight, normal, new(1, 1));
        AddVertex(bottomLeft, normal, new(0, 1));
        return Fan(first);
    }

    /// <summary>An upright rectangle that faces -Z.</summary>
    public MeshBuilder Panel(Vector3 center, float width, float height)
    {
        Vector3 right = new(width / 2, 0, 0), up = new(0, height / 2, 0);
        return Quad(center - right + up, center + right + up, center + right - up, center - right - up);
    }

    /// <summary>A level rectangle that faces up, with the top of its texture toward +Z.</summary>
    public MeshBuilder Floor(Vector3 center, float width, float depth)
    {
        Vector3 right = new(width / 2, 0, 0), far = new(0, 0, depth / 2);
        return Quad(center - right + far, center + right + far, center + right - far, center - right - far);
    }

    /// <summary>12 triangles, or 44 when <paramref name="bevel"/> cuts that much off every edge.</summary>
    public MeshBuilder Box(Vector3 center, Vector3 size, float bevel = 0)
    {
        var half = Vector3.Abs(size) / 2;
        var inner = Vector3.Max(half - new Vector3(bevel), half / 50);
        for (int axis = 0; axis < 3; axis++)
        {
            Vector3 u = Unit(axis + 1), v = Unit(axis + 2);
            foreach (var n in (ReadOnlySpan<Vector3>)[Unit(axis), -Unit(axis)])
            {
                Outward(center, [On(n, u + v), On(n, u - v), On(n, -u - v), On(n, v - u)]);
                if (bevel <= 0)
                    continue;
                foreach (var m in (ReadOnlySpan<Vector3>)[u, -u])
                    Outward(center, [On(n, m + v), On(n, m - v), On(m, n - v), On(m, n + v)]);
            }
        }

        for (int i = 0; i < 8 && bevel > 0; i++)
        {
            Vector3 x = new((i & 1) * 2 - 1, 0, 0), y = new(0, (i & 2) - 1, 0), z = new(0, 0, (i & 4) / 2 - 1);
            Outward(center, [On(x, y + z), On(y, x + z), On(z, x + y)]);
        }

        return this;

        Vector3 On(Vector3 side, Vector3 corner) => center + side * half + corner * inner;
    }

    /// <summary>A box of the given cross-section that reaches from one point to another.</summary>
    public MeshBuilder Beam(Vector3 from, Vector3 to, float width, float height)
    {
        using (At(Matrix4x4.CreateFromQuaternion(Turn.Toward(to - from)) * Matrix4x4.CreateTranslation((from + to) / 2)))
            return Box(Vector3.Zero, new(width, height, Vector3.Distance(from, to)));
    }

    /// <summary>An outline in the XY plane, convex or not and in either order, given a thickness along Z about a point.</summary>
    public MeshBuilder Extrude(Vector3 center, float depth, params ReadOnlySpan<Vector2> outline)
    {
        var corners = Polygon.Clockwise(outline);
        var triangles = Polygon.Triangulate(corners);
        Vector3 Corner(int i, float side) => center + new Vector3(corners[i % corners.Length], side * depth / 2);

        int first = Count;
        for (int i = 0; i < corners.Length; i++)
        {
            AddVertex(Corner(i, -1), -Vector3.UnitZ);
            AddVertex(Corner(i, 1), Vector3.UnitZ);
        }

        foreach (var (a, b, c) in triangles)
        {
            AddTriangle(first + 2 * a, first + 2 * b, first + 2 * c);
            AddTriangle(first + 2 * a + 1, first + 2 * c + 1, first + 2 * b + 1);
        }

        for (int i = 0; i < corners.Length && depth > 0; i++)
            Face(Corner(i, -1), Corner(i, 1), Corner(i + 1, 1), Corner(i + 1, -1));
        return this;
    }

    private static Vector3 Unit(int axis) => (axis % 3) switch { 0 => Vector3.UnitX, 1 => Vector3.UnitY, _ => Vector3.UnitZ };

    private static Vector3 NormalOf(ReadOnlySpan<Vector3> corners)
    {
        var normal = Vector3.Zero;
        for (int i = 2; i < corners.Length; i++)
            normal += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        return normal;
    }

    private void Outward(Vector3 inside, Span<Vector3> corners)
    {
        if (Vector3.Dot(NormalOf(corners), corners[0] - inside) < 0)
            corners.Reverse();
        Face(corners);
    }

    private MeshBuilder Fan(int first)
    {
        for (int i = first + 2; i < Count; i++)
            AddTriangle(first, i - 1, i);
        return this;
    }
}
