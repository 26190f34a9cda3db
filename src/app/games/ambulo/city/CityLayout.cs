namespace Tessarin.Ambulo;

public enum WalkRoute { None = -1, Walk_1, Walk_1_B, Walk_2, Walk_2_B, Outro, TUTORIAL }

/// <summary>Where the walks go and where the items stand, in metres. The roadway is at height 0.</summary>
public sealed record CityLayout(
    WalkerTuning Walker, CameraPose Overview, CircuitLayout[] Circuits, ListLayout ListA, ListLayout ListB, ListLayout Tutorial)
{
    public const string Path = "Ambulo/layout";

    public IEnumerable<Stand> Stands => new[] { ListA, ListB, Tutorial }.SelectMany(list => list.Listed.Concat(list.Unlisted));

    public static CityLayout Load() => Content.Data<CityLayout>(Path);

    public CircuitLayout Circuit(WalkRoute route) => Circuits.First(circuit => circuit.Route == route);
}

/// <summary>
/// The walker's tuning and its camera. The stands were placed for these values; the walker has its own for any left out.
/// </summary>
public sealed record WalkerTuning(
    float CameraRotationSpeed, float EyeHeight, float FieldOfView, float Near, float MarkerRadius, float? Speed = null,
    float? RotationSpeedWalkAuto = null, float? RotationSpeedWalkManual = null, float? CloseDistance = null,
    float? FactorIncreaseSpeed = null);

public sealed record CameraPose(Vector3 Position, Vector3 LookAt, float FieldOfView, float Near)
{
    public Quaternion Rotation => Turn.Toward(LookAt - Position);
}

/// <summary>
/// The places of one list's items, in the order of the list, and of the unlisted objects along its route, in the order of the
/// catalogue.
/// </summary>
public sealed record ListLayout(Stand[] Listed, Stand[] Unlisted);

/// <summary>What the town leaves free for an item.</summary>
public enum Plot
{
    /// <summary>Nothing: it stands in the street.</summary>
    Open,

    /// <summary>The ground floor of a house. The stand is at the foot of the wall.</summary>
    Shopfront,

    /// <summary>A gap in the row of houses.</summary>
    Lot,
}

/// <param name="Yaw">Degrees by which a model, whose front faces -Z, is turned.</param>
/// <param name="Width">The length of frontage that its plot takes.</param>
public sealed record Stand(Vector3 Position, float Yaw, float Scale = 1, Plot Plot = Plot.Open, float Width = 0)
{
    public Matrix4x4 ToWorld =>
        Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Turn.Euler(0, Yaw, 0))
        * Matrix4x4.CreateTranslation(Position);

    public SceneObject Place(SceneObject item)
    {
        item.LocalScale = new Vector3(Scale);
        return item.Place(Position, new Vector3(0, Yaw, 0));
    }
}

/// <summary>At a watch point the camera turns to <paramref name="Target"/> and the list's item of that index is named.</summary>
public sealed record Watch(int Item, Vector3 Target);

/// <summary>A point on the ground.</summary>
public sealed record CircuitPoint(Vector3 At, Watch? Watch = null);

public sealed record CircuitLayout(WalkRoute Route, CircuitPoint[] Points)
{
    private const float ArrowSpacing = 9;

    public CircuitPoint[] Points { get; } =
        Points.Length >= 2 ? Points : throw new ArgumentException($"Circuit {Route} needs at least two \"points\".");

    /// <summary>How the walker faces on the first point.</summary>
    public Quaternion StartRotation => Turn.Toward(Points[1].At - Points[0].At);

    /// <summary>Evenly spaced places for the arrows on the ground, each with the direction of the walk there.</summary>
    public IEnumerable<(Vector3 Position, Vector3 Direction)> Arrows()
    {
        float ahead = ArrowSpacing;
        foreach (var (from, to) in Points.Zip(Points.Skip(1), (a, b) => (a.At, b.At)))
        {
            float length = Vector3.Distance(from, to), end = to == Points[^1].At ? length - ArrowSpacing / 2 : length;
            for (; ahead < end; ahead += ArrowSpacing)
                yield return (Vector3.Lerp(from, to, ahead / length), (to - from) / length);
            ahead -= length;
        }
    }
}
