public sealed partial class SceneController
{
    /// <summary>
    /// These values are passed to the scene system for loading and compared with the active scene's
    /// name, so they must match the scenes' own names exactly.
    /// </summary>
    public const string SCENE_NAME_LANDING = "LandingScene";
    public const string SCENE_NAME_MENU = "Menu";
    public const string SCENE_NAME_AMBULO = "Ambulo";
    public const string SCENE_NAME_ROTAFIN = "Rotafin_Wheel";
    public const string SCENE_NAME_CARTELA = "Cartela_Photos";
    public const string SCENE_NAME_RESULTS = "Results";

    /// <summary>
    /// Read in both directions, so no two types may share a name. None is left out on purpose of
    /// the lookups: it gives an empty name.
    /// </summary>
    private static readonly Dictionary<SceneType, string> Names = new()
    {
        [SceneType.Landing] = SCENE_NAME_LANDING,
        [SceneType.Menu] = SCENE_NAME_MENU,
        [SceneType.Ambulo] = SCENE_NAME_AMBULO,
        [SceneType.Rotafin] = SCENE_NAME_ROTAFIN,
        [SceneType.Cartela] = SCENE_NAME_CARTELA,
        [SceneType.Results] = SCENE_NAME_RESULTS,
    };

    /// <summary>Empty for a type that names no scene.</summary>
    public static string SceneTypeToString(SceneType scene)
    {
        if (!Names.ContainsKey(scene))
            LogWarning($"Scene [{scene}] does not contain a string for a valid scene.");
        return Names.GetValueOrDefault(scene, "");
    }

    /// <summary>
    /// An unknown name gives None: FirstOrDefault then returns an empty pair, whose key is the
    /// enum's zero value. "Results" gives Results.
    /// </summary>
    public static SceneType StringToSceneType(string name)
    {
        if (!Names.ContainsValue(name))
            LogWarning($"Scene [{name}] does not contain a type for a valid scene.");
        return Names.FirstOrDefault(entry => entry.Value == name).Key;
    }
}
