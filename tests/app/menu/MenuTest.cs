using Engine.Headless;
using MenuSystem;
using Tessarin;

namespace Tests.Menu;

/// <summary>The real app from its start, with an empty scene in place of the first game.</summary>
public abstract class MenuTest : AppTest
{
    protected MenuTest(long? diskBytes = null) : base(diskBytes) => Host.Analytics = Analytics;

    protected RecordedAnalytics Analytics { get; } = new();

    protected void OpenForm()
    {
        App.Start(World);
        World.Scenes.Register(SceneController.SCENE_NAME_AMBULO, _ => { });
        Await(PageType.UserCreationPanel);
    }

    protected void OpenMainMenu(string gender = "Mujer", string firstTime = "Sí")
    {
        OpenForm();
        Driver.Choose("df-gender", gender);
        Driver.Choose("df-age", "81");
        Driver.Choose("df-first-time", firstTime);
        Go("submit-button", PageType.MainMenu);
    }
}
