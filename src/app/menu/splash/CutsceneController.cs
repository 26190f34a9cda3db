/*
 * ConfigureVideo stores the path and puts a new video view on the page; StartPlayback then probes
 * the file and plays it in that view. It has to be called second, because without a view or path
 * it gives up, as it does when the probe fails. Giving up logs a warning and calls the finish
 * callback, so the caller can move on.
 */
using Tessarin.Menu;
using UIComponents;

/// <summary>Plays one video over the whole page. One that cannot be played counts as finished.</summary>
public sealed class CutsceneController : ScreenController
{
    private CustomVideoView? _videoView;
    private string _videoPath = "";
    private Routine? _playVideoCoroutine;
    private Routine? _checkContentWebRequest;

    /// <summary>The page offers no way to skip, so <paramref name="onSkip"/> never runs.</summary>
    public void ConfigureVideo(string relativePath, Action? onSkip)
    {
        _videoPath = relativePath;
        // A fresh view for each video leaves the finish handlers of the last one behind.
        _videoView?.Remove();
        _videoView = Background.Add(new CustomVideoView(Object));
    }

    public void StartPlayback(Action? onPlaybackFinish)
    {
        if (onPlaybackFinish == null)
            Logger.LogWarning(this, "onFinish callback is null, will not be called.");

        if (_videoView is not { } view)
            GiveUp("Video View Is null, cannot Play");
        else if (_videoPath == "")
            GiveUp("Video path is empty, cannot Play");
        else
            Restart(ref _checkContentWebRequest, PackagedVideo.Probe(_videoPath, Play, Missing));

        void Play(string fullPath)
        {
            // Subscribed before playback starts, so the finish cannot be missed.
            view.OnVideoPlaybackFinish += onPlaybackFinish;
            Restart(ref _playVideoCoroutine, view.PlayVideo(fullPath, loopVideo: false, startWithFadeIn: true, playAudio: true));
        }

        void Missing(string fullPath) => GiveUp("Cutscene video file not found: " + fullPath);

        void GiveUp(string warning)
        {
            Logger.LogWarning(this, warning);
            onPlaybackFinish?.Invoke();
        }
    }
}
