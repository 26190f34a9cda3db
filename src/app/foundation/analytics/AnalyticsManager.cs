/// <summary>Sends usage events. One that comes before the service is ready is dropped, never queued.</summary>
public sealed class AnalyticsManager : PersistentSingleton<AnalyticsManager>
{
    /// <summary>
    /// Turns true only at the end of InitializeAnalytics, and nothing in this class turns it back.
    /// </summary>
    public bool IsAnalyticsReady { get; private set; }

    public void LogEvent(IAnalyticsEvent analyticsEvent)
    {
        if (IsAnalyticsReady)
            SendEventToService(analyticsEvent);
        else
            LogWarning("Analytics service is unavailable...");
    }

    protected override void OnWake()
    {
        base.OnWake();
        Run(InitializeAnalytics());
    }

    private IEnumerator<Wait> InitializeAnalytics()
    {
        var check = World.Host.Analytics.CheckDependencies();
        yield return Wait.For(check);

        // A null result means nothing stands in the way, and a text names the obstacle. Result is
        // read only after success, because reading it on a failed or cancelled task would throw;
        // in those cases the status, such as "Faulted", serves as the obstacle.
        if ((check.IsCompletedSuccessfully ? check.Result : check.Status.ToString()) is { } obstacle)
        {
            LogWarning("Could not resolve the analytics service's dependencies: " + obstacle);
            yield break;
        }

        // The inner assignment runs first, so collection is switched on before LogEvent starts to
        // let events through.
        IsAnalyticsReady = World.Host.Analytics.IsCollecting = true;
        Log("Analytics service started successfully.");
    }

    private void SendEventToService(IAnalyticsEvent analyticsEvent)
    {
        // Covers building the parameters as well as sending them, so a failure in either costs
        // this one event and a warning, and does not reach the code that logged it.
        try
        {
            World.Host.Analytics.Send(analyticsEvent.EventName, ConvertDictionaryToParameters(analyticsEvent.GetParameters()));
            Log($"Event {Shown(analyticsEvent)} logged successfully.");
        }
        catch (Exception error)
        {
            LogWarning($"Error logging event {Shown(analyticsEvent)}: {error.Message}");
        }
    }

    // The diagnostic event's name is the person's outcome.
    private static string Shown(IAnalyticsEvent analyticsEvent) =>
        analyticsEvent is DiagnosticDataAnalyticsEvent diagnostic
            ? "diagnostic" + Logger.Personal(diagnostic.Result.ToLowerInvariant())
            : analyticsEvent.EventName;

    private List<KeyValuePair<string, object>> ConvertDictionaryToParameters(OrderedDictionary<string, object> dict)
    {
        var parameters = new List<KeyValuePair<string, object>>();
        foreach (var (name, value) in dict)
        {
            // Narrows values to text or long: true becomes "True", 42 becomes 42L, and 12.9
            // becomes 12 because the cast cuts toward zero. A null or a value of another type
            // falls to the last case, which drops that parameter with a warning while the rest of
            // the event is still sent.
            object? converted = value switch
            {
                string or bool => value.ToString(),
                int whole => (long)whole,
                float or double => (long)(int)Convert.ToDouble(value),
                _ => null,
            };
            if (converted != null)
                parameters.Add(new(name, converted));
            else
                LogWarning($"Unsupported parameter type for key {name}: {value?.GetType()}");
        }

        return parameters;
    }

    private void Log(string message) => Logger.Log(this, message);

    private void LogWarning(string message) => Logger.LogWarning(this, message);
}
