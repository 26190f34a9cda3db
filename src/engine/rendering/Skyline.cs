/*
 * Works out what walls hide from an eye, on a map seen from above with the eye at the origin.
 * Survey fills a table with the nearest wall's distance and slope on each bearing, and Hides
 * checks a box against the bearings it spans. Survey must run first, and again once the eye or a
 * wall moves.
 */
namespace Engine;

/// <summary>Declares solid upright walls that stand on the ground, along a line through points of the world.</summary>
public sealed class Occluder(float top, params Vector3[] corners) : Component
{
    public IReadOnlyList<Vector3> Corners => corners;

    public float Top => top;
}

/// <summary>The nearest <see cref="Occluder"/> on every bearing from an eye, so that what it hides need not be drawn.</summary>
public sealed class Skyline
{
    /// <summary>
    /// A power of two, so that masking with Bearings - 1 wraps a bearing into the table: -1 becomes
    /// 2047.
    /// </summary>
    private const int Bearings = 2048;

    private static readonly Vector2[] Directions = MeshBuilder.Arc(Vector2.Zero, 1, 0, 360, Bearings);

    private readonly (float Distance, float Rise)[] _walls = new (float, float)[Bearings];
    private Vector3 _eye;

    public void Survey(Vector3 eye)
    {
        _eye = eye;
        // Infinity marks a bearing without a wall, where Hides gives up.
        Array.Fill(_walls, (float.PositiveInfinity, 0));
        foreach (var wall in World.Live<Occluder>().Where(wall => wall.Top > eye.Y))
        {
            for (int i = 1; i < wall.Corners.Count; i++)
                AddWall(OnMap(wall.Corners[i - 1]), OnMap(wall.Corners[i]), wall.Top - eye.Y);
        }
    }

    /// <summary>True when all of the box is behind walls and below their tops.</summary>
    public bool Hides(Bounds box)
    {
        Vector2 min = OnMap(box.Min), max = OnMap(box.Max), middle = (min + max) / 2;
        float distance = Vector2.Clamp(Vector2.Zero, min, max).Length();
        if (distance == 0)
            return false;

        // Height over the nearest distance overstates the slope of farther parts, which errs
        // toward visible.
        float least = 0, most = 0, ahead = BearingOf(middle), rise = (box.Max.Y - _eye.Y) / distance;
        foreach (var corner in (ReadOnlySpan<Vector2>)[min, max, new(min.X, max.Y), new(max.X, min.Y)])
        {
            // Measured from the middle, angles don't jump where bearings pass from 1024 to -1024.
            float sweep = Sweep(middle, corner);
            (least, most) = (MathF.Min(least, sweep), MathF.Max(most, sweep));
        }

        // Rounds outward: a span from 10.3 to 12.6 checks 10 to 13.
        for (int bearing = (int)MathF.Floor(ahead + least); bearing < ahead + most + 1; bearing++)
        {
            var wall = _walls[bearing & (Bearings - 1)];
            if (wall.Distance >= distance || wall.Rise < rise)
                return false;
        }

        return true;
    }

    private static float BearingOf(Vector2 direction) => Sweep(Vector2.UnitX, direction);

    private static float Sweep(Vector2 from, Vector2 to) =>
        MathF.Atan2(Vector2.Cross(from, to), Vector2.Dot(from, to)) * (Bearings / MathF.Tau);

    private void AddWall(Vector2 from, Vector2 to, float aboveEye)
    {
        float start = BearingOf(from), end = start + Sweep(from, to);
        for (int bearing = (int)MathF.Ceiling(MathF.Min(start, end)); bearing <= MathF.Max(start, end); bearing++)
        {
            // Where the bearing's ray meets the wall's line: from (4, -4) to (4, 4), along (1, 0),
            // 32 / 8 = 4. A wall in line with the eye gives 0 or NaN, which the test below
            // rejects.
            float distance = Vector2.Cross(from, to) / Vector2.Cross(Directions[bearing & (Bearings - 1)], to - from);
            ref var nearest = ref _walls[bearing & (Bearings - 1)];
            if (distance > 0 && distance < nearest.Distance)
                nearest = (distance, aboveEye / distance);
        }
    }

    private Vector2 OnMap(Vector3 point) => new(point.X - _eye.X, point.Z - _eye.Z);
}
