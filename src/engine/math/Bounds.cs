namespace Engine;

/// <summary>A box whose edges lie along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public IEnumerable<Vector3> Corners
    {
        get
        {
            for (int i = 0; i < 8; i++)
                yield return Min + Size * new Vector3(i & 1, i >> 1 & 1, i >> 2);
        }
    }

    public static Bounds Around(IEnumerable<Vector3> points)
    {
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var point in points)
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        return min.X <= max.X ? new Bounds(min, max) : default;
    }

    /// <summary>The smallest box that holds this one once it has been moved, turned and stretched.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        Vector3 center = Vector3.Transform(Center, matrix), half = Size / 2;
        var reach = Vector4.Abs(matrix.X) * half.X + Vector4.Abs(matrix.Y) * half.Y + Vector4.Abs(matrix.Z) * half.Z;
        return new Bounds(center - reach.AsVector3(), center + reach.AsVector3());
    }
}
