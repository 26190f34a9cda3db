namespace Tessarin.Cartela;

/// <summary>The photographs that only decorate. None of their pictures is asked about in the game.</summary>
internal static class Keepsakes
{
    private const float Size = 0.62f;

    /// <summary>The heaps on the table, by the names that the cutscene calls them.</summary>
    public static Dictionary<string, SceneObject> AddLoose(Scene scene, Staging staging) =>
        staging.LoosePhotos.ToDictionary(heap => heap.Key, heap =>
        {
            var holder = scene.AddObject(heap.Key);
            foreach (var place in heap.Value)
                Decorate(InstantPhoto.Lay(holder, place).Object, staging);
            return holder;
        });

    /// <summary>Photographs that drift in the air like memories, under one object.</summary>
    public static SceneObject AddFloating(Scene scene, Staging staging)
    {
        var holder = scene.AddObject("FloatingPhotos");
        foreach (var place in staging.FloatingPhotos)
            Decorate(InstantPhoto.Add(holder, place).Object, staging).Add(new PositionModulator { radius = 0, speed = 0.4f });
        return holder;
    }

    private static SceneObject Decorate(SceneObject photo, Staging staging)
    {
        var pictures = staging.LoosePhotos.Values.SelectMany(heap => heap).Select(other => other.Picture);
        photo.LocalScale = new Vector3(Size);
        photo.Add(new Card());
        photo.Add(new PhotoImageRandomizer([.. pictures.Select(TestDataSerializer.LoadTextureFromFilename)]));
        foreach (var renderer in photo.GetInTree<Renderer>())
            renderer.IsBackdrop = true;
        return photo;
    }
}
