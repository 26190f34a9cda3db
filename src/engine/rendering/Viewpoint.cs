namespace Engine;

/// <summary>A perspective view of the world, and what falls inside it.</summary>
public readonly record struct Viewpoint(
    Vector3 Position, Quaternion Rotation, float FieldOfView, float Aspect, float Near, float Far)
{
    /// <summary>From the world to clip space, in which X, Y and Z all run from -W to W.</summary>
    public Matrix4x4 ToClip { get; } =
        Matrix4x4.CreateTranslation(-Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation))
        * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), Aspect, Near, Far)
        * Matrix4x4.Identity with { M33 = 2, M43 = -1 };

    /// <summary>False only when the box is surely out of sight.</summary>
    public bool MaySee(Bounds box)
    {
        var rows = Matrix4x4.Transpose(ToClip);
        Vector4 center = new(box.Center, 1), half = new(box.Size / 2, 0);
        foreach (var plane in (ReadOnlySpan<Vector4>)[rows.X, -rows.X, rows.Y, -rows.Y, rows.Z, -rows.Z])
        {
            if (Vector4.Dot(rows.W + plane, center) + Vector4.Dot(Vector4.Abs(rows.W + plane), half) < 0)
                return false;
        }

        return true;
    }

    /// <summary>The part of the canvas that a placed box covers; all of it when the box reaches behind the eye.</summary>
    public Rect Cover(Bounds box, in Matrix4x4 toWorld)
    {
        var toClip = toWorld * ToClip;
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var corner in box.Corners)
        {
            var clip = Vector4.Transform(corner, toClip);
            if (clip.W <= 0)
                return Canvas.Bounds;

            var point = Canvas.Bounds.Center * (Vector2.One + new Vector2(clip.X, -clip.Y) / clip.W);
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        return Rect.FromEdges(min.X, min.Y, max.X, max.Y).Intersection(Canvas.Bounds);
    }
}
