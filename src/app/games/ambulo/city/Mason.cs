namespace Tessarin.Ambulo;

/// <summary>What all the town's builders share: the plan, the materials and one repeatable stream of whims.</summary>
internal sealed class Mason(Scene scene, TownPlan plan)
{
    public static readonly Color Iron = Color.Hex(0x33393F), Stone = Color.Hex(0xE2CFA8), Whitewash = Color.Hex(0xFFFBF0);

    private readonly Random _random = new(plan.Seed);
    private readonly MeshBuilder _builder = new();
    private readonly SceneObject _walls = scene.AddObject("Walls");

    public TownPlan Plan => plan;

    public Material Glass { get; } = new() { Reflectivity = 0.28f };

    /// <summary>For what has no thickness: railings, cloth and leaves.</summary>
    public Material Sheet { get; } = new() { IsTwoSided = true };

    /// <summary>Models one piece of the town. A piece is drawn or culled as a whole.</summary>
    public SceneObject Piece(string name, Matrix4x4 toWorld, Action<MeshBuilder> model)
    {
        using (_builder.Clear().At(toWorld))
            model(_builder);
        return scene.AddObject(name).Add(new MeshRenderer(_builder.Build())).Object;
    }

    public SceneObject Piece(string name, Vector3 position, Action<MeshBuilder> model) =>
        Piece(name, Matrix4x4.CreateTranslation(position), model);

    /// <summary>
    /// Declares the walls of a block about the origin of <paramref name="toWorld"/>, so that they hide what is behind.
    /// </summary>
    public void Solid(Matrix4x4 toWorld, float width, float depth, float height)
    {
        Vector3 Corner(float x, float z) => Vector3.Transform(new Vector3(x * width / 2, 0, z * depth / 2), toWorld);

        Vector3[] corners = [Corner(-1, -1), Corner(1, -1), Corner(1, 1), Corner(-1, 1)];
        _walls.Add(new Occluder(height, [.. corners, corners[0]]));
    }

    public float Between(float min, float max) => float.Lerp(min, max, _random.NextSingle());

    public bool Chance(float probability) => _random.NextSingle() < probability;

    public T OneOf<T>(params ReadOnlySpan<T> choices) => choices[_random.Next(choices.Length)];

    /// <summary>The colour, a little lighter or darker.</summary>
    public Color Weathered(Color color, float amount) => color.Times(1 + Between(-amount, amount));
}
