namespace Desktop;

/// <summary>The program cannot run here. The message is one sentence for the user, in Spanish.</summary>
public sealed class StartupException(string message) : Exception(message);
