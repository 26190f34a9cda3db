namespace Engine;

// Shapes turned about an axis. They are shaded smoothly unless "flat" asks for facets.
public sealed partial class MeshBuilder
{
    // A profile that bends by more than about 50 degrees keeps a sharp edge there.
    private const float CreaseCosine = 0.64f;

    /// <summary>
    /// Turns a profile of (radius, height) points about the upright through <paramref name="center"/>. The profile climbs the
    /// outside; begin or end it at radius 0 to close the shape. Part of a turn starts at +X and goes toward +Z.
    /// </summary>
    public MeshBuilder Lathe(
        Vector3 center, ReadOnlySpan<Vector2> profile, int sides = 12, bool flat = false, float degrees = 360)
    {
        bool closed = Vector2.DistanceSquared(profile[0], profile[^1]) < 1e-10f;
        int last = profile.Length - 2, upper = -1;
        for (int i = 0; i <= last; i++)
        {
            Vector2 from = profile[i], to = profile[i + 1], normal = Facing(profile, i);
            if (flat)
            {
                for (int side = 0; side < sides; side++)
                    Face(center + Spun(from, side), center + Spun(to, side), center + Spun(to, side + 1),
                        center + Spun(from, side + 1));
                continue;
            }

            var before = i > 0 ? Facing(profile, i - 1) : closed ? Facing(profile, last) : normal;
            var after = i < last ? Facing(profile, i + 1) : closed ? Facing(profile, 0) : normal;
            int lower = i > 0 && Vector2.Dot(normal, before) > CreaseCosine ? upper : Ring(from, Blend(normal, before), i);
            upper = Ring(to, Blend(normal, after), i + 1);
            for (int side = 0; side < sides; side++)
            {
                if (to.X > 1e-6f)
                    AddTriangle(lower + side, upper + side, upper + side + 1);
                if (from.X > 1e-6f)
                    AddTriangle(lower + side, upper + side + 1, lower + side + 1);
            }
        }

        return this;

        Vector3 Spun(Vector2 point, int side)
        {
            var (sin, cos) = float.SinCosPi(degrees / 180 * side / sides);
            return new Vector3(point.X * cos, point.Y, point.X * sin);
        }

        int Ring(Vector2 point, Vector2 normal, int row)
        {
            for (int side = 0; side <= sides; side++)
                AddVertex(center + Spun(point, side), Spun(normal, side), new((float)side / sides, 1 - row / (last + 1f)));
            return Count - sides - 1;
        }
    }

    /// <summary>
    /// Stands on <paramref name="foot"/>. A different <paramref name="topRadius"/> tapers it, and 0 makes a cone.
    /// </summary>
    public MeshBuilder Cylinder(
        Vector3 foot, float radius, float height, float? topRadius = null, int sides = 12, bool flat = false)
    {
        ReadOnlySpan<Vector2> profile = [new(0, 0), new(radius, 0), new(topRadius ?? radius, height), new(0, height)];
        return Lathe(foot, topRadius == 0 ? profile[..3] : profile, sides, flat);
    }

    /// <summary>A cylinder from one point to another.</summary>
    public MeshBuilder Tube(Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 8, bool flat = false)
    {
        using (Along(from, to))
            return Cylinder(Vector3.Zero, radius, Vector3.Distance(from, to), endRadius, sides, flat);
    }

    /// <summary>A tube with a round cap beyond each of the two points.</summary>
    public MeshBuilder Capsule(Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 8)
    {
        int steps = Math.Max(2, sides / 4);
        Vector2 end = new(0, Vector3.Distance(from, to));
        using (Along(from, to))
            return Lathe(default, [.. Arc(default, radius, -90, 0, steps), .. Arc(end, endRadius ?? radius, 0, 90, steps)],
                sides);
    }

    public MeshBuilder Sphere(Vector3 center, float radius, int sides = 12, bool flat = false) =>
        Ellipsoid(center, new Vector3(radius), sides, flat);

    public MeshBuilder Ellipsoid(Vector3 center, Vector3 radii, int sides = 12, bool flat = false)
    {
        using (At(center, scale: radii))
            return Lathe(Vector3.Zero, Arc(Vector2.Zero, 1, -90, 90, Math.Max(4, sides / 2)), sides, flat);
    }

    /// <summary>A level ring, or part of one; <paramref name="radius"/> reaches the middle of its tube.</summary>
    public MeshBuilder Torus(
        Vector3 center, float radius, float tubeRadius, int sides = 16, int tubeSides = 8, float degrees = 360) =>
        Lathe(center, Arc(new(radius, 0), tubeRadius, -180, 180, tubeSides), sides, degrees: degrees);

    /// <summary>Points on a circle, for profiles and outlines. Degrees count from +X toward +Y.</summary>
    public static Vector2[] Arc(Vector2 center, float radius, float fromDegrees, float toDegrees, int steps)
    {
        var points = new Vector2[steps + 1];
        for (int i = 0; i <= steps; i++)
        {
            var (sin, cos) = float.SinCosPi(float.Lerp(fromDegrees, toDegrees, (float)i / steps) / 180);
            points[i] = center + new Vector2(cos, sin) * radius;
        }

        return points;
    }

    private static Vector2 Facing(ReadOnlySpan<Vector2> profile, int segment)
    {
        var step = profile[segment + 1] - profile[segment];
        return step == Vector2.Zero ? step : Vector2.Normalize(new Vector2(step.Y, -step.X));
    }

    private static Vector2 Blend(Vector2 normal, Vector2 other) =>
        Vector2.Dot(normal, other) > CreaseCosine ? normal + other : normal;

    private Scope Along(Vector3 from, Vector3 to) => At(
        Matrix4x4.CreateRotationX(MathF.PI / 2) * Matrix4x4.CreateFromQuaternion(Turn.Toward(to - from))
        * Matrix4x4.CreateTranslation(from));
}
