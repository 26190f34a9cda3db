using MenuSystem;
using Playthrough;
using Tessarin;

namespace Tests;

/// <summary>A world that knows the app's theme and scenes, with the simulated player's driver.</summary>
public abstract class AppTest : WorldTest
{
    protected AppTest(long? diskBytes = null) : base(diskBytes) => Driver = new Driver(World);

    protected Driver Driver { get; }

    protected void Await(PageType page) => Driver.WaitUntil(() => Driver.Page == page, page.ToString(), limitSeconds: 20);

    /// <summary>Clicks a control and waits for the page that it should lead to.</summary>
    protected void Go(string nameOrText, PageType page)
    {
        Driver.Click(nameOrText);
        Await(page);
    }

    /// <summary>Another window takes the focus that the program's window had, for this many frames.</summary>
    protected void LoseFocus(int frames)
    {
        Post(new HostEvent.FocusChanged(true), new HostEvent.FocusChanged(false));
        Frames(frames);
    }

    /// <summary>The window gets the focus back, and the person chooses to go on in the popup that asks.</summary>
    protected void ComeBackAndGoOn()
    {
        Post(new HostEvent.FocusChanged(true));
        Assert.True(Driver.Shows(Localized.Common("LOSE_FOCUS_POPUP_HEADER")));
        Assert.Equal(0, Clock.Scale);
        Driver.Click("Continuar");
        Assert.Equal(1, Clock.Scale);
    }

    /// <summary>
    /// Answers the popup of a full disk as a person would: a retry before there is room, which is told to have failed, and one
    /// after. The game stands still meanwhile.
    /// </summary>
    protected void RetryOnceThereIsRoom()
    {
        Driver.WaitUntil(() => Driver.Shows(Localized.Common("NO_ROOM_POPUP_HEADER")), "the popup of a full disk");
        Driver.Step();
        double gameTime = Clock.Now;
        Driver.Wait(3);
        Driver.Click("Reintentar");
        Driver.WaitUntil(() => Driver.Shows(Localized.Common("NO_ROOM_POPUP_DETAIL_AGAIN")), "the failed retry");
        Assert.Equal(gameTime, Clock.Now);

        Disk!.Free();
        Driver.Click("Reintentar");
        Driver.WaitUntil(() => !Driver.Shows(Localized.Common("NO_ROOM_POPUP_HEADER")), "the popup to go");
        Assert.Empty(Directory.GetFiles(Host.DataFolder, "*.partial", SearchOption.AllDirectories));
    }

    /// <summary>Opens a scene made for the test, with the app's theme and the usual services.</summary>
    protected T Stage<T>(Func<Scene, T> build, string? soundTable = null)
    {
        T built = default!;
        App.Register(World);
        World.Scenes.Register("Stage", scene =>
        {
            scene.AddServices(soundTable);
            built = build(scene);
        });
        World.Scenes.Open("Stage");
        Driver.Wait(1.5);
        return built;
    }
}
