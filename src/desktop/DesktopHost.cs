using System.Runtime.InteropServices;
using Desktop.Rendering;
using Desktop.Sdl;
using Desktop.Services;
using Desktop.Video;

namespace Desktop;

/// <summary>The host of a real computer.</summary>
public sealed class DesktopHost : IHost, IDisposable
{
    private readonly Window _window;
    private readonly WindowDisplay _display;
    private readonly AudioDevice _audio;
    private readonly SystemDialogs _dialogs;
    private readonly Haptics _haptics = new();
    private readonly OtlpAnalytics _analytics = new(Variable(OtlpAnalytics.EndpointSetting));

    public DesktopHost(Window window, string dataFolder)
    {
        _window = window;
        window.SetIcon(Path.Combine(ContentFolder, "UI", "Images", "logo.png"));
        _display = new WindowDisplay(window);
        _audio = new AudioDevice(Warn);
        _dialogs = new SystemDialogs(window);
        DataFolder = dataFolder;
        Video = new FfmpegVideo(_audio, () => window.Viewport.Height, Warn);
        Export = new FileExport(_dialogs, FileExport.UserFolders(), dataFolder, Warn);
    }

#if DEBUG
    public bool IsDevelopmentBuild => true;
#else
    public bool IsDevelopmentBuild => false;
#endif

    public string DataFolder { get; }

    public string ContentFolder { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    public string OperatingSystem => RuntimeInformation.OSDescription;

    public string DeviceId => DeviceDescription.Identifier;

    public DateTimeOffset UtcNow => DateTimeOffset.UtcNow;

    public TimeZoneInfo TimeZone => TimeZoneInfo.Local;

    public Random Random { get; } = new();

    public IDisplay Display => _display;

    public IAudioDevice Audio => _audio;

    public IVideoService Video { get; }

    public IExportDialog Export { get; }

    public IWebClient Web { get; } = new WebClient(TimeSpan.FromSeconds(30));

    public IAnalyticsService Analytics => _analytics;

    public IReviewService Review { get; } = new NoStore();

    /// <summary>Whether one of the program's own dialogs is open.</summary>
    internal bool ShowsDialog => _dialogs.IsOpen;

    public string? Setting(string name) => Variable(name);

    public IReadOnlyDictionary<string, string> DescribeDevice() => DeviceDescription.Collect(_window.GL, _haptics.IsPresent);

    public void Vibrate() => _haptics.Pulse();

    /// <summary>
    /// Standard error only, from any thread. A session's journal may keep it, so a Release build's lines carry none of a
    /// person's values (<see cref="Logger.Personal"/>).
    /// </summary>
    public void Log(LogLevel level, string message) =>
        Console.Error.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {level,-7} {message}");

    public void Dispose()
    {
        _dialogs.Dispose();
        _haptics.Dispose();
        _audio.Dispose();
        _display.Dispose();
        _analytics.Dispose();
    }

    internal static string? Variable(string name) =>
        Environment.GetEnvironmentVariable(name) is { Length: > 0 } value ? value : null;

    private void Warn(string message) => Log(LogLevel.Warning, message);
}
