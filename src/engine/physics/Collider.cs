namespace Engine;

/// <summary>A shape that rays can hit. It moves, turns and stretches with its object.</summary>
public abstract class Collider : Component
{
    public bool Enabled { get; set; } = true;

    /// <summary>In the object's own space.</summary>
    public Vector3 Center { get; set; }

    /// <summary>How far the ray goes before it enters the shape; null when it misses, or starts inside.</summary>
    public float? DistanceAlong(Ray ray) => Matrix4x4.Invert(Object.ToWorld, out var toLocal)
        ? Enter(Vector3.Transform(ray.Origin, toLocal) - Center, Vector3.TransformNormal(ray.Direction, toLocal))
        : null;

    /// <summary>
    /// The multiple of <paramref name="step"/> at which a line from <paramref name="origin"/> enters the shape.
    /// </summary>
    protected abstract float? Enter(Vector3 origin, Vector3 step);
}

public sealed class BoxCollider(Vector3 size) : Collider
{
    public BoxCollider(Bounds bounds) : this(bounds.Size) => Center = bounds.Center;

    public Vector3 Size => size;

    protected override float? Enter(Vector3 origin, Vector3 step)
    {
        float enter = float.NegativeInfinity, leave = float.PositiveInfinity;
        for (int axis = 0; axis < 3; axis++)
        {
            float half = Size[axis] / 2;
            if (step[axis] == 0)
            {
                if (MathF.Abs(origin[axis]) > half)
                    return null;
                continue;
            }

            float a = (-half - origin[axis]) / step[axis], b = (half - origin[axis]) / step[axis];
            enter = MathF.Max(enter, MathF.Min(a, b));
            leave = MathF.Min(leave, MathF.Max(a, b));
        }

        return enter >= 0 && enter <= leave ? enter : null;
    }
}

public sealed class SphereCollider(float radius) : Collider
{
    public float Radius => radius;

    protected override float? Enter(Vector3 origin, Vector3 step)
    {
        float nearest = -Vector3.Dot(origin, step) / step.LengthSquared();
        float depthSquared = Radius * Radius - (origin + step * nearest).LengthSquared();
        if (depthSquared < 0)
            return null;

        float enter = nearest - MathF.Sqrt(depthSquared / step.LengthSquared());
        return enter >= 0 ? enter : null;
    }
}
