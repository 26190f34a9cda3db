using MenuSystem;
using Tessarin;
using Tessarin.Menu;
using UIComponents;

/// <summary>Loops a silent video behind everything else in its document.</summary>
public sealed class BackgroundUIController(string pathToVideoFile) : ScreenController
{
    /// <summary>The landscape behind a scene's pages. Where the video cannot play, its still picture shows.</summary>
    public static void AddTo(Scene scene) => scene.AddDocument("Background", "UI/Pages/backdrop", Layer.Backdrop)
        .Add(new BackgroundUIController("UI_Video/background.mp4"));

    protected override void OnEnabled()
    {
        var view = Background.Insert(0, new CustomVideoView(Object));
        Run(PackagedVideo.Probe(
            pathToVideoFile,
            found: fullPath => Run(view.PlayVideo(fullPath, loopVideo: true, startWithFadeIn: false, playAudio: false)),
            missing: fullPath => Logger.LogWarning(this, "Video file not found: " + fullPath)));
    }
}
