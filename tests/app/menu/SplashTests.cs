/*
 * Times the splash and introduction screens, which leave by themselves by calling the action given
 * to Initialize. SecondsUntil measures the time up to that call on the engine's clock, and the
 * tests allow 0.15 s either way. The mission splash starts from Initialize alone, while the text
 * splash and the introduction start when their page is enabled and so are built on an inactive
 * one.
 */
using MenuSystem;
using Tessarin;
using Tessarin.Menu;

namespace Tests.Menu;

public sealed class SplashTests : AppTest
{
    /// <summary>
    /// Ticks count the games already done: none before the first, two before the third, whose
    /// splash lasts a second longer.
    /// </summary>
    [Theory]
    [InlineData(PageType.AmbuloStartMenu, "ambulo", 0, 8.1)]
    [InlineData(PageType.RotafinStartMenu, "rotafin", 1, 8.1)]
    [InlineData(PageType.CartelaStartMenu, "cartela", 2, 9.1)]
    public void TheMissionSplashTicksWhatIsDoneAndLightsWhatComes(PageType game, string lit, int ticks, double seconds)
    {
        var splash = Open(SplashScreenControllerV2.TemplatePath, new SplashScreenControllerV2(game, "no such sound"));

        Assert.Equal(seconds, SecondsUntil(splash.Initialize), 0.15);
        Assert.Equal(ticks, Driver.OnScreen.Count(element => element.Name == "image-check"));
        // Single fails on two lit cards as well as on none, so the other missions must be
        // disabled.
        var litCard = Driver.OnScreen.Single(card => card.HasClass("mission") && !card.HasClass("game-panel-disabled"));
        Assert.Equal(lit + "-container", litCard.Name);
    }

    [Fact]
    public void ASoundDeviceThatFailsDoesNotHoldUpTheSplash()
    {
        ReplaceContent("Sounds/Splash.json", """[{ "name": "mission", "clip": "Audio/Effects/mission" }]""");
        // Set before the screen is staged, with a sound that the table does name, so that playing
        // it really meets the failed device. The length must match that of a splash whose sound is
        // unknown.
        Host.Audio.IsGone = true;
        var splash = Open(SplashScreenControllerV2.TemplatePath,
            new SplashScreenControllerV2(PageType.AmbuloStartMenu, "mission"), soundTable: "Splash");

        Assert.Equal(8.1, SecondsUntil(splash.Initialize), 0.15);
    }

    [Fact]
    public void TheTextSplashAndTheIntroductionLeaveByThemselves()
    {
        var splash = Open("UI/Pages/Menu/splash", page => new SplashScreenController(page.Add(new TimerController())));
        Assert.Equal(3, SecondsUntil(splash.Initialize, splash), 0.15);

        var intro = Open("UI/Pages/Menu/intro",
            page => new IntroScreenUIController(page.Add(new TimerController()), page.Add(new TimerController())));
        Assert.Equal(4.5, SecondsUntil(intro.Initialize, intro), 0.15);
        // The bar must be full when the screen leaves, not cut off on the way.
        Assert.Equal(100, intro.Root.Get<ProgressBar>().Value);
    }

    private T Open<T>(string template, T screen, string? soundTable = null) where T : Component =>
        Stage(scene => scene.AddDocument("Splash", template, Layer.Page).Add(screen), soundTable);

    /// <summary>Inactive, for a screen that starts when its page is enabled.</summary>
    private T Open<T>(string template, Func<SceneObject, T> screen) where T : Component => Stage(scene =>
    {
        // On an active page the screen would start on being added, before Initialize had given it
        // an action to call.
        var page = scene.AddDocument("Splash", template, Layer.Page, active: false);
        return page.Add(screen(page));
    });

    private double SecondsUntil(Action<Action> initialize, Component? toActivate = null)
    {
        (double start, double? end) = (Clock.RealNow, null);
        // The start is read before this call, so time spent inside Initialize counts too.
        initialize(() => end = Clock.RealNow);
        // Comes after Initialize, so that the action is in place when enabling the page starts the
        // timers.
        toActivate?.Object.IsActive = true;
        Driver.WaitUntil(() => end != null, "the end", limitSeconds: 20);
        return end!.Value - start;
    }
}
