/*
 * Gives the engine a host held mostly in memory, so that a run can be driven and inspected from
 * code. Time comes from the engine's clock added to a fixed start, and random numbers from one
 * seeded generator. Calls such as logging and vibrating only leave a record in properties that can
 * be read afterwards.
 */
namespace Engine.Headless;

/// <summary>
/// A host with no window that never sleeps. Its services keep what they were asked, and any of them can be replaced.
/// </summary>
public sealed class HeadlessHost(string dataFolder, int seed = 1) : IHost
{
    public bool IsDevelopmentBuild { get; set; }

    /// <summary>
    /// The folder is made during construction, so a path that cannot be created throws there. The
    /// property holds the full path, even if a relative one was given.
    /// </summary>
    public string DataFolder { get; } = PrivateFiles.CreateFolder(dataFolder);

    public string ContentFolder { get; set; } = Path.Combine(AppContext.BaseDirectory, "content");

    public string OperatingSystem => "Headless";

    public string DeviceId => "00:01";

    /// <summary>The wall time of the first frame; it moves on with the frames.</summary>
    public DateTimeOffset StartedAt { get; set; } = new(2026, 3, 2, 10, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// With the default start, a RealNow of 90 reads 10:01:30. Changing StartedAt shifts every
    /// later reading.
    /// </summary>
    public DateTimeOffset UtcNow => StartedAt.AddSeconds(Clock.RealNow);

    public TimeZoneInfo TimeZone { get; set; } = TimeZoneInfo.Utc;

    /// <summary>
    /// One sequence serves all callers, Dice included, so an extra draw anywhere changes the
    /// numbers that later draws get.
    /// </summary>
    public Random Random { get; } = new(seed);

    public IDisplay Display { get; set; } = new NoDisplay();

    public SilentAudio Audio { get; } = new();

    public IVideoService Video { get; set; } = new BlankVideo();

    public IExportDialog Export { get; set; } = new ScriptedExport();

    public IWebClient Web { get; set; } = new OfflineWeb();

    public IAnalyticsService Analytics { get; set; } = new RecordedAnalytics();

    public IReviewService Review { get; set; } = new NoStore();

    public Dictionary<string, string> Settings { get; } = [];

    public int Vibrations { get; private set; }

    public List<(LogLevel Level, string Message)> LogLines { get; } = [];

    /// <summary>
    /// The public property has the narrower type, which exposes the recorded voices without a cast,
    /// so the interface needs this explicit member.
    /// </summary>
    IAudioDevice IHost.Audio => Audio;

    /// <summary>
    /// Filtered lazily: each enumeration sees the lines logged by then, and logging in the middle
    /// of one makes it throw.
    /// </summary>
    public IEnumerable<string> Logged(LogLevel level) => LogLines.Where(line => line.Level == level).Select(line => line.Message);

    public string? Setting(string name) => Settings.GetValueOrDefault(name);

    public IReadOnlyDictionary<string, string> DescribeDevice() =>
        new Dictionary<string, string> { ["deviceModel"] = "Headless" };

    public void Vibrate() => Vibrations++;

    public void Log(LogLevel level, string message) => LogLines.Add((level, message));
}
