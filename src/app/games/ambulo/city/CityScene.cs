namespace Tessarin.Ambulo;

/// <summary>Builds the scene "CityStatic": the town that the walks go through, without its items.</summary>
public static class CityScene
{
    public static void Build(Scene scene)
    {
        scene.Add(new Lighting { HazeDistance = 400 });
        scene.Add(new MeshRenderer(new MeshBuilder().Paint(0xD9CDB4).Floor(Vector3.Zero, 400, 400).Build()));
    }
}
