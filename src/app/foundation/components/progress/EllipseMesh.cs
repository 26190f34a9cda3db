namespace UIComponents;

/// <summary>A ring of triangles that runs clockwise from the top, so that any prefix of its indices is an arc.</summary>
public sealed class EllipseMesh(int steps)
{
    public int numSteps { get; set => Change(ref field, value); } = steps;

    /// <summary>Half the outer width, in pixels.</summary>
    public float width { get; set => Change(ref field, value); }

    public float height { get; set => Change(ref field, value); }

    public float borderSize { get; set => Change(ref field, value); }

    public Color color { get; set => Change(ref field, value); }

    public bool isDirty { get; private set; } = true;

    /// <summary>An outer and an inner vertex for each step.</summary>
    public (Vector2 Position, Color Tint)[] vertices { get; private set; } = [];

    /// <summary>Six for each step.</summary>
    public ushort[] indices { get; private set; } = [];

    public void UpdateMesh()
    {
        if (!isDirty)
            return;

        vertices = new (Vector2, Color)[2 * numSteps];
        indices = new ushort[6 * numSteps];
        var radii = new Vector2(width, height);
        for (int i = 0; i < numSteps; i++)
        {
            var (sin, cos) = float.SinCos(float.DegreesToRadians(-180 - (i + 1) * 360f / numSteps));
            vertices[2 * i] = (radii + new Vector2(sin, cos) * radii, color);
            vertices[2 * i + 1] = (radii + new Vector2(sin, cos) * (radii - new Vector2(borderSize)), color);

            int outer = 2 * i, previous = 2 * ((i + numSteps - 1) % numSteps);
            foreach (var (slot, vertex) in new[] { previous, outer, outer + 1, previous, outer + 1, previous + 1 }.Index())
                indices[6 * i + slot] = (ushort)vertex;
        }

        isDirty = false;
    }

    private void Change<T>(ref T stored, T value) where T : IEquatable<T>
    {
        isDirty |= !stored.Equals(value);
        stored = value;
    }
}
