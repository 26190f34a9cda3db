namespace Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>The host's log.</summary>
public static class Journal
{
    public static void Info(string message) => World.Host.Log(LogLevel.Info, message);

    public static void Warning(string message) => World.Host.Log(LogLevel.Warning, message);

    public static void Error(string message) => World.Host.Log(LogLevel.Error, message);

    public static void Error(Exception error) => Error(error.ToString());

    /// <summary>Runs a step whose failure is logged and must not stop its caller.</summary>
    public static void Guard(Action step)
    {
        try
        {
            step();
        }
        catch (Exception error)
        {
            Error(error);
        }
    }
}
