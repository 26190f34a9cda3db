using MenuSystem;
using Playthrough;
using Tessarin.Ambulo;

namespace Tests;

/// <summary>The real walk scene, with ways to get to a walk and to act in it.</summary>
public abstract class AmbuloTest(long? diskBytes = null) : AppTest(diskBytes)
{
    protected static Vector3 Walker => Live<PlayerController>().Object.Position;

    protected static T Live<T>() where T : class => World.Live<T>().Single();

    /// <summary>Without the town, which nothing in the game touches and which is slow to build.</summary>
    protected void Start()
    {
        Driver.StartAt(SceneType.Ambulo);
        World.Scenes.Register(StaticSceneLoader.SceneName, _ => { });
        Driver.WaitUntil(() => Driver.Page == PageType.AmbuloExplanationScreen, "the explanation");
    }

    /// <summary>Goes straight to a phase, and returns once its walk has begun.</summary>
    protected void StartWalk(AmbuloPhase phase)
    {
        GoTo(phase, () => Driver.Page is PageType.AmbuloWalkManual or PageType.AmbuloWalkAutomatic);
        Driver.Wait(2);
    }

    /// <summary>Goes straight to a phase, and plays on as one who touches nothing until <paramref name="done"/>.</summary>
    protected void GoTo(AmbuloPhase phase, Func<bool> done)
    {
        Start();
        Live<PhaseController>().SetNextPhase(phase);
        Live<PhaseController>().GoNextPhase();
        new AmbuloScript(Driver, new Player(Ability.Absent)).PlayUntil(done);
    }

    protected void Press(string button)
    {
        Driver.Release();
        Driver.Hold(Driver.Offered(button)!.Bounds.Center);
    }

    protected void Hold(string button, double seconds)
    {
        Press(button);
        Driver.Wait(seconds);
        Driver.Release();
    }

    protected void WalkToTheGoal()
    {
        Press("button-forward");
        Driver.WaitUntil(() => Driver.Page != PageType.AmbuloWalkManual, "the goal");
        Driver.Release();
    }
}
