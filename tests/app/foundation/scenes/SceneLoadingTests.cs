/*
 * Covers the way from app start to the menu and the rules of SceneController while a load is
 * running. The first test leaves files behind on a host, then builds a second World on the same
 * host, which acts as a restart after a killed run. The second test loads a scene that itself
 * loads another additively, and watches the order of arrivals, the loading page and the completion
 * event.
 */
using Engine.Headless;
using MenuSystem;
using Tessarin;

namespace Tests.Foundation;

public class SceneLoadingTests : AppTest
{
    private static SceneController Loader => SceneController.Instance!;

    /// <summary>
    /// The null row is the undamaged start; the others overwrite one file each, and all must end in
    /// the same state.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("user_settings.ini")]
    [InlineData("data_index.json")]
    [InlineData(Preferences.FileName)]
    public void A_start_wipes_a_killed_run_and_reaches_the_menu_whatever_is_damaged(string? damaged)
    {
        Users.LogIn();
        // Leaves a compliance record behind, so the later IsCompliant check proves that the start
        // cleared it.
        ComplianceManager.NoComplianceDetected(default, default);
        if (damaged != null)
            File.WriteAllText(Path.Combine(Host.DataFolder, damaged), "[{\0=");

        using var world = new World(Host);
        App.Register(world);
        world.Scenes.Register(SceneController.SCENE_NAME_MENU, scene => scene.AddServices());
        world.Scenes.Open(SceneController.SCENE_NAME_LANDING);
        new Playthrough.Driver(world)
            .WaitUntil(() => world.Scenes.Active!.Name == SceneController.SCENE_NAME_MENU, "the menu", 2);

        Assert.Equal(
            [Preferences.FileName, "user_settings.ini"],
            Directory.GetFileSystemEntries(Host.DataFolder).Select(Path.GetFileName).Order());
        // The damaged text holds an equals sign itself, so a leftover of it beside the full set of
        // five would be counted as a sixth.
        Assert.Equal(5, File.ReadAllLines(Path.Combine(Host.DataFolder, "user_settings.ini")).Count(line => line.Contains('=')));
        Assert.False(PreferencesIO.HasKey(PreferencesIO.LOGGED_USER_DATA));
        Assert.True(ComplianceManager.IsCompliant());
        Assert.Equal("app_open", Assert.Single(((RecordedAnalytics)Host.Analytics).Events).Name);
    }

    [Fact]
    public void A_load_runs_behind_its_page_and_completes_once_after_the_last_additive_scene()
    {
        var (arrived, completed) = (new List<SceneType>(), 0);
        Stage(scene => scene);
        World.Scenes.Register("Town", _ => { });
        World.Scenes.Register(SceneController.SCENE_NAME_AMBULO, scene =>
        {
            Assert.Equal(PageType.LoadingScreenON_withBG, Driver.Page);
            scene.AddServices();
            // Loaded from inside the first scene's setup, so the overall load is not finished when
            // Ambulo arrives.
            World.Scenes.Load("Town", additive: true);
        });

        Loader.SetLoadingScreenType(SceneController.LoadingScreenType.Background_Default);
        Loader.Load(SceneType.Ambulo, arrived.Add);
        // Refused with a warning, because the first load is still running; Cartela must never show
        // up among the arrivals.
        Loader.Load(SceneType.Cartela);
        Driver.WaitUntil(() => arrived.Count == 2, "both scenes");
        // Subscribing only after both arrivals still catches the event, which shows that
        // completion comes later than the last arrival.
        Loader.OnSceneLoadCompleted += () => completed++;
        Assert.Equal(PageType.LoadingScreenON_withBG, Driver.Page);

        Seconds(3);
        // Town has no SceneType of its own and is reported as None.
        Assert.Equal([SceneType.Ambulo, SceneType.None], arrived);
        Assert.Equal((1, false, PageType.None), (completed, Loader.SceneIsLoading, Driver.Page));
        Assert.Contains(Warnings, line => line.EndsWith("[Cartela]. Another scene [Ambulo] is already loading."));

        Loader.Load(SceneType.Ambulo);
        // Unlike Cartela above, None gets through during a load and leaves the loader idle.
        Loader.Load(SceneType.None);
        Assert.False(Loader.SceneIsLoading);
    }
}
