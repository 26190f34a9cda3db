namespace Tessarin.Ambulo;

/// <summary>The town's streets, squares and colours. A place on the map is (x, z), in metres.</summary>
public sealed record TownPlan(
    int Seed, Street[] Streets, Square[] Squares, Stand Church, Color[] Walls, Color[] Plinths, Color[] Woodwork, Color[] Roofs)
{
    /// <summary>The ground that is not built on, with Y standing for z.</summary>
    public Rect[] OpenAreas { get; } = [.. Streets.Select(street => street.Area), .. Squares.Select(square => square.Area)];

    public Rect Extent => OpenAreas.Aggregate((all, area) => all.Union(area));

    public static TownPlan Load() => Content.Data<TownPlan>("Ambulo/town");

    /// <summary>True in a street or a square, or within <paramref name="margin"/> of one.</summary>
    public bool IsOpen(Vector3 point, float margin = 0) =>
        OpenAreas.Any(area => area.Grown(margin).Contains(new(point.X, point.Z)));

    internal static Rect Between(Vector2 a, Vector2 b) => a == Vector2.Round(a) && b == Vector2.Round(b)
        ? Rect.FromEdges(Math.Min(a.X, b.X), Math.Min(a.Y, b.Y), Math.Max(a.X, b.X), Math.Max(a.Y, b.Y))
        : throw new ArgumentException("\"from\" and \"to\" are given in whole metres.");
}

/// <param name="Crossings">Metres from its start.</param>
/// <param name="Bunting">Metres from its start.</param>
public sealed record Street(
    string Name, Vector2 From, Vector2 To, float[] Crossings, float[]? Bunting = null, Vector2[]? Trees = null)
{
    /// <summary>From wall to wall.</summary>
    public const float Width = 14;

    public Rect Area { get; } =
        From.X == To.X ? TownPlan.Between(From - new Vector2(Width / 2, 0), To + new Vector2(Width / 2, 0))
        : From.Y == To.Y ? TownPlan.Between(From - new Vector2(0, Width / 2), To + new Vector2(0, Width / 2))
        : throw new ArgumentException($"{Name} must run along x or along z.");

    public float Length => Vector2.Distance(From, To);

    /// <summary>From the street's own space, in which it starts at the origin and runs along +Z.</summary>
    public Matrix4x4 ToWorld =>
        Matrix4x4.CreateFromQuaternion(Turn.Toward((To - From).OnGround())) * Matrix4x4.CreateTranslation(From.OnGround());
}

public sealed record Square(
    string Name, Vector2 From, Vector2 To, bool Arcaded,
    Vector2[] Fountains, Vector2[] Trees, Vector2[] Palms, Vector2[] Lamps, Vector2[] Benches)
{
    public Rect Area { get; } = TownPlan.Between(From, To);
}
