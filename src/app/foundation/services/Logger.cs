/// <summary>Log lines tagged with their sender: a text, a component or any other object.</summary>
public static class Logger
{
    public static void Log(object sender, object? message) => Journal.Info(Line(sender, message));

    public static void LogWarning(object sender, object? message) => Journal.Warning(Line(sender, message));

    private static string Line(object sender, object? message) => sender switch
    {
        string tag => $"[{tag}]: {message}",
        Component component => $"[{component.GetType().Name}]({component.Object.Name}): {message}",
        _ => $"[{sender.GetType().Name}]: {message}",
    };
}
