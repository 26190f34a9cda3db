/*
 * Connects the program to the engine's World in three ways: theme sheets, a table from tag name to
 * element factory, and a table from scene name to build method. Start runs Register first and then
 * opens the landing scene by the same constant it was registered under, so the name is known by
 * the time it is looked up. Tags and scenes are handed over as delegates rather than as finished
 * objects.
 */
using UIComponents;

namespace Tessarin;

/// <summary>Memoravia as the engine sees it: a theme, some elements and a chain of scenes.</summary>
public static class App
{
    public static void Start(World world)
    {
        Register(world);
        world.Scenes.Open(SceneController.SCENE_NAME_LANDING);
    }

    public static void Register(World world)
    {
        world.Overlay.Theme.AddRange(["UI/Styles/theme", "UI/Styles/buttons", "UI/Styles/controls"]);
        RegisterTags(world.Overlay.Tags);

        world.Scenes.Register(SceneController.SCENE_NAME_LANDING, LandingScene.Build);
        world.Scenes.Register(SceneController.SCENE_NAME_MENU, Menu.MenuScene.Build);
        world.Scenes.Register(SceneController.SCENE_NAME_AMBULO, Ambulo.AmbuloScene.Build);
        world.Scenes.Register(Ambulo.StaticSceneLoader.SceneName, Ambulo.CityScene.Build);
        world.Scenes.Register(SceneController.SCENE_NAME_ROTAFIN, Rotafin.RotafinScene.Build);
        world.Scenes.Register(SceneController.SCENE_NAME_CARTELA, Cartela.CartelaScene.Build);
        world.Scenes.Register(SceneController.SCENE_NAME_RESULTS, Results.ResultsScene.Build);
    }

    private static void RegisterTags(Dictionary<string, Func<Element>> tags)
    {
        // The key is the class name itself, so renaming a class also renames its tag. The factory
        // calls the parameterless constructor, which therefore has to stay on these classes.
        tags[nameof(ButtonGroup)] = () => new ButtonGroup();
        tags[nameof(FoldoutSection)] = () => new FoldoutSection();
        tags[nameof(ToggleSection)] = () => new ToggleSection();
        tags[nameof(ResponsiveBox)] = () => new ResponsiveBox();
        tags[nameof(SeparatorSettingsComponent)] = () => new SeparatorSettingsComponent();
        tags[nameof(SelectorSettingsComponent)] = () => new SelectorSettingsComponent();
        tags[nameof(SlideSettingsComponent)] = () => new SlideSettingsComponent();
        tags[nameof(PopupComponent)] = () => new PopupComponent();
        tags[nameof(RadialProgress)] = () => new RadialProgress();
        tags[nameof(DebugControlsComponent)] = () => new DebugControlsComponent();
    }
}
