/*
 * Reads the declarations of a style rule and writes their values into a Style. ParseBlock splits a
 * block at its semicolons, and ApplyTo fills in variables before it stores each value. Both the
 * constructor and ApplyTo go through Parse, which expands shorthands, looks the names up in Css
 * and remembers its last result.
 */
using System.Text.RegularExpressions;
using static Engine.UI.CssValue;

namespace Engine.UI;

/// <summary>One "name: value" of a rule. Without var() it is checked when it is read, with var() when it is first used.</summary>
internal sealed partial class Declaration
{
    private static readonly string[] Sides = ["top", "right", "bottom", "left"];

    private readonly string _file;
    private readonly bool _usesVariables;
    /// <summary>
    /// Holds the result for one text only. Applying the same text again reuses it, and a different
    /// variable value replaces it.
    /// </summary>
    private (string Text, (StyleProperty Property, object? Value)[] Values)? _parsed;

    private Declaration(string file, string name, string text)
    {
        (_file, Name, Text) = (file, name, text);
        _usesVariables = Variable().IsMatch(text);
        // The result is dropped here, but the call reports errors early and fills _parsed for
        // ApplyTo.
        if (!IsVariable && !_usesVariables)
            Parse(text);
    }

    public string Name { get; }

    public string Text { get; }

    public bool IsVariable => Name.StartsWith("--", StringComparison.Ordinal);

    /// <summary>
    /// A line needs exactly one colon, so a value that contains a colon is rejected too.
    /// </summary>
    public static Declaration[] ParseBlock(string file, string block) =>
    [
        .. block.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Select(line =>
            line.Split(':', StringSplitOptions.TrimEntries) is [var name, var text]
                ? new Declaration(file, name, text)
                : throw new ContentException(file, $"\"{line}\" is not one declaration."))
    ];

    /// <summary>
    /// One pass only: a var() inside a variable's value is not replaced here.
    /// </summary>
    public string Substitute(IReadOnlyDictionary<string, string> variables) => !_usesVariables ? Text : Variable().Replace(Text,
        match => variables.GetValueOrDefault(match.Groups[1].Value)
            ?? throw new ContentException(_file, $"{match} is not defined."));

    public void ApplyTo(Style style, IReadOnlyDictionary<string, string> variables)
    {
        foreach (var (property, value) in Parse(Substitute(variables)))
            style[property] = value;
    }

    /// <summary>
    /// "margin: 4px 8px" becomes 4px for top and bottom and 8px for right and left, and "flex: 2"
    /// becomes grow 2, shrink 1 and basis 0. A "border" or "flex" of another form falls through
    /// unchanged and then fails as an unknown property.
    /// </summary>
    private static IEnumerable<(string Name, string Text)> Longhands(string name, string text) => (name, Words(text)) switch
    {
        ("margin" or "padding", var words) => AroundTheBox(words).Select((word, i) => ($"{name}-{Sides[i]}", word)),
        ("inset", var words) => Sides.Zip(AroundTheBox(words)),
        ("border", [var width, "solid", var color]) => [("border-width", width), ("border-color", color)],
        ("flex", [var grow]) => [("flex-grow", grow), ("flex-shrink", "1"), ("flex-basis", "0")],
        _ => [(name, text)],
    };

    /// <summary>
    /// The result is in the order of Sides, on which Longhands relies when it pairs them.
    /// </summary>
    private static string[] AroundTheBox(string[] words) => words switch
    {
        [var all] => [all, all, all, all],
        [var y, var x] => [y, x, y, x],
        [var top, var x, var bottom] => [top, x, bottom, x],
        [_, _, _, _] => words,
        _ => throw new FormatException("expected one to four lengths."),
    };

    private static (StyleProperty, object?) ParseLonghand((string Name, string Text) longhand) =>
        Css.ByName.TryGetValue(longhand.Name, out var property)
            ? (property, property.Parse(longhand.Text))
            : throw new FormatException("there is no such property.");

    [GeneratedRegex(@"var\((--[\w-]+)\)")]
    private static partial Regex Variable();

    private (StyleProperty Property, object? Value)[] Parse(string text)
    {
        try
        {
            // A text that fails is not remembered, so it throws again at each use.
            if (_parsed?.Text != text)
                _parsed = (text, [.. Longhands(Name, text).Select(ParseLonghand)]);
            return _parsed.Value.Values;
        }
        catch (FormatException error)
        {
            throw new ContentException(_file, $"{Name}: {error.Message}");
        }
    }
}
