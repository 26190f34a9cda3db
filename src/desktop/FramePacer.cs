namespace Desktop;

/// <summary>Keeps frames on a fixed beat, so that sleeping a little too long or too short does not change the rate.</summary>
public sealed class FramePacer
{
    private TimeSpan _due;

    /// <summary>How long to sleep after a frame that ended at <paramref name="now"/>. Lost time is not made up for.</summary>
    public TimeSpan Rest(TimeSpan now, int framesPerSecond)
    {
        _due += TimeSpan.FromSeconds(1.0 / (framesPerSecond > 0 ? framesPerSecond : 60));
        if (_due < now)
            _due = now;
        return _due - now;
    }
}
