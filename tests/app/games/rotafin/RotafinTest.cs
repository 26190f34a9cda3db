/*
 * Starts the wheel scene for the tests and gives them short ways to its live objects and stored
 * results. Start has to run first, directly or through PlayTo, because the properties look things
 * up in the running world on every read.
 */
using MenuSystem;
using Playthrough;
using Tessarin;
using Tessarin.Rotafin;

namespace Tests;

/// <summary>The real wheel scene, with an empty one after it.</summary>
public abstract class RotafinTest(long? diskBytes = null) : AppTest(diskBytes)
{
    protected static WheelController Wheel => World.Live<WheelController>().Single();

    protected static ResultsModel Stored =>
        DataPersistenceManager.GetPersistedRotafinResults(DataManager.GetCurrentUser().UserID);

    /// <summary>
    /// Read anew each time, since the ball moves with the wheel.
    /// </summary>
    protected static Vector2 Ball => Wheel.Target.Camera.ToCanvas(Wheel.Target.Ball.Position)!.Value;

    protected string[] StoredFiles =>
        [.. Directory.GetDirectories(Host.DataFolder, "rotafin_results", SearchOption.AllDirectories)
            .SelectMany(Directory.GetFiles)];

    protected RotafinScript Start(Ability ability = Ability.Attentive)
    {
        Driver.StartAt(SceneType.Rotafin);
        // The card scene is replaced by one with services alone, so the change of scene can
        // complete.
        World.Scenes.Register(SceneController.SCENE_NAME_CARTELA, scene => scene.AddServices());
        return new RotafinScript(Driver, new Player(ability));
    }

    protected void PlayTo(PageType page, Ability ability = Ability.Attentive) =>
        Start(ability).PlayUntil(() => Driver.Page == page);

    protected void Await(string text) => Driver.WaitUntil(() => Driver.Shows(text), text);
}
