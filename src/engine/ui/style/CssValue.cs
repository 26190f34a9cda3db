/*
 * Turns the text of a style value into a typed value. Numbers go through WithUnit, which insists
 * on the unit and ignores the system's culture, while values of several words are split by Words
 * and handed on word by word. Css ties these readers to properties, and Declaration adds the file
 * and property name to their errors.
 */
using System.Globalization;

namespace Engine.UI;

/// <summary>Readers of CSS values. Each throws a <see cref="FormatException"/> that says what it expected.</summary>
internal static class CssValue
{
    public static string[] Words(string text) => text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    public static float Number(string text) => WithUnit(text, "");

    /// <summary>
    /// Only a bare "0" may lack the unit: "12px" gives 12 and "12" throws.
    /// </summary>
    public static float Pixels(string text) => text == "0" ? 0 : WithUnit(text, "px");

    public static float Seconds(string text) => WithUnit(text, "s");

    public static Length Size(string text) =>
        text == "auto" ? Length.Auto : text.EndsWith('%') ? Length.Percent(WithUnit(text, "%")) : Pixels(text);

    public static Vector2 Offset(string text) =>
        Words(text) is [var x, var y] ? new(Pixels(x), Pixels(y)) : throw Expected("x y", text);

    public static Shadow? DropShadow(string text) => Words(text) switch
    {
        ["none"] => null,
        [var x, var y, var blur, var color] => new Shadow(new(Pixels(x), Pixels(y)), Pixels(blur), Color.Parse(color)),
        _ => throw Expected("x y blur colour", text),
    };

    /// <summary>
    /// Quotes around the path are optional, as they are trimmed off.
    /// </summary>
    public static Texture? Picture(string text) => text switch
    {
        "none" => null,
        ['u', 'r', 'l', '(', .. var path, ')'] =>
            Content.FindPicture(path.Trim('"')) ?? throw new FormatException($"there is no picture {path}."),
        _ => throw Expected("url(\"path\")", text),
    };

    public static Func<string, bool> Either(string yes, string no) =>
        text => text == yes || (text == no ? false : throw Expected($"{yes} or {no}", text));

    /// <summary>
    /// Dashes and case are ignored, so "flex-end" finds FlexEnd.
    /// </summary>
    public static T Keyword<T>(string text) where T : struct, Enum =>
        Enum.TryParse(text.Replace("-", ""), ignoreCase: true, out T value)
            ? value
            : throw Expected(string.Join(", ", Enum.GetNames<T>()), text);

    /// <summary>
    /// An empty unit matches the end of any text and cuts nothing off, which is how Number reads
    /// the whole text.
    /// </summary>
    private static float WithUnit(string text, string unit) =>
        text.EndsWith(unit, StringComparison.Ordinal)
        && float.TryParse(text[..^unit.Length], CultureInfo.InvariantCulture, out float value)
            ? value
            : throw Expected($"a number such as 2{unit}", text);

    private static FormatException Expected(string what, string text) => new($"expected {what} and found \"{text}\".");
}
