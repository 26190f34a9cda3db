namespace Engine;

/// <summary>
/// Everything outside the program. Work that takes time is a task, which a routine awaits with <see cref="Wait.For(Task)"/>.
/// </summary>
public interface IHost
{
    bool IsDevelopmentBuild { get; }

    /// <summary>The user's private folder. It exists and can be written.</summary>
    string DataFolder { get; }

    string ContentFolder { get; }

    string OperatingSystem { get; }

    /// <summary>Tells this device from others, and says nothing else about it.</summary>
    string DeviceId { get; }

    DateTimeOffset UtcNow { get; }

    TimeZoneInfo TimeZone { get; }

    Random Random { get; }

    IDisplay Display { get; }

    IAudioDevice Audio { get; }

    IVideoService Video { get; }

    IExportDialog Export { get; }

    IWebClient Web { get; }

    IAnalyticsService Analytics { get; }

    IReviewService Review { get; }

    /// <summary>A configuration value such as "MEMORAVIA_API_URL"; null when it is unset or empty.</summary>
    string? Setting(string name);

    /// <summary>What is known of the device, as names and values.</summary>
    IReadOnlyDictionary<string, string> DescribeDevice();

    /// <summary>One short pulse, where there is something to vibrate.</summary>
    void Vibrate();

    void Log(LogLevel level, string message);
}

public interface IDisplay
{
    /// <summary>From 0 to 1.</summary>
    float Brightness { get; set; }

    bool KeepAwake { get; set; }

    /// <summary>Keeps the picture wider than it is tall.</summary>
    void LockLandscape();

    /// <summary>Draws the frame; the interface has been laid out.</summary>
    void Present(World world);
}
