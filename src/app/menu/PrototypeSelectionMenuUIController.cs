/*
 * Offers the names of SceneType in a dropdown and, at a press of the button, asks the
 * SceneController to load the chosen one.
 */
namespace Tessarin.Menu;

/// <summary>A developer's scene selector, for a document made from <see cref="TemplatePath"/>.</summary>
public sealed class PrototypeSelectionMenuUIController : ScreenController
{
    public const string TemplatePath = "UI/Pages/Menu/scene-selector";

    private const string Prefix = "[PrototypeSelectionMenuUIController]: ";

    protected override void OnEnabled()
    {
        Root.SetText("header", "Tessarin Scene Loader");
        var scenes = Root.Get<Dropdown>("ef-scene-type");
        (scenes.Caption, scenes.Choices, scenes.Value) = ("Scene: ", Enum.GetNames<SceneType>(), nameof(SceneType.Cartela));
        // The value is read at the press, not now. The choices are the enum's own names, so Parse
        // can turn the chosen one back.
        Root.Connect("submit-button", "Load", () => Load(Enum.Parse<SceneType>(scenes.Value)));
    }

    private static void Load(SceneType scene)
    {
        // Without a scene controller the press only logs an error and the selector stays.
        if (SceneController.Instance is { } loader)
            loader.Load(scene, loaded => Journal.Info($"{Prefix}After Load delegate {loaded}"));
        else
            Journal.Error($"{Prefix}Can't load scene [{scene}] :Scene Controller Instance is null");
    }
}
