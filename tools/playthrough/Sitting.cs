namespace Playthrough;

/// <summary>One run of the app, scene by scene. Each script returns when its scene has been left.</summary>
public static class Sitting
{
    private static readonly Dictionary<string, Action<Driver, Player>> Scripts = new()
    {
        [SceneController.SCENE_NAME_LANDING] = (driver, _) =>
            driver.WaitUntil(() => driver.Scene != SceneController.SCENE_NAME_LANDING, "the menu"),
        [SceneController.SCENE_NAME_MENU] = MenuScript.Play,
        [SceneController.SCENE_NAME_AMBULO] = (driver, player) => new AmbuloScript(driver, player).Play(),
        [SceneController.SCENE_NAME_ROTAFIN] = RotafinScript.Play,
        [SceneController.SCENE_NAME_CARTELA] = CartelaScript.Play,
        [SceneController.SCENE_NAME_RESULTS] = ResultsScript.Play,
    };

    /// <summary>Plays on until the program quits, or until the scene <paramref name="stopAt"/> opens.</summary>
    public static void Play(Driver driver, Player player, SceneType? stopAt = null)
    {
        string? last = stopAt is { } scene ? SceneController.SceneTypeToString(scene) : null;
        while (!driver.World.HasQuit && driver.Scene != last)
            Scripts[driver.Scene!](driver, player);
    }
}
