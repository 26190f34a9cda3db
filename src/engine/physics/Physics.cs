namespace Engine;

/// <summary>A half line. <paramref name="Direction"/> has length 1.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;
}

public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance)
{
    public SceneObject Object => Collider.Object;
}

public static class Physics
{
    /// <summary>Every enabled collider of an active object that the ray enters, nearest first.</summary>
    public static List<RayHit> CastAll(Ray ray)
    {
        List<RayHit> hits = [];
        foreach (var collider in World.Live<Collider>())
        {
            if (collider.Enabled && collider.DistanceAlong(ray) is { } distance)
                hits.Add(new RayHit(collider, ray.At(distance), distance));
        }

        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        return hits;
    }

    /// <summary>The nearest hit, or null when the ray meets nothing.</summary>
    public static RayHit? Cast(Ray ray) => CastAll(ray) is [var nearest, ..] ? nearest : null;
}
