namespace Desktop;

/// <summary>The program cannot run here. The message is a line for the user, in Spanish: what is wrong, and what to do.</summary>
public sealed class StartupException(string message) : Exception(message)
{
    /// <summary>Whether there is a screen to say it on, as well as standard error.</summary>
    public bool HasDisplay { get; init; } = true;
}
