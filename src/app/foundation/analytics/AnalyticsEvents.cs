/// <summary>
/// Describes usage events as a name and an ordered set of named values, the form in which
/// AnalyticsManager.LogEvent takes them. Fixed events pass their name to PlainAnalyticsEvent and
/// have no parameters; the others derive names or values from what they were constructed with.
/// Names and parameters are worked out on each read, so changing a settable property before logging
/// changes what is sent.
/// </summary>
public interface IAnalyticsEvent
{
    string EventName { get; }

    /// <summary>Each value is a string, an int, a float, a double or a bool.</summary>
    OrderedDictionary<string, object> GetParameters();
}

/// <summary>An event that is only a name.</summary>
public abstract class PlainAnalyticsEvent(string eventName) : IAnalyticsEvent
{
    public string EventName => eventName;

    public OrderedDictionary<string, object> GetParameters() => [];
}

public sealed class OpenAppAnalyticsEvent() : PlainAnalyticsEvent("app_open");

public sealed class SharedPersonalInfoAnalyticsEvent() : PlainAnalyticsEvent("shared_personal_info");

public sealed class ViewHealthyHabitsAnalyticsEvent() : PlainAnalyticsEvent("view_healthy_habits");

public sealed class ReportDownloadAnalyticsEvent() : PlainAnalyticsEvent("report_download");

public sealed class AppReviewAnalyticsEvent() : PlainAnalyticsEvent("app_review");

public sealed record LevelStartAnalyticsEvent(string LevelName) : IAnalyticsEvent
{
    /// <summary>
    /// Declaring the property replaces the init-only one a record would generate, so it can be
    /// changed after construction. The initializer has to stay: without it the constructor argument
    /// would never reach the property.
    /// </summary>
    public string LevelName { get; set; } = LevelName;

    /// <summary>
    /// "Ambulo" gives "ambulo_start", while the parameter keeps the spelling it was given.
    /// Invariant lowering keeps the name the same under any system culture.
    /// </summary>
    public string EventName => LevelName.ToLowerInvariant() + "_start";

    public OrderedDictionary<string, object> GetParameters() => new() { ["level_name"] = LevelName };
}

public sealed record LevelEndAnalyticsEvent(string LevelName) : IAnalyticsEvent
{
    public string LevelName { get; set; } = LevelName;

    public string EventName => LevelName.ToLowerInvariant() + "_end";

    public OrderedDictionary<string, object> GetParameters() => new() { ["level_name"] = LevelName };
}

/// <param name="PlayTime">Seconds.</param>
public sealed record PlayTimeAnalyticsEvent(string LevelName, double PlayTime) : IAnalyticsEvent
{
    public string LevelName { get; set; } = LevelName;

    public double PlayTime { get; set; } = PlayTime;

    public string EventName => "level_play_time";

    /// <summary>
    /// Here the level is part of the key, not of the event name: "Ambulo" with 12.5 gives
    /// "ambulo_play_time" = 12.5 under "level_play_time". AnalyticsManager later cuts the value to
    /// whole seconds.
    /// </summary>
    public OrderedDictionary<string, object> GetParameters() =>
        new() { [LevelName.ToLowerInvariant() + "_play_time"] = PlayTime };
}

/// <param name="AppTime">Seconds.</param>
public sealed record AppTimeAnalyticsEvent(double AppTime) : IAnalyticsEvent
{
    public double AppTime { get; set; } = AppTime;

    public string EventName => "app_time";

    public OrderedDictionary<string, object> GetParameters() => new() { ["total_app_time"] = AppTime };
}

public sealed record UserDataAnalyticsEvent(int Age, string Gender) : IAnalyticsEvent
{
    public int Age { get; set; } = Age;

    public string Gender { get; set; } = Gender;

    public string EventName => "user_data";

    public OrderedDictionary<string, object> GetParameters() => new() { ["age"] = Age, ["gender"] = Gender };
}

public sealed class DiagnosticDataAnalyticsEvent(bool positiveDetected, bool isFirstTime, bool isCompliant) : IAnalyticsEvent
{
    /// <summary>
    /// A negative outcome ignores the other two flags. A positive that is not the first and not
    /// compliant gives "_SECOND_POSITIVE_NOCOMPLIANCE"; a compliant one has no second suffix.
    /// </summary>
    public string Result { get; set; } = positiveDetected
        ? (isFirstTime ? "_FIRST_POSITIVE" : "_SECOND_POSITIVE") + (isCompliant ? "" : "_NOCOMPLIANCE")
        : "_NEGATIVE";

    /// <summary>
    /// Result brings its own leading underscore, so "_NEGATIVE" becomes "diagnostic_negative".
    /// </summary>
    public string EventName => "diagnostic" + Result.ToLowerInvariant();

    public OrderedDictionary<string, object> GetParameters() => new() { ["result"] = Result };
}
