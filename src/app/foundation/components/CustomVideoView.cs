/*
 * Plays a video file into a render texture and shows that texture as the background of an inner
 * element. PlayVideo is a routine that prepares the player, waits for it within a time limit, runs
 * ShowFrames if it is ready, then stops the player and raises the finish event. The player belongs
 * to the parent scene object and is reused if one is already there; without a parent there is
 * none, and PlayVideo only warns. The texture is kept between runs and replaced when the video's
 * size differs.
 */
namespace UIComponents;

/// <summary>
/// Covers its parent element with a video. One that cannot be prepared in time, or breaks off, counts as ended.
/// </summary>
public sealed class CustomVideoView : Element
{
    private const float PrepareLimitSeconds = 4;
    private const float FadeInSeconds = 1.5f;

    private readonly VideoPlayer? _videoPlayer;
    private readonly Element _videoView;
    private RenderTexture? _renderTexture;

    public CustomVideoView(SceneObject? parent)
    {
        Style.Pin(0, 0, 0, 0);
        _videoView = Add(new Element { Name = "video-view", Style = { Grow = 1, BackgroundSize = ImageFit.Cover } });
        if (parent == null)
            Logger.LogWarning(this, "Parent of Video UI is null");
        else
            _videoPlayer = parent.Get<VideoPlayer>() ?? parent.Add(new VideoPlayer());
    }

    /// <summary>A looping video wraps by itself, so it raises this only if it fails.</summary>
    public event Action? OnVideoPlaybackFinish;

    public static IEnumerator<Wait> LerpAlphaFromTo(
        Element? element, float alphaOrigin, float alphaTarget, float lerpDurationSeconds)
    {
        if (element == null)
            yield break;

        // Visibility is settled only after the tween. A fade to 0 therefore stays visible until
        // its end and is then hidden, while an element that starts hidden does not show until its
        // fade-in is over.
        yield return Wait.Tween(lerpDurationSeconds, t => element.Style.Opacity = float.Lerp(alphaOrigin, alphaTarget, t));
        element.Style.IsVisible = alphaTarget > 0;
    }

    public IEnumerator<Wait> PlayVideo(string? videoFileFullPath, bool loopVideo, bool startWithFadeIn, bool playAudio)
    {
        if (videoFileFullPath == null)
            Logger.LogWarning(this, "Video path/url is null.");
        if (_videoPlayer == null)
            Logger.LogWarning(this, "Video Player is null.");
        // Both arguments are checked before this exit so that each missing one gets its own
        // warning. Leaving here does not raise OnVideoPlaybackFinish; only the routine itself
        // ends.
        if (videoFileFullPath == null || _videoPlayer is not { } player)
            yield break;

        player.Prepare(videoFileFullPath, loopVideo, playAudio);
        double limit = Clock.RealNow + PrepareLimitSeconds;
        // Any state but Preparing ends the wait, failure included, and so does passing the limit.
        // Only Ready leads to frames; the other outcomes go straight to the stop and the finish
        // event.
        yield return Wait.Until(() => player.State != VideoState.Preparing || Clock.RealNow > limit);
        if (player.State == VideoState.Ready)
            yield return Wait.For(ShowFrames(player, startWithFadeIn));

        player.Stop();
        OnVideoPlaybackFinish?.Invoke();
    }

    private IEnumerator<Wait> ShowFrames(VideoPlayer player, bool fadeIn)
    {
        // A stream's size may follow the window's, so the same file can come back larger.
        if (_renderTexture == null || (_renderTexture.Width, _renderTexture.Height) != player.Size)
            _renderTexture = MakeTexture(player.Size.Width, player.Size.Height);
        player.Target = _renderTexture;
        // Playback starts at speed 0 and is given one frame before the texture goes on screen.
        // Speed becomes 1 only after the fade, so the opening of the video is not spent while the
        // picture is still faint.
        player.Speed = 0;
        player.Play();
        yield return Wait.Frame;

        _videoView.Style.BackgroundImage = _renderTexture;
        if (fadeIn)
            yield return Wait.For(LerpAlphaFromTo(_videoView, 0, 1, FadeInSeconds));

        player.Speed = 1;
        // Repaints only when the texture's version has moved on since the last pass. Starting at
        // -1 makes the first pass differ from any version of 0 or more. A looping video stays in
        // this loop for as long as the player reports that it is playing.
        for (int shown = -1; player.IsPlaying;)
        {
            if (shown != _renderTexture.Version)
                _videoView.Repaint();
            shown = _renderTexture.Version;
            yield return Wait.Frame;
        }
    }

    private RenderTexture MakeTexture(int width, int height)
    {
        Logger.Log(this, $"Video View; Width = {width}; Height = {height}");
        return new RenderTexture(width, height);
    }
}
