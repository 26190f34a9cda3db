using System.Globalization;

/// <summary>Log lines tagged with their sender: a text, a component or any other object.</summary>
public static class Logger
{
    private const string Hidden = "***";

    public static void Log(object sender, object? message) => Journal.Info(Line(sender, message));

    public static void LogWarning(object sender, object? message) => Journal.Warning(Line(sender, message));

    /// <summary>
    /// A person's value as a line shows it: itself in a development build, and <see cref="Hidden"/> in any other, since a
    /// desktop's journal may keep standard error long after the program has wiped its data.
    /// </summary>
    public static PersonalValue Personal(object? value) => new(value);

    private static string Line(object sender, object? message) => sender switch
    {
        string tag => $"[{tag}]: {message}",
        Component component => $"[{component.GetType().Name}]({component.Object.Name}): {message}",
        _ => $"[{sender.GetType().Name}]: {message}",
    };

    /// <summary>Takes a format in an interpolated text as its value would, {Personal(p):F6}, and always in the invariant culture.</summary>
    public readonly record struct PersonalValue(object? Value) : IFormattable
    {
        public override string ToString() => ToString(null, null);

        public string ToString(string? format, IFormatProvider? provider) => !World.Host.IsDevelopmentBuild ? Hidden
            : Value is IFormattable formattable ? formattable.ToString(format, CultureInfo.InvariantCulture)
            : Value?.ToString() ?? "";
    }
}
