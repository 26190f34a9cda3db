using System.Text.Json;

namespace ContentTool;

/// <summary>The pictures of the emoji package, by name.</summary>
internal sealed class EmojiSet(string file)
{
    private const int Side = 32;

    // The package is one very large file, and most builds need nothing from it.
    private readonly Lazy<JsonElement> _package = new(() => JsonDocument.Parse(File.ReadAllBytes(file)).RootElement);

    /// <summary>The emoji as an SVG document of its own.</summary>
    public string Svg(string name)
    {
        if (_package.Value.GetProperty("aliases").TryGetProperty(name, out var alias))
            name = alias.GetProperty("parent").GetString()!;
        if (!_package.Value.GetProperty("icons").TryGetProperty(name, out var icon))
            throw new FormatException($"The emoji package has no picture \"{name}\".");

        int Measure(string side) => icon.TryGetProperty(side, out var value) ? value.GetInt32() : Side;
        return $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{Measure("width")}" height="{Measure("height")}">
            {icon.GetProperty("body").GetString()}
            </svg>
            """;
    }
}
